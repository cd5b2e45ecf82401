using System.Numerics;
using Engine.Objects;

namespace Common.UI;

/// <summary>
/// A rectangle's edges as offsets from its anchors: the lower-left corner from the lower-left anchor and
/// the upper-right corner from the upper-right anchor, as layouts that inset a child inside its parent
/// think of them.
/// </summary>
public static class RectOffsets
{
    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public static Vector2 OffsetMin(this RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return rect.anchoredPosition - (rect.sizeDelta * rect.pivot);
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public static Vector2 OffsetMax(this RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return rect.anchoredPosition + (rect.sizeDelta * (Vector2.One - rect.pivot));
    }

    /// <summary>Places both corners at once, keeping the anchors and the pivot.</summary>
    public static void SetOffsets(this RectTransform rect, Vector2 offsetMin, Vector2 offsetMax)
    {
        ArgumentNullException.ThrowIfNull(rect);
        var size = offsetMax - offsetMin;
        rect.sizeDelta = size;
        rect.anchoredPosition = offsetMin + (size * rect.pivot);
    }
}
