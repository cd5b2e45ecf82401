namespace Backend.Tests.Support;

/// <summary>A clock that moves only when a test says so.</summary>
internal sealed class ManualClock : TimeProvider
{
    private DateTimeOffset _now = new(2026, 4, 1, 9, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => _now;

    public long UnixMilliseconds => _now.ToUnixTimeMilliseconds();

    public void Advance(TimeSpan by) => _now += by;
}
