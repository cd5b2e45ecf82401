/*
 * Steps a headless engine at 60 frames a second and measures how many frames pass before a posted
 * callback runs.
 */
using Engine.Hosting;
using Velto.Connection;

namespace Game.Tests.Backend.Connection;

/// <summary>Replies posted on the frame loop land in a later frame, never in the frame that posted them.</summary>
public sealed class FrameLoopSchedulerTests
{
    /// <summary>
    /// Zero frames still means the next frame, hence 1, and 0.1 seconds at 60 frames a second makes
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0, 1)]
    [InlineData(3, 0.0, 3)]
    [InlineData(0, 0.1, 6)]
    public void A_continuation_runs_after_the_frames_or_the_real_time_asked_for(int frames, double seconds, int expectedFrames)
    {
        using var host = EngineHost.CreateHeadless(new HeadlessHostOptions { FrameSeconds = 1f / 60f });
        host.Bind();
        var scheduler = new FrameLoopScheduler();
        var ranAt = -1;
        var postedAt = host.FrameCount;
        if (seconds > 0)
        {
            scheduler.PostAfterDelay(TimeSpan.FromSeconds(seconds), () => ranAt = host.FrameCount);
        }
        else
        {
            scheduler.PostAfterFrames(frames, () => ranAt = host.FrameCount);
        }

        Assert.Equal(-1, ranAt);
        host.StepUntil(() => ranAt >= 0, maxFrames: 60);
        // One frame of slack is allowed above the expected count, none below it.
        Assert.InRange(ranAt - postedAt, expectedFrames, expectedFrames + 1);
    }
}
