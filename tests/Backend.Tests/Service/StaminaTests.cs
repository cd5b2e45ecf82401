/*
 * Checks how stamina fills, recovers with time and is restored by request. Time comes from the
 * backend's manual clock, so recovery depends on what a test passes to Advance, not on how long it
 * runs. Tests spend stamina by starting quests, one point each, and read it back through
 * GetStaminaAsync. The maximum is 5, and a NextRecoverAt of 0 means that no recovery is pending.
 */
using Backend.Tests.Support;

namespace Backend.Tests.Service;

public sealed class StaminaTests
{
    private static readonly GetStaminaRequest Main = new("stamina", "main_stamina");
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(5);

    [Fact]
    public void A_new_stamina_is_full_with_no_recovery_pending()
    {
        using var backend = new TestBackend();
        var stamina = backend.Await(backend.Client.GetStaminaAsync(backend.SignUp(), Main)).Item;
        Assert.Equal((5, 5, 0L), (stamina.Value, stamina.MaxValue, stamina.NextRecoverAt));
    }

    /// <summary>
    /// The cases sit around the five-minute edge of 300,000 ms: one millisecond earlier gives
    /// nothing, the edge itself gives one point. At 600,000 the two spent points are back, and the
    /// far larger last case must not go above 5.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(299_999, 3, 1)]
    [InlineData(300_000, 4, 1)]
    [InlineData(600_000, 5, 0)]
    [InlineData(60_000_000, 5, 0)]
    public void Stamina_recovers_one_every_five_minutes_up_to_the_maximum(long elapsedMs, int value, int recoveryPending)
    {
        using var backend = new TestBackend();
        // The longest case moves the clock by 60,000,000 ms, which is 16 hours and 40 minutes. The
        // long lifetime, set before the login, keeps the session valid for the read that follows.
        backend.Settings.TokenLifetime = TimeSpan.FromDays(30);
        var session = backend.SignUp();
        // The clock stands still during both starts, so this is also the moment the stamina first
        // drops below full.
        var start = backend.Clock.UnixMilliseconds;
        backend.StartQuest(session, "Sky");
        backend.StartQuest(session, "Sea");
        backend.Clock.Advance(TimeSpan.FromMilliseconds(elapsedMs));
        var stamina = backend.Await(backend.Client.GetStaminaAsync(session, Main)).Item;
        Assert.Equal(value, stamina.Value);
        var recoveries = elapsedMs / (long)Interval.TotalMilliseconds;
        // The next point is due one interval after the last whole one. At 300,000 ms there is one
        // recovery, so it is due at start + 2 × 300,000. At full stamina it is 0.
        var expectedNext = recoveryPending == 0 ? 0 : start + (recoveries + 1) * (long)Interval.TotalMilliseconds;
        Assert.Equal(expectedNext, stamina.NextRecoverAt);
    }

    [Fact]
    public void The_recovery_clock_starts_when_the_stamina_drops_below_full_not_at_its_creation()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        backend.Await(backend.Client.GetStaminaAsync(session, Main));
        // An hour holds twelve intervals. If they counted towards recovery, the point spent below
        // would come straight back and the value would read 5 instead of 4.
        backend.Clock.Advance(TimeSpan.FromHours(1));
        backend.StartQuest(session, "Farm");
        var stamina = backend.Await(backend.Client.GetStaminaAsync(session, Main)).Item;
        Assert.Equal(4, stamina.Value);
        Assert.Equal(backend.Clock.UnixMilliseconds + (long)Interval.TotalMilliseconds, stamina.NextRecoverAt);
    }

    [Fact]
    public void Recovery_by_user_id_is_capped_and_only_for_the_callers_own_user()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        var other = backend.SignUp();
        backend.StartQuest(session, "Sky");
        var mine = new RecoverStaminaByUserIdRequest("stamina", "main_stamina", session.AccessToken.UserId, 5);
        // Stamina is at 4 and the request adds 5; the result is held at the maximum of 5, not 9.
        backend.Await(backend.Client.RecoverStaminaByUserIdAsync(session, mine));
        Assert.Equal(5, backend.Await(backend.Client.GetStaminaAsync(session, Main)).Item.Value);

        backend.StartQuest(other, "Sky");
        // The session belongs to one user and the request names the other, so it is refused.
        backend.Fails<UnauthorizedException>(backend.Client.RecoverStaminaByUserIdAsync(session, mine with { UserId = other.AccessToken.UserId }));
        backend.Fails<BadRequestException>(backend.Client.RecoverStaminaByUserIdAsync(other, mine with { UserId = other.AccessToken.UserId, RecoverValue = 0 }));
        backend.Fails<BadRequestException>(backend.Client.RecoverStaminaByUserIdAsync(other, mine with { UserId = other.AccessToken.UserId, RecoverValue = int.MaxValue }));
        // The other user is one point short of full, so a recovery let through by mistake would
        // show here as 5.
        Assert.Equal(4, backend.Await(backend.Client.GetStaminaAsync(other, Main)).Item.Value);

        // The largest recovery allowed fills the stamina; it never wraps past the 32-bit range.
        backend.Await(backend.Client.RecoverStaminaByUserIdAsync(other, mine with { UserId = other.AccessToken.UserId, RecoverValue = BackendService.MaxRecoverValue }));
        Assert.Equal(5, backend.Await(backend.Client.GetStaminaAsync(other, Main)).Item.Value);
    }
}
