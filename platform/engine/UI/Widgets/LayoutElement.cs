using Engine.Objects;

#pragma warning disable IDE1006 // Unity-style member names: game code written against the design reads them this way.

namespace Engine.UI;

/// <summary>
/// What a child asks of the layout group it sits in: minimum, preferred and flexible sizes (a
/// negative value means "not set"), or to be left out of the layout altogether.
/// </summary>
public sealed class LayoutElement : Behaviour
{
    /// <summary>Left out of its group's layout (placed by hand).</summary>
    public bool ignoreLayout { get; set; }

    /// <summary>Smallest width the group gives it.</summary>
    public float minWidth { get; set; } = -1;

    /// <summary>Smallest height the group gives it.</summary>
    public float minHeight { get; set; } = -1;

    /// <summary>Width it gets when there is room.</summary>
    public float preferredWidth { get; set; } = -1;

    /// <summary>Height it gets when there is room.</summary>
    public float preferredHeight { get; set; } = -1;

    /// <summary>Its share of the width left over once every child has its preferred width.</summary>
    public float flexibleWidth { get; set; } = -1;

    /// <summary>Its share of the height left over once every child has its preferred height.</summary>
    public float flexibleHeight { get; set; } = -1;
}

/// <summary>Space kept free inside a layout group's edges.</summary>
public sealed class RectOffset
{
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
    public int left { get; set; }

    /// <summary>Right edge.</summary>
    public int right { get; set; }

    /// <summary>Top edge.</summary>
    public int top { get; set; }

    /// <summary>Bottom edge.</summary>
    public int bottom { get; set; }

    /// <summary>Left plus right.</summary>
    public int horizontal => left + right;

    /// <summary>Top plus bottom.</summary>
    public int vertical => top + bottom;
}
