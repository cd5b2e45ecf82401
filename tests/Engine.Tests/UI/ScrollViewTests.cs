/*
 * Drives scroll views with simulated pointer input and checks content offset, normalised position,
 * inertia, masking and layout. Start builds the vertical view inside the host's start callback and
 * steps a frame; DragVertically then presses, moves and releases with a frame after each action,
 * so the view sees a drag spread over time. With 1500 of content in a 600-high view, the vertical
 * scroll range used throughout is 900. The horizontal test builds its own view and sets the
 * position during the build.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ScrollViewTests
{
    /// <summary>A 600-high vertical scroll view centred on the canvas, with ten 150-high rows (1500 of content).</summary>
    private static (EngineHost Host, ScrollRect Scroll, List<Button> Rows) Start(bool inertia = true)
    {
        ScrollRect scroll = null!;
        var rows = new List<Button>();
        var host = TestHost.Start(() =>
        {
            scroll = UiWidgets.ScrollView(UiBuilder.Canvas("UI").transform, Vector2.Zero, new Vector2(800, 600), UiWidgets.Paper);
            scroll.inertia = inertia;
            var column = scroll.content!.gameObject.AddComponent<VerticalLayoutGroup>();
            // Rows must keep their preferred 150 instead of sharing out the column's height; the
            // fitter below then sizes the content to 10 x 150 = 1500.
            column.childForceExpandHeight = false;
            scroll.content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
            for (var i = 0; i < 10; i++)
            {
                var row = UiWidgets.Button(scroll.content, Vector2.Zero, Vector2.Zero, UiWidgets.Track, "row " + i);
                row.gameObject.AddComponent<LayoutElement>().preferredHeight = 150;
                rows.Add(row);
            }
        });
        // One frame runs before the view is handed out, so the tests begin with a view that has
        // already been through an update.
        host.Step();
        return (host, scroll, rows);
    }

    /// <summary>
    /// Takes canvas heights, y up, and moves in equal parts with one frame each: 1000 to 1300 in 4
    /// steps passes 1075, 1150 and 1225. The start must lie inside the view, which spans y 918 to
    /// 1518; later points may leave it.
    /// </summary>
    private static void DragVertically(EngineHost host, float fromY, float toY, int steps = 4)
    {
        var x = 562.5f;
        host.Press(new Vector2(x, fromY));
        host.Step();
        for (var i = 1; i <= steps; i++)
        {
            host.Move(new Vector2(x, fromY + ((toY - fromY) * i / steps)));
            host.Step();
        }
        host.Release(new Vector2(x, toY));
        host.Step();
    }

    [Fact]
    public void A_drag_moves_the_content_within_its_limits_and_reports_the_normalised_position()
    {
        // Without inertia the content stays where the pointer leaves it, so the offsets below can
        // be checked straight after the release.
        var (host, scroll, _) = Start(inertia: false);
        using var _host = host;
        // A normalised position of 1 is the top of the content and 0 the bottom, so it falls as
        // the content's y offset rises.
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
        var seen = new List<Vector2>();
        scroll.onValueChanged.AddListener(seen.Add);

        DragVertically(host, 1000, 1300);
        Assert.Equal(300, scroll.content!.anchoredPosition.Y, 1);
        Assert.Equal(1f - (300f / 900f), scroll.verticalNormalizedPosition, 3);
        Assert.NotEmpty(seen);

        // From 300, a drag of 1450 would reach 1750, but the range ends at 900. The next drag goes
        // 1300 down and stops at 0 in the same way.
        DragVertically(host, 950, 2400);
        Assert.Equal(900, scroll.content.anchoredPosition.Y, 1);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
        DragVertically(host, 1400, 100);
        Assert.Equal(0, scroll.content.anchoredPosition.Y, 1);
    }

    [Fact]
    public void Setting_the_normalised_position_scrolls_there_and_the_glide_after_a_release_slows_to_a_stop()
    {
        var (host, scroll, _) = Start();
        using var _host = host;
        scroll.verticalNormalizedPosition = 0.5f;
        Assert.Equal(450, scroll.content!.anchoredPosition.Y, 1);

        scroll.verticalNormalizedPosition = 1f;
        // Two frames of 100 units each leave the content with speed at the release, which the
        // glide check relies on.
        DragVertically(host, 1000, 1200, steps: 2);
        var released = scroll.content.anchoredPosition.Y;
        host.Step(10);
        var gliding = scroll.content.anchoredPosition.Y;
        Assert.True(gliding > released, $"the content glides on ({released} then {gliding})");
        host.StepUntil(() => scroll.velocity == Vector2.Zero, 1200);
        var rest = scroll.content.anchoredPosition.Y;
        host.Step(10);
        // The comparison has no tolerance: once velocity is exactly zero, ten more frames must not
        // shift the content at all.
        Assert.Equal(rest, scroll.content.anchoredPosition.Y);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_viewport_take_no_taps_where_they_would_be_drawn()
    {
        var (host, scroll, rows) = Start();
        using var _host = host;
        var clicked = new List<int>();
        for (var i = 0; i < rows.Count; i++)
        {
            // Each listener needs its own copy; capturing the loop variable itself would make
            // every row report 10, its value after the loop.
            var index = i;
            rows[i].onClick.AddListener(() => clicked.Add(index));
        }
        var view = ((RectTransform)scroll.transform).GetWorldRect();
        // Row 4 lies below the viewport's bottom edge: a tap there is outside the mask.
        var hidden = ((RectTransform)rows[4].transform).GetWorldRect().center;
        // Row 4 covers 600 to 750 below the content's top at 1518, so its centre is at y 843,
        // under the view's bottom edge at 918.
        Assert.True(hidden.Y < view.yMin);
        host.Tap(hidden);
        host.Tap(((RectTransform)rows[0].transform).GetWorldRect().center);
        Assert.Equal([0], clicked);
        // The raycast takes screen coordinates, hence the conversion. A null result shows that
        // nothing at all is hit there, not merely that the row ignored the tap.
        Assert.Null(EventSystem.RaycastTop(host.CanvasToScreen(hidden)));
    }

    [Fact]
    public void A_horizontal_view_of_three_icons_scrolls_to_the_middle_from_the_first_frame()
    {
        ScrollRect scroll = null!;
        RectTransform middle = null!;
        using var host = TestHost.Start(() =>
        {
            scroll = UiWidgets.ScrollView(UiBuilder.Canvas("UI").transform, Vector2.Zero, new Vector2(900, 500), UiWidgets.Paper, vertical: false);
            var row = scroll.content!.gameObject.AddComponent<HorizontalLayoutGroup>();
            (row.childForceExpandWidth, row.spacing, row.padding) = (false, 50, new RectOffset(50, 50, 0, 0));
            scroll.content.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = FitMode.PreferredSize;
            for (var i = 0; i < 3; i++)
            {
                var icon = UiBuilder.Rect("stage " + i, scroll.content, Vector2.Zero, new Vector2(600, 400));
                icon.gameObject.AddComponent<LayoutElement>().preferredWidth = 600;
                middle = i == 1 ? icon : middle;
            }
            // The position is set during the build, before the test steps any frame. The content
            // is 50 + 3 x 600 + 2 x 50 + 50 = 2000 wide in a 900 view, so half of the 1100 range
            // is 550, and the middle icon's centre at 1000 lands on the view's centre, 550 + 450.
            scroll.horizontalNormalizedPosition = 0.5f;
        });
        Assert.Equal(0.5f, scroll.horizontalNormalizedPosition, 3);
        Assert.Equal(((RectTransform)scroll.transform).GetWorldRect().center.X, middle.GetWorldRect().center.X, 1);
    }
}
