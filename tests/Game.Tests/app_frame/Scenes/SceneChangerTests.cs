/*
 * Checks how the scene changer moves between screens, each of which names the scenes it needs.
 * Most tests begin at the title, start a change, run its task to the end and compare the scenes
 * really loaded with the changer's own record: current scenes, last scene and busy flag. The
 * failure tests pay heed to what is left behind, since the next change has to start from it.
 * Parameters and look-ups by scene name are covered at the end.
 */
using Common.Scene;
using Engine.Objects;
using Engine.Scenes;
using Game.Tests.Support;
using Velto.Scene;

namespace Game.Tests.AppFrame.Screens;

public sealed class SceneChangerTests
{
    [Fact]
    public void The_first_change_leaves_setup_for_the_title_with_the_services_kept()
    {
        using var game = GameTestHost.AtTitle();

        Assert.Equal(["Title"], GameTestHost.LoadedScenes);
        Assert.Equal("Setup", GameTestHost.Changer.LastScene);
        Assert.False(GameTestHost.Panel.IsShown);
        // The changer lives in the engine's persistent scene; otherwise unloading Setup would have
        // destroyed it along with that scene.
        Assert.True(GameTestHost.Changer.gameObject.scene.name == "DontDestroyOnLoad");
        Assert.Empty(game.Host.Logs.AtLeast(Microsoft.Extensions.Logging.LogLevel.Warning));
    }

    /// <summary>
    /// Each row holds the change made from home, the scenes expected after it, the expected last
    /// scene and whether Common survives. The last row expects "Title" because the move from title
    /// to home was the last that counted.
    /// </summary>
    public static TheoryData<Func<SceneChanger, Task>, string[], string, bool> Changes => new()
    {
        { c => c.ChangeScene<CookScene>(), ["Cook", "Common"], "Home", true },
        { c => c.ChangeScene<InGameSkyScene>(), ["InGameSky"], "Home", false },
        // The same screen again loads and unloads nothing, so its objects stay and the last scene stays.
        { c => c.ChangeScene<HomeScene>(), ["Home", "Common"], "Title", true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_from_home_keeps_common_only_for_screens_that_list_it(
        Func<SceneChanger, Task> change, string[] expectedScenes, string expectedLast, bool commonKept)
    {
        // The object put into Common acts as a marker: a Common unloaded and loaded again would
        // hold a new Header, so the old one being alive shows that the scene was kept and not just
        // present.
        using var game = GameTestHost.AtTitle(scenes => scenes.Register("Common", () => _ = new GameObject("Header")));
        game.ChangeTo<HomeScene>();
        var header = SceneManager.GetSceneByName("Common").GetRootGameObjects().Single(g => g.name == "Header");

        game.Run(change(GameTestHost.Changer));

        Assert.Equal(expectedScenes.Order(), GameTestHost.LoadedScenes.Order());
        Assert.Equal(expectedScenes, GameTestHost.Changer.CurrentScenes);
        Assert.Equal(expectedLast, GameTestHost.Changer.LastScene);
        Assert.Equal(commonKept, header.IsAlive());
    }

    [Fact]
    public void A_second_change_while_one_runs_is_refused_and_its_caller_goes_on()
    {
        using var game = GameTestHost.AtTitle();

        // Neither call is awaited and no frame passes between them, so the busy flag must be set
        // before ChangeScene first yields.
        var first = GameTestHost.Changer.ChangeScene<HomeScene>();
        var second = GameTestHost.Changer.ChangeScene<ShopScene>();

        // The refused call returns a finished task, not a failed one, so a caller awaiting it
        // carries on while the first change still runs to home.
        Assert.True(second.IsCompletedSuccessfully);
        Assert.True(game.Host.Logs.Contains("Another ChangeScene is running."));
        game.Run(first);
        Assert.Equal(["Home", "Common"], GameTestHost.Changer.CurrentScenes);
        Assert.False(SceneManager.GetSceneByName("Shop").isLoaded);
    }

    [Fact]
    public void The_fade_change_covers_the_screen_by_fading_and_refuses_a_second_change_with_its_own_log()
    {
        using var game = GameTestHost.AtTitle();

        var fade = GameTestHost.Changer.ChangeSceneByFade<HomeScene>();
        // One frame in, the panel already counts as shown although the fade is still running; the
        // second call falls into that time.
        game.Host.Step();
        Assert.True(GameTestHost.Panel.IsShown);
        var refused = GameTestHost.Changer.ChangeSceneByFade<ShopScene>();

        Assert.True(refused.IsCompletedSuccessfully);
        Assert.True(game.Host.Logs.Contains("Another ChangeSceneByFade is running."));
        game.Run(fade, maxFrames: 200);
        Assert.False(GameTestHost.Panel.IsShown);
        Assert.Equal(["Home", "Common"], GameTestHost.Changer.CurrentScenes);
    }

    [Fact]
    public void A_failed_change_reaches_its_caller_and_leaves_the_changer_ready_for_the_next()
    {
        using var game = GameTestHost.AtTitle();

        var failed = GameTestHost.Changer.ChangeScene<ScreenFailingAfterItsLoad>();
        // Running the task rethrows the screen's own exception, so the caller learns of the
        // failure, which is also logged as an error.
        var error = Assert.Throws<InvalidOperationException>(() => game.Run(failed));

        Assert.Equal(ScreenFailingAfterItsLoad.Message, error.Message);
        Assert.False(GameTestHost.Changer.IsSceneLoading);
        Assert.False(GameTestHost.Panel.IsShown);
        // The failure came after Home was loaded and before Title was unloaded, so both are on
        // record. The next change relies on that record to clear them: after the move to Cook
        // neither is left.
        Assert.Equal(["Title", "Home"], GameTestHost.Changer.CurrentScenes);
        Assert.True(game.Host.Logs.Contains(ScreenFailingAfterItsLoad.Message, Microsoft.Extensions.Logging.LogLevel.Error));

        game.ChangeTo<CookScene>();
        Assert.Equal(["Common", "Cook"], GameTestHost.LoadedScenes.Order());
    }

    [Fact]
    public void A_scene_that_cannot_be_built_fails_the_change_without_leaving_it_half_loaded()
    {
        using var game = GameTestHost.AtTitle(scenes => scenes.Register("Shop", () => throw new InvalidDataException("broken scene data")));

        // Here the scene's builder throws, so unlike a failure after the load, nothing of Shop may
        // be recorded and the title stays the single current scene.
        Assert.Throws<InvalidDataException>(() => game.Run(GameTestHost.Changer.ChangeScene<ShopScene>()));

        Assert.Equal(["Title"], GameTestHost.Changer.CurrentScenes);
        Assert.False(GameTestHost.Changer.IsSceneLoading);
        game.ChangeTo<HomeScene>();
        // The failed attempt must not have touched the last scene, so the next change leaves from
        // the title.
        Assert.Equal("Title", GameTestHost.Changer.LastScene);
    }

    [Fact]
    public void A_debug_restart_of_setup_drops_the_copies_and_returns_to_the_title()
    {
        using var game = GameTestHost.AtTitle();
        game.ChangeTo<HomeScene>();
        // Held across the restart, to show that the static instance is still this object
        // afterwards.
        var changer = GameTestHost.Changer;

        GameTestHost.Changer.ReloadScene("Setup");
        // Waits for all three: the title may already be loaded while the change is still running
        // or Setup is not yet unloaded.
        game.Host.StepUntil(() => SceneManager.GetSceneByName("Title").isLoaded && !changer.IsSceneLoading && !SceneManager.GetSceneByName("Setup").isLoaded);

        Assert.True(changer == GameTestHost.Changer, "the first changer keeps serving");
        Assert.Equal(["Title"], GameTestHost.LoadedScenes);
        Assert.Equal("Setup", changer.LastScene);
        // The log comes from the second changer that the reloaded Setup brings, which finds the
        // first one in place and gives way.
        Assert.True(game.Host.Logs.Contains("SceneChanger は既に他のオブジェクトにアタッチされている"));
    }

    [Fact]
    public void Scene_parameters_give_the_first_of_a_type_without_consuming_it_across_changes()
    {
        using var game = GameTestHost.AtTitle();
        var changer = GameTestHost.Changer;
        var first = new StageParameter("sky");
        // A parameter of another type goes in first, so the look-up has to match by type; of the
        // two stages the earlier, "sky", must win over "sea".
        changer.AddSceneParameter(new OtherParameter());
        changer.AddSceneParameter(first);
        changer.AddSceneParameter(new StageParameter("sea"));

        game.ChangeTo<HomeScene>();
        game.ChangeTo<CookScene>();

        // Asked twice, since a read must not remove the parameter. Records compare by value, hence
        // the check for the same reference.
        Assert.Same(first, changer.GetSceneParameter<StageParameter>());
        Assert.Same(first, changer.GetSceneParameter<StageParameter>());
        Assert.Equal(3, changer.GetAllSceneParameters().Count);
        changer.ClearSceneParameter();
        Assert.Null(changer.GetSceneParameter<StageParameter>());
        Assert.Empty(changer.GetAllSceneParameters());
    }

    [Fact]
    public void Look_ups_in_a_named_scene_give_none_when_it_is_missing_or_holds_nothing()
    {
        using var game = GameTestHost.AtTitle();

        // "Home" is not loaded and "Title" is loaded but has no changer: both give null, but each
        // logs a different message, which tells the two causes apart.
        Assert.Null(GameTestHost.Changer.GetScenePresenter("Home"));
        Assert.Null(SceneManagerEx.SearchComponent<SceneChanger>("Home"));
        Assert.True(game.Host.Logs.Contains("Scene name (Home) is not found."));
        Assert.Null(SceneManagerEx.SearchComponent<SceneChanger>("Title"));
        Assert.True(game.Host.Logs.Contains("Component (SceneChanger) is not found"));
    }

    private sealed record StageParameter(string Stage) : ISceneParameter;

    private sealed record OtherParameter : ISceneParameter;

    /// <summary>A screen whose pre-load work fails after its scene has loaded.</summary>
    private sealed class ScreenFailingAfterItsLoad : BaseScene
    {
        public const string Message = "the pre-load fetch failed";

        /// <summary>
        /// Leaves out "Common", so after the failure Home is the one scene added to the current
        /// ones.
        /// </summary>
        public override List<string> Scenes { get; set; } = ["Home"];

        /// <summary>
        /// Awaits the base load before throwing, which puts the failure at the point where the new
        /// scene is already in and the old one not yet out.
        /// </summary>
        public override async Task LoadSceneAsync(List<string>? noNeedToLoadScenes)
        {
            await base.LoadSceneAsync(noNeedToLoadScenes);
            throw new InvalidOperationException(Message);
        }
    }
}
