/*
 * Plays cookings from the kitchen to the result and compares three places: the backend's foods and
 * dishes, the user data held by the client, and the parameter handed to the result scene. A test
 * reads the food counts, opens the kitchen, taps foods, presses cook and steps the host until a
 * scene or a condition is reached. The purchase goes on in a job queue after the result scene
 * appears, so tests that read dishes or counts afterwards may first have to wait for that queue.
 * The clocks are process-wide state, set in the constructor and put back in Dispose.
 */
using Backend;
using Common;
using Game.Tests.Backend.Support;
using Engine.Objects;
using Game.Tests.KitchenHome.Support;
using Game.Tests.Support;
using Velto.Model.Master;
using Velto.Presenter;
using Velto.View;
using static Velto.Presenter.MasterDataPresenter;

namespace Game.Tests.KitchenHome.Kitchen;

/// <summary>Whole cookings of a new player over the real local backend, from the kitchen to the result.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class CookFlowTests : IDisposable
{
    // The backend's and the device's clocks stand still unless a test moves them.
    private readonly TestClock _server = new();
    /// <summary>
    /// Kept apart from the server's clock because backend and client read the time separately; a
    /// test that lets time pass has to move both.
    /// </summary>
    private readonly TestClock _device = new();
    private readonly KitchenTestGame _kitchen;

    public CookFlowTests()
    {
        // The device clock goes in before the game is built, so that start-up already runs on the
        // still clock.
        TimeUtility.Configure(_device);
        _kitchen = new KitchenTestGame(new BackendSettings { LatencyFrames = 1, Clock = _server });
    }

    [Fact]
    public void A_new_player_cooks_a_starter_recipe_and_owns_the_dish_and_its_character_its_foods_taken_once()
    {
        // The counts are read before cooking, and the checks below are differences from them, not
        // fixed numbers.
        var before = _kitchen.BackendFoods;
        _kitchen.OpenKitchen();
        _kitchen.TapFood("farm_fresh_milk");
        _kitchen.TapFood("sky_cloud_cotton");
        Assert.Equal(CookBgView.ResultType.Success, KitchenTestGame.Kitchen._bgView!.Current);

        _kitchen.TapCook();
        _kitchen.StepUntilAt("CookResult");
        // Reaching the result scene does not mean the backend has finished. The dish and its
        // character are read once the queue is empty.
        _kitchen.Game.Host.StepUntil(() => !GS2ConnectPresenter.Instance!.IsRunningJobQueue);
        _kitchen.Game.Host.Step(3);

        var result = Assert.IsType<CookResultSceneParameter>(Assert.Single(GameTestHost.Changer.GetAllSceneParameters()));
        Assert.Equal("001_milk_pudding", result.Dish!.Id);
        Assert.Equal(["001_milk_pudding"], _kitchen.Holdings.Dishes);
        Assert.Equal(["001_milk_pudding"], UserDataPresenter.Instance!.GetDishIds());
        var chara = MasterDataPresenter.Instance!.Charas!.SearchCharaById(result.Dish.CharaId);
        Assert.Equal("chara_pururu", chara!.Id);
        var after = _kitchen.BackendFoods;
        // A food that is used up loses its entry, so its count is read with a default of zero: one
        // milk before gives 1 - 1 = 0 and matches the missing key.
        Assert.Equal(before["farm_fresh_milk"] - 1, after.GetValueOrDefault("farm_fresh_milk"));
        Assert.Equal(before["sky_cloud_cotton"] - 1, after.GetValueOrDefault("sky_cloud_cotton"));
        // A food that was not chosen keeps its count.
        Assert.Equal(before["farm_potato"], after["farm_potato"]);
        // The analytics file holds one JSON object per line. Its screen names that begin with
        // "Cook" must be these three in this order, so a scene entered twice would fail.
        var visits = File.ReadAllLines(Path.Combine(Engine.Storage.DataFolder.Path, Velto.Platform.Analytics.AnalyticsEventSink.RelativePath));
        Assert.Equal(["Cook", "CookAnimation", "CookResult"], visits.Select(v => System.Text.Json.JsonDocument.Parse(v).RootElement.GetProperty("screen_name").GetString()).Where(n => n!.StartsWith("Cook", StringComparison.Ordinal)));
    }

    [Fact]
    public void Foods_that_match_no_recipe_are_used_up_and_give_the_failed_dish_of_their_flavour()
    {
        var before = _kitchen.BackendFoods;
        _kitchen.OpenKitchen();
        _kitchen.TapFood("farm_round_tomato");
        _kitchen.TapFood("farm_fresh_milk");
        Assert.Equal(CookBgView.ResultType.Failed, KitchenTestGame.Kitchen._bgView!.Current);

        _kitchen.TapCook();
        _kitchen.StepUntilAt("CookResult");

        var result = Assert.IsType<CookResultSceneParameter>(Assert.Single(GameTestHost.Changer.GetAllSceneParameters()));
        // The result carries the flavour beside the failed dish, because the failed dish's id is
        // the same for the flavours and the picture depends on it.
        Assert.Equal((Dish.FailedDishId, FlavorType.Sweet), (result.Dish!.Id, result.FlavorType));
        var icon = EngineObject.FindFirstActive<CookResultPresenter>()!.dishIconPresenter!;
        // The icon's sprite can arrive some frames after the scene, so the test waits for it
        // before comparing.
        _kitchen.Game.Host.StepUntil(() => icon.view!.icon!.sprite is not null, 30);
        Assert.Same(AssetManagePresenter.Instance!.LoadFailedDishIcon(FlavorType.Sweet), icon.view!.icon!.sprite);
        var after = _kitchen.BackendFoods;
        // The last tomato is gone, so its key is missing rather than present with zero.
        Assert.False(after.ContainsKey("farm_round_tomato"));
        Assert.Equal(before["farm_fresh_milk"] - 1, after.GetValueOrDefault("farm_fresh_milk"));
        // A failed dish costs foods but is not stored among the player's dishes.
        Assert.Empty(_kitchen.Holdings.Dishes);
    }

    /// <summary>
    /// The first pair matches a recipe and the second matches none, so the guard is tried on both
    /// ways through a cooking.
    /// </summary>
    [Theory]
    [InlineData("farm_fresh_milk", "sky_cloud_cotton")]
    [InlineData("farm_round_tomato", "farm_fresh_milk")]
    public void Presses_while_a_cooking_runs_are_ignored_so_it_cooks_once(string first, string second)
    {
        // Enough for a second cooking, so only the kitchen itself can stop one.
        _kitchen.Admin.GrantFood(KitchenTestGame.UserId, first, 5);
        _kitchen.Admin.GrantFood(KitchenTestGame.UserId, second, 5);
        var before = _kitchen.BackendFoods;
        _kitchen.OpenKitchen();
        _kitchen.TapFood(first);
        _kitchen.TapFood(second);

        // Two presses come together, and a third follows once IsCooking is already true.
        KitchenTestGame.ClickCookAtOnce(2);
        Assert.True(KitchenTestGame.Kitchen.IsCooking);
        KitchenTestGame.ClickCookAtOnce(1);
        // The selection is frozen too: what is bought is what the animation shows.
        var slots = string.Join('|', KitchenTestGame.Slots);
        // One click would add a food and the next would give back the first slot; neither may
        // change the slots while the cooking runs.
        KitchenTestGame.ClickAtOnce(KitchenTestGame.Kitchen.FoodIconPresenters["farm_potato"].view!.iconButton!.Button);
        KitchenTestGame.ClickAtOnce(KitchenTestGame.Kitchen._selectedFoodsView!.SelectedFoods[0].view!.iconButton!.Button);
        Assert.Equal(slots, string.Join('|', KitchenTestGame.Slots));
        _kitchen.StepUntilAt("CookResult");
        _kitchen.Game.Host.StepUntil(() => !GS2ConnectPresenter.Instance!.IsRunningJobQueue);

        var after = _kitchen.BackendFoods;
        // Five extra were granted, so a second cooking would have had the foods to go through and
        // would show here as a difference of two.
        Assert.Equal(before[first] - 1, after.GetValueOrDefault(first));
        Assert.Equal(before[second] - 1, after.GetValueOrDefault(second));
        Assert.Single(GameTestHost.Changer.GetAllSceneParameters());
    }

    [Fact]
    public void A_failed_dish_sheet_leaves_foods_and_slots_as_they_were_and_the_next_press_buys()
    {
        var before = _kitchen.BackendFoods;
        _kitchen.OpenKitchen();
        _kitchen.TapFood("farm_round_tomato");
        _kitchen.TapFood("farm_potato");
        // The fault hits one stamp sheet, so the first press fails and the second press further
        // down goes through with the same slots.
        _kitchen.Backend.Faults.FailNext(BackendOperation.RunStampSheet);

        _kitchen.TapCook();
        // IsCooking has to fall back to false after the failure, or the next press would be
        // ignored as a repeated one.
        _kitchen.Game.Host.StepUntil(() => !KitchenTestGame.Kitchen.IsCooking, 120);

        Assert.False(GameTestHost.Panel.IsShown);
        // The bar at the end is the third slot, which is empty and joins as an empty string.
        Assert.Equal("farm_round_tomato|farm_potato|", string.Join('|', KitchenTestGame.Slots));
        Assert.Equal(before, _kitchen.BackendFoods);
        Assert.Empty(UserDataPresenter.Instance!.GetDishIds());
        Assert.True(KitchenTestGame.IsAt("Cook"));

        _kitchen.TapCook();
        _kitchen.StepUntilAt("CookResult");
        _kitchen.Game.Host.StepUntil(() => !GS2ConnectPresenter.Instance!.IsRunningJobQueue);
        Assert.Equal(["002_tomato_potato_stew"], _kitchen.Holdings.Dishes);
    }

    [Fact]
    public void An_expired_token_is_renewed_before_the_dish_is_bought()
    {
        _kitchen.OpenKitchen();
        _kitchen.TapFood("farm_fresh_milk");
        _kitchen.TapFood("sky_cloud_cotton");
        // The token is read before time moves, as the session will hold another one after the
        // cooking.
        var oldToken = UserAccountPresenter.Instance!.Session!.AccessToken.Token;
        // Twice the lifetime puts the token well past its end. Server and device move by the same
        // amount, so both agree that it has expired.
        _server.Advance(_kitchen.Backend.TokenLifetime * 2);
        _device.Advance(_kitchen.Backend.TokenLifetime * 2);

        _kitchen.TapCook();
        _kitchen.StepUntilAt("CookResult");
        _kitchen.Game.Host.StepUntil(() => !GS2ConnectPresenter.Instance!.IsRunningJobQueue);

        Assert.NotEqual(oldToken, UserAccountPresenter.Instance.Session!.AccessToken.Token);
        Assert.Equal(["001_milk_pudding"], _kitchen.Holdings.Dishes);
    }

    public void Dispose()
    {
        // The game is closed first, while its own clock is still in place; then the system clock
        // returns for the tests that follow in this process.
        _kitchen.Dispose();
        TimeUtility.Configure(TimeProvider.System);
    }
}
