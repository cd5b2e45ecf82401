/*
 * Tests the drag and pinch widgets with simulated fingers on a headless host. Widget starts the
 * host and returns a 40 by 40 widget at the canvas centre; a test then presses, moves and
 * releases, with a step after each stage so that the widget can react, and reads its transform.
 * Points are in canvas units, which keeps the expected values the same on larger or letterboxed
 * screens.
 */
using System.Numerics;
using Common.UI;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;

namespace Game.Tests.AppFrame.UI.Widgets;

public sealed class GestureWidgetTests : IDisposable
{
    // Canvas units: the reference resolution, lower-left origin.
    private static readonly Vector2 Centre = new(562.5f, 1218);

    private EngineHost? _host;

    public void Dispose() => _host?.Dispose();

    [Theory]
    [InlineData(1125, 2436)]
    [InlineData(2250, 4872)] // twice as many pixels: the rectangle still stays under the finger
    [InlineData(1600, 2436)] // letterboxed sideways
    public void One_finger_drags_the_rectangle_with_it(int screenWidth, int screenHeight)
    {
        var drag = Widget<DragableUI>(screenWidth, screenHeight);

        _host!.Press(Centre);
        _host.Step();
        _host.Move(Centre + new Vector2(-300, 120));
        _host.Step();

        AssertNear(Centre + new Vector2(-300, 120), drag.transform.position);
    }

    [Fact]
    public void A_second_finger_stops_the_drag()
    {
        var drag = Widget<DragableUI>();
        // This finger is down far from the widget, so the drag must count all touches and not just
        // those on its rectangle.
        _host!.Press(new Vector2(100, 100), finger: 1);
        _host.Press(Centre);
        _host.Step();

        _host.Move(Centre + new Vector2(-300, 0));
        _host.Step();

        AssertNear(Centre, drag.transform.position);
    }

    /// <summary>Limits: x from 100 to the width - 100, y from 100 to the height - 100.</summary>
    [Theory]
    [InlineData(40, 1218, 100, 1218)]
    [InlineData(1100, 2420, 1025, 2336)]
    [InlineData(600, 60, 600, 100)]
    [InlineData(600, 1300, 600, 1300)] // inside: nothing moves
    public void A_release_outside_the_limits_glides_back_in_a_second(float x, float y, float endX, float endY)
    {
        var drag = Widget<DragableUI>();
        drag.restrictInsideScreen = true;
        // The second padding value is added to the far edge, hence negative: x ends at 1125 - 100
        // = 1025 and y at 2436 - 100 = 2336.
        drag.restrictInsidePaddingHorizontal = new Vector2(100, -100);
        drag.restrictInsidePaddingVertical = new Vector2(100, -100);
        var calls = new List<string>();
        drag.OnPointerDownAction = () => calls.Add("down");
        drag.OnPointerUpAction = () => calls.Add("up");
        var released = new Vector2(x, y);

        DragTo(released);
        _host!.Step(30);
        // Halfway through the sixty steps a widget released outside must have left that point,
        // while one released inside must still be there.
        Assert.Equal(released == new Vector2(endX, endY), Near(released, drag.transform.position));
        _host.Step(30);

        AssertNear(new Vector2(endX, endY), drag.transform.position);
        // One press and one release give one call each, and the glide adds none.
        Assert.Equal(["down", "up"], calls);
    }

    [Fact]
    public void A_new_press_stops_the_glide_where_it_is()
    {
        var drag = Widget<DragableUI>();
        drag.restrictInsideScreen = true;
        drag.restrictInsidePaddingHorizontal = new Vector2(100, -100);
        drag.restrictInsidePaddingVertical = new Vector2(0, 0);
        // Only x is out of bounds, 20 against a limit of 100, so the glide runs sideways.
        DragTo(new Vector2(20, Centre.Y));
        _host!.Step(20);

        var caught = new Vector2(drag.transform.position.X, drag.transform.position.Y);
        _host.Press(caught);
        // Long enough to finish the glide if the press had not stopped it.
        _host.Step(60);

        AssertNear(caught, drag.transform.position);
    }

    /// <summary>From scale 1 at 100 units or closer to 3 at 400 or further.</summary>
    [Theory]
    [InlineData(50, 1)]
    [InlineData(100, 1)]
    [InlineData(250, 2)]
    [InlineData(400, 3)]
    [InlineData(700, 3)]
    public void Two_fingers_zoom_by_their_distance(float distance, float scale)
    {
        var pinch = Widget<PinchInOutUI>();
        pinch.minScale = 1;
        pinch.maxScale = 3;
        // The first finger ends directly below the second, so their distance is exactly the row's
        // value. At 250 the scale is 1 + 2 * (250 - 100) / 300 = 2; 50 and 700 are held at 1 and
        // 3.
        var moved = Centre + new Vector2(15, 0);
        _host!.Press(moved + new Vector2(0, distance), finger: 1);
        _host.Press(Centre);
        _host.Step();

        _host.Move(moved);
        _host.Step();

        Assert.Equal(scale, pinch.transform.localScale.X, 3);
        Assert.Equal(pinch.transform.localScale.X, pinch.transform.localScale.Y);
    }

    [Fact]
    public void One_finger_does_not_zoom()
    {
        var pinch = Widget<PinchInOutUI>();
        // Leaves room to grow, so an unwanted zoom would show.
        pinch.maxScale = 3;

        DragTo(Centre + new Vector2(0, 500));

        Assert.Equal(Vector3.One, pinch.transform.localScale);
    }

    [Fact]
    public void A_widget_without_a_rectangle_logs_the_error_and_does_nothing()
    {
        // Called only to start the host and scene; the returned widget is not used.
        Widget<DragableUI>();
        var plain = new GameObject("Plain", typeof(DragableUI), typeof(PinchInOutUI));

        plain.GetComponent<DragableUI>()!.OnDrag(new PointerEventData());
        plain.GetComponent<PinchInOutUI>()!.OnDrag(new PointerEventData());

        // One error from each widget, naming the object that lacks the rectangle.
        Assert.Equal(2, _host!.Logs.AtLeast(Microsoft.Extensions.Logging.LogLevel.Error).Count(l => l.Message.Contains("Plain に RectTransform が見つかりません。", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Also creates the host, so call it once per test: Dispose reaches only the host stored last.
    /// </summary>
    private T Widget<T>(int screenWidth = 1125, int screenHeight = 2436)
        where T : Behaviour, new()
    {
        _host = EngineHost.CreateHeadless(new HeadlessHostOptions { ScreenWidth = screenWidth, ScreenHeight = screenHeight });
        _host.Scenes.Register("Main", () => { });
        _host.Start("Main");
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
        var rect = RectTransform.Create("Widget", canvas.transform, Vector2.Zero, new Vector2(40, 40));
        rect.gameObject.AddComponent<Image>();
        return rect.gameObject.AddComponent<T>();
    }

    /// <summary>
    /// A full one-finger drag from the centre, where the widget starts. The step after the release
    /// lets the widget handle it before the test goes on.
    /// </summary>
    private void DragTo(Vector2 point)
    {
        _host!.Press(Centre);
        _host.Step();
        _host.Move(point);
        _host.Step();
        _host.Release(point);
        _host.Step();
    }

    /// <summary>
    /// Compares x and y only and ignores depth.
    /// </summary>
    private static bool Near(Vector2 expected, Vector3 actual) => Vector2.Distance(expected, new Vector2(actual.X, actual.Y)) < 0.01f;

    private static void AssertNear(Vector2 expected, Vector3 actual) =>
        Assert.True(Near(expected, actual), $"expected {expected}, was {actual}");
}
