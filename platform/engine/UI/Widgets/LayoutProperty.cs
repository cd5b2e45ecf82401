using Engine.Hosting;
using Engine.Objects;

namespace Engine.UI;

/// <summary>Setters of what layout reads: a changed value asks for a layout of the tree it sits in.</summary>
internal static class LayoutProperty
{
    public static void Set<T>(Component owner, ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }
        field = value;
        if (owner.IsAttached)
        {
            owner.Context.Ui.Layout.MarkDirty(owner.transform);
        }
    }

    /// <summary>For values not tied to one object (a padding shared by groups): any layout may be due.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }
        field = value;
        EngineContext.CurrentOrNull?.Ui.Layout.MarkDirty();
    }
}

