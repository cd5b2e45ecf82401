/*
 * Checks how anchors, pivot, anchored position, size delta and parent scale combine into a
 * rectangle on the 1125 x 2436 canvas. Each test opens an empty host, builds a canvas and a
 * RectTransform under it, changes its properties and compares GetWorldRect with hand-computed
 * numbers through AssertRect. Expected rectangles are measured from the canvas's lower-left corner
 * with y pointing up.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.UI;

public sealed class RectLayoutTests
{
    /// <summary>
    /// With stretched anchors the size delta is added to the parent's size: -100 and -200 leave
    /// 1125 - 100 = 1025 by 2436 - 200 = 2236, and the centred pivot splits the loss into 50 and
    /// 100 per side. With a top-left anchor and pivot, y is 2436 - 30 - 100 = 2306.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Cases => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> rect in canvas space (1125 x 2436)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 50), new Rect(512.5f, 1193, 100, 50) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new Rect(0, 0, 1125, 2436) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-100, -200), new Rect(50, 100, 1025, 2236) },
        { new(0, 1), new(0, 1), new(0, 1), new(20, -30), new(200, 100), new Rect(20, 2306, 200, 100) },
        { new(1, 0), new(1, 0), new(1, 0), Vector2.Zero, new(300, 120), new Rect(825, 0, 300, 120) },
        { new(0, 0), new(1, 0), new(0.5f, 0), new(0, 40), new(0, 180), new Rect(0, 40, 1125, 180) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_pivot_position_and_size_delta_place_the_rectangle(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchored, Vector2 sizeDelta, Rect expected)
    {
        using var host = TestHost.Empty();
        var canvas = UiBuilder.Canvas("canvas");
        var rect = UiBuilder.Rect("r", canvas.transform, Vector2.Zero, Vector2.Zero);
        rect.anchorMin = anchorMin;
        rect.anchorMax = anchorMax;
        rect.pivot = pivot;
        rect.anchoredPosition = anchored;
        rect.sizeDelta = sizeDelta;
        AssertRect(expected, rect.GetWorldRect());
    }

    [Fact]
    public void A_child_follows_its_parents_rectangle_and_scale()
    {
        using var host = TestHost.Empty();
        var canvas = UiBuilder.Canvas("canvas");
        var window = UiBuilder.Rect("window", canvas.transform, new Vector2(0, 100), new Vector2(800, 600));
        var close = UiBuilder.Rect("close", window, Vector2.Zero, new Vector2(80, 80));
        close.anchorMin = close.anchorMax = close.pivot = Vector2.One;
        // The window is centred at (562.5, 1318), so its top-right corner is (962.5, 1618); the
        // 80-unit button hangs inward from there, to (882.5, 1538).
        AssertRect(new Rect(882.5f, 1538, 80, 80), close.GetWorldRect());

        window.localScale = new Vector3(0.5f, 0.5f, 1);
        // Halving the scale about the window's centre puts its corner at (762.5, 1468) and shrinks
        // the button to 40, so its origin is (722.5, 1428).
        AssertRect(new Rect(722.5f, 1428, 40, 40), close.GetWorldRect());
    }

    [Fact]
    public void Setting_local_position_moves_the_anchored_position()
    {
        using var host = TestHost.Empty();
        var canvas = UiBuilder.Canvas("canvas");
        var rect = UiBuilder.Rect("r", canvas.transform, Vector2.Zero, new Vector2(10, 10));
        rect.localPosition = new Vector3(30, -40, 0);
        Assert.Equal(new Vector2(30, -40), rect.anchoredPosition);
        // Position is in canvas space, not relative to the parent's centre, so the 10 x 10
        // rectangle ends up straddling the canvas's lower-left corner.
        rect.position = new Vector3(0, 0, 0);
        AssertRect(new Rect(-5, -5, 10, 10), rect.GetWorldRect());
    }

    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.x, actual.x, 2);
        Assert.Equal(expected.y, actual.y, 2);
        Assert.Equal(expected.width, actual.width, 2);
        Assert.Equal(expected.height, actual.height, 2);
    }
}
