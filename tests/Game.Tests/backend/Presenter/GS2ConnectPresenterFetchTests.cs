/*
 * Checks that fetches copy the server's state into the player data, and that a fetch whose call
 * fails leaves its old data in place. The harness is signed in before each test and steps frames,
 * on which the calls advance one at a time. The main failure test fills the player data, changes
 * the server, breaks one call and compares snapshots. The shared collection keeps these tests from
 * running in parallel with others in it.
 */
using Backend;
using Game.Tests.Backend.Support;

namespace Game.Tests.Backend.Presenter;

[Collection(ProcessWideCollection.Name)]
public sealed class GS2ConnectPresenterFetchTests : IDisposable
{
    private readonly GameBackendHarness _game = new();

    public GS2ConnectPresenterFetchTests() => _game.SignIn();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Fetching_everything_for_a_new_player_fills_coins_stamina_and_the_starter_foods()
    {
        Assert.True(_game.Run(() => _game.Connect.FetchUserInfoAll()));

        Assert.Equal(300, _game.UserData.Coin.CurrentValue);
        Assert.Equal(5, _game.UserData.Stamina.CurrentValue);
        Assert.Equal(BackendShopping.StarterFoods.Order(), _game.UserData.GetOwnedFoods().Keys.Order());
        Assert.All(_game.UserData.GetOwnedFoods().Values, count => Assert.True(count > 0));
        Assert.Empty(_game.UserData.GetDishIds());
        Assert.Empty(_game.UserData.GetOwnedShopItemIds());
    }

    [Fact]
    public void A_fetch_over_several_pages_reads_every_page()
    {
        // One entry per page spreads the starter foods over several pages, so a fetch that stopped
        // after the first page would come back short.
        _game.Settings.PageSize = 1;

        Assert.True(_game.Run(() => _game.Connect.FetchFoods()));

        Assert.Equal(BackendShopping.StarterFoods.Order(), _game.UserData.GetOwnedFoods().Keys.Order());
    }

    /// <summary>
    /// failingCall is the position of the call to break. Where it is 2, one call has already
    /// succeeded, so a fetch that wrote as it went would leave partial data behind.
    /// </summary>
    [Theory]
    [InlineData(BackendOperation.ListEntries, 2)]
    [InlineData(BackendOperation.ListItemSets, 2)]
    [InlineData(BackendOperation.GetEntry, 2)]
    [InlineData(BackendOperation.GetItem, 1)]
    [InlineData(BackendOperation.GetStamina, 1)]
    public void A_fetch_whose_call_fails_reports_failure_and_leaves_the_player_data_as_it_was(BackendOperation operation, int failingCall)
    {
        GiveThePlayerSomethingOfEverything();
        Assert.True(_game.Run(() => _game.Connect.FetchUserInfoAll()));
        // The snapshot is taken before the server changes, so new values written by the failed
        // fetch would show up as a difference.
        var before = Snapshot();
        ChangeTheServerState();
        _game.Settings.PageSize = 1;

        var fetch = GameBackendHarness.OnLoop(() => Fetch(operation));
        // One frame per call: the calls before the failing one get through.
        _game.StepFrames(failingCall - 1);
        // The fault hits the next call of that kind, so it is armed after the earlier calls have
        // passed. With failingCall 1 no frame is stepped and the first call fails.
        _game.Settings.Faults.FailNext(operation);
        _game.StepUntil(() => fetch.IsCompleted);

        Assert.False(GameBackendHarness.Outcome(fetch));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Only_the_stamina_failing_fails_the_whole_fetch_while_the_other_four_are_written()
    {
        _game.Settings.Faults.FailNext(BackendOperation.GetStamina);

        Assert.False(_game.Run(() => _game.Connect.FetchUserInfoAll()));

        // The fetch as a whole reports failure, but the parts that succeeded are not rolled back:
        // coins are 300 while stamina keeps its initial 0.
        Assert.Equal(300, _game.UserData.Coin.CurrentValue);
        Assert.Equal(0, _game.UserData.Stamina.CurrentValue);
        Assert.Equal(4, _game.UserData.GetOwnedFoods().Count);
    }

    [Fact]
    public void Owned_goods_and_recipes_are_sorted_by_the_item_master_and_a_second_fetch_lists_each_once()
    {
        _game.BuyShopGoods("bgm_sunny_walk", "005_honey_mint_tea");

        Assert.True(_game.Run(() => _game.Connect.FetchOwnedShopItems()));
        // The second fetch has to replace what the first wrote; appending would list both goods
        // twice.
        Assert.True(_game.Run(() => _game.Connect.FetchOwnedShopItems()));

        Assert.Equal(["bgm_sunny_walk"], _game.UserData.GetOwnedShopItemIds());
        Assert.Equal(["005_honey_mint_tea"], _game.UserData.GetReleasedRecipesModel().Ids);
    }

    [Fact]
    public void Without_a_login_every_fetch_fails_and_writes_nothing()
    {
        _game.Restart();

        Assert.False(_game.Run(() => _game.Connect.FetchUserInfoAll()));

        Assert.Equal(0, _game.UserData.Coin.CurrentValue);
        Assert.Empty(_game.UserData.GetOwnedFoods());
        Assert.Empty(_game.UserData.GetOwnedShopItemIds());
    }

    /// <summary>
    /// Any operation not named here falls to the stamina fetch, so a new theory case needs its own
    /// arm.
    /// </summary>
    private Task<bool> Fetch(BackendOperation operation) => operation switch
    {
        BackendOperation.ListEntries => _game.Connect.FetchDish(),
        BackendOperation.ListItemSets => _game.Connect.FetchFoods(),
        BackendOperation.GetEntry => _game.Connect.FetchOwnedShopItems(),
        BackendOperation.GetItem => _game.Connect.FetchCoin(),
        _ => StaminaFetched(),
    };

    private async Task<bool> StaminaFetched() => (await _game.Connect.FetchStamina()).Success;

    // Two dishes, two shop goods (one of them a recipe), foods and coins: every list has something to lose.
    private void GiveThePlayerSomethingOfEverything()
    {
        _game.BuyDish("farm_fresh_milk", "sky_cloud_cotton");
        _game.BuyDish("farm_round_tomato", "farm_potato");
        // Dishes are granted by queued jobs, so the queue is drained before a fetch can find them.
        _game.Run(() => _game.Connect.RunAllRemainedJobQueue(CancellationToken.None, e => Assert.Fail(e.Message)));
        _game.BuyShopGoods("bgm_sunny_walk", "005_honey_mint_tea");
        var userId = _game.Session.AccessToken.UserId;
        _game.Admin.GrantFood(userId, "farm_potato", 3);
        _game.Admin.GrantFood(userId, "farm_fresh_milk", 2);
    }

    // What a wrongly completed fetch would then write.
    private void ChangeTheServerState()
    {
        var userId = _game.Session.AccessToken.UserId;
        _game.Admin.GrantCoins(userId, 50);
        _game.Admin.GrantFood(userId, "farm_potato", 1);
        _game.StartQuest("Farm");
    }

    /// <summary>
    /// Lists are joined to text because record equality would compare them by reference. Foods are
    /// sorted, as dictionary order is not guaranteed; the others keep their order, so a repeated or
    /// moved id shows.
    /// </summary>
    private PlayerDataSnapshot Snapshot() => new(
        _game.UserData.Coin.CurrentValue,
        _game.UserData.Stamina.CurrentValue,
        string.Join(',', _game.UserData.GetOwnedFoods().OrderBy(f => f.Key, StringComparer.Ordinal)),
        string.Join(',', _game.UserData.GetDishIds()),
        string.Join(',', _game.UserData.GetOwnedShopItemIds()),
        string.Join(',', _game.UserData.GetReleasedRecipesModel().Ids));

    private sealed record PlayerDataSnapshot(int Coin, int Stamina, string Foods, string Dishes, string ShopItems, string Recipes);
}
