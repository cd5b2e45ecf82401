/*
 * Checks where the row, column and grid groups place their children and what sizes they give them.
 * The row and column tests build children through Row, which forces the layout at once, and the
 * row tests read the result through Spans as left edge and width. The grid and nested tests make
 * their own objects; those that need placed children step one frame and let the normal layout run.
 * Expected numbers follow from sizes, padding and spacing, so a changed default of a group shows
 * up here.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LayoutGroupTests
{
    /// <summary>Children of a 600 x 200 row (or column), each a 100 x 50 box with the preferred widths given.</summary>
    private static List<RectTransform> Row<T>(Action<T> configure, params float[] preferred)
        where T : HorizontalOrVerticalLayoutGroup, new()
    {
        // A new canvas is made on each call, so rows built twice in one test do not share a
        // parent.
        var canvas = UiBuilder.Canvas("UI");
        var row = UiBuilder.Rect("row", canvas.transform, Vector2.Zero, new Vector2(600, 200));
        configure(row.gameObject.AddComponent<T>());
        var children = new List<RectTransform>();
        foreach (var p in preferred)
        {
            var child = UiBuilder.Rect("child", row, Vector2.Zero, new Vector2(100, 50));
            // A negative number means no LayoutElement at all, which leaves the child with just
            // the size of its own box.
            if (p >= 0)
            {
                child.gameObject.AddComponent<LayoutElement>().preferredWidth = p;
            }
            children.Add(child);
        }
        // The layout runs here without a frame, so callers can read positions straight away, but
        // have to rebuild after any later change.
        LayoutRebuilder.ForceRebuildLayoutImmediate(row);
        return children;
    }

    /// <summary>Left edge and width of each child, relative to the row's left edge.</summary>
    private static (float Left, float Width)[] Spans(List<RectTransform> children, float rowLeft = -300) =>
        children.Select(c => (MathF.Round(c.GetWorldRect().xMin - rowLeft - 562.5f, 2), MathF.Round(c.GetWorldRect().width, 2))).ToArray();

    /// <summary>
    /// Spare or missing room decides the numbers. Centred: (600 - 200) / 2 = 200 is the first left
    /// edge. Expanded: 600 - 400 = 200 is shared equally, so 100 and 300 become 200 and 400. Too
    /// little room: two times 400 in 600 shrink to 300 each. Without size control, the 600 is cut
    /// into two slots of 300 and each child stays 100 wide at the left of its slot. Settings a case
    /// leaves out keep the group's defaults, on which the expanding cases depend.
    /// </summary>
    public static TheoryData<string, Action<HorizontalLayoutGroup>, float[], (float, float)[]> Rows => new()
    {
        {
            "preferred widths, aligned left, no expansion",
            g => { g.childForceExpandWidth = false; g.spacing = 10; g.padding = new RectOffset(20, 0, 0, 0); },
            [100, 150],
            [(20, 100), (130, 150)]
        },
        {
            "centred when nothing flexes",
            g => { g.childForceExpandWidth = false; g.childAlignment = TextAnchor.MiddleCenter; },
            [100, 100],
            [(200, 100), (300, 100)]
        },
        {
            "forced expansion shares the spare width",
            g => { g.spacing = 0; },
            [100, 300],
            [(0, 200), (200, 400)]
        },
        {
            "too little room shrinks from preferred towards minimum",
            g => { g.childForceExpandWidth = false; },
            [400, 400],
            [(0, 300), (300, 300)]
        },
        {
            "without size control children keep their width in expanded slots",
            g => { g.childControlWidth = false; },
            [-1, -1],
            [(0, 100), (300, 100)]
        },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_places_children_by_their_sizes_padding_spacing_and_alignment(string why, Action<HorizontalLayoutGroup> configure, float[] preferred, (float, float)[] expected)
    {
        using var host = TestHost.Empty();
        // The message is built even when the check passes, so the row is made twice and configure
        // has to work on two groups in turn.
        Assert.True(expected.SequenceEqual(Spans(Row(configure, preferred))), why + ": " + string.Join(" ", Spans(Row(configure, preferred))));
    }

    [Fact]
    public void Flexible_children_take_the_spare_room_in_proportion_and_ignored_or_inactive_children_keep_out()
    {
        using var host = TestHost.Empty();
        var children = Row<HorizontalLayoutGroup>(g => g.childForceExpandWidth = false, 100, 100, 100, 100);
        // The two children left in the layout prefer 200 of the 600 together. The spare 400 is
        // split 1 to 3, so the widths become 100 + 100 = 200 and 100 + 300 = 400.
        children[0].gameObject.GetComponent<LayoutElement>()!.flexibleWidth = 1;
        children[1].gameObject.GetComponent<LayoutElement>()!.flexibleWidth = 3;
        children[2].gameObject.GetComponent<LayoutElement>()!.ignoreLayout = true;
        // Set before the rebuild, so a layout that failed to skip this child would overwrite it.
        children[2].anchoredPosition = new Vector2(7, 7);
        children[3].gameObject.SetActive(false);
        // Starts from a child, not the group, so the rebuild has to find its way up to the row.
        LayoutRebuilder.ForceRebuildLayoutImmediate(children[0]);
        Assert.Equal([(0, 200), (200, 400)], Spans(children[..2]));
        Assert.Equal(new Vector2(7, 7), children[2].anchoredPosition);
    }

    [Fact]
    public void A_column_stacks_from_the_top_and_sizes_the_cross_axis()
    {
        using var host = TestHost.Empty();
        var children = Row<VerticalLayoutGroup>(
            g =>
            {
                g.childForceExpandHeight = false;
                g.childForceExpandWidth = false;
                g.spacing = 10;
                g.padding = new RectOffset(0, 0, 5, 0);
            },
            -1,
            -1);
        // Distances are measured downwards from the column's top edge: the first child starts at
        // the padding of 5, the second at 5 + 50 + 10 = 65.
        var top = children[0].parent!.GetComponent<RectTransform>()!.GetWorldRect().yMax;
        Assert.Equal([(5f, 50f), (65f, 50f)], children.Select(c => (top - c.GetWorldRect().yMax, c.GetWorldRect().height)));
        // With no forced expansion the children keep their own 100 across the 600 wide column.
        Assert.All(children, c => Assert.Equal(100, c.GetWorldRect().width));
    }

    /// <summary>
    /// Rows are rounded up: 7 children in 3 columns need 3 rows. Columns never exceed the children,
    /// so 2 children under a fixed count of 3 give 2 columns. No children give no cells in either
    /// direction.
    /// </summary>
    public static TheoryData<GridConstraint, int, GridAxis, int, (int Columns, int Rows)> Grids => new()
    {
        { GridConstraint.FixedColumnCount, 3, GridAxis.Horizontal, 7, (3, 3) },
        { GridConstraint.FixedColumnCount, 3, GridAxis.Horizontal, 2, (2, 1) },
        { GridConstraint.FixedRowCount, 2, GridAxis.Horizontal, 5, (3, 2) },
        { GridConstraint.Flexible, 0, GridAxis.Horizontal, 9, (4, 3) },
        { GridConstraint.Flexible, 0, GridAxis.Horizontal, 0, (0, 0) },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void A_grid_chooses_columns_and_rows_by_its_constraint(GridConstraint constraint, int count, GridAxis axis, int children, (int, int) expected)
    {
        using var host = TestHost.Empty();
        var canvas = UiBuilder.Canvas("UI");
        // 4 cells of 100 with 10 between fit 430 units across.
        var rect = UiBuilder.Rect("grid", canvas.transform, Vector2.Zero, new Vector2(440, 600));
        var grid = rect.gameObject.AddComponent<GridLayoutGroup>();
        (grid.constraint, grid.constraintCount, grid.startAxis, grid.spacing) = (constraint, count, axis, new Vector2(10, 10));
        // Grid works from a count and a size, so the test needs no child objects. A fifth column
        // would take 540 units, more than the 440 there are.
        Assert.Equal(expected, grid.Grid(children, rect.size));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_and_a_fitter_grows_the_content_to_hold_them()
    {
        using var host = TestHost.Empty();
        var canvas = UiBuilder.Canvas("UI");
        var content = UiBuilder.Rect("content", canvas.transform, Vector2.Zero, new Vector2(700, 10));
        // The pivot on the top edge makes the content grow downwards when the fitter changes its
        // height.
        content.pivot = new Vector2(0.5f, 1);
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(200, 100);
        grid.spacing = new Vector2(20, 30);
        grid.padding = new RectOffset(10, 10, 10, 10);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.UpperCenter;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var cells = Enumerable.Range(0, 5).Select(i => UiBuilder.Rect("cell" + i, content, Vector2.Zero, Vector2.One)).ToList();
        // One frame has to do both jobs: grow the content from its height of 10 and place the
        // cells, which start at 1 x 1.
        host.Step();

        Assert.Equal(10 + 100 + 30 + 100 + 10, content.size.Y);
        var box = content.GetWorldRect();
        // The block of three 200-wide columns with 20 between (640) is centred in 680 of inner width.
        Rect Local(RectTransform c) => c.GetWorldRect() with { x = c.GetWorldRect().x - box.xMin, y = box.yMax - c.GetWorldRect().yMax };
        // The first column starts at 10 + (680 - 640) / 2 = 30 and each further one 220 later, so
        // the third is at 470. The fifth cell is second in the second row: x = 30 + 220 = 250, y =
        // 10 + 100 + 30 = 140, counted down from the top.
        Assert.Equal(new Rect(30, 10, 200, 100), Local(cells[0]));
        Assert.Equal(new Rect(470, 10, 200, 100), Local(cells[2]));
        Assert.Equal(new Rect(250, 140, 200, 100), Local(cells[4]));
    }

    [Fact]
    public void Nested_groups_measure_inside_out_and_text_gives_its_preferred_size()
    {
        using var host = TestHost.Empty();
        var canvas = UiBuilder.Canvas("UI");
        var outer = UiBuilder.Rect("outer", canvas.transform, Vector2.Zero, new Vector2(800, 400));
        var column = outer.gameObject.AddComponent<VerticalLayoutGroup>();
        column.childForceExpandHeight = false;
        var inner = UiBuilder.Rect("inner", outer, Vector2.Zero, Vector2.One);
        var row = inner.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.padding = new RectOffset(0, 0, 10, 10);
        var label = UiBuilder.Rect("label", inner, Vector2.Zero, Vector2.One).gameObject.AddComponent<Text>();
        label.fontSize = 40;
        label.text = "一行";
        // A single frame must suffice although the sizes depend on each other: the text sets the
        // row's height, the row adds its padding of 10 + 10, and the column then gives the row its
        // full width of 800.
        host.Step();
        Assert.Equal(label.preferredHeight + 20, inner.size.Y, 2);
        Assert.Equal(800, inner.size.X, 2);
    }
}
