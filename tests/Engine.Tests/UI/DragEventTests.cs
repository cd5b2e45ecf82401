/*
 * Checks the order and content of pointer and drag events by pressing, moving and releasing on a
 * headless host. DragLog turns the events it receives into strings, and the Drag helper plays a
 * gesture frame by frame, so a test can compare the whole sequence at once. The conversion of
 * screen distances to canvas units is checked on its own.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class DragEventTests
{
    private sealed class DragLog : Behaviour, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerDown(PointerEventData eventData) => Events.Add("down");

        public void OnPointerUp(PointerEventData eventData) => Events.Add("up");

        public void OnBeginDrag(PointerEventData eventData) => Events.Add($"begin {eventData.pressPosition.X}");

        public void OnDrag(PointerEventData eventData) => Events.Add($"drag {eventData.delta.X},{eventData.delta.Y}");

        public void OnEndDrag(PointerEventData eventData) => Events.Add($"end {eventData.position.X}");
    }

    /// <summary>
    /// The middle of a 1125 x 2436 canvas; the gestures vary X alone.
    /// </summary>
    private static readonly Vector2 Centre = new(562.5f, 1218);

    /// <summary>
    /// Presses at the first x, moves through the rest and releases at the last, with a step after
    /// each so that no two positions share a frame. It needs at least one x.
    /// </summary>
    private static void Drag(EngineHost host, params float[] xs)
    {
        host.Press(Centre with { X = xs[0] });
        host.Step();
        foreach (var x in xs[1..])
        {
            host.Move(Centre with { X = x });
            host.Step();
        }
        host.Release(Centre with { X = xs[^1] });
        host.Step();
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_then_reports_each_move_with_its_delta()
    {
        DragLog log = null!;
        using var host = TestHost.Start(() =>
        {
            var canvas = UiBuilder.Canvas("UI");
            var panel = UiBuilder.FullScreenPanel("panel", canvas.transform);
            log = panel.gameObject.AddComponent<DragLog>();
        });
        // The move to 505 stays under the threshold and logs nothing. At 530 the drag begins with
        // the press position, 500, but its first delta counts from the previous frame: 530 - 505 =
        // 25. The second 530 is no movement and logs nothing. On release, "up" comes before "end".
        Drag(host, 500, 505, 530, 530, 560);
        Assert.Equal(["down", "begin 500", "drag 25,0", "drag 30,0", "up", "end 560"], log.Events);
    }

    [Fact]
    public void Screen_deltas_turn_into_canvas_units_of_a_letterboxed_window()
    {
        Image panel = null!;
        using var host = TestHost.Start(
            () => panel = UiBuilder.FullScreenPanel("panel", UiBuilder.Canvas("UI").transform),
            options: new HeadlessHostOptions { ScreenWidth = 450, ScreenHeight = 1200 });
        // 450 pixels across show the 1125 units of the canvas: 2.5 units a pixel.
        Assert.Equal(new Vector2(25, -10), RectTransformUtility.ScreenDeltaToCanvas(panel.transform, new Vector2(10, -4)));
        // Without a canvas above the transform there is no scale to apply, so the delta comes back
        // unchanged.
        Assert.Equal(new Vector2(10, -4), RectTransformUtility.ScreenDeltaToCanvas(new GameObject("loose").transform, new Vector2(10, -4)));
    }

    [Fact]
    public void A_drag_owned_by_a_scroll_view_lifts_the_button_inside_it_without_a_click_while_a_tap_still_clicks()
    {
        Button button = null!;
        DragLog scroll = null!;
        using var host = TestHost.Start(() =>
        {
            var canvas = UiBuilder.Canvas("UI");
            var view = UiBuilder.FullScreenPanel("scroll", canvas.transform);
            scroll = view.gameObject.AddComponent<DragLog>();
            button = UiBuilder.Button("item", view.transform, Vector2.Zero, new Vector2(400, 200));
        });
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        // The button spans x from 362.5 to 762.5, so the release at 600 is still over it; the
        // missing click is due to the drag. The scroll log has no "down" or "up" because the
        // button takes the press.
        Drag(host, 500, 540, 600);
        Assert.Equal(0, clicks);
        Assert.Equal(["begin 500", "drag 40,0", "drag 60,0", "end 600"], scroll.Events);

        host.Tap(Centre);
        // Five units stay under the threshold, so this gesture counts as a click as well and
        // brings the total to two.
        Drag(host, 560, 565);
        Assert.Equal(2, clicks);
    }
}
