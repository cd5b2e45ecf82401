/*
 * Checks TimeUtility's conversions between DateTime values and Unix milliseconds under chosen
 * device zones. Each test installs a FixedClock, which freezes the current instant and sets the
 * local zone, and then compares against a known number. The clock and session expiry are static
 * state, so the class joins the process-wide collection, whose tests do not run in parallel, and
 * Dispose resets both after each test.
 */
using Common;

namespace Game.Tests.AppFrame.Common;

[Collection(ProcessWideCollection.Name)]
public sealed class TimeUtilityTests : IDisposable
{
    private static readonly DateTimeOffset Instant = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly long InstantMs = Instant.ToUnixTimeMilliseconds();

    /// <summary>
    /// Every row means 2026-01-01 00:00 UTC. Local times use the device offset: 19:00 on 31
    /// December at -5 is midnight UTC. A time without a zone is taken as +9 even on a device at -5,
    /// and a UTC time ignores the device's +2.
    /// </summary>
    public static TheoryData<string, DateTime, int> SameMoment => new()
    {
        { "local in Japan", new DateTime(2026, 1, 1, 9, 0, 0, DateTimeKind.Local), 9 },
        { "local five hours behind", new DateTime(2025, 12, 31, 19, 0, 0, DateTimeKind.Local), -5 },
        { "no zone, read as Japan time", new DateTime(2026, 1, 1, 9, 0, 0, DateTimeKind.Unspecified), -5 },
        { "UTC", new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc), 2 },
    };

    [Theory]
    [MemberData(nameof(SameMoment))]
    public void GetUnixTime_gives_the_same_instant_for_the_same_moment(string label, DateTime dateTime, int deviceOffsetHours)
    {
        TimeUtility.Configure(new FixedClock(Instant, deviceOffsetHours));

        Assert.True(InstantMs == TimeUtility.GetUnixTime(dateTime), label);
    }

    [Theory]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Unspecified)]
    public void The_first_day_of_the_calendar_converts_without_failing(DateTimeKind kind)
    {
        TimeUtility.Configure(new FixedClock(Instant, 9));
        var first = new DateTime(1, 1, 1, 0, 0, 0, 1, kind);

        // Year 1 begins at -62135596800000 ms; the input adds 1 ms and the +9 zone takes off
        // 32400000, giving -62135629199999. That instant lies before the earliest UTC time
        // DateTimeOffset can hold, so a plain conversion through it would throw.
        Assert.Equal(-62135596800000 + 1 - (9 * 3600 * 1000), TimeUtility.GetUnixTime(first));
    }

    [Fact]
    public void Times_before_the_epoch_round_down_to_the_millisecond()
    {
        TimeUtility.Configure(new FixedClock(Instant, 0));

        // One tick is 0.0001 ms, so dropping the fraction towards zero would give 0 instead of -1.
        Assert.Equal(-1, TimeUtility.GetUnixTime(TimeUtility.UNIX_EPOCH.AddTicks(-1)));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-8)]
    [InlineData(0)]
    public void The_current_unix_time_does_not_depend_on_the_device_zone(int deviceOffsetHours)
    {
        TimeUtility.Configure(new FixedClock(Instant, deviceOffsetHours));

        Assert.Equal(InstantMs, TimeUtility.GetCurrentLocalSystemTimeByUnixTime());
        Assert.Equal(Instant.AddHours(deviceOffsetHours).DateTime, TimeUtility.LocalNow);
    }

    [Fact]
    public void Unix_zero_is_the_epoch_at_offset_zero()
    {
        var epoch = TimeUtility.ConvertUnixMillisecondsToJst(0);

        Assert.Equal(new DateTimeOffset(1970, 1, 1, 0, 0, 0, TimeSpan.Zero), epoch);
        // DateTimeOffset equality compares instants only, so the offset needs its own check.
        Assert.Equal(TimeSpan.Zero, epoch.Offset);
    }

    [Fact]
    public void Server_time_is_the_token_expiry_in_device_time_or_the_year_2000_without_one()
    {
        TimeUtility.Configure(new FixedClock(Instant, 9));

        // Relies on no expiry being supplied yet, which is why Dispose puts back a source that
        // returns null.
        Assert.Equal(new DateTime(2000, 1, 1, 0, 0, 0), TimeUtility.GetCurrentServerTime());

        TimeUtility.ConfigureSessionExpiry(() => InstantMs);
        Assert.Equal(new DateTime(2026, 1, 1, 9, 0, 0), TimeUtility.GetCurrentServerTime());
    }

    public void Dispose()
    {
        TimeUtility.Configure(TimeProvider.System);
        TimeUtility.ConfigureSessionExpiry(() => null);
    }

    private sealed class FixedClock(DateTimeOffset now, int offsetHours) : TimeProvider
    {
        private readonly TimeZoneInfo _zone = TimeZoneInfo.CreateCustomTimeZone(
            "test" + offsetHours, TimeSpan.FromHours(offsetHours), "test", "test");

        public override DateTimeOffset GetUtcNow() => now;

        public override TimeZoneInfo LocalTimeZone => _zone;
    }
}
