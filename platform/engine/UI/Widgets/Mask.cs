using Engine.Objects;
using Engine.Rendering;

#pragma warning disable IDE1006 // Unity-style member names: game code written against the design reads them this way.

namespace Engine.UI;

/// <summary>
/// Clips the object's children to its rectangle (the axis-aligned bounds of it, in canvas space):
/// parts outside are neither drawn nor take rays. Masks inside masks clip to the overlap.
/// </summary>
public sealed class Mask : Behaviour
{
    /// <summary>Whether the graphic on the mask's own object is drawn (it takes rays either way).</summary>
    public bool showMaskGraphic { get; set; } = true;

    /// <summary>The enabled mask on an object, or none.</summary>
    internal static Mask? Of(GameObject go)
    {
        foreach (var component in go.Components)
        {
            if (component is Mask { enabled: true, IsDestroyed: false } mask)
            {
                return mask;
            }
        }
        return null;
    }

    /// <summary>The clip for the children: this rectangle, within the clip from the masks above.</summary>
    internal Rect Clip(Rect? outer)
    {
        var own = transform is RectTransform rect ? rect.GetWorldRect() : new Rect(0, 0, 0, 0);
        return outer is { } o ? Intersect(own, o) : own;
    }

    internal static Rect Intersect(Rect a, Rect b)
    {
        var xMin = Math.Max(a.xMin, b.xMin);
        var yMin = Math.Max(a.yMin, b.yMin);
        var xMax = Math.Max(xMin, Math.Min(a.xMax, b.xMax));
        var yMax = Math.Max(yMin, Math.Min(a.yMax, b.yMax));
        return new Rect(xMin, yMin, xMax - xMin, yMax - yMin);
    }
}
