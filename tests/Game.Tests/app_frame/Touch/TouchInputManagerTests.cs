using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Timing;
using Velto.Common.UI;

namespace Game.Tests.AppFrame.UI.Touch;

public sealed class TouchInputManagerTests : IDisposable
{
    // A frame time exact in binary, so that sixteen frames are exactly the tap's quarter second.
    private const float FrameSeconds = 1f / 64;
    private static readonly Vector2 Start = new(500, 1000);

    private readonly EngineHost _host;
    private readonly TouchInputManager _manager;

    public TouchInputManagerTests()
    {
        _host = EngineHost.CreateHeadless(new HeadlessHostOptions { FrameSeconds = FrameSeconds });
        _host.Scenes.Register("Main", () => { });
        _host.Start("Main");
        _manager = new GameObject(nameof(TouchInputManager), typeof(TouchInputManager)).GetComponent<TouchInputManager>()!;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>Gesture limits are inclusive; the three watchers judge one movement independently.</summary>
    [Theory]
    [InlineData(16, 100, 0, true, false, false)] // a quarter second, a hundred pixels: still a tap
    [InlineData(16, 60, 80, true, false, false)] // the tap's limit is the straight distance, not per axis
    [InlineData(17, 0, 0, false, false, false)] // one frame over a quarter second
    [InlineData(16, 101, 0, false, false, false)]
    [InlineData(8, 0, 100, true, true, false)] // a quick flick of exactly a hundred pixels up is both
    [InlineData(32, 0, 150, false, true, false)] // half a second exactly still swipes
    [InlineData(26, 0, -150, false, false, true)] // about 0.4 s down
    [InlineData(39, 0, -150, false, false, false)] // about 0.6 s is too slow
    [InlineData(8, 0, -99, true, false, false)]
    public void A_release_raises_the_gestures_its_duration_and_path_allow(int frames, float dx, float dy, bool tap, bool up, bool down)
    {
        _manager.LaunchRoutine();

        Gesture(Start, Start + new Vector2(dx, dy), frames);

        Assert.Equal((tap, up, down), Flags());
    }

    [Fact]
    public void A_reader_in_its_update_sees_a_tap_in_exactly_one_frame_after_the_release()
    {
        var reader = new GameObject("Reader", typeof(TapReader)).GetComponent<TapReader>()!;
        reader.Manager = _manager;
        _manager.LaunchRoutine();

        Gesture(Start, Start, 4);
        Assert.True(_manager.IsSingleTouch);
        Assert.Empty(reader.FramesSeen);

        _host.Step(5);
        Assert.False(_manager.IsSingleTouch);
        Assert.Single(reader.FramesSeen);
    }

    [Fact]
    public void The_release_is_judged_only_when_no_finger_remains()
    {
        _manager.LaunchRoutine();
        _host.Press(Start, PointerSpace.Screen);
        _host.Step();
        _host.Press(Start + new Vector2(30, 0), PointerSpace.Screen, finger: 1);
        _host.Step();
        _host.Release(Start, PointerSpace.Screen);
        _host.Step(2);
        Assert.Equal((false, false, false), Flags());

        _host.Release(Start + new Vector2(30, 0), PointerSpace.Screen, finger: 1);
        _host.Step(2);
        Assert.True(_manager.IsSingleTouch);
    }

    /// <summary>A finger already down when the watchers start has start time 0 and start position zero.</summary>
    [Theory]
    [InlineData(2, 40, 30, true)]
    [InlineData(20, 40, 30, false)] // the game clock is past the tap's limit
    [InlineData(2, 500, 1000, false)] // far from the zero start
    public void A_touch_down_before_the_launch_is_measured_from_zero(int framesBeforeLaunch, float x, float y, bool tap)
    {
        var point = new Vector2(x, y);
        _host.Press(point, PointerSpace.Screen);
        _host.Step(framesBeforeLaunch);
        _manager.LaunchRoutine();
        _host.Step();

        _host.Release(point, PointerSpace.Screen);
        _host.Step(2);

        Assert.Equal(tap, _manager.IsSingleTouch);
    }

    [Fact]
    public void A_long_press_while_the_game_clock_stands_still_is_a_tap()
    {
        _manager.LaunchRoutine();
        Time.timeScale = 0;

        Gesture(Start, Start, 60);

        Assert.True(_manager.IsSingleTouch);
    }

    [Fact]
    public void A_second_launch_keeps_the_watchers_and_the_touch_they_follow()
    {
        _manager.LaunchRoutine();
        _host.Press(Start, PointerSpace.Screen);
        _host.Step();

        _manager.LaunchRoutine();
        _host.Release(Start, PointerSpace.Screen);
        _host.Step(2);

        Assert.True(_manager.IsSingleTouch);
    }

    [Fact]
    public void Stopping_the_processing_lowers_a_raised_flag_and_ignores_later_taps()
    {
        _manager.LaunchRoutine();
        Gesture(Start, Start, 4);
        Assert.True(_manager.IsSingleTouch);

        _manager.IsProcessing = false;
        _host.Step();
        Assert.False(_manager.IsSingleTouch);

        _manager.IsProcessing = true;
        Gesture(Start, Start, 4);
        Assert.False(_manager.IsSingleTouch);
    }

    /// <summary>
    /// Finger 0 goes down at <paramref name="from"/>, moves to <paramref name="to"/> and lifts, so that
    /// the watchers judge the release <paramref name="frames"/> frames after the first touched frame.
    /// </summary>
    private void Gesture(Vector2 from, Vector2 to, int frames)
    {
        _host.Press(from, PointerSpace.Screen);
        _host.Step();
        _host.Move(to, PointerSpace.Screen);
        _host.Step(frames - 2);
        _host.Release(to, PointerSpace.Screen);
        _host.Step(2);
    }

    private (bool Tap, bool Up, bool Down) Flags() => (_manager.IsSingleTouch, _manager.IsSwipeUp, _manager.IsSwipeDown);

    private sealed class TapReader : Behaviour
    {
        public TouchInputManager Manager { get; set; } = null!;

        public List<int> FramesSeen { get; } = [];

        protected override void Update()
        {
            if (Manager.IsSingleTouch)
            {
                FramesSeen.Add(Time.frameCount);
            }
        }
    }
}
