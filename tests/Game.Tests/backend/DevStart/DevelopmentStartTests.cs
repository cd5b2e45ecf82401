/*
 * Starts the game directly in a chosen scene and checks that the development start signs in, loads
 * master and player data, and opens the screen with its sample parameters. The tests step a hosted
 * game until the expected scenes are loaded and idle, then read the presenters' shared instances
 * and the scene changer. The remaining tests cover the ways out to the title and the draining of
 * jobs left by an earlier run on the same device folder.
 */
using Backend;
using Common.Scene;
using Config;
using Engine.Scenes;
using Game.Tests.Support;
using Velto.Model;
using Velto.Presenter;
using Velto.Scene;

namespace Game.Tests.Backend.DevStart;

public sealed class DevelopmentStartTests
{
    // Every scene the game registers that is a screen of its own: a screen that lands later joins here by itself.
    public static TheoryData<string> ScreenScenes() =>
        new(SceneNames.All.Where(name => InitSceneLoader.ScreenOf(name) is not null));

    [Theory]
    [MemberData(nameof(ScreenScenes))]
    public void Starting_in_a_screens_scene_reaches_that_screen_signed_in_with_its_sample(string sceneName)
    {
        using var game = GameTestHost.Start(sceneName);
        var screen = InitSceneLoader.ScreenOf(sceneName)!;

        // Waiting for the screen's whole scene list to be idle matters, because the sign-in, the
        // data and the parameters are checked right after it.
        game.Host.StepUntil(() => GameTestHost.IsIdleAt([.. screen.Scenes]), maxFrames: 900);

        Assert.NotNull(UserAccountPresenter.Instance!.Session);
        Assert.True(MasterDataPresenter.Instance!.IsSuccessLoadMaster);
        Assert.False(string.IsNullOrEmpty(UserDataPresenter.Instance!.UserInfoModel.UserId));
        Assert.NotEmpty(UserDataPresenter.Instance.GetOwnedFoods());
        AssertSample(screen, GameTestHost.Changer);
    }

    /// <summary>
    /// Each case requires exactly one scene parameter and checks it against that screen's sample. A
    /// screen without a case passes unchecked, so a new sample needs a case of its own.
    /// </summary>
    private static void AssertSample(BaseScene screen, SceneChanger changer)
    {
        var parameters = changer.GetAllSceneParameters();
        switch (screen)
        {
            case ResultScene:
                var result = Assert.IsType<ResultSceneParameter>(Assert.Single(parameters));
                Assert.Equal(DevelopmentSamples.ResultFoods, result.AcquiredFoodsList.ToList());
                // The result screen shows the balance after the reward: with 100 coins held, the
                // sample must say 130.
                Assert.Equal(UserDataPresenter.Instance!.Coin.CurrentValue + 30, result.Coin);
                break;
            case CookResultScene:
                var cooked = Assert.IsType<CookResultSceneParameter>(Assert.Single(parameters));
                Assert.Equal("999_", cooked.Dish!.Id);
                Assert.Equal(MasterDataPresenter.FlavorType.Sweet, cooked.FlavorType);
                break;
            case ShopScene:
                Assert.Equal("いらっしゃい。いろんな商品がそろってるよ！", Assert.IsType<ShopSceneParameter>(Assert.Single(parameters)).Serif);
                break;
            case CookAnimationScene:
                // The sample foods are a recipe, so the animation decides a real dish, not the failed one.
                var cooking = Assert.IsType<CookAnimationSceneParameter>(Assert.Single(parameters));
                // OfType drops empty slots before the ids are compared, in order, with the sample.
                Assert.Equal(DevelopmentSamples.CookingFoods, cooking.FoodModels.OfType<FoodModel>().Select(f => f.Id));
                Assert.NotEqual("999_", cooking.ResultDish!.Id);
                break;
            case InGameSkyScene or InGameSeaScene or InGameFarmScene:
                var stage = Assert.IsAssignableFrom<InGameSceneParameterBase>(Assert.Single(parameters));
                Assert.NotEmpty(stage.AcquirableFoods);
                // The sample's ids must exist in the loaded food master, so renaming a food there
                // can break a stage's sample and fail here.
                Assert.All(stage.AcquirableFoods, id => Assert.NotNull(MasterDataPresenter.Instance!.Foods!.SearchById(id)));
                Assert.True(UserDataPresenter.Instance!.Stamina.CurrentValue >= 0);
                break;
        }
    }

    [Theory]
    [InlineData("InGameSky", BackendOperation.StartQuest)]
    [InlineData("InGameSea", BackendOperation.GetProgress)]
    [InlineData("InGameFarm", BackendOperation.StartQuest)]
    public void A_stage_that_cannot_be_entered_leaves_for_the_title(string sceneName, BackendOperation failing)
    {
        var backend = new BackendSettings { LatencyFrames = 1 };
        // The fault is armed before the game starts, because the start goes on to the stage by
        // itself and makes the failing call on the way.
        backend.Faults.FailNext(failing);
        using var game = GameTestHost.Start(sceneName, backend: backend);

        game.Host.StepUntil(() => GameTestHost.ReadyTitle() != null, maxFrames: 900);

        // The title must be the only scene left, which shows that the stage was unloaded and not
        // just covered.
        Assert.Equal(["Title"], GameTestHost.LoadedScenes);
    }

    [Fact]
    public void A_screen_class_the_start_does_not_know_opens_the_title()
    {
        // A normal start in Cook comes first so that the presenters and the scene changer exist
        // when the development start is run by hand.
        using var game = GameTestHost.Start("Cook");
        game.Host.StepUntil(() => GameTestHost.IsIdleAt("Cook", "Common"), maxFrames: 600);

        game.Run(DevelopmentStart.Run(new UnlistedScene(), CancellationToken.None), maxFrames: 600);

        Assert.True(GameTestHost.IsIdleAt("Title"));
    }

    [Fact]
    public void Jobs_left_by_an_earlier_run_are_drained_before_the_player_data_is_fetched()
    {
        var device = GameTestHost.NewDeviceFolder();
        try
        {
            string dishId;
            // The first game is disposed at the end of this block, before the second opens the
            // same device folder.
            using (var first = GameTestHost.Start("Cook", device: device))
            {
                first.Host.StepUntil(() => GameTestHost.IsIdleAt("Cook", "Common"), maxFrames: 600);
                dishId = BuyDishWithoutDraining(first, ["farm_fresh_milk", "sky_cloud_cotton"]);
                // Guards the setup: if the dish had already been granted, the second start would
                // have no job to drain and the test would prove nothing.
                Assert.DoesNotContain(dishId, UserDataPresenter.Instance!.GetDishIds());
            }

            // Declared inside the try, so this game is disposed before the finally block deletes
            // its folder.
            using var second = GameTestHost.Start("Home", device: device);
            second.Host.StepUntil(() => GameTestHost.IsIdleAt("Home", "Common"), maxFrames: 600);

            Assert.Contains(dishId, UserDataPresenter.Instance!.GetDishIds());
        }
        finally
        {
            GameTestHost.DeleteDeviceFolder(device);
        }
    }

    // The dish's grant is a job: running the purchase's sheet alone leaves it waiting in the queue.
    private static string BuyDishWithoutDraining(GameTestHost game, List<string> foodIds)
    {
        // The foods give the dish id through the recipe master, and the shop entry is found by
        // that id because the sales item carries the dish's id as its name. Buying yields a sheet,
        // which is run without the drain that would normally follow.
        var dishId = MasterDataPresenter.Instance!.Recipe!.SearchRecipe(foodIds)!;
        var account = UserAccountPresenter.Instance!;
        var client = account.Gs2!;
        var session = account.Session!;
        var showcase = Await(game, client.GetShowcaseAsync(session, new GetShowcaseRequest("Cook", "Dish"))).Item;
        var display = showcase.DisplayItems.First(d => d.SalesItem.Name == dishId);
        var sheet = Await(game, client.BuyAsync(session, new BuyRequest("Cook", "Dish", display.DisplayItemId))).StampSheet;
        Assert.True(Await(game, GS2ConnectPresenter.Instance!.ExecuteStampSheetCore(sheet, null, e => Assert.Fail(e.Message))));
        return dishId;
    }

    /// <summary>
    /// Result is read only after game.Run has stepped the task to its end, since blocking on it at
    /// once would also stop the frames it depends on.
    /// </summary>
    private static T Await<T>(GameTestHost game, Task<T> task)
    {
        game.Run(task);
        return task.Result;
    }

    /// <summary>
    /// Names the existing Shop scene although its class is unknown to the start, so ending at the
    /// title shows that the choice goes by class and not by scene name.
    /// </summary>
    private sealed class UnlistedScene : BaseScene
    {
        public override List<string> Scenes { get; set; } = ["Shop"];
    }
}
