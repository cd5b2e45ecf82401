namespace Backend;

/// <summary>
/// The game's frame loop as the backend client sees it: where replies are delivered. The game adapts
/// its engine loop to this; tests step a <see cref="ManualMainLoopScheduler"/>.
/// </summary>
public interface IMainLoopScheduler
{
    /// <summary>Runs <paramref name="continuation"/> on the loop <paramref name="frames"/> frames from now (at least one).</summary>
    void PostAfterFrames(int frames, Action continuation);

    /// <summary>Runs <paramref name="continuation"/> on the loop once <paramref name="delay"/> of loop time has passed, never in the current frame.</summary>
    void PostAfterDelay(TimeSpan delay, Action continuation);
}
