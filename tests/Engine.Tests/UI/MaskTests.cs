/*
 * Checks which object a ray finds when masks lie above it in the hierarchy. The tests build the
 * objects while the host starts, then cast rays at points given as offsets from the canvas centre
 * (562.5, 1218) and converted to screen coordinates.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class MaskTests
{
    /// <summary>
    /// The overlap reaches 100 to each side of the centre. An x of 150 is inside the outer mask but
    /// outside the inner one; a y of 250 is outside both; (90, 90) is just inside the corner.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(150, 0, false)]
    [InlineData(0, 250, false)]
    [InlineData(90, 90, true)]
    public void Nested_masks_clip_rays_to_their_overlap(float x, float y, bool hits)
    {
        Image cell = null!;
        using var host = TestHost.Start(() =>
        {
            var canvas = UiBuilder.Canvas("UI");
            // An outer mask 400 wide and 200 high, an inner one 200 by 400: they overlap in a 200 x 200 square.
            var outer = UiBuilder.Rect("outer", canvas.transform, Vector2.Zero, new Vector2(400, 200));
            outer.gameObject.AddComponent<Mask>();
            var inner = UiBuilder.Rect("inner", outer, Vector2.Zero, new Vector2(200, 400));
            inner.gameObject.AddComponent<Mask>();
            // Far larger than both masks and covering all tested points, so a miss can come only
            // from the clipping.
            cell = UiBuilder.Rect("cell", inner, Vector2.Zero, new Vector2(1000, 1000)).gameObject.AddComponent<Image>();
        });
        var hit = EventSystem.RaycastTop(host.CanvasToScreen(new Vector2(562.5f + x, 1218 + y)));
        Assert.Equal(hits, hit == cell.gameObject);
    }

    [Fact]
    public void A_hidden_mask_graphic_still_takes_rays_and_a_disabled_mask_clips_nothing()
    {
        Image face = null!;
        Image child = null!;
        Mask mask = null!;
        using var host = TestHost.Start(() =>
        {
            var canvas = UiBuilder.Canvas("UI");
            var view = UiBuilder.Rect("view", canvas.transform, Vector2.Zero, new Vector2(200, 200));
            face = view.gameObject.AddComponent<Image>();
            mask = view.gameObject.AddComponent<Mask>();
            mask.showMaskGraphic = false;
            // Spans 200 to 400 right of the centre, wholly outside the mask, which ends at 100.
            child = UiBuilder.Rect("child", view, new Vector2(300, 0), new Vector2(200, 200)).gameObject.AddComponent<Image>();
        });
        Assert.Equal(face.gameObject, EventSystem.RaycastTop(host.CanvasToScreen(new Vector2(562.5f, 1218))));
        var outside = host.CanvasToScreen(new Vector2(562.5f + 300, 1218));
        Assert.Null(EventSystem.RaycastTop(outside));
        // Takes effect on the next ray, with no frame stepped in between.
        mask.enabled = false;
        Assert.Equal(child.gameObject, EventSystem.RaycastTop(outside));
    }
}
