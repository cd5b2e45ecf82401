using Backend;

namespace Game.Tests.Backend.Support;

/// <summary>What a player does on the backend between the fetches: buying, cooking and playing, by hand.</summary>
internal static class BackendShopping
{
    public static readonly string[] StarterFoods = ["farm_fresh_milk", "sky_cloud_cotton", "farm_round_tomato", "farm_potato"];

    /// <summary>The stamp sheet of buying the display item that sells <paramref name="salesItemName"/>.</summary>
    public static string BuySheet(this GameBackendHarness game, string namespaceName, string showcaseName, string salesItemName)
    {
        var showcase = game.Call((client, session) => client.GetShowcaseAsync(session, new GetShowcaseRequest(namespaceName, showcaseName))).Item;
        var display = showcase.DisplayItems.First(d => d.SalesItem.Name == salesItemName);
        return game.Call((client, session) => client.BuyAsync(session, new BuyRequest(namespaceName, showcaseName, display.DisplayItemId))).StampSheet;
    }

    /// <summary>Runs a sheet through the facade; it must succeed.</summary>
    public static void RunSheet(this GameBackendHarness game, string sheet) =>
        Assert.True(game.Run(() => game.Connect.ExecuteStampSheetCore(sheet, null, e => Assert.Fail(e.Message))));

    public static void BuyShopGoods(this GameBackendHarness game, params string[] shopIds)
    {
        game.Admin.GrantCoins(game.Session.AccessToken.UserId, shopIds.Length * 2000);
        foreach (var shopId in shopIds)
        {
            game.RunSheet(game.BuySheet("Items", "items", shopId));
        }
    }

    /// <summary>Buys the dish of <paramref name="foodIds"/>' recipe; its grant waits in the job queue.</summary>
    public static string BuyDish(this GameBackendHarness game, params string[] foodIds)
    {
        var dishId = game.MasterData.Recipe!.SearchRecipe([.. foodIds])!;
        game.RunSheet(game.BuySheet("Cook", "Dish", dishId));
        return dishId;
    }

    /// <summary>Starts a stage's quest, taking its stamina; the quest in progress.</summary>
    public static QuestProgress StartQuest(this GameBackendHarness game, string stage)
    {
        game.RunSheet(game.Call((client, session) => client.StartQuestAsync(session, new StartQuestRequest("InGame", "InGame", stage, true))).StampSheet);
        return game.Call((client, session) => client.GetProgressAsync(session, new GetProgressRequest("InGame"))).Item;
    }

    /// <summary>Ends the quest with every reward at <paramref name="value"/>; the rewards wait in the job queue.</summary>
    public static void EndQuest(this GameBackendHarness game, QuestProgress progress, int value)
    {
        var rewards = progress.Rewards.Select(r => r with { Value = value }).ToList();
        game.RunSheet(game.Call((client, session) =>
            client.EndQuestAsync(session, new EndQuestRequest("InGame", progress.TransactionId, rewards, true))).StampSheet);
    }

    public static int PendingJobs(this GameBackendHarness game) => game.Admin.GetJobs(game.Session.AccessToken.UserId).Pending.Count;
}
