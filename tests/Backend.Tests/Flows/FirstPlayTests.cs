/*
 * Runs one long scenario against a single backend: sign up, fetch holdings, play a stage, buy a
 * shop good and cook a dish. Purchases and quest steps return a stamp sheet that the client must
 * run, and some of the results then wait in the job queue until it is drained. FetchAllAsync takes
 * a picture of the holdings at three points, and the expected numbers build on one another, so the
 * steps cannot be reordered freely.
 */
using Backend.Tests.Support;

namespace Backend.Tests.Flows;

/// <summary>A new player's first play, through the client library alone, the way the game's screens call it.</summary>
public sealed class FirstPlayTests
{
    [Fact]
    public void Create_login_fetch_play_a_stage_drain_and_buy()
    {
        using var backend = new TestBackend();
        backend.Settings.LatencyFrames = 3;
        // With a latency of three frames no await finishes by itself. RunOnLoop has to drive the
        // loop while the asynchronous method is under way.
        backend.RunOnLoop(() => FirstPlayAsync(backend.Client));
    }

    private static async Task FirstPlayAsync(BackendClient client)
    {
        await client.Profile.InitializeAsync();
        var account = await client.CreateAccountAsync(new CreateAccountRequest("account_base"));
        var session = await client.LoginAsync(new LoginRequest("account_base", TestBackend.KeyId, account.UserId, account.Password));
        // Nothing has been queued for the new account yet, so the first run already reports the
        // last job.
        Assert.True((await client.RunJobAsync(session, new RunJobRequest("job-queue"))).IsLastJob);

        var before = await FetchAllAsync(client, session);
        Assert.Empty(before.Dishes);
        Assert.Equal(300, before.Coins);
        // Stamina starts full at 5, and a next recovery time of 0 goes with having nothing to
        // recover.
        Assert.Equal((5, 0L), (before.Stamina.Value, before.Stamina.NextRecoverAt));
        Assert.Equal(["sky_cloud", "sea_shell", "farm_carrot", "farm_egg", "sky_star"], before.Foods.Keys);
        Assert.False(before.OwnsForest);

        // A play of the sky stage: start, read the rewards, end with what was gathered.
        var start = await client.StartQuestAsync(session, new StartQuestRequest("InGame", "InGame", "Sky", true));
        await client.RunStampSheetAsync(new RunStampSheetRequest(start.StampSheet, "distributor", TestBackend.KeyId));
        var progress = (await client.GetProgressAsync(session, new GetProgressRequest("InGame"))).Item;
        var gathered = new Dictionary<string, int> { ["sky_star"] = 3, ["sky_cloud"] = 2 };
        // Fills in the result for each reward by looking for a known name inside its id: the coin
        // reward gets 45, the one containing sky_cloud gets 2 and the one containing sky_star gets
        // 3. An id that matches nothing would get 0, because FirstOrDefault then yields a default
        // pair.
        var rewards = progress.Rewards
            .Select(r => r with { Value = r.ItemId.Contains("Coin", StringComparison.Ordinal) ? 45 : gathered.FirstOrDefault(g => r.ItemId.Contains(g.Key, StringComparison.Ordinal)).Value })
            .ToList();
        // The transaction id comes from the fetched progress and ties this end to the play that
        // was started.
        var end = await client.EndQuestAsync(session, new EndQuestRequest("InGame", progress.TransactionId, rewards, IsComplete: true));
        await client.RunStampSheetAsync(new RunStampSheetRequest(end.StampSheet, "distributor", TestBackend.KeyId));
        // Each call handles one job, so the loop repeats until the reply says that was the last.
        // Rewards are checked only after this drain.
        while (!(await client.RunJobAsync(session, new RunJobRequest("job-queue"))).IsLastJob)
        {
        }

        var after = await FetchAllAsync(client, session);
        // Starting amounts plus the play: 300 + 45 coins, 1 + 2 sky_cloud and 1 + 3 sky_star.
        // Stamina falls from 5 to 4 because the stage costs 1, and being below full it now has a
        // recovery time.
        Assert.Equal(345, after.Coins);
        Assert.Equal((3, 4), (after.Foods["sky_cloud"], after.Foods["sky_star"]));
        Assert.Equal(4, after.Stamina.Value);
        Assert.True(after.Stamina.NextRecoverAt > 0);

        // The shop: map sales item names to display items, buy, run the sheet; the good is owned at once.
        var shop = (await client.GetShowcaseAsync(session, new GetShowcaseRequest("Items", "items"))).Item;
        var forest = shop.DisplayItems.First(d => d.SalesItem.Name == "bg_forest").DisplayItemId;
        var bought = await client.BuyAsync(session, new BuyRequest("Items", "items", forest));
        await client.RunStampSheetAsync(new RunStampSheetRequest(bought.StampSheet, "distributor", TestBackend.KeyId));
        Assert.Equal("bg_forest", (await client.GetEntryAsync(session, new GetEntryRequest("Items", "bg_forest"))).Item.Name);

        // The kitchen: a dish bought with its recipe's foods arrives through the job queue.
        var kitchen = (await client.GetShowcaseAsync(session, new GetShowcaseRequest("Cook", "Dish"))).Item;
        var dish = kitchen.DisplayItems.First(d => d.SalesItem.Name == "dish_01").DisplayItemId;
        var cooked = await client.BuyAsync(session, new BuyRequest("Cook", "Dish", dish));
        await client.RunStampSheetAsync(new RunStampSheetRequest(cooked.StampSheet, "distributor", TestBackend.KeyId));
        while (!(await client.RunJobAsync(session, new RunJobRequest("job-queue"))).IsLastJob)
        {
        }

        var last = await FetchAllAsync(client, session);
        Assert.Equal(["dish_01"], last.Dishes);
        // Only the forest cost coins: 345 - 100 = 245. The dish was paid for with one sky_cloud, 3
        // - 1 = 2, and the only sea_shell, whose entry disappears instead of staying at 0.
        Assert.Equal(245, last.Coins);
        Assert.True(last.OwnsForest);
        Assert.Equal(2, last.Foods["sky_cloud"]);
        Assert.False(last.Foods.ContainsKey("sea_shell"));
    }

    // The sign-in's five fetches, begun together as the game begins them.
    private static async Task<Holdings> FetchAllAsync(BackendClient client, GameSession session)
    {
        var dishes = client.ListEntriesAsync(session, new ListEntriesRequest("Dishes"));
        var foods = client.ListItemSetsAsync(session, new ListItemSetsRequest("Foods", "Foods"));
        var owned = OwnsAsync(client, session, "bg_forest");
        var coin = client.GetItemAsync(session, new GetItemRequest("Items", "Coin", "Coin"));
        var stamina = client.GetStaminaAsync(session, new GetStaminaRequest("stamina", "main_stamina"));
        // Waits for all five, so the awaits below only unwrap finished tasks. A failure in any of
        // them is thrown here.
        await Task.WhenAll(dishes, foods, owned, coin, stamina);
        return new Holdings(
            (await dishes).Items.Select(i => i.Name).ToList(),
            (await foods).Items.ToDictionary(i => i.ItemName, i => i.Count),
            await owned,
            (await coin).Items.FirstOrDefault()?.Count ?? 0,
            (await stamina).Item);
    }

    private static async Task<bool> OwnsAsync(BackendClient client, GameSession session, string good)
    {
        // Not owning a good is reported as NotFoundException, which becomes false here. Other
        // errors pass through, so a network failure is not mistaken for not owning it.
        try
        {
            await client.GetEntryAsync(session, new GetEntryRequest("Items", good));
            return true;
        }
        catch (NotFoundException)
        {
            return false;
        }
    }

    private sealed record Holdings(List<string> Dishes, Dictionary<string, long> Foods, bool OwnsForest, long Coins, Stamina Stamina);
}
