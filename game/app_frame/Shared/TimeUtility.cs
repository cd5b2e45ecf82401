using Engine.Hosting;

namespace Common;

/// <summary>
/// Conversions between the device clock, Unix milliseconds and the backend's expiry times. The clock is a
/// <see cref="TimeProvider"/> that the start-up hands over (<see cref="Configure"/>): its current instant
/// and its local time zone stand for the device's, so tests can set both.
/// </summary>
public static class TimeUtility
{
    /// <summary>1970-01-01 00:00:00.000 UTC.</summary>
    public static readonly DateTime UNIX_EPOCH = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // The backend writes its wall-clock times in Japan time; a time without a zone is read that way.
    private static readonly TimeSpan UnzonedOffset = TimeSpan.FromHours(9);
    private static readonly DateTime NoExpiry = new(2000, 1, 1, 0, 0, 0);

    // Each engine host has its own device clock and session.
    private static readonly HostLocal<TimeProvider> Clock = new(() => TimeProvider.System);
    private static readonly HostLocal<Func<long?>> SessionExpiry = new(() => static () => null);

    private static TimeProvider _clock => Clock.Value;

    private static Func<long?> _sessionExpiry => SessionExpiry.Value;

    /// <summary>Sets the device clock (the start-up passes the engine's; tests a fixed one).</summary>
    public static void Configure(TimeProvider clock) => Clock.Value = clock ?? throw new ArgumentNullException(nameof(clock));

    /// <summary>
    /// Sets where the access token's expiry (Unix milliseconds, or none without a login) is read from;
    /// the account presenter wires its session here.
    /// </summary>
    public static void ConfigureSessionExpiry(Func<long?> sessionExpiry) =>
        SessionExpiry.Value = sessionExpiry ?? throw new ArgumentNullException(nameof(sessionExpiry));

    /// <summary>The device's current local date-time, in place of the banned <c>DateTime.Now</c>.</summary>
    public static DateTime LocalNow => TimeZoneInfo.ConvertTime(_clock.GetUtcNow(), _clock.LocalTimeZone).DateTime;

    /// <summary>The current instant as Unix milliseconds; the same on every device whatever its zone.</summary>
    public static long GetCurrentLocalSystemTimeByUnixTime() => _clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// Milliseconds since <see cref="UNIX_EPOCH"/> of <paramref name="dateTime"/>: a local time is taken with
    /// the device's offset at that time, a UTC time as it is, and a time without a zone at +09:00.
    /// </summary>
    public static long GetUnixTime(DateTime dateTime)
    {
        var offset = dateTime.Kind switch
        {
            DateTimeKind.Utc => TimeSpan.Zero,
            DateTimeKind.Local => _clock.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified)),
            _ => UnzonedOffset,
        };
        // Counted in ticks rather than through DateTimeOffset, which refuses the calendar's first hours
        // once the offset is taken off: a local date-time must convert whatever it holds.
        var ticks = dateTime.Ticks - offset.Ticks - UNIX_EPOCH.Ticks;
        var belowMillisecond = ((ticks % TimeSpan.TicksPerMillisecond) + TimeSpan.TicksPerMillisecond) % TimeSpan.TicksPerMillisecond;
        return (ticks - belowMillisecond) / TimeSpan.TicksPerMillisecond;
    }

    /// <summary>
    /// The instant <paramref name="unixMilliseconds"/> at the offset zero (not Japan time, whatever the name
    /// says); callers take its local date-time.
    /// </summary>
    public static DateTimeOffset ConvertUnixMillisecondsToJst(long unixMilliseconds) =>
        DateTimeOffset.FromUnixTimeMilliseconds(unixMilliseconds);

    /// <summary>
    /// The current access token's expiry as a device-local date-time, or 2000-01-01 00:00:00 without one.
    /// It is the expiry, not the server's clock: nothing may use it as a clock.
    /// </summary>
    public static DateTime GetCurrentServerTime()
    {
        var expiry = _sessionExpiry();
        return expiry is { } ms
            ? TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(ms), _clock.LocalTimeZone).DateTime
            : NoExpiry;
    }
}
