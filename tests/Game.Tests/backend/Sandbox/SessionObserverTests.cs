using Game.Tests.Backend.Support;
using Velto.Sandbox;

namespace Game.Tests.Backend.Sandbox;

[Collection(ProcessWideCollection.Name)]
public sealed class SessionObserverTests : GameBackendTestBase
{
    [Fact]
    public void The_label_stays_as_it_is_before_a_login_and_then_shows_the_expiry_on_a_twelve_hour_clock()
    {
        var observer = new SessionObserver();
        observer.Construct(Game.Account);
        Assert.Null(observer.ExpiryLabel());

        // Signed in at 14:00 (the device's zone is UTC here), so the token expires at 15:00.
        Game.Clock.Advance(TimeSpan.FromHours(5));
        Game.SignIn();

        Assert.Equal("Expire at 2026/04/01 03:00:00", observer.ExpiryLabel());
    }
}
