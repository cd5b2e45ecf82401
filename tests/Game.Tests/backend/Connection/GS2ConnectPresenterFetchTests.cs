/*
 * Checks how GS2ConnectPresenter copies a player's coins, stamina, foods, dishes and shop items
 * from the test backend into Game.UserData. Each test starts signed in, runs fetches on the game
 * loop and compares the local data with what the backend holds. The failure theory fills the
 * player, fetches, takes a snapshot, changes the server and then makes one call of a second fetch
 * fail. The snapshot must be unchanged afterwards, so a fetch may write only after its last call
 * has succeeded.
 */
using Backend;
using Game.Tests.Backend.Support;

namespace Game.Tests.Backend.Presenter;

/// <summary>
/// xUnit runs the test classes of one collection one after another, so these tests do not overlap
/// with others under the same name.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class GS2ConnectPresenterFetchTests : GameBackendTestBase
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one begins with its own sign-in.
    /// </summary>
    public GS2ConnectPresenterFetchTests() => Game.SignIn();

    [Fact]
    public void Fetching_everything_for_a_new_player_fills_coins_stamina_and_the_starter_foods()
    {
        Assert.True(Game.Run(() => Game.Connect.FetchUserInfoAll()));

        Assert.Equal(300, Game.UserData.Coin.CurrentValue);
        Assert.Equal(5, Game.UserData.Stamina.CurrentValue);
        Assert.Equal(BackendShopping.StarterFoods.Order(), Game.UserData.GetOwnedFoods().Keys.Order());
        Assert.All(Game.UserData.GetOwnedFoods().Values, count => Assert.True(count > 0));
        Assert.Empty(Game.UserData.GetDishIds());
        Assert.Empty(Game.UserData.GetOwnedShopItemIds());
    }

    [Fact]
    public void A_fetch_over_several_pages_reads_every_page()
    {
        // One entry per page spreads the four starter foods over several calls; a fetch that
        // stopped at the first page would return a single food.
        Game.Settings.PageSize = 1;

        Assert.True(Game.Run(() => Game.Connect.FetchFoods()));

        Assert.Equal(BackendShopping.StarterFoods.Order(), Game.UserData.GetOwnedFoods().Keys.Order());
    }

    /// <summary>
    /// The number is the position of the call that must fail. With 2, the first call succeeds and
    /// the fetch already holds partial data that it must not write.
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
        Assert.True(Game.Run(() => Game.Connect.FetchUserInfoAll()));
        var before = Snapshot();
        // The change has to follow the snapshot. If server and client still agreed, a fetch that
        // wrongly wrote its data would leave the snapshot equal and go unnoticed.
        ChangeTheServerState();
        Game.Settings.PageSize = 1;

        var fetch = GameBackendHarness.OnLoop(() => Fetch(operation));
        // One frame per call: the calls before the failing one get through.
        Game.StepFrames(failingCall - 1);
        // The fault is armed only after the earlier calls have passed: for 2 one frame is stepped
        // first, for 1 none.
        Game.Settings.Faults.FailNext(operation);
        Game.StepUntil(() => fetch.IsCompleted);

        Assert.False(GameBackendHarness.Outcome(fetch));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Only_the_stamina_failing_fails_the_whole_fetch_while_the_other_four_are_written()
    {
        Game.Settings.Faults.FailNext(BackendOperation.GetStamina);

        Assert.False(Game.Run(() => Game.Connect.FetchUserInfoAll()));

        Assert.Equal(300, Game.UserData.Coin.CurrentValue);
        // Stamina stays at 0, where a successful fetch gives 5, while coins and foods are filled
        // although the whole fetch reports failure.
        Assert.Equal(0, Game.UserData.Stamina.CurrentValue);
        Assert.Equal(4, Game.UserData.GetOwnedFoods().Count);
    }

    [Fact]
    public void Owned_goods_and_recipes_are_sorted_by_the_item_master_and_a_second_fetch_lists_each_once()
    {
        Game.BuyShopGoods("bgm_sunny_walk", "005_honey_mint_tea");

        Assert.True(Game.Run(() => Game.Connect.FetchOwnedShopItems()));
        // Repeated on purpose: a fetch that appended to the lists instead of replacing them would
        // show each id twice.
        Assert.True(Game.Run(() => Game.Connect.FetchOwnedShopItems()));

        Assert.Equal(["bgm_sunny_walk"], Game.UserData.GetOwnedShopItemIds());
        Assert.Equal(["005_honey_mint_tea"], Game.UserData.GetReleasedRecipesModel().Ids);
    }

    [Fact]
    public void Without_a_login_every_fetch_fails_and_writes_nothing()
    {
        // The constructor has already signed in, so the game is restarted to get a state without a
        // login.
        Game.Restart();

        Assert.False(Game.Run(() => Game.Connect.FetchUserInfoAll()));

        Assert.Equal(0, Game.UserData.Coin.CurrentValue);
        Assert.Empty(Game.UserData.GetOwnedFoods());
        Assert.Empty(Game.UserData.GetOwnedShopItemIds());
    }

    /// <summary>
    /// Pairs the failing operation with a fetch that uses it. An operation not named here falls
    /// through to stamina, so a new case needs its own arm.
    /// </summary>
    private Task<bool> Fetch(BackendOperation operation) => operation switch
    {
        BackendOperation.ListEntries => Game.Connect.FetchDish(),
        BackendOperation.ListItemSets => Game.Connect.FetchFoods(),
        BackendOperation.GetEntry => Game.Connect.FetchOwnedShopItems(),
        BackendOperation.GetItem => Game.Connect.FetchCoin(),
        _ => StaminaFetched(),
    };

    private async Task<bool> StaminaFetched() => (await Game.Connect.FetchStamina()).Success;

    // Two dishes, two shop goods (one of them a recipe), foods and coins: every list has something to lose.
    private void GiveThePlayerSomethingOfEverything()
    {
        Game.BuyDish("farm_fresh_milk", "sky_cloud_cotton");
        Game.BuyDish("farm_round_tomato", "farm_potato");
        // Bought dishes are delivered by queued jobs, so the queue is drained before the first
        // fetch can see them.
        Game.Run(() => Game.Connect.RunAllRemainedJobQueue(CancellationToken.None, e => Assert.Fail(e.Message)));
        Game.BuyShopGoods("bgm_sunny_walk", "005_honey_mint_tea");
        var userId = Game.Session.AccessToken.UserId;
        Game.Admin.GrantFood(userId, "farm_potato", 3);
        Game.Admin.GrantFood(userId, "farm_fresh_milk", 2);
    }

    // What a wrongly completed fetch would then write.
    private void ChangeTheServerState()
    {
        var userId = Game.Session.AccessToken.UserId;
        Game.Admin.GrantCoins(userId, 50);
        Game.Admin.GrantFood(userId, "farm_potato", 1);
        // Starting a quest costs one stamina, which gives the stamina case a server value that
        // differs from the snapshot.
        Game.StartQuest("Farm");
    }

    /// <summary>
    /// Collections are joined into strings because record equality would compare them by reference.
    /// Foods are sorted by key first; the other lists keep their order, so a reordering counts as a
    /// change.
    /// </summary>
    private PlayerDataSnapshot Snapshot() => new(
        Game.UserData.Coin.CurrentValue,
        Game.UserData.Stamina.CurrentValue,
        string.Join(',', Game.UserData.GetOwnedFoods().OrderBy(f => f.Key, StringComparer.Ordinal)),
        string.Join(',', Game.UserData.GetDishIds()),
        string.Join(',', Game.UserData.GetOwnedShopItemIds()),
        string.Join(',', Game.UserData.GetReleasedRecipesModel().Ids));

    private sealed record PlayerDataSnapshot(int Coin, int Stamina, string Foods, string Dishes, string ShopItems, string Recipes);
}
