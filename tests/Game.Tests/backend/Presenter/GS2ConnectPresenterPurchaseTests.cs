/*
 * Follows purchases from the client call to the backend's holdings: shop goods through
 * BuyShopItemObservable, dishes through AcquireDishCore and its job queue, and foods through
 * ConsumeItems. A purchase gets a stamp sheet from Buy and then runs it with RunStampSheet, and
 * goods and costs move when the sheet runs. Tests inject a fault into a backend call or let the
 * token expire, and then mostly read the holdings on the server side, not just what the client
 * reported.
 */
using Backend;
using Game.Tests.Backend.Support;
using R3;
using Velto.Model.Api;
using Velto.Presenter;
using static Velto.Presenter.MasterDataPresenter;

namespace Game.Tests.Backend.Presenter;

[Collection(ProcessWideCollection.Name)]
public sealed class GS2ConnectPresenterPurchaseTests : GameBackendTestBase
{
    /// <summary>
    /// The 1000 granted coins add to the 300 a new player starts with, which gives the 1300 that
    /// the failure tests expect to find untouched.
    /// </summary>
    public GS2ConnectPresenterPurchaseTests()
    {
        Game.SignIn();
        Game.Admin.GrantCoins(Game.Session.AccessToken.UserId, 1000);
    }

    private string UserId => Game.Session.AccessToken.UserId;

    [Fact]
    public void A_shop_purchase_sends_the_good_with_its_kind_and_refreshes_the_coins_and_the_next_needs_no_showcase()
    {
        Assert.Equal(["ShopBuyResponse { ItemId = bgm_sunny_walk, ItemType = Bgm }", "completed"], Buy("bgm_sunny_walk"));
        // 1300 less the price of 300 leaves 1000, read from the player data to show that the
        // purchase refreshed it.
        Assert.Equal(1000, Game.UserData.Coin.CurrentValue);

        // The showcase is mapped already: the second purchase does not read it again.
        Game.Settings.Faults.FailNext(BackendOperation.GetShowcase, 5);
        Assert.Equal(["ShopBuyResponse { ItemId = 005_honey_mint_tea, ItemType = Recipe }", "completed"], Buy("005_honey_mint_tea"));

        Assert.Equal(["005_honey_mint_tea", "bgm_sunny_walk"], Game.Admin.GetHoldings(UserId).Items.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// failing is null where no fault is injected and the unknown id itself causes the error. A
    /// fault in RunStampSheet comes after Buy has succeeded, and the coins must still be 1300.
    /// </summary>
    [Theory]
    [InlineData("nothing_like_this", null, "NotFoundException: itemId: nothing_like_this is not found in GS2 master")]
    [InlineData("bgm_sunny_walk", BackendOperation.Buy, "NetworkException: the call Buy failed: injected fault")]
    [InlineData("bgm_sunny_walk", BackendOperation.RunStampSheet, "NetworkException: the call RunStampSheet failed: injected fault")]
    public void A_shop_purchase_that_fails_ends_the_stream_with_its_error_and_takes_nothing(string itemId, BackendOperation? failing, string error)
    {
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
        // The subscription is disposed right after it starts, so the purchase has to stop before
        // Buy. The 20 frames give a purchase that went on regardless the time to show up in the
        // holdings.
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
        // The drain can outlast the call to AcquireDishCore, so the test waits for it before
        // fetching; fetched earlier, the dish could still be missing.
        Game.StepUntil(() => !Game.Connect.IsRunningJobQueue);
        Assert.True(Game.Run(() => Game.Connect.FetchUserInfoAll()));

        Assert.Equal(["success"], calls);
        Assert.Equal(["002_tomato_potato_stew"], Game.UserData.GetDishIds());
        Assert.Equal(StarterCount("farm_potato") - 1, Game.UserData.GetOwnedFoods().GetValueOrDefault("farm_potato"));
    }

    /// <summary>
    /// The last case needs no injected fault: the backend itself turns the purchase down. In all
    /// three, no drain may be left running and no dish granted.
    /// </summary>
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
        Assert.False(Game.Connect.IsRunningJobQueue);
        Assert.Empty(Game.Admin.GetHoldings(UserId).Dishes);
    }

    [Fact]
    public void Consuming_takes_one_of_each_food_and_passes_over_what_the_player_lacks()
    {
        // The food the player lacks stands in the middle, so the milk after it shows that the loop
        // goes on.
        Game.Run(() => Game.Connect.ConsumeItems(["farm_potato", "sea_lemon_jelly", "farm_fresh_milk"]));

        var foods = Game.Admin.GetHoldings(UserId).Foods.ToDictionary(f => f.ItemName, f => f.Count);
        Assert.Equal(StarterCount("farm_potato") - 1, foods.GetValueOrDefault("farm_potato"));
        Assert.Equal(StarterCount("farm_fresh_milk") - 1, foods.GetValueOrDefault("farm_fresh_milk"));
        Assert.False(foods.ContainsKey("sea_lemon_jelly"));
    }

    [Fact]
    public void A_good_already_owned_is_refused_by_the_backend_and_costs_nothing_more()
    {
        Assert.Equal("completed", Buy("bgm_sunny_walk")[^1]);
        var coinsAfterFirst = Game.Admin.GetHoldings(UserId).Coins;

        // The second purchase must give a lone error, with no response before it.
        var second = Assert.Single(Buy("bgm_sunny_walk"));

        Assert.StartsWith("BadRequestException: ", second, StringComparison.Ordinal);
        Assert.Equal(coinsAfterFirst, Game.Admin.GetHoldings(UserId).Coins);
        Assert.Equal(["bgm_sunny_walk"], Game.Admin.GetHoldings(UserId).Items);
    }

    [Theory]
    [InlineData("shop purchase")]
    [InlineData("dish purchase")]
    public void A_purchase_after_the_token_expired_logs_in_again_first_and_goes_through(string purchase)
    {
        var oldToken = Game.Session.AccessToken.Token;
        // Twice the token lifetime puts the clock past expiry, so the purchase has to log in
        // again; the changed token at the end shows that it did.
        Game.Clock.Advance(Game.Settings.TokenLifetime * 2);

        if (purchase == "shop purchase")
        {
            Assert.Equal("completed", Buy("bgm_sunny_walk")[^1]);
            Assert.Equal(["bgm_sunny_walk"], Game.Admin.GetHoldings(UserId).Items);
        }
        else
        {
            var calls = new List<string>();
            Game.Run(() => Game.Connect.AcquireDishCore("002_tomato_potato_stew", () => calls.Add("success"), e => calls.Add(e.Message), Game.Connect.Ctx));
            Game.StepUntil(() => !Game.Connect.IsRunningJobQueue);
            Assert.Equal(["success"], calls);
            Assert.Equal(["002_tomato_potato_stew"], Game.Admin.GetHoldings(UserId).Dishes);
        }

        Assert.NotEqual(oldToken, Game.Session.AccessToken.Token);
    }

    /// <summary>
    /// The last two numbers are the potatoes and milk taken. With a ConsumeItemSet fault the first
    /// call, for a potato, fails and the other two go through: one milk and one potato.
    /// </summary>
    [Theory]
    [InlineData(new[] { "farm_potato", "farm_fresh_milk", "farm_potato" }, null, 2, 1)]
    [InlineData(new[] { "farm_potato", "farm_fresh_milk", "farm_potato" }, BackendOperation.ConsumeItemSet, 1, 1)]
    [InlineData(new string[0], null, 0, 0)]
    [InlineData(new[] { "farm_potato", "farm_fresh_milk" }, BackendOperation.InitializeProfile, 0, 0)]
    public void Consuming_calls_once_per_id_in_order_whatever_fails_and_nothing_when_the_login_is_lost(
        string[] foodIds, BackendOperation? failing, int potatoesTaken, int milkTaken)
    {
        // The extra potato makes sure that two can be taken, and is added to the expected count
        // below.
        Game.Admin.GrantFood(UserId, "farm_potato", 1);
        if (failing == BackendOperation.InitializeProfile)
        {
            // The token has expired and the login that would renew it fails.
            Game.Clock.Advance(Game.Settings.TokenLifetime * 2);
        }

        if (failing is { } operation)
        {
            Game.Settings.Faults.FailNext(operation);
        }

        Game.Run(() => Game.Connect.ConsumeItems([.. foodIds]));

        var foods = Game.Admin.GetHoldings(UserId).Foods.ToDictionary(f => f.ItemName, f => f.Count);
        Assert.Equal(StarterCount("farm_potato") + 1 - potatoesTaken, foods.GetValueOrDefault("farm_potato"));
        Assert.Equal(StarterCount("farm_fresh_milk") - milkTaken, foods.GetValueOrDefault("farm_fresh_milk"));
    }

    [Fact]
    public void A_sales_item_sold_twice_keeps_its_first_display_item_and_is_reported()
    {
        var repeated = new List<string>();

        // tea is sold by d1 and d3: the map keeps d1 and the callback hears tea once.
        var map = GS2ConnectPresenter.MapDisplayItems(
            [new("d1", new("tea")), new("d2", new("cake")), new("d3", new("tea"))],
            repeated.Add);

        Assert.Equal(["tea:d1", "cake:d2"], map.Select(p => p.Key + ":" + p.Value));
        Assert.Equal(["tea"], repeated);
    }

    /// <summary>
    /// Counts are read from the content, so the expectations follow when the grant changes. Single
    /// throws unless exactly one grant entry matches the food.
    /// </summary>
    private long StarterCount(string foodId) =>
        Game.Connection.Service.Content.StarterGrant.Single(g => g.Item == ItemRef.Food(foodId)).Count;

    /// <summary>
    /// Gives the responses as text, followed by "completed" or by the error's type and message. R3
    /// hands failures to the completion callback too, so ended is set either way and StepUntil can
    /// stop.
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
