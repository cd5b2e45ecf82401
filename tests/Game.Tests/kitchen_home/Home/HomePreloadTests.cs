/*
 * Checks what happens between a request for Home and Home being shown, using the real scene
 * changer and local backend. HomeTestGame signs a player in, and a test then reads the stored
 * tutorial number, the user data or the list of loaded scenes. Later entries go through ChangeTo,
 * and a scene parameter has to be added to the changer before the change it is meant for. The
 * tutorial cases write their number through beforeSignIn, because sign-in is what brings up the
 * first Home.
 */
using Engine.Storage;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Scene;
using static Velto.Presenter.TutorialPresenter;

namespace Game.Tests.KitchenHome.Home;

/// <summary>What Home does before it shows: the tutorial progress, the fetches a parameter asks for, the wait for the job queue.</summary>
public sealed class HomePreloadTests : TestDevice
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(8, 0)]
    [InlineData(9, 9)]
    [InlineData(10, 9)]
    [InlineData(11, 11)]
    [InlineData(12, 11)]
    [InlineData(13, 11)]
    [InlineData(14, 14)] // finished: nothing to do, nothing written
    [InlineData(-1, 0)] // a damaged store counts as a new player
    [InlineData(20, 0)]
    public void The_stored_tutorial_progress_is_stored_back_where_the_home_tutorial_picks_up(int stored, int expected)
    {
        using var home = new HomeTestGame(Device, beforeSignIn: () => Preferences.SetInt(PREFERENCE_KEY, stored));

        // The default of -100 is not an expected value, so a missing key cannot pass for a stored
        // 0. For example, a stored 13 must come back as 11.
        Assert.Equal(expected, Preferences.GetInt(PREFERENCE_KEY, -100));
        Assert.Equal(stored == 14 ? null : (TutorialProgress)expected, home.Presenter.HomeTutorialProgress);
    }

    [Fact]
    public void Without_a_stored_progress_home_reads_a_new_player_and_stores_it()
    {
        using var home = new HomeTestGame(Device, firstPlayTutorial: true);
        Assert.Equal(TutorialProgress.HomeToInGame, home.Presenter.HomeTutorialProgress);
        Assert.Equal(0, Preferences.GetInt(PREFERENCE_KEY, -100));
    }

    [Fact]
    public void A_home_parameter_fetches_only_what_it_asks_for_and_none_fetches_nothing()
    {
        using var home = new HomeTestGame(Device);
        var admin = home.Title.Admin;
        var userData = UserDataPresenter.Instance!;
        admin.GrantCoins(home.UserId, 500);
        admin.GrantFood(home.UserId, "farm_potato", 4);
        var potatoes = userData.GetOwnedFoods().GetValueOrDefault("farm_potato");

        home.Title.Game.ChangeTo<HomeScene>();
        Assert.Equal(300, userData.Coin.CurrentValue); // no parameter: nothing fetched

        GameTestHost.Changer.AddSceneParameter(new HomeSceneParameter { NeedUpdateFoods = true });
        home.Title.Game.ChangeTo<HomeScene>();
        // The 500 coins granted on the backend stay unseen, because this parameter asked for foods
        // alone.
        Assert.Equal(300, userData.Coin.CurrentValue);
        Assert.Equal(potatoes + 4, userData.GetOwnedFoods()["farm_potato"]);

        // Clears the foods-only parameter so that the next entry is governed by the new one. Its
        // coin flag finally brings in the grant: 300 + 500 = 800.
        GameTestHost.Changer.ClearSceneParameter();
        GameTestHost.Changer.AddSceneParameter(new HomeSceneParameter { NeedUpdateCoin = true, NeedUpdateStamina = true, NeedUpdateFoods = true });
        home.Title.Game.ChangeTo<HomeScene>();
        Assert.Equal(800, userData.Coin.CurrentValue);
    }

    [Fact]
    public void Home_is_not_loaded_while_the_job_queue_still_drains()
    {
        using var home = new HomeTestGame(Device);
        home.Title.Game.ChangeTo<CookScene>();
        // Raised after the kitchen is reached, so only the queue run is slowed and it is still
        // going when the change to Home starts.
        home.Title.Backend.LatencyFrames = 30;
        var drain = GS2ConnectPresenter.Instance!.RunAllJobQueue("job-queue", null, CancellationToken.None);
        Assert.True(GS2ConnectPresenter.Instance.IsRunningJobQueue);

        // Started but not run to its end, so the frames can be stepped by hand and the loaded
        // scenes inspected at the moment the queue stops.
        var change = GameTestHost.Changer.ChangeScene<HomeScene>();
        home.Host.StepUntil(() => !GS2ConnectPresenter.Instance.IsRunningJobQueue, 200);
        Assert.DoesNotContain("Home", GameTestHost.LoadedScenes);
        home.Title.Game.Run(change);
        Assert.True(drain.IsCompleted);
        Assert.Equal(["Home", "Common"], GameTestHost.Changer.CurrentScenes);
    }
}
