/*
 * Plays the whole road on a headless host and then checks it in two passes. The first compares the
 * screens' notes with each other, so that coins and foods add up from one screen to the next. The
 * second reads the account's holdings from the backend and expects the same coins, dish, item and
 * foods.
 */
using Backend;
using Microsoft.Extensions.Logging;
using Game.Tests.Support;
using Velto.Connection;

namespace Game.Tests.FirstPlay;

/// <summary>The first play on the headless host, on stepped frames: the fast road that every test run takes.</summary>
public sealed class FirstPlayTests : TestDevice
{
    [Fact]
    public void A_new_player_flies_falls_cooks_places_the_dishs_character_sets_a_bought_room_and_the_backend_holds_what_the_screens_showed()
    {
        using var game = GameTestHost.Start(device: Device);
        var admin = new BackendAdmin(LocalBackendHost.Instance!.Connection.Service);
        var granted = 0;
        // The grant is summed here because the coin check after the purchase needs it: with 30
        // coins earned, 470 are granted, and 30 + 470 - 500 leaves 0.
        var road = new FirstPlayRoad(new HeadlessHand(game.Host), (user, coins) =>
        {
            admin.GrantCoins(user, coins);
            granted += coins;
        });
        road.PlayToNewRoom();

        var seen = road.Seen;
        Assert.True(seen.Flaps >= 3, $"the character flapped ({seen.Flaps} times)");
        Assert.Equal(seen.SkyFoods.Count, seen.ResultFoodIcons);
        Assert.Equal(seen.HomeCoins + seen.SkyCoins, seen.ResultCoins);
        Assert.Equal("Cook", seen.KitchenFocus);
        Assert.Equal(FirstPlayRoad.StarterDish, seen.DishShown);

        Assert.True(seen.BookOwnsDish, "the dish book opens the cooked dish");
        Assert.Equal([FirstPlayRoad.StarterCharacter], seen.BookRoom);
        Assert.Equal(FirstPlayRoad.StarterCharacter, seen.Talker);
        Assert.Equal(seen.ResultCoins + granted - FirstPlayRoad.FirstBackgroundPrice, seen.ShopCoins);
        Assert.Equal(FirstPlayRoad.FirstBackground, seen.HomeBackground);

        var holdings = admin.GetHoldings(FirstPlayRoad.UserId);
        Assert.Equal(seen.ShopCoins, holdings.Coins);
        Assert.Equal([FirstPlayRoad.StarterDish], holdings.Dishes);
        Assert.Equal([FirstPlayRoad.FirstBackground], holdings.Items);
        // Used-up foods are dropped from the expected side, so a backend entry left at zero would
        // fail.
        Assert.Equal(road.FoodsLeftAfterCooking(), holdings.Foods.ToDictionary(f => f.ItemName, f => (int)f.Count));
        // A road that works but warns on its way (a refused resource, a missing view) is not a finished one.
        Assert.Empty(game.Host.Logs.AtLeast(LogLevel.Warning).Select(line => line.Message));
    }
}
