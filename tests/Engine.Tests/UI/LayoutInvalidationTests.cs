/*
 * Checks that the frame's layout notices changes and stays idle without them. The main test
 * applies one change to a small column, steps a frame and compares the placement with that of a
 * forced full layout, which serves as the reference. Two more tests cover a change made under a
 * disabled canvas and count the layout rounds of a group whose children do not change. An initial
 * step comes before the change in each test, because a layout still pending from the building
 * would hide a missed change.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>The frame's layout runs only after a change: every kind of change must still reach it.</summary>
public sealed class LayoutInvalidationTests
{
    /// <summary>
    /// Handles to the parts that the changes act on, so that a change can be written as one
    /// expression on the column.
    /// </summary>
    public sealed record Column(VerticalLayoutGroup Group, Text Label, LayoutElement Box, RectTransform Last);

    /// <summary>
    /// Stacks a text, a box 100 high and a last box 80 high, 10 apart. With the last box at the
    /// bottom, a change of height above it shows in its position.
    /// </summary>
    private static Column BuildColumn()
    {
        var canvas = UiBuilder.Canvas("UI");
        var column = UiBuilder.Rect("column", canvas.transform, Vector2.Zero, new Vector2(400, 1200));
        var group = column.gameObject.AddComponent<VerticalLayoutGroup>();
        group.childForceExpandHeight = false;
        group.spacing = 10;
        var label = UiBuilder.Rect("label", column, Vector2.Zero, new Vector2(400, 50)).gameObject.AddComponent<Text>();
        label.text = "一行";
        var box = UiBuilder.Rect("box", column, Vector2.Zero, new Vector2(400, 50)).gameObject.AddComponent<LayoutElement>();
        box.preferredHeight = 100;
        var last = UiBuilder.Rect("last", column, Vector2.Zero, new Vector2(400, 50));
        last.gameObject.AddComponent<LayoutElement>().preferredHeight = 80;
        return new Column(group, label, box, last);
    }

    /// <summary>
    /// Lists position and size in child order, so a reordered, added or removed child also makes
    /// two placements differ.
    /// </summary>
    private static (Vector2 Position, Vector2 Size)[] Placement(Column column) =>
        [.. column.Group.transform.Children.Cast<RectTransform>().Select(c => (c.anchoredPosition, c.sizeDelta))];

    /// <summary>Each change, and whether it moves what the layout gives (a child moved by hand is put back).</summary>
    public static TheoryData<string, Action<Column>, bool> Changes => new()
    {
        { "the text gets more lines", c => c.Label.text = "一行\n二行\n三行", true },
        { "the text's size changes", c => c.Label.fontSize = 80, true },
        { "a child asks for another height", c => c.Box.preferredHeight = 300, true },
        { "a child leaves the layout", c => c.Box.ignoreLayout = true, true },
        { "a child is hidden", c => c.Box.gameObject.SetActive(false), true },
        { "a child is destroyed", c => EngineObject.Destroy(c.Box.gameObject), true },
        { "a child moves to the front", c => c.Last.SetAsFirstSibling(), true },
        { "a child joins", c => UiBuilder.Rect("new", c.Group.transform, Vector2.Zero, new Vector2(400, 70)), true },
        { "the padding is changed in place", c => c.Group.padding.top = 60, true },
        { "the spacing changes", c => c.Group.spacing = 40, true },
        { "a child moved by hand", c => c.Last.anchoredPosition = new Vector2(123, 456), false },
    };

    /// <summary>
    /// Runs once for each change. The padding case alters the object the group already holds,
    /// without assigning the group's property, so a setter on the group cannot be what notices it.
    /// Hiding the box lifts the last child by 110: the box's 100 and one spacing of 10.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void The_next_frame_lays_out_after_a_change_as_a_full_layout_would(string change, Action<Column> apply, bool moves)
    {
        using var host = TestHost.Empty();
        var column = BuildColumn();
        host.Step();
        var before = Placement(column);

        apply(column);
        host.Step();
        // Has to be read before the forced rebuild, which would repair a layout that the frame had
        // missed.
        var framed = Placement(column);
        LayoutRebuilder.ForceRebuildLayoutImmediate((RectTransform)column.Group.transform);

        Assert.Equal(Placement(column), framed);
        // Guards against a change that does nothing, for which the comparison with the full layout
        // would pass trivially. For the child moved by hand the rule is reversed: the frame must
        // restore the earlier placement.
        Assert.True(moves != before.SequenceEqual(framed), $"{change}: the layout {(moves ? "stayed" : "moved")}");
    }

    [Fact]
    public void A_change_made_while_its_canvas_was_off_is_laid_out_when_the_canvas_comes_back()
    {
        using var host = TestHost.Empty();
        var column = BuildColumn();
        var canvas = column.Group.transform.root.GetComponent<Canvas>()!;
        host.Step();
        canvas.enabled = false;
        column.Box.preferredHeight = 300;
        // A frame passes while the canvas is off; the pending change must survive it rather than
        // be dropped as handled.
        host.Step();

        canvas.enabled = true;
        host.Step();

        Assert.Equal(new Vector2(400, 300), ((RectTransform)column.Box.transform).sizeDelta);
    }

    [Fact]
    public void Steady_frames_do_not_lay_out_and_a_change_below_a_group_does()
    {
        using var host = TestHost.Empty();
        var canvas = UiBuilder.Canvas("UI");
        var holder = UiBuilder.Rect("holder", canvas.transform, Vector2.Zero, new Vector2(400, 400));
        var group = holder.gameObject.AddComponent<CountingGroup>();
        var label = UiBuilder.Rect("label", holder, Vector2.Zero, new Vector2(100, 50)).gameObject.AddComponent<Text>();
        var elsewhere = UiBuilder.Rect("elsewhere", canvas.transform, Vector2.Zero, new Vector2(100, 50));
        // Lets the layout caused by building the objects run out, so that later rounds can be put
        // down to the changes below.
        host.Step(3);
        var settled = group.Arranged;

        host.Step(5);
        // Moves an object on the same canvas but outside the group, which must not cost the group
        // a round.
        elsewhere.anchoredPosition = new Vector2(10, 10);
        host.Step();
        Assert.Equal(settled, group.Arranged);

        label.text = "変わった";
        host.Step();
        // Asks for more rounds, not for exactly one, so the test does not fix how many times a
        // change arranges the group.
        Assert.True(group.Arranged > settled);
    }

    /// <summary>A group that only counts its rounds.</summary>
    private sealed class CountingGroup : LayoutGroup
    {
        public int Arranged { get; private set; }

        /// <summary>
        /// Left empty because the rounds are counted in Arrange; this group reports no sizes and
        /// moves no children.
        /// </summary>
        protected internal override void Measure()
        {
        }

        protected internal override void Arrange() => Arranged++;
    }
}
