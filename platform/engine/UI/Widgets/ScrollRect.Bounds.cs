using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

public sealed partial class ScrollRect
{
    /// <summary>The content and viewport bounds in canvas space (the UI does not rotate scroll views).</summary>
    private (Rect Content, Rect View) Bounds() => (content!.GetWorldRect(), View.GetWorldRect());

    /// <summary>Canvas units per unit of the content's anchored position.</summary>
    private float Scale(int axis)
    {
        var lossy = content!.parent?.lossyScale ?? Vector3.One;
        var s = axis == 0 ? lossy.X : lossy.Y;
        return s == 0 ? 1f : s;
    }

    private float GetNormalized(int axis)
    {
        if (content is null)
        {
            return 0f;
        }
        var (c, v) = Bounds();
        var (contentMin, contentSize, viewMin, viewSize) = axis == 0 ? (c.xMin, c.width, v.xMin, v.width) : (c.yMin, c.height, v.yMin, v.height);
        var room = contentSize - viewSize;
        if (room <= 0.001f)
        {
            return (viewMin > contentMin + 0.001f) ? 1f : 0f;
        }
        return (viewMin - contentMin) / room;
    }

    private void SetNormalized(int axis, float value)
    {
        if (content is null || float.IsNaN(value))
        {
            return;
        }
        // A view set up in the same frame as its rows has not been laid out yet: lay it out first,
        // or the position would be worked out from an empty content.
        LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        var (c, v) = Bounds();
        var (contentMin, contentSize, viewMin, viewSize) = axis == 0 ? (c.xMin, c.width, v.xMin, v.width) : (c.yMin, c.height, v.yMin, v.height);
        var wantedMin = viewMin - (value * (contentSize - viewSize));
        var shift = (wantedMin - contentMin) / Scale(axis);
        var position = content.anchoredPosition;
        position = axis == 0 ? position with { X = position.X + shift } : position with { Y = position.Y + shift };
        Move(position);
    }

    /// <summary>How far the content must move to sit within its limits: a content larger than the view covers it, a smaller one stays at its start.</summary>
    private Vector2 ClampOffset()
    {
        var (c, v) = Bounds();
        var x = horizontal ? Limit(c.xMin, c.xMax, v.xMin, v.xMax, startAtMin: true) / Scale(0) : 0;
        var y = vertical ? Limit(c.yMin, c.yMax, v.yMin, v.yMax, startAtMin: false) / Scale(1) : 0;
        return new Vector2(x, y);
    }

    private static float Limit(float contentMin, float contentMax, float viewMin, float viewMax, bool startAtMin)
    {
        if (contentMax - contentMin < viewMax - viewMin)
        {
            // Smaller than the view: it rests at the start edge (left, or top for a column of rows).
            return startAtMin ? viewMin - contentMin : viewMax - contentMax;
        }
        if (contentMin > viewMin)
        {
            return viewMin - contentMin;
        }
        return contentMax < viewMax ? viewMax - contentMax : 0f;
    }
}
