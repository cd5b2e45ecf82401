/*
 * Checks shop purchases, dish purchases and food consumption through GS2ConnectPresenter against
 * the test backend. A shop purchase is an observable, which Buy turns into a list of what the
 * subscriber heard; a dish purchase reports through success and error callbacks. Dishes arrive
 * later, through a job queue drain that starts with the purchase, so tests wait for
 * IsRunningJobQueue to fall before fetching. Failure cases arm a fault first and then read the
 * holdings on the server, to show that nothing was paid or delivered.
 */
using Backend;
using Game.Tests.Backend.Support;
using R3;
using Velto.Model.Api;
using static Velto.Presenter.MasterDataPresenter;

namespace Game.Tests.Backend.Presenter;

[Collection(ProcessWideCollection.Name)]
public sealed class GS2ConnectPresenterPurchaseTests : GameBackendTestBase
{
    public GS2ConnectPresenterPurchaseTests()
    {
        // Signing in comes first because the grant needs the user id. With the 300 coins of a new
        // player, the balance becomes 1300.
        Game.SignIn();
        Game.Admin.GrantCoins(Game.Session.AccessToken.UserId, 1000);
    }

    private string UserId => Game.Session.AccessToken.UserId;

    [Fact]
    public void A_shop_purchase_sends_the_good_with_its_kind_and_refreshes_the_coins_and_the_next_needs_no_showcase()
    {
        Assert.Equal(["ShopBuyResponse { ItemId = bgm_sunny_walk, ItemType = Bgm }", "completed"], Buy("bgm_sunny_walk"));
        // 1300 less a price of 300. No fetch is called here, so the purchase itself must have
        // refreshed the local coins.
        Assert.Equal(1000, Game.UserData.Coin.CurrentValue);

        // The showcase is mapped already: the second purchase does not read it again.
        Game.Settings.Faults.FailNext(BackendOperation.GetShowcase, 5);
        Assert.Equal(["ShopBuyResponse { ItemId = 005_honey_mint_tea, ItemType = Recipe }", "completed"], Buy("005_honey_mint_tea"));

        // Sorted by ordinal value so the result does not depend on the order in which the server
        // lists the items.
        Assert.Equal(["005_honey_mint_tea", "bgm_sunny_walk"], Game.Admin.GetHoldings(UserId).Items.Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("nothing_like_this", null, "NotFoundException: itemId: nothing_like_this is not found in GS2 master")]
    [InlineData("bgm_sunny_walk", BackendOperation.Buy, "NetworkException: the call Buy failed: injected fault")]
    [InlineData("bgm_sunny_walk", BackendOperation.RunStampSheet, "NetworkException: the call RunStampSheet failed: injected fault")]
    public void A_shop_purchase_that_fails_ends_the_stream_with_its_error_and_takes_nothing(string itemId, BackendOperation? failing, string error)
    {
        // A null operation means no fault is armed: the unknown item must fail by itself.
        if (failing is { } operation)
        {
            Game.Settings.Faults.FailNext(operation);
        }

        Assert.Equal([error], Buy(itemId));

        var holdings = Game.Admin.GetHoldings(UserId);
        Assert.Empty(holdings.Items);
        Assert.Equal(1300, holdings.Coins);
    }

    [Fact]
    public void A_shop_purchase_dropped_before_its_buy_call_buys_nothing()
    {
        // The subscription is disposed as soon as it is made, before a frame is stepped. The 20
        // frames that follow give a call that was not cancelled time to reach the server.
        GameBackendHarness.OnLoop(() => Game.Connect.BuyShopItemObservable(new ShopBuyRequest("bgm_sunny_walk")).Subscribe()).Dispose();
        Game.StepFrames(20);

        var holdings = Game.Admin.GetHoldings(UserId);
        Assert.Empty(holdings.Items);
        Assert.Equal(1300, holdings.Coins);
    }

    [Fact]
    public void A_dish_purchase_pays_with_its_recipe_foods_and_its_dish_arrives_through_the_drain()
    {
        var calls = new List<string>();
        Game.Run(() => Game.Connect.AcquireDishCore("002_tomato_potato_stew", () => calls.Add("success"), e => calls.Add(e.Message), Game.Connect.Ctx));
        // The success callback does not mean the dish is there yet. Fetching before the drain has
        // ended could miss it.
        Game.StepUntil(() => !Game.Connect.IsRunningJobQueue);
        Assert.True(Game.Run(() => Game.Connect.FetchUserInfoAll()));

        Assert.Equal(["success"], calls);
        Assert.Equal(["002_tomato_potato_stew"], Game.UserData.GetDishIds());
        Assert.Equal(StarterCount("farm_potato") - 1, Game.UserData.GetOwnedFoods().GetValueOrDefault("farm_potato"));
    }

    [Theory]
    [InlineData("999_unknown_dish", null, "NotFoundException")]
    [InlineData("002_tomato_potato_stew", BackendOperation.RunStampSheet, "NetworkException")]
    [InlineData("003_lemon_jelly_soda", null, "BadRequestException")]
    public void A_dish_purchase_that_fails_reports_the_error_only(string dishId, BackendOperation? failing, string error)
    {
        if (failing is { } operation)
        {
            Game.Settings.Faults.FailNext(operation);
        }

        var calls = new List<string>();
        Game.Run(() => Game.Connect.AcquireDishCore(dishId, () => calls.Add("success"), e => calls.Add(e.GetType().Name), Game.Connect.Ctx));

        Assert.Equal([error], calls);
        // A failed purchase must not start a drain, and the error must be the only callback, so
        // success and error never both fire.
        Assert.False(Game.Connect.IsRunningJobQueue);
        Assert.Empty(Game.Admin.GetHoldings(UserId).Dishes);
    }

    [Fact]
    public void Consuming_takes_one_of_each_food_and_passes_over_what_the_player_lacks()
    {
        // The food the player lacks stands in the middle of the list, so the milk after it shows
        // that the lack does not stop the rest.
        Game.Run(() => Game.Connect.ConsumeItems(["farm_potato", "sea_lemon_jelly", "farm_fresh_milk"]));

        var foods = Game.Admin.GetHoldings(UserId).Foods.ToDictionary(f => f.ItemName, f => f.Count);
        Assert.Equal(StarterCount("farm_potato") - 1, foods.GetValueOrDefault("farm_potato"));
        Assert.Equal(StarterCount("farm_fresh_milk") - 1, foods.GetValueOrDefault("farm_fresh_milk"));
        Assert.False(foods.ContainsKey("sea_lemon_jelly"));
    }

    /// <summary>
    /// Reads the starter amount from the backend content, so expectations follow a change there.
    /// Single throws unless exactly one grant matches, so only starter foods may be passed.
    /// </summary>
    private long StarterCount(string foodId) =>
        Game.Connection.Service.Content.StarterGrant.Single(g => g.Item == ItemRef.Food(foodId)).Count;

    /// <summary>
    /// Returns the responses in order, followed by "completed" or by the error's type and message.
    /// In R3 a failure arrives as the completion result, so one handler covers both ends. The
    /// subscription must live until that handler has run, because disposing it early cancels the
    /// purchase.
    /// </summary>
    private List<string> Buy(string itemId)
    {
        var heard = new List<string>();
        var ended = false;
        using var subscription = GameBackendHarness.OnLoop(() => Game.Connect.BuyShopItemObservable(new ShopBuyRequest(itemId)).Subscribe(
            response => heard.Add(response.ToString()),
            result =>
            {
                heard.Add(result.IsSuccess ? "completed" : result.Exception.GetType().Name + ": " + result.Exception.Message);
                ended = true;
            }));
        Game.StepUntil(() => ended);
        return heard;
    }
}
