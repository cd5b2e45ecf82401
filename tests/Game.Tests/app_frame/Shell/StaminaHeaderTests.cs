using Backend;
using Common;
using Engine.Objects;
using Game.Tests.Backend.Support;
using Game.Tests.Support;
using Velto.Platform.Ads;
using Velto.View;

namespace Game.Tests.AppFrame.Shell;

/// <summary>
/// The header's stamina over the real local backend, with the device's clock and the backend's apart,
/// both moving with the frames. A new player spends one heart on a quest, so a recovery is pending.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class StaminaHeaderTests : TestDevice, IDisposable
{
    private readonly TestClock _server = new();
    private readonly TestClock _device = new();

    private static RewardedVideoOverlay? Video => EngineObject.FindFirstActive<RewardedVideoOverlay>();

    [Fact]
    public void From_125_seconds_the_countdown_ticks_down_each_second_and_the_recovery_refetches_and_hides_it()
    {
        using var game = SpentOneHeart();
        _device.Advance(TimeSpan.FromSeconds(175)); // the recovery is 300 s after the spending
        _server.Advance(TimeSpan.FromSeconds(175));
        game.FetchStamina();
        var countdown = game.Header.nextRecoverTimeText!;

        var shown = new List<string>();
        for (var second = 1; second <= 124; second++)
        {
            Step(game, 1);
            shown.Add(countdown.gameObject.activeSelf ? countdown.text : "hidden");
        }
        Assert.Equal(Enumerable.Range(1, 124).Select(s => HeaderView.RecoverTimeLine(125 - s)), shown);
        Assert.Equal(["あと02:04", "あと02:03"], shown.Take(2));
        Assert.Equal(4, ShellTestGame.Stamina);

        Step(game, 1);
        Assert.Equal("あと00:00", countdown.text);

        // The one-shot fetch at the recovery time may reach the backend a frame early; the one-second
        // floor then asks once more, and the recovered heart hides the countdown.
        Step(game, 1.2);
        Assert.Equal(5, ShellTestGame.Stamina);
        Assert.False(countdown.gameObject.activeSelf);
    }

    [Fact]
    public void A_recovery_the_device_sees_as_past_is_asked_for_again_only_after_a_back_off()
    {
        using var game = SpentOneHeart();
        _server.Advance(TimeSpan.FromSeconds(299)); // the backend recovers in one second
        _device.Advance(TimeSpan.FromSeconds(400)); // the device clock runs ahead of it
        game.FetchStamina();

        Step(game, 1.5);
        Assert.Equal("あと00:00", game.Header.nextRecoverTimeText!.text);
        Step(game, 3);
        Assert.Equal(4, ShellTestGame.Stamina); // no fetch yet, though the backend has recovered
        Step(game, 1);
        Assert.Equal(5, ShellTestGame.Stamina);
        Assert.False(game.Header.nextRecoverTimeText.gameObject.activeSelf);
    }

    [Fact]
    public void A_recovery_due_in_a_fifth_of_a_second_is_asked_for_after_the_one_second_floor()
    {
        using var game = SpentOneHeart();
        var untilRecovery = TimeSpan.FromSeconds(299.8);
        _server.Advance(untilRecovery);
        _device.Advance(untilRecovery);
        game.FetchStamina();

        Step(game, 0.6);
        Assert.Equal(4, ShellTestGame.Stamina);
        Step(game, 0.6);
        Assert.Equal(5, ShellTestGame.Stamina);
    }

    [Theory]
    [InlineData(6, 5)] // watched to the end: one heart back, through a fresh login as the token has expired
    [InlineData(2, 4)] // closed early: nothing granted
    public void The_video_button_grants_one_heart_only_for_a_finished_video(int secondsWatched, int staminaAfter)
    {
        using var game = SpentOneHeart(tokenLifetime: TimeSpan.FromMinutes(2));
        _server.Advance(TimeSpan.FromMinutes(3));
        _device.Advance(TimeSpan.FromMinutes(3));
        var logins = game.Title.Admin.ListAccounts().Count;

        game.Tap(game.Header.staminaButton!);
        Assert.NotNull(Video);
        Step(game, secondsWatched);
        game.Host.Tap((RectTransform)Video!.closeButton!.transform);
        game.Host.StepUntil(() => !GameTestHost.Panel.IsShown);
        Step(game, 0.2);

        Assert.Equal(staminaAfter, ShellTestGame.Stamina);
        Assert.Equal(staminaAfter, game.Header.staminaIcons.Count(heart => heart.gameObject.activeSelf));
        Assert.Equal(logins, game.Title.Admin.ListAccounts().Count);
    }

    public new void Dispose()
    {
        TimeUtility.Configure(TimeProvider.System);
        base.Dispose();
    }

    private ShellTestGame SpentOneHeart(TimeSpan? tokenLifetime = null)
    {
        var game = new ShellTestGame(Device, new BackendSettings
        {
            LatencyFrames = 1,
            Clock = _server,
            TokenLifetime = tokenLifetime ?? TimeSpan.FromMinutes(60),
        });
        // The device clock is the host's own, so it is set once the game's host exists.
        TimeUtility.Configure(_device);
        game.SpendOneStamina();
        game.FetchStamina();
        Assert.Equal(4, ShellTestGame.Stamina);
        return game;
    }

    // Frames of the game clock, with both wall clocks moving alongside.
    private void Step(ShellTestGame game, double seconds)
    {
        var frames = (int)Math.Round(seconds * 60);
        for (var i = 0; i < frames; i++)
        {
            game.Host.Step();
            _server.Advance(TimeSpan.FromSeconds(1 / 60.0));
            _device.Advance(TimeSpan.FromSeconds(1 / 60.0));
        }
    }
}
