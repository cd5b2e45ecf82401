using Engine.Objects;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.UI;

/// <summary>
/// What a child asks of the layout group it sits in: minimum, preferred and flexible sizes (a
/// negative value means "not set"), or to be left out of the layout altogether.
/// </summary>
public sealed class LayoutElement : Behaviour
{
    private bool _ignoreLayout;
    private float _minWidth = -1;
    private float _minHeight = -1;
    private float _preferredWidth = -1;
    private float _preferredHeight = -1;
    private float _flexibleWidth = -1;
    private float _flexibleHeight = -1;

    /// <summary>Left out of its group's layout (placed by hand).</summary>
    public bool ignoreLayout
    {
        get => _ignoreLayout;
        set => LayoutProperty.Set(this, ref _ignoreLayout, value);
    }

    /// <summary>Smallest width the group gives it.</summary>
    public float minWidth
    {
        get => _minWidth;
        set => LayoutProperty.Set(this, ref _minWidth, value);
    }

    /// <summary>Smallest height the group gives it.</summary>
    public float minHeight
    {
        get => _minHeight;
        set => LayoutProperty.Set(this, ref _minHeight, value);
    }

    /// <summary>Width it gets when there is room.</summary>
    public float preferredWidth
    {
        get => _preferredWidth;
        set => LayoutProperty.Set(this, ref _preferredWidth, value);
    }

    /// <summary>Height it gets when there is room.</summary>
    public float preferredHeight
    {
        get => _preferredHeight;
        set => LayoutProperty.Set(this, ref _preferredHeight, value);
    }

    /// <summary>Its share of the width left over once every child has its preferred width.</summary>
    public float flexibleWidth
    {
        get => _flexibleWidth;
        set => LayoutProperty.Set(this, ref _flexibleWidth, value);
    }

    /// <summary>Its share of the height left over once every child has its preferred height.</summary>
    public float flexibleHeight
    {
        get => _flexibleHeight;
        set => LayoutProperty.Set(this, ref _flexibleHeight, value);
    }
}

/// <summary>Space kept free inside a layout group's edges.</summary>
public sealed class RectOffset
{
    private int _left;
    private int _right;
    private int _top;
    private int _bottom;

    /// <summary>No padding.</summary>
    public RectOffset()
    {
    }

    /// <summary>Padding on each edge.</summary>
    public RectOffset(int left, int right, int top, int bottom)
    {
        this.left = left;
        this.right = right;
        this.top = top;
        this.bottom = bottom;
    }

    /// <summary>Left edge.</summary>
    public int left
    {
        get => _left;
        set => LayoutProperty.Set(ref _left, value);
    }

    /// <summary>Right edge.</summary>
    public int right
    {
        get => _right;
        set => LayoutProperty.Set(ref _right, value);
    }

    /// <summary>Top edge.</summary>
    public int top
    {
        get => _top;
        set => LayoutProperty.Set(ref _top, value);
    }

    /// <summary>Bottom edge.</summary>
    public int bottom
    {
        get => _bottom;
        set => LayoutProperty.Set(ref _bottom, value);
    }

    /// <summary>Left plus right.</summary>
    public int horizontal => left + right;

    /// <summary>Top plus bottom.</summary>
    public int vertical => top + bottom;
}
