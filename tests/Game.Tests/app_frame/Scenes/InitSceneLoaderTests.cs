/*
 * Checks what happens when the game is started from a screen other than Setup: the start screen is
 * recorded, Setup is loaded alone, and the changer then opens the recorded screen. A start scene
 * with no screen of its own, such as "FontFailed", records null and ends at the title.
 */
using Common.Scene;
using Engine.Scenes;
using Game.Tests.Support;
using Velto.Scene;

namespace Game.Tests.AppFrame.Screens;

public sealed class InitSceneLoaderTests
{
    [Theory]
    [InlineData("Cook", typeof(CookScene), new[] { "Cook", "Common" })]
    [InlineData("InGameFarm", typeof(InGameFarmScene), new[] { "InGameFarm" })]
    [InlineData("FontFailed", null, new[] { "Title" })]
    public void A_development_start_records_its_screen_loads_setup_alone_and_opens_that_screen(
        string startScene, Type? recorded, string[] finalScenes)
    {
        using var game = GameTestHost.Start(startScene);

        game.Host.StepUntil(() => SceneManager.GetSceneByName("Setup").isLoaded);

        // Checked at the first frame with Setup loaded: the start scene must be gone before its
        // screen is opened anew.
        Assert.Equal(["Setup"], GameTestHost.LoadedScenes);
        Assert.Equal(recorded, InitSceneLoader.InitLoadedScene?.GetType());
        game.Host.StepUntil(() => GameTestHost.Changer.CurrentScenes.SequenceEqual(finalScenes) && !GameTestHost.Changer.IsSceneLoading);
        // Sorted on both sides, as the order in which scenes finish loading is not part of the
        // rule.
        Assert.Equal(finalScenes.Order(), GameTestHost.LoadedScenes.Order());
    }

    [Fact]
    public void Loaders_of_later_scenes_remove_their_objects()
    {
        using var game = GameTestHost.AtTitle();

        game.Host.Step(2);

        Assert.Null(SceneManagerEx.SearchComponent<InitSceneLoader>("Title"));
        Assert.Null(InitSceneLoader.InitLoadedScene);
    }
}
