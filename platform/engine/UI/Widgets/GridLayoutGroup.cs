using System.Numerics;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.UI;

/// <summary>How a grid decides its number of columns or rows.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,

    /// <summary>A fixed number of columns; rows grow.</summary>
    FixedColumnCount,

    /// <summary>A fixed number of rows; columns grow.</summary>
    FixedRowCount,
}

/// <summary>Which way a grid fills first.</summary>
public enum GridAxis
{
    /// <summary>Fill a row, then the next row down.</summary>
    Horizontal,

    /// <summary>Fill a column, then the next column to the right.</summary>
    Vertical,
}

/// <summary>
/// Lays children out in cells of one size, from the top-left corner: rows first (or columns first),
/// the block of cells aligned inside the padding by <see cref="LayoutGroup.childAlignment"/>.
/// Its preferred size fits every cell, so a content size fitter can grow a scroll view's content with it.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 _spacing;
    private Vector2 _cellSize = new(100, 100);
    private GridAxis _startAxis = GridAxis.Horizontal;
    private GridConstraint _constraint = GridConstraint.Flexible;

    private int _constraintCount = 2;

    /// <summary>Size of every cell (and child).</summary>
    public Vector2 cellSize
    {
        get => _cellSize;
        set => LayoutProperty.Set(this, ref _cellSize, value);
    }

    /// <summary>Space between cells, across and down.</summary>
    public Vector2 spacing
    {
        get => _spacing;
        set => LayoutProperty.Set(this, ref _spacing, value);
    }

    /// <summary>Which way cells fill first.</summary>
    public GridAxis startAxis
    {
        get => _startAxis;
        set => LayoutProperty.Set(this, ref _startAxis, value);
    }

    /// <summary>How the number of columns or rows is chosen.</summary>
    public GridConstraint constraint
    {
        get => _constraint;
        set => LayoutProperty.Set(this, ref _constraint, value);
    }

    /// <summary>The column or row count of a fixed constraint (at least 1).</summary>
    public int constraintCount
    {
        get => _constraintCount;
        set => LayoutProperty.Set(this, ref _constraintCount, Math.Max(1, value));
    }

    protected internal override void Measure()
    {
        var count = LaidOutChildren().Count;
        var (columns, rows) = Grid(count, Rect.size);
        PreferredSize = new Vector2(Span(columns, cellSize.X, spacing.X) + padding.horizontal, Span(rows, cellSize.Y, spacing.Y) + padding.vertical);
        MinSize = PreferredSize;
    }

    protected internal override void Arrange()
    {
        var children = LaidOutChildren();
        if (children.Count == 0)
        {
            return;
        }
        var size = Rect.size;
        var (columns, rows) = Grid(children.Count, size);
        var blockWidth = Span(columns, cellSize.X, spacing.X);
        var blockHeight = Span(rows, cellSize.Y, spacing.Y);
        var left = padding.left + ((size.X - padding.horizontal - blockWidth) * AlignmentFraction(0));
        var top = padding.top + ((size.Y - padding.vertical - blockHeight) * AlignmentFraction(1));
        for (var i = 0; i < children.Count; i++)
        {
            var (column, row) = startAxis == GridAxis.Horizontal ? (i % columns, i / columns) : (i / rows, i % rows);
            Place(children[i], left + (column * (cellSize.X + spacing.X)), top + (row * (cellSize.Y + spacing.Y)), cellSize.X, cellSize.Y);
        }
    }

    /// <summary>Columns and rows for <paramref name="count"/> cells in a rectangle of <paramref name="size"/>.</summary>
    internal (int Columns, int Rows) Grid(int count, Vector2 size)
    {
        if (count == 0)
        {
            return (0, 0);
        }
        int columns;
        int rows;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = Math.Min(constraintCount, count);
                rows = Ceiling(count, constraintCount);
                break;
            case GridConstraint.FixedRowCount:
                rows = Math.Min(constraintCount, count);
                columns = Ceiling(count, constraintCount);
                break;
            default:
                var fit = Fit(size.X - padding.horizontal, cellSize.X, spacing.X);
                columns = Math.Min(fit, count);
                rows = Ceiling(count, columns);
                break;
        }
        if (startAxis == GridAxis.Vertical && constraint == GridConstraint.FixedColumnCount)
        {
            // Column-first filling with a fixed column count fills each column to the row count the count needs.
            columns = Ceiling(count, rows);
        }
        else if (startAxis == GridAxis.Horizontal && constraint == GridConstraint.FixedRowCount)
        {
            rows = Ceiling(count, columns);
        }
        return (Math.Max(1, columns), Math.Max(1, rows));
    }

    private static int Fit(float inner, float cell, float gap) =>
        cell + gap <= 0 ? 1 : Math.Max(1, (int)Math.Floor((inner + gap + 0.001f) / (cell + gap)));

    private static int Ceiling(int count, int per) => (count + per - 1) / per;

    private static float Span(int cells, float cell, float gap) => cells == 0 ? 0 : (cells * cell) + ((cells - 1) * gap);
}
