using System.Numerics;
using Engine.Objects;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.UI;

/// <summary>
/// Places the active children of its object (those without <see cref="LayoutElement.ignoreLayout"/>)
/// inside its rectangle less the padding. Layout runs once a frame before drawing, and at once
/// through <see cref="LayoutRebuilder.ForceRebuildLayoutImmediate"/>; children's anchors are set to
/// the group's top-left corner. A group of the game's own overrides <see cref="Measure"/> and
/// <see cref="Arrange"/>, reading its children's wishes with <see cref="ChildSize"/> and placing them
/// with <see cref="Place"/>.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    private readonly List<RectTransform> _laidOut = [];
    private RectOffset _padding = new();
    private TextAnchor _childAlignment = TextAnchor.UpperLeft;

    /// <summary>Space kept free inside the edges.</summary>
    public RectOffset padding
    {
        get => _padding;
        set => LayoutProperty.Set(this, ref _padding, value);
    }

    /// <summary>Where the children sit when they do not fill the space.</summary>
    public TextAnchor childAlignment
    {
        get => _childAlignment;
        set => LayoutProperty.Set(this, ref _childAlignment, value);
    }

    /// <summary>The size the group wants for its children, worked out in the bottom-up pass.</summary>
    protected internal Vector2 PreferredSize { get; protected set; }

    /// <summary>The smallest size the group can take, worked out with <see cref="PreferredSize"/>.</summary>
    protected internal Vector2 MinSize { get; protected set; }

    /// <summary>The group's own rectangle.</summary>
    protected RectTransform Rect => (RectTransform)transform;

    /// <summary>Works out <see cref="PreferredSize"/> and <see cref="MinSize"/> from the children.</summary>
    protected internal abstract void Measure();

    /// <summary>Sizes and places the children in the group's current rectangle.</summary>
    protected internal abstract void Arrange();

    /// <summary>The children the group lays out, in order (a list the group reuses: read it before the next call).</summary>
    protected List<RectTransform> LaidOutChildren()
    {
        var list = _laidOut;
        list.Clear();
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform rect && rect.gameObject.activeSelf
                && rect.gameObject.GetComponent<LayoutElement>() is not { enabled: true, ignoreLayout: true })
            {
                list.Add(rect);
            }
        }
        return list;
    }

    /// <summary>
    /// What a child asks for along an axis (0 horizontal, 1 vertical): its layout element, a nested
    /// group's measure, its text, or its own size. <paramref name="controlled"/> false reads only its own size.
    /// </summary>
    protected static LayoutSize ChildSize(RectTransform child, int axis, bool controlled) => LayoutSizes.Of(child, axis, controlled);

    /// <summary>0, 0.5 or 1 along an axis (0 horizontal: left to right; 1 vertical: top to bottom) for the alignment.</summary>
    protected float AlignmentFraction(int axis)
    {
        var a = (int)childAlignment;
        return axis == 0 ? (a % 3) * 0.5f : (a / 3) * 0.5f;
    }

    /// <summary>Places a child by its top-left corner, measured right and down from the group's top-left corner.</summary>
    protected static void Place(RectTransform child, float left, float top, float width, float height)
    {
        var topLeft = new Vector2(0, 1);
        child.anchorMin = topLeft;
        child.anchorMax = topLeft;
        child.sizeDelta = new Vector2(width, height);
        child.anchoredPosition = new Vector2(left + (child.pivot.X * width), -top - ((1 - child.pivot.Y) * height));
    }
}
