/*
 * Drives a headless host with scripted touches and keys and checks what polled input reports frame
 * by frame. Presses, moves and releases are given between frames and become visible only when the
 * host steps, so each test queues input first, then steps, then reads. PhasesAfterStep does the
 * last two in one call, so every call to it uses up a frame.
 */
using System.Numerics;
using Engine.Input;
using Engine.Tests.Support;
using EngineInput = Engine.Input.Input;

namespace Engine.Tests.Input;

public sealed class TouchTests
{
    private static readonly Vector2 Point = new(100, 200);

    [Fact]
    public void A_press_and_release_between_two_frames_give_one_began_frame_and_then_a_release_frame()
    {
        using var host = TestHost.Empty();
        host.Press(Point);
        host.Release(Point);
        // Both events came before this frame, yet it shows only Began. Ended is held over to the
        // next frame, so polling code sees the touch at least once before it goes.
        Assert.Equal([TouchPhase.Began], PhasesAfterStep(host));
        Assert.Equal([TouchPhase.Ended], PhasesAfterStep(host));
        Assert.Empty(PhasesAfterStep(host));
    }

    [Fact]
    public void A_held_touch_moves_then_stays_then_ends()
    {
        using var host = TestHost.Empty();
        host.Press(Point);
        Assert.Equal([TouchPhase.Began], PhasesAfterStep(host));
        host.Move(Point + new Vector2(30, 0));
        Assert.Equal([TouchPhase.Moved], PhasesAfterStep(host));
        Assert.Equal(new Vector2(30, 0), EngineInput.GetTouch(0).deltaPosition);
        // Nothing was queued since the last step, so the held finger turns from Moved to
        // Stationary.
        Assert.Equal([TouchPhase.Stationary], PhasesAfterStep(host));
        host.Release(Point);
        Assert.Equal([TouchPhase.Ended], PhasesAfterStep(host));
    }

    [Fact]
    public void Touch_positions_are_screen_pixels_with_y_up_through_the_letterbox()
    {
        using var host = TestHost.Empty(new Engine.Hosting.HeadlessHostOptions { ScreenWidth = 2250, ScreenHeight = 2436 * 2 + 100 });
        host.Press(new Vector2(0, 0));
        host.Step();
        // Twice the reference size, with 50 pixels of bar above and below.
        Assert.Equal(new Vector2(0, 50), EngineInput.GetTouch(0).position);
    }

    [Fact]
    public void A_key_pressed_between_frames_is_down_for_one_frame()
    {
        using var host = TestHost.Empty();
        host.PressKey(KeyCode.F12);
        host.Step();
        Assert.True(EngineInput.GetKeyDown(KeyCode.F12));
        Assert.True(EngineInput.GetKey(KeyCode.F12));
        // No release was sent: a key given by PressKey counts as down for a single frame and goes
        // up by itself.
        host.Step();
        Assert.False(EngineInput.GetKey(KeyCode.F12));
        Assert.True(EngineInput.GetKeyUp(KeyCode.F12));
    }

    private static TouchPhase[] PhasesAfterStep(Engine.Hosting.EngineHost host)
    {
        host.Step();
        return Enumerable.Range(0, EngineInput.touchCount).Select(i => EngineInput.GetTouch(i).phase).ToArray();
    }
}
