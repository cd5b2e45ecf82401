/*
 * Tests the rewarded video on a headless game stepped to the title, from the presenter's show call
 * to the result its finish handler hears. A test sets handlers on the shared presenter,
 * initialises it, shows the video, steps frames to pass the watching time, then closes or destroys
 * the overlay and reads what was recorded. The handlers must be in place before the call they are
 * to record, because the lists hold just what arrives after that.
 */
using Engine.Objects;
using Game.Tests.Support;
using Velto.Platform.Ads;
using Velto.Presenter;

namespace Game.Tests.AppFrame.Ads;

public sealed class AdsPresenterTests
{
    /// <summary>
    /// Matches the test host's default frame length of 1/60 second, so a number of seconds times
    /// this is a number of frames to step.
    /// </summary>
    private const int FramesPerSecond = 60;

    private static AdsPresenter Ads => AdsPresenter.Instance!;

    /// <summary>
    /// Searched anew at each read, so it turns null once the overlay is gone; a test needs no
    /// reference of its own to see the video close.
    /// </summary>
    private static RewardedVideoOverlay? Overlay => EngineObject.FindFirstActive<RewardedVideoOverlay>();

    /// <summary>
    /// Sets the finish handler by assignment, which replaces an earlier one, and returns a list
    /// that goes on filling as showings end. Call it before the video is closed.
    /// </summary>
    private static List<(string Placement, ShowResult Result)> RecordFinishes()
    {
        var finishes = new List<(string, ShowResult)>();
        Ads.OnAdsDidFinishAction = (placement, result) => finishes.Add((placement, result));
        return finishes;
    }

    [Fact]
    public void Before_initialising_nothing_is_shown_and_no_handler_hears_anything()
    {
        using var game = GameTestHost.AtTitle();
        var heard = new List<string>();
        Ads.OnAdsReadyAction = heard.Add;
        Ads.OnAdsDidErrorAction = heard.Add;
        Ads.OnAdsDidStartAction = heard.Add;
        var finishes = RecordFinishes();

        Assert.False(Ads.ShowRewardedVideo());
        game.Host.Step();

        Assert.Empty(heard);
        Assert.Empty(finishes);
        Assert.Null(Overlay);
    }

    /// <summary>
    /// The two extra frames keep the count clear of the five-second edge: 4 seconds is 242 frames,
    /// about 4.03 seconds, and skips; 5 seconds is 302 frames, about 5.03 seconds, and finishes.
    /// The result arrives on closing, so the list is still empty when the reward is already due.
    /// </summary>
    [Theory]
    [InlineData(1, ShowResult.Skipped)]
    [InlineData(4, ShowResult.Skipped)]
    [InlineData(5, ShowResult.Finished)]
    [InlineData(8, ShowResult.Finished)]
    public void Closing_the_video_before_its_five_seconds_skips_it_and_after_them_finishes_it(int secondsWatched, ShowResult expected)
    {
        using var game = GameTestHost.AtTitle();
        Ads.Initialize();
        var started = new List<string>();
        Ads.OnAdsDidStartAction = started.Add;
        var finishes = RecordFinishes();

        Assert.True(Ads.ShowRewardedVideo());
        Assert.Equal([RewardedVideoPlacements.StaminaExchange], started);
        Assert.False(Ads.ShowRewardedVideo()); // one video at a time
        game.Host.Step(secondsWatched * FramesPerSecond + 2);
        Assert.Empty(finishes);
        game.Host.Tap((RectTransform)Overlay!.closeButton!.transform);

        Assert.Equal([(RewardedVideoPlacements.StaminaExchange, expected)], finishes);
        Assert.Null(Overlay);
        Assert.True(Ads.Service.IsReady(RewardedVideoPlacements.StaminaExchange));
    }

    [Fact]
    public void The_countdown_runs_on_unscaled_time_and_says_when_the_reward_is_due()
    {
        // With the time scale at zero, a countdown on scaled time would stand still. After 2
        // frames about 4.97 seconds remain, which the label rounds up to 5; 300 more frames pass
        // the end.
        using var game = GameTestHost.AtTitle();
        Ads.Initialize();
        Engine.Timing.Time.timeScale = 0f;
        try
        {
            Ads.ShowRewardedVideo();
            game.Host.Step(2);
            Assert.Equal("あと 5 秒で報酬を獲得できます", Overlay!.countdownLabel!.text);
            game.Host.Step(FramesPerSecond * 5);
            Assert.True(Overlay.IsWatched);
            Assert.StartsWith("報酬を獲得しました", Overlay.countdownLabel.text, StringComparison.Ordinal);
        }
        finally
        {
            // Restored in the finally block so that a failed assertion cannot leave time stopped.
            Engine.Timing.Time.timeScale = 1f;
        }
    }

    [Fact]
    public void Offline_the_service_reports_errors_and_the_video_is_never_ready()
    {
        using var game = GameTestHost.AtTitle();
        var errors = new List<string>();
        Ads.OnAdsDidErrorAction = errors.Add;
        var finishes = RecordFinishes();
        Ads.Service.IsOffline = true;

        Ads.Initialize();
        Assert.False(Ads.ShowRewardedVideo());
        // Goes to the service directly, since the presenter has just declined to show. The offline
        // calls together give two errors but a single failed finish.
        Ads.Service.Show(RewardedVideoPlacements.StaminaExchange);

        Assert.Equal(2, errors.Count);
        Assert.All(errors, message => Assert.Contains("オフライン", message, StringComparison.Ordinal));
        Assert.Equal([(RewardedVideoPlacements.StaminaExchange, ShowResult.Failed)], finishes);
        Assert.Null(Overlay);
    }

    [Fact]
    public void Initialising_again_after_a_retried_sign_in_keeps_one_listener_so_each_showing_ends_once()
    {
        using var game = GameTestHost.AtTitle();
        Ads.Initialize();
        Ads.Initialize();
        var finishes = RecordFinishes();

        Ads.ShowRewardedVideo();
        game.Host.Tap((RectTransform)Overlay!.closeButton!.transform);

        // A second listener would report the same closing twice, so the count and the single
        // finish check one rule from both ends.
        Assert.Equal(1, Ads.Service.ListenerCount);
        Assert.Single(finishes);
    }

    [Fact]
    public void A_video_taken_away_by_a_scene_change_still_ends_as_failed()
    {
        using var game = GameTestHost.AtTitle();
        Ads.Initialize();
        var finishes = RecordFinishes();
        Ads.ShowRewardedVideo();

        // Destroys the overlay without its close button, as losing its scene would. The showing
        // must still end, or the next one would be refused as a second video at a time.
        EngineObject.Destroy(Overlay!.gameObject);
        game.Host.Step();

        Assert.Equal([(RewardedVideoPlacements.StaminaExchange, ShowResult.Failed)], finishes);
        Assert.True(Ads.ShowRewardedVideo());
    }
}
