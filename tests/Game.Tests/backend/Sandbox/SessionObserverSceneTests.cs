/*
 * Puts a label with a session observer into the running title and checks that it keeps its own
 * text at first, then shows the expiry once the title scene is gone.
 */
using Engine.Objects;
using Engine.UI;
using Game.Tests.Backend.Title;
using Game.Tests.Support;
using Velto.Sandbox;

namespace Game.Tests.Backend.Sandbox;

public sealed class SessionObserverSceneTests : TestDevice
{
    [Fact]
    public void The_label_is_left_alone_until_the_sign_in_and_then_follows_the_session_past_the_title_unloading()
    {
        using var title = new TitleTestGame(Device);
        var label = new GameObject("SessionObserver");
        var text = label.AddComponent<Text>();
        text.text = "-";
        label.AddComponent<SessionObserver>().expireText = text;
        title.Game.Host.Step(3);
        Assert.Equal("-", text.text);

        title.SignInToHome();
        title.Game.Host.Step(1);

        Assert.DoesNotContain("Title", GameTestHost.LoadedScenes);
        Assert.True(label.activeInHierarchy);
        Assert.StartsWith("Expire at ", text.text, StringComparison.Ordinal);
        // The expected text comes from a new observer that was handed no account, so it has to
        // reach the session through the running game.
        Assert.Equal(new SessionObserver().ExpiryLabel(), text.text);
    }
}
