/*
 * Checks the quest cycle of GS2ConnectPresenter: starting a stage, reading its progress, ending it
 * and having the rewards delivered. Tests record callbacks in _calls, so a missing, repeated or
 * wrong callback shows up in one comparison. Ending a quest leaves jobs behind that a drain then
 * runs, so tests wait for IsRunningJobQueue to fall before looking at the rewards. Other tests
 * make the drain, the stamp sheet or the token renewal fail and check which callbacks still fire.
 * Run and Listen let one theory treat quest and purchase operations alike.
 */
using Backend;
using Game.Tests.Backend.Support;
using R3;
using Velto.Model.Api;
using Velto.Presenter;

namespace Game.Tests.Backend.Presenter;

[Collection(ProcessWideCollection.Name)]
public sealed class GS2ConnectPresenterQuestTests : GameBackendTestBase
{
    /// <summary>
    /// The ids overlap on purpose: the first contains both milk and tea, and the last contains both
    /// cake and Coin. The zeros are the values to be filled in.
    /// </summary>
    private static readonly Reward[] Rewards =
    [
        new("Foods:milk_tea", 0), new("Foods:milk", 0), new("Coin", 0), new("Foods:cake_Coin", 0),
    ];

    private readonly List<string> _calls = [];

    public GS2ConnectPresenterQuestTests() => Game.SignIn();

    /// <summary>
    /// In the first case milk_tea holds both foods and takes milk's 3, since milk was gathered
    /// first; with the order swapped it takes tea's 2. In the last case cake_Coin gets the 1 coin
    /// and not the 4 cakes, so coins are matched before foods. A gathered entry without a name
    /// matches nothing.
    /// </summary>
    [Theory]
    [InlineData("milk=3,tea=2", 7, "3,3,7,7")]
    [InlineData("tea=2,milk=3", 0, "2,3,0,0")]
    [InlineData("", 5, "0,0,5,5")]
    [InlineData("cake=4,=9", 1, "0,0,1,1")]
    public void Quest_rewards_take_the_coins_or_the_first_gathered_food_their_item_id_holds(string gathered, int coin, string expected)
    {
        // Kept as a list of pairs and not a dictionary, because the order of the gathered foods
        // decides which one is used.
        var foods = gathered.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .Select(pair => KeyValuePair.Create(pair[0], int.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture)))
            .ToList();

        var rewards = GS2ConnectPresenter.BuildQuestEndRewards(Rewards, coin, foods);

        Assert.Equal(Rewards.Select(r => r.ItemId), rewards.Select(r => r.ItemId));
        Assert.Equal(expected, string.Join(',', rewards.Select(r => r.Value)));
    }

    [Theory]
    [InlineData("Sky")]
    [InlineData("Sea")]
    [InlineData("Farm")]
    public void A_stage_play_starts_the_quest_reads_its_foods_and_its_end_grants_what_was_gathered_through_the_drain(string stage)
    {
        Assert.True(Game.Run(() => Game.Connect.FetchUserInfoAll()));
        Game.Run(() => Game.Connect.QuestStartCore(stage, (_, _) => _calls.Add("started"), Fail));
        GetProgressReply? progress = null;
        Game.Run(() => Game.Connect.GetQuestProgressCore(reply => progress = reply, Fail));
        // Coins and other rewards without a food id are dropped, which leaves only foods to
        // compare with the stage.
        var foodIds = progress!.Item.Rewards.Select(r => Game.MasterData.GetFoodIdWithGs2FoodId(r.ItemId)).Where(id => id != "").ToList();
        Assert.NotEmpty(foodIds);
        Assert.All(foodIds, id => Assert.Equal(stage, Game.MasterData.Foods!.SearchById(id)!.StageId));
        // Asked of the backend directly, as the local data has not been fetched since the start: 5
        // stamina less 1 for the quest.
        Assert.Equal(4, Game.Call((client, session) => client.GetStaminaAsync(session, new GetStaminaRequest("stamina", "main_stamina"))).Item.Value);

        var gathered = foodIds[0];
        var before = Game.UserData.GetOwnedFoods().GetValueOrDefault(gathered);
        Game.Run(() => Game.Connect.QuestEndCore(12, new Dictionary<string, int> { [gathered] = 2 }, () =>
        {
            // Notes whether the drain is already running when the success callback fires. The
            // rewards are granted by that drain, so they may still be on their way at this point.
            _calls.Add(Game.Connect.IsRunningJobQueue ? "ended while draining" : "ended");
        }, Fail, Game.Connect.Ctx));
        Game.StepUntil(() => !Game.Connect.IsRunningJobQueue);
        Assert.True(Game.Run(() => Game.Connect.FetchUserInfoAll()));

        Assert.Equal(["started", "ended while draining"], _calls);
        // 300 coins of a new player plus the 12 gathered; the food below likewise grows by the 2
        // handed in.
        Assert.Equal(312, Game.UserData.Coin.CurrentValue);
        Assert.Equal(before + 2, Game.UserData.GetOwnedFoods()[gathered]);
    }

    [Fact]
    public void A_drain_a_quest_end_leaves_behind_that_fails_is_logged_and_the_quest_still_ends()
    {
        Game.StartQuest("Sky");
        // Armed after the quest has started, so the fault meets the drain that the quest end
        // leaves behind.
        Game.Settings.Faults.FailNext(BackendOperation.RunJob);

        Game.Run(() => Game.Connect.QuestEndCore(3, [], () => _calls.Add("ended"), e => _calls.Add(e.GetType().Name), Game.Connect.Ctx));
        Game.StepUntil(() => !Game.Connect.IsRunningJobQueue);

        Assert.Equal(["ended"], _calls);
        Assert.Equal(1, Game.Log.Count("A job queue drain nobody waits for ended early"));
        // The failed drain must not lose the rewards: their jobs stay queued on the server.
        Assert.True(Game.PendingJobs() > 0, "the jobs wait for the next drain");
    }

    [Fact]
    public void A_quest_end_whose_sheet_fails_reports_the_error_only_and_starts_no_drain()
    {
        Game.StartQuest("Sea");
        Game.Settings.Faults.FailNext(BackendOperation.RunStampSheet);

        Game.Run(() => Game.Connect.QuestEndCore(3, [], () => _calls.Add("success"), e => _calls.Add(e.GetType().Name), Game.Connect.Ctx));

        Assert.Equal([nameof(NetworkException)], _calls);
        Assert.False(Game.Connect.IsRunningJobQueue);
    }

    [Fact]
    public void A_quest_start_of_a_stage_the_backend_does_not_know_passes_its_error_on()
    {
        Game.Run(() => Game.Connect.QuestStartCore("Moon", (_, _) => _calls.Add("success"), e => _calls.Add(e.GetType().Name)));

        Assert.Equal([nameof(NotFoundException)], _calls);
    }

    [Theory]
    [InlineData("quest start")]
    [InlineData("quest progress")]
    [InlineData("quest end")]
    [InlineData("dish purchase")]
    [InlineData("shop purchase")]
    public void With_an_expired_token_that_cannot_be_renewed_an_operation_reports_the_expiry_once_and_calls_nothing(string operation)
    {
        // The quest is started while the token is still valid. Finding "Sky" still in progress at
        // the end then shows that neither a quest start nor a quest end reached the server.
        Game.StartQuest("Sky");
        var coins = Game.Admin.GetHoldings(Game.Session.AccessToken.UserId).Coins;
        // Twice the lifetime puts the clock well past the expiry, and the fault on
        // InitializeProfile keeps the token from being renewed.
        Game.Clock.Advance(Game.Settings.TokenLifetime * 2);
        Game.Settings.Faults.FailNext(BackendOperation.InitializeProfile);

        Game.Run(() => Run(operation, e => _calls.Add(e.GetType().Name + ": " + e.Message)));

        Assert.Equal(["TimeoutException: GS2.GameSession.AccessToken is expired."], _calls);
        var holdings = Game.Admin.GetHoldings(Game.Session.AccessToken.UserId);
        Assert.Equal("Sky", holdings.QuestInProgress);
        Assert.Equal(coins, holdings.Coins);
    }

    [Fact]
    public void A_front_that_fails_unexpectedly_reports_it_to_its_error_callback()
    {
        // The null dictionary causes the failure. No frame is stepped before the assertion, so the
        // callback must have fired by the time QuestEnd returns.
        Game.Connect.QuestEnd(0, null!, () => _calls.Add("success"), e => _calls.Add(e.GetType().Name), Game.Connect.Ctx);

        Assert.Equal([nameof(ArgumentNullException)], _calls);
    }

    /// <summary>
    /// Each operation gets a success callback that adds to _calls, so an unexpected success breaks
    /// the comparison in the caller. A name not listed runs the shop purchase.
    /// </summary>
    private Task Run(string operation, Action<Exception> onError) => operation switch
    {
        "quest start" => Game.Connect.QuestStartCore("Farm", (_, _) => _calls.Add("success"), onError),
        "quest progress" => Game.Connect.GetQuestProgressCore(_ => _calls.Add("success"), onError),
        "quest end" => Game.Connect.QuestEndCore(1, [], () => _calls.Add("success"), onError, Game.Connect.Ctx),
        "dish purchase" => Game.Connect.AcquireDishCore("001_milk_pudding", () => _calls.Add("success"), onError, Game.Connect.Ctx),
        _ => Listen(Game.Connect.BuyShopItemObservable(new ShopBuyRequest("bgm_sunny_walk")), onError),
    };

    /// <summary>
    /// Turns the observable into a task that Game.Run can wait for. The task ends normally even
    /// when the purchase fails, so the error is reported through onError alone. SetResult comes
    /// last, so the callback has run before the waiting test goes on.
    /// </summary>
    private Task Listen(Observable<ShopBuyResponse> purchase, Action<Exception> onError)
    {
        var ended = new TaskCompletionSource();
        purchase.Subscribe(_ => _calls.Add("success"), result =>
        {
            if (result.IsFailure)
            {
                onError(result.Exception);
            }

            ended.SetResult();
        });
        return ended.Task;
    }

    /// <summary>
    /// Serves as the error callback where no error is expected, and puts the error's type and
    /// message into the test failure.
    /// </summary>
    private static void Fail(Exception e) => Assert.Fail(e.GetType().Name + ": " + e.Message);
}
