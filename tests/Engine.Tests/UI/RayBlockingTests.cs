/*
 * Checks which pointer input reaches a button: what may cover it, where the release has to happen,
 * what makes it inactive, and how points map on a window of another shape. Objects are built while
 * the host starts, then presses or taps are played and the clicks counted. Tap plays a whole
 * click, while Press and Release need a Step after them for the frame to handle the input.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Tests.Support;
using Engine.UI;
using R3;

namespace Engine.Tests.UI;

public sealed class RayBlockingTests
{
    /// <summary>
    /// Ways to lay a panel over or under the button; of these only PanelOnTop, which leaves the
    /// panel as built, stops the click.
    /// </summary>
    public enum Cover
    {
        None,
        PanelOnTop,
        PanelWithGroupNotBlocking,
        PanelOnDisabledCanvas,
        PanelNotRaycastTarget,
        PanelBeneathOnLowerCanvas,
    }

    [Theory]
    [InlineData(Cover.None, true)]
    [InlineData(Cover.PanelOnTop, false)]
    [InlineData(Cover.PanelWithGroupNotBlocking, true)]
    [InlineData(Cover.PanelOnDisabledCanvas, true)]
    [InlineData(Cover.PanelNotRaycastTarget, true)]
    [InlineData(Cover.PanelBeneathOnLowerCanvas, true)]
    public void A_full_screen_panel_that_takes_rays_blocks_the_buttons_under_it(Cover cover, bool clicks)
    {
        var count = 0;
        using var host = TestHost.Start(() =>
        {
            var screen = UiBuilder.Canvas("screen", sortingOrder: 0);
            var button = UiBuilder.Button("ok", screen.transform, Vector2.Zero, new Vector2(300, 120));
            button.onClick.AddListener(() => count++);
            if (cover == Cover.None)
            {
                return;
            }
            // The sorting order decides which canvas gets the ray first: 100 puts the panel above
            // the button's canvas at 0, and -1 puts it beneath.
            var overlay = UiBuilder.Canvas("loading", sortingOrder: cover == Cover.PanelBeneathOnLowerCanvas ? -1 : 100);
            var panel = UiBuilder.FullScreenPanel("panel", overlay.transform);
            // Fully transparent, yet the PanelOnTop case still expects it to block: visibility
            // plays no part in taking rays.
            panel.color = Engine.Rendering.Color.clear;
            switch (cover)
            {
                case Cover.PanelWithGroupNotBlocking:
                    overlay.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
                    break;
                case Cover.PanelOnDisabledCanvas:
                    overlay.enabled = false;
                    break;
                case Cover.PanelNotRaycastTarget:
                    panel.raycastTarget = false;
                    break;
            }
        });
        host.Tap(new Vector2(1125 / 2f, 2436 / 2f));
        Assert.Equal(clicks ? 1 : 0, count);
    }

    [Fact]
    public void A_click_needs_the_release_over_the_pressed_button_and_an_interactable_button()
    {
        Button? ok = null;
        using var host = TestHost.Start(() =>
        {
            var canvas = UiBuilder.Canvas("screen");
            ok = UiBuilder.Button("ok", canvas.transform, Vector2.Zero, new Vector2(300, 120));
        });
        var clicks = 0;
        // Disposed before the host, since using declarations are released in reverse order.
        using var subscription = ok!.OnClickAsObservable().Subscribe(_ => clicks++);
        var centre = new Vector2(562.5f, 1218);

        host.Press(centre);
        host.Step();
        // The button reaches 60 units above its centre, so 500 up is well outside it.
        host.Release(centre + new Vector2(0, 500));
        host.Step();
        Assert.Equal(0, clicks);

        ok.interactable = false;
        host.Tap(centre);
        Assert.Equal(0, clicks);

        ok.interactable = true;
        // The button itself is interactable again here, so the missing click comes from the group
        // on its parent.
        ok.transform.parent!.gameObject.AddComponent<CanvasGroup>().interactable = false;
        host.Tap((RectTransform)ok.transform);
        Assert.Equal(0, clicks);

        EngineObject.Destroy(ok.transform.parent!.gameObject.GetComponent<CanvasGroup>());
        // Lets the destruction take effect before the next tap. The single click that follows also
        // shows that the blocked taps were not kept for later.
        host.Step();
        host.Tap((RectTransform)ok.transform);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_on_a_child_label_reaches_the_button_that_holds_it()
    {
        var clicks = 0;
        using var host = TestHost.Start(() =>
        {
            var canvas = UiBuilder.Canvas("screen");
            var button = UiBuilder.Button("ok", canvas.transform, Vector2.Zero, new Vector2(300, 120));
            button.onClick.AddListener(() => clicks++);
            var label = UiBuilder.Rect("label", button.transform, Vector2.Zero, new Vector2(200, 60));
            label.gameObject.AddComponent<Text>().text = "けってい";
        });
        // The label covers the centre and is hit first, but has no click handler, so the press has
        // to pass up to its parent.
        host.Tap(new Vector2(562.5f, 1218));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Hit_tests_follow_the_letterbox_of_any_screen_size()
    {
        var clicks = 0;
        using var host = TestHost.Start(
            () =>
            {
                var canvas = UiBuilder.Canvas("screen");
                var corner = UiBuilder.Button("corner", canvas.transform, Vector2.Zero, new Vector2(200, 200));
                corner.onClick.AddListener(() => clicks++);
                // Anchors and pivot at the top right corner put the button at x 925 to 1125 and y
                // 2236 to 2436 on the canvas.
                var rect = (RectTransform)corner.transform;
                rect.anchorMin = rect.anchorMax = Vector2.One;
                rect.pivot = Vector2.One;
            },
            options: new Engine.Hosting.HeadlessHostOptions { ScreenWidth = 1600, ScreenHeight = 1200 });
        // Given in canvas units, as 2400 lies beyond the 1200 pixel high screen. The first point
        // is inside the button, the second is below its lower edge at 2236 and must add no click.
        host.Tap(new Vector2(1100, 2400));
        Assert.Equal(1, clicks);
        host.Tap(new Vector2(1100, 2000));
        Assert.Equal(1, clicks);
    }
}
