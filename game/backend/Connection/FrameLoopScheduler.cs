using Backend;
using Engine.Tasks;

namespace Velto.Connection;

/// <summary>
/// Delivers the backend's replies on the engine's frame loop, in the task step of a later frame, so a
/// reply never lands in the frame that made the call. Delays run on the real clock: a paused game
/// (time scale 0) still hears from the network.
/// </summary>
public sealed class FrameLoopScheduler : IMainLoopScheduler
{
    /// <inheritdoc />
    public void PostAfterFrames(int frames, Action continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);
        RunAfter(FrameTask.Frames(Math.Max(1, frames)), continuation).Forget();
    }

    /// <inheritdoc />
    public void PostAfterDelay(TimeSpan delay, Action continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);
        var wait = delay > TimeSpan.Zero
            ? WaitAtLeastOneFrame((float)delay.TotalSeconds)
            : FrameTask.NextFrame();
        RunAfter(wait, continuation).Forget();
    }

    private static async Task WaitAtLeastOneFrame(float seconds)
    {
        await FrameTask.NextFrame();
        await FrameTask.Delay(seconds, unscaled: true);
    }

    private static async Task RunAfter(Task wait, Action continuation)
    {
        await wait;
        continuation();
    }
}
