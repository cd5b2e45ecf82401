/*
 * Checks how Time.timeScale and the fixed frame length drive the clocks, R3 timers and FrameTask
 * delays. Tests step a headless host by hand, so elapsed time depends on the number of frames and
 * not on the speed of the machine.
 */
using Engine.Tasks;
using Engine.Tests.Support;
using Engine.Timing;
using R3;

namespace Engine.Tests.Timing;

public sealed class TimeScaleTests
{
    [Fact]
    public void Scale_zero_stops_game_clock_timers_and_delays_but_not_per_frame_streams_or_the_real_clock()
    {
        using var host = TestHost.Empty();
        var ticks = 0;
        var timerFired = false;
        var frames = 0;
        using var interval = Observable.Interval(TimeSpan.FromSeconds(0.1)).Subscribe(_ => ticks++);
        using var timer = Observable.Timer(TimeSpan.FromSeconds(0.5)).Subscribe(_ => timerFired = true);
        using var perFrame = Observable.EveryUpdate().Subscribe(_ => frames++);
        var scaledDelay = FrameTask.Delay(0.5f);
        var realDelay = FrameTask.Delay(0.5f, unscaled: true);
        var gameTimeBefore = Time.time;

        // Set after the subscriptions and delays exist, so it has to stop timers that are already
        // running.
        Time.timeScale = 0;
        host.Step(60);

        Assert.Equal(0, ticks);
        Assert.False(timerFired);
        Assert.False(scaledDelay.IsCompleted);
        Assert.True(realDelay.IsCompletedSuccessfully);
        Assert.Equal(60, frames);
        Assert.Equal(gameTimeBefore, Time.time);
        Assert.Equal(0, Time.deltaTime);
        Assert.True(Time.unscaledDeltaTime > 0);

        Time.timeScale = 1;
        host.Step(31);
        // The 60 stopped frames add nothing. The 31 frames since then reach 0.5 s but not 0.6 s,
        // which gives five ticks of 0.1 s and lets the 0.5 s timer fire.
        Assert.InRange(ticks, 5, 5);
        Assert.True(timerFired);
        Assert.True(scaledDelay.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_negative_time_scale_is_refused()
    {
        using var host = TestHost.Empty();
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.timeScale = -1);
        // The refused value must not stick, so the scale is still 1.
        Assert.Equal(1, Time.timeScale);
    }

    [Fact]
    public void Frame_count_and_clocks_advance_by_the_fixed_step()
    {
        using var host = TestHost.Empty(new Engine.Hosting.HeadlessHostOptions { FrameSeconds = 0.25f });
        var start = Time.frameCount;
        host.Step(4);
        Assert.Equal(start + 4, Time.frameCount);
        // TestHost has already stepped once, so five frames of 0.25 s have passed: 1.25 s.
        Assert.Equal(1.25f, Time.unscaledTime, 3);
        Assert.Equal(0.25f, Time.deltaTime, 3);
    }
}
