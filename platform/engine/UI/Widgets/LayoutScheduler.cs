using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Whether the frame's layout has anything to do. Changes to a rectangle, a text, the children or
/// the settings of a layout object mark it; only changes at or below an enabled layout group or
/// content size fitter count, since nothing else is laid out.
/// </summary>
internal sealed class LayoutScheduler
{
    public bool IsDirty { get; private set; } = true;

    /// <summary>Something changed at <paramref name="changed"/>: a layout is due when it sits in a laid-out tree.</summary>
    public void MarkDirty(Transform? changed)
    {
        if (IsDirty)
        {
            return;
        }
        for (var t = changed; t is not null; t = t.parent)
        {
            if (DrivesLayout(t.gameObject))
            {
                IsDirty = true;
                return;
            }
        }
    }

    /// <summary>A component whose becoming enabled or disabled can move a layout.</summary>
    public static bool IsLayoutInput(Component component) =>
        component is LayoutGroup or ContentSizeFitter or LayoutElement or Text;

    private static bool DrivesLayout(GameObject go)
    {
        foreach (var component in go.Components)
        {
            if (component is LayoutGroup or ContentSizeFitter && component is Behaviour { enabled: true })
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A change that can move any layout (a layout object enabled, the font atlas grown).</summary>
    public void MarkDirty() => IsDirty = true;

    /// <summary>Clears the mark before a layout round; changes the round itself makes mark it again.</summary>
    public bool TakeDirty()
    {
        var dirty = IsDirty;
        IsDirty = false;
        return dirty;
    }
}
