namespace Engine.Timing;

/// <summary>
/// A clock that moves only when the frame loop advances it, and fires its timers inside that call,
/// on the frame loop's thread. The game clock (scaled) and the real clock (unscaled) are two of these.
/// </summary>
internal sealed class ManualClock : TimeProvider
{
    private static readonly DateTimeOffset Epoch = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private readonly List<ClockTimer> _timers = [];
    private long _sequence;

    /// <summary>Time elapsed on this clock since the host started.</summary>
    public TimeSpan Elapsed { get; private set; }

    public override DateTimeOffset GetUtcNow() => Epoch + Elapsed;

    public override long GetTimestamp() => Elapsed.Ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ClockTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Runs <paramref name="action"/> once after <paramref name="delay"/> of this clock.</summary>
    public ITimer Schedule(TimeSpan delay, Action action) =>
        CreateTimer(_ => action(), null, delay, Timeout.InfiniteTimeSpan);

    /// <summary>
    /// Moves the clock to <paramref name="totalSeconds"/> since the start and fires every timer that
    /// falls due, in due order. Taking the running total (not the step) keeps rounding from drifting:
    /// sixty steps of 1/60 s reach exactly one second.
    /// </summary>
    public void AdvanceTo(double totalSeconds)
    {
        var target = TimeSpan.FromTicks((long)Math.Round(totalSeconds * TimeSpan.TicksPerSecond));
        if (target < Elapsed)
        {
            return;
        }
        // A timer whose period is shorter than the step fires once per period, as on a real clock;
        // the guard keeps a zero-period timer from locking the frame.
        for (var guard = 0; guard < 100_000; guard++)
        {
            var next = NextDue(target);
            if (next is null)
            {
                break;
            }
            Elapsed = next.Due;
            next.Fire();
        }
        Elapsed = target;
    }

    private ClockTimer? NextDue(TimeSpan limit)
    {
        ClockTimer? best = null;
        foreach (var timer in _timers)
        {
            if (timer.Due <= limit && (best is null || timer.Due < best.Due || (timer.Due == best.Due && timer.Order < best.Order)))
            {
                best = timer;
            }
        }
        return best;
    }

    private void Arm(ClockTimer timer, TimeSpan due)
    {
        timer.Due = Elapsed + due;
        timer.Order = ++_sequence;
        if (!_timers.Contains(timer))
        {
            _timers.Add(timer);
        }
    }

    private void Disarm(ClockTimer timer) => _timers.Remove(timer);

    private sealed class ClockTimer(ManualClock clock, TimerCallback callback, object? state) : ITimer
    {
        private TimeSpan _period = Timeout.InfiniteTimeSpan;
        private bool _disposed;

        public TimeSpan Due { get; set; }

        public long Order { get; set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            if (_disposed)
            {
                return false;
            }
            _period = period;
            if (dueTime == Timeout.InfiniteTimeSpan)
            {
                clock.Disarm(this);
            }
            else
            {
                clock.Arm(this, dueTime < TimeSpan.Zero ? TimeSpan.Zero : dueTime);
            }
            return true;
        }

        public void Fire()
        {
            if (_period == Timeout.InfiniteTimeSpan || _period <= TimeSpan.Zero)
            {
                clock.Disarm(this);
            }
            else
            {
                Due += _period;
                Order = ++clock._sequence;
            }
            callback(state);
        }

        public void Dispose()
        {
            _disposed = true;
            clock.Disarm(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
