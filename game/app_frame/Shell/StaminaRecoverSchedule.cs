namespace Velto.Presenter;

/// <summary>
/// When the header asks for the stamina again and what its countdown starts from. The next recovery time
/// comes from the backend's clock and "now" from the device's, so the two may disagree: the wait is never
/// shorter than <see cref="MinimumDelay"/>, and when the backend's next recovery already lies in the
/// device's past the header waits a back-off that doubles on every such answer, up to
/// <see cref="MaximumBackOff"/>, instead of asking again at once in a loop.
/// </summary>
internal sealed class StaminaRecoverSchedule
{
    /// <summary>The shortest wait before the stamina is asked for again.</summary>
    public static readonly TimeSpan MinimumDelay = TimeSpan.FromSeconds(1);

    /// <summary>The first wait after an answer whose next recovery is already past.</summary>
    public static readonly TimeSpan FirstBackOff = TimeSpan.FromSeconds(5);

    /// <summary>The longest back-off.</summary>
    public static readonly TimeSpan MaximumBackOff = TimeSpan.FromSeconds(60);

    private TimeSpan _nextBackOff = FirstBackOff;

    /// <summary>
    /// The wait before the next fetch and the whole seconds the countdown starts from, for a next recovery
    /// at <paramref name="nextRecoverAt"/> seen at <paramref name="now"/> (both Unix milliseconds).
    /// </summary>
    public (TimeSpan Delay, long CountdownSeconds) Arm(long nextRecoverAt, long now)
    {
        var remaining = nextRecoverAt - now;
        if (remaining <= 0)
        {
            var backOff = _nextBackOff;
            _nextBackOff = TimeSpan.FromTicks(Math.Min(backOff.Ticks * 2, MaximumBackOff.Ticks));
            return (backOff, 0);
        }
        _nextBackOff = FirstBackOff;
        var delay = TimeSpan.FromMilliseconds(remaining);
        return (delay < MinimumDelay ? MinimumDelay : delay, remaining / 1000);
    }

    /// <summary>Forgets the back-off: the stamina is full, so no recovery is pending.</summary>
    public void Reset() => _nextBackOff = FirstBackOff;
}
