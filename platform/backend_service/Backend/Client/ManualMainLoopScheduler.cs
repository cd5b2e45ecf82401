namespace Backend;

/// <summary>
/// A frame loop stepped by hand: for tests, benchmarks and tools that have no engine loop. Each
/// <see cref="Step"/> is one frame; what was posted for it runs then, in posting order.
/// </summary>
public sealed class ManualMainLoopScheduler : IMainLoopScheduler
{
    private static readonly TimeSpan DefaultFrameTime = TimeSpan.FromSeconds(1.0 / 60);
    private readonly List<Pending> _pending = [];
    private readonly Lock _gate = new();

    /// <summary>Frames stepped so far.</summary>
    public long Frame { get; private set; }

    /// <summary>Loop time stepped so far.</summary>
    public TimeSpan Time { get; private set; }

    /// <summary>Continuations still waiting for their frame.</summary>
    public int PendingCount
    {
        get
        {
            lock (_gate)
            {
                return _pending.Count;
            }
        }
    }

    public void PostAfterFrames(int frames, Action continuation)
    {
        lock (_gate)
        {
            _pending.Add(new Pending(Frame + Math.Max(1, frames), null, continuation));
        }
    }

    public void PostAfterDelay(TimeSpan delay, Action continuation)
    {
        lock (_gate)
        {
            _pending.Add(new Pending(Frame + 1, Time + delay, continuation));
        }
    }

    /// <summary>Steps one frame of <paramref name="frameTime"/> (a sixtieth of a second by default) and runs what is due.</summary>
    public void Step(TimeSpan? frameTime = null)
    {
        List<Pending> due;
        lock (_gate)
        {
            Frame++;
            Time += frameTime ?? DefaultFrameTime;
            due = _pending.Where(IsDue).ToList();
            _pending.RemoveAll(IsDue);
        }
        foreach (var pending in due)
        {
            pending.Continuation();
        }
    }

    private bool IsDue(Pending pending) => pending.Frame <= Frame && (pending.Time is null || pending.Time <= Time);

    /// <summary>Steps until <paramref name="condition"/> holds; false when it still fails after <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 1000)
    {
        for (var i = 0; i < maxFrames && !condition(); i++)
        {
            Step();
        }
        return condition();
    }

    private sealed record Pending(long Frame, TimeSpan? Time, Action Continuation);
}
