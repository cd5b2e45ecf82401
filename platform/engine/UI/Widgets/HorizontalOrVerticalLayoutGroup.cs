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
    private readonly List<LayoutSize> _sizes = [];
    private readonly List<float> _slots = [];
    private float _spacing;
    private bool _childControlWidth = true;
    private bool _childControlHeight = true;
    private bool _childForceExpandWidth = true;
    private bool _childForceExpandHeight = true;

    private readonly int _axis;

    private protected HorizontalOrVerticalLayoutGroup(int axis) => _axis = axis;

    /// <summary>Space between neighbouring children.</summary>
    public float spacing
    {
        get => _spacing;
        set => LayoutProperty.Set(this, ref _spacing, value);
    }

    /// <summary>Whether the group sets its children's widths (otherwise they keep their own).</summary>
    public bool childControlWidth
    {
        get => _childControlWidth;
        set => LayoutProperty.Set(this, ref _childControlWidth, value);
    }

    /// <summary>Whether the group sets its children's heights.</summary>
    public bool childControlHeight
    {
        get => _childControlHeight;
        set => LayoutProperty.Set(this, ref _childControlHeight, value);
    }

    /// <summary>Whether children share spare width as if each were flexible.</summary>
    public bool childForceExpandWidth
    {
        get => _childForceExpandWidth;
        set => LayoutProperty.Set(this, ref _childForceExpandWidth, value);
    }

    /// <summary>Whether children share spare height as if each were flexible.</summary>
    public bool childForceExpandHeight
    {
        get => _childForceExpandHeight;
        set => LayoutProperty.Set(this, ref _childForceExpandHeight, value);
    }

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
        var min = new Vector2(mainMin + gaps + Padding(_axis), crossMin + Padding(cross));
        var preferred = new Vector2(mainPreferred + gaps + Padding(_axis), crossPreferred + Padding(cross));
        MinSize = _axis == 0 ? min : new Vector2(min.Y, min.X);
        PreferredSize = _axis == 0 ? preferred : new Vector2(preferred.Y, preferred.X);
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

    /// <summary>The length along the main axis each child's slot gets, and where the first starts (in a list the group reuses).</summary>
    private List<float> Slots(List<Objects.RectTransform> children, float inner, out float lead)
    {
        var sizes = _sizes;
        var slots = _slots;
        sizes.Clear();
        slots.Clear();
        var gaps = (children.Count - 1) * spacing;
        float totalMin = 0, totalPreferred = 0, totalFlex = 0;
        foreach (var child in children)
        {
            var size = LayoutSizes.Of(child, _axis, Controls(_axis));
            sizes.Add(size);
            totalMin += size.Min;
            totalPreferred += size.Preferred;
            totalFlex += Flex(size);
        }
        totalMin += gaps;
        totalPreferred += gaps;
        lead = 0;
        if (inner >= totalPreferred)
        {
            var extra = inner - totalPreferred;
            foreach (var size in sizes)
            {
                slots.Add(size.Preferred + (totalFlex > 0 ? extra * Flex(size) / totalFlex : 0));
            }
            if (totalFlex <= 0)
            {
                lead = extra * AlignmentFraction(_axis);
            }
            return slots;
        }
        var t = totalPreferred > totalMin ? Math.Clamp((inner - totalMin) / (totalPreferred - totalMin), 0f, 1f) : 0f;
        foreach (var size in sizes)
        {
            slots.Add(size.Min + ((size.Preferred - size.Min) * t));
        }
        return slots;
    }

    private float Flex(LayoutSize size) => Expands(_axis) ? Math.Max(size.Flexible, 1f) : size.Flexible;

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
