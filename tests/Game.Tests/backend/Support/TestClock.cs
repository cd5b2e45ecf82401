namespace Game.Tests.Backend.Support;

/// <summary>A device and backend clock that moves only when a test moves it.</summary>
internal sealed class TestClock : TimeProvider
{
    private DateTimeOffset _now = new(2026, 4, 1, 9, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => _now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public long UnixMilliseconds => _now.ToUnixTimeMilliseconds();

    public void Advance(TimeSpan by) => _now += by;
}
