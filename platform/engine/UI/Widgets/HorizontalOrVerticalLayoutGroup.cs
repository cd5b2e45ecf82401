using System.Numerics;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.UI;

/// <summary>
/// Lays children out in a row or a column. Each child gets its preferred size when there is room
/// (and a share of what is left by its flexible size), shrinks towards its minimum when there is
/// not, and is aligned by <see cref="LayoutGroup.childAlignment"/> when nothing flexes.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private readonly int _axis;

    private protected HorizontalOrVerticalLayoutGroup(int axis) => _axis = axis;

    /// <summary>Space between neighbouring children.</summary>
    public float spacing { get; set; }

    /// <summary>Whether the group sets its children's widths (otherwise they keep their own).</summary>
    public bool childControlWidth { get; set; } = true;

    /// <summary>Whether the group sets its children's heights.</summary>
    public bool childControlHeight { get; set; } = true;

    /// <summary>Whether children share spare width as if each were flexible.</summary>
    public bool childForceExpandWidth { get; set; } = true;

    /// <summary>Whether children share spare height as if each were flexible.</summary>
    public bool childForceExpandHeight { get; set; } = true;

    private bool Controls(int axis) => axis == 0 ? childControlWidth : childControlHeight;

    private bool Expands(int axis) => axis == 0 ? childForceExpandWidth : childForceExpandHeight;

    private float Padding(int axis) => axis == 0 ? padding.horizontal : padding.vertical;

    protected internal override void Measure()
    {
        var children = LaidOutChildren();
        var cross = 1 - _axis;
        float mainMin = 0, mainPreferred = 0, crossMin = 0, crossPreferred = 0;
        foreach (var child in children)
        {
            var main = LayoutSizes.Of(child, _axis, Controls(_axis));
            var other = LayoutSizes.Of(child, cross, Controls(cross));
            mainMin += main.Min;
            mainPreferred += main.Preferred;
            crossMin = Math.Max(crossMin, other.Min);
            crossPreferred = Math.Max(crossPreferred, other.Preferred);
        }
        var gaps = Math.Max(0, children.Count - 1) * spacing;
        var min = new[] { mainMin + gaps + Padding(_axis), crossMin + Padding(cross) };
        var preferred = new[] { mainPreferred + gaps + Padding(_axis), crossPreferred + Padding(cross) };
        MinSize = _axis == 0 ? new Vector2(min[0], min[1]) : new Vector2(min[1], min[0]);
        PreferredSize = _axis == 0 ? new Vector2(preferred[0], preferred[1]) : new Vector2(preferred[1], preferred[0]);
    }

    protected internal override void Arrange()
    {
        var children = LaidOutChildren();
        if (children.Count == 0)
        {
            return;
        }
        var cross = 1 - _axis;
        var size = Rect.size;
        var innerMain = (_axis == 0 ? size.X : size.Y) - Padding(_axis);
        var innerCross = (cross == 0 ? size.X : size.Y) - Padding(cross);
        var slots = Slots(children, innerMain, out var lead);
        var position = lead;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var current = child.size;
            var mainSize = Controls(_axis) ? slots[i] : (_axis == 0 ? current.X : current.Y);
            var mainOffset = position + ((slots[i] - mainSize) * AlignmentFraction(_axis));
            var crossSize = CrossSize(child, cross, innerCross);
            var crossOffset = (innerCross - crossSize) * AlignmentFraction(cross);
            if (_axis == 0)
            {
                Place(child, padding.left + mainOffset, padding.top + crossOffset, mainSize, crossSize);
            }
            else
            {
                Place(child, padding.left + crossOffset, padding.top + mainOffset, crossSize, mainSize);
            }
            position += slots[i] + spacing;
        }
    }

    /// <summary>The length along the main axis each child's slot gets, and where the first starts.</summary>
    private float[] Slots(List<Objects.RectTransform> children, float inner, out float lead)
    {
        var sizes = children.Select(c => LayoutSizes.Of(c, _axis, Controls(_axis))).ToArray();
        var flex = sizes.Select(s => Expands(_axis) ? Math.Max(s.Flexible, 1f) : s.Flexible).ToArray();
        var gaps = (children.Count - 1) * spacing;
        var totalMin = sizes.Sum(s => s.Min) + gaps;
        var totalPreferred = sizes.Sum(s => s.Preferred) + gaps;
        var totalFlex = flex.Sum();
        var slots = new float[sizes.Length];
        lead = 0;
        if (inner >= totalPreferred)
        {
            var extra = inner - totalPreferred;
            for (var i = 0; i < slots.Length; i++)
            {
                slots[i] = sizes[i].Preferred + (totalFlex > 0 ? extra * flex[i] / totalFlex : 0);
            }
            if (totalFlex <= 0)
            {
                lead = extra * AlignmentFraction(_axis);
            }
            return slots;
        }
        var t = totalPreferred > totalMin ? Math.Clamp((inner - totalMin) / (totalPreferred - totalMin), 0f, 1f) : 0f;
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i] = sizes[i].Min + ((sizes[i].Preferred - sizes[i].Min) * t);
        }
        return slots;
    }

    private float CrossSize(Objects.RectTransform child, int cross, float inner)
    {
        var size = LayoutSizes.Of(child, cross, Controls(cross));
        if (!Controls(cross))
        {
            return size.Preferred;
        }
        var upper = Expands(cross) || size.Flexible > 0 ? inner : size.Preferred;
        return Math.Max(size.Min, Math.Min(inner, upper));
    }
}

/// <summary>Lays its children out left to right.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    /// <summary>A row.</summary>
    public HorizontalLayoutGroup()
        : base(0)
    {
    }
}

/// <summary>Lays its children out top to bottom.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    /// <summary>A column.</summary>
    public VerticalLayoutGroup()
        : base(1)
    {
    }
}
