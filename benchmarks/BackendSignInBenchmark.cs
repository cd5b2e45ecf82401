/*
 * Times the work of a complete sign-in by driving a local backend service and its client from one
 * hand-stepped loop. Run opens the service in a temporary folder, creates one account, then hands
 * SignInAsync to Median.Milliseconds for timing. Pump turns each asynchronous call into a
 * synchronous one by stepping the loop until its task completes. The folder is deleted at the end,
 * even when a run throws.
 */
using System.Globalization;
using Backend;

namespace Benchmarks;

/// <summary>
/// The backend's share of a sign-in at zero latency: login, the five fetches (one entry look-up per
/// shop good, as the game makes them) and a drain of an empty job queue. Target: under 20 ms.
/// </summary>
internal sealed class BackendSignInBenchmark : IBenchmark
{
    private const string KeyId = "key:benchmark";
    private static readonly ClientCredential Credential = new("VLT-benchmark", "benchmark-secret=");

    public string Name => "backend-signin";

    public void Run(TextWriter output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "velto-backend-bench", Guid.NewGuid().ToString("N"));
        try
        {
            var content = LoadContent();
            // Declared inside the try, so the service is disposed before the finally block deletes
            // the folder it was opened on.
            using var service = BackendService.Open(folder, content, Credential, KeyId, new BackendSettings { LatencyFrames = 0 });
            var loop = new ManualMainLoopScheduler();
            var client = new BackendClient(new BackendProfile(service, loop, Credential));
            // Created once, outside the timed lambda, so the samples log in to this same account
            // and its creation stays out of the figure.
            var account = Pump(loop, client.CreateAccountAsync(new CreateAccountRequest(BackendNames.AccountNamespace)));
            var goods = content.ShopGoods.Select(g => g.ItemId).ToList();
            var median = Median.Milliseconds(5, 41, () => Pump(loop, SignInAsync(client, account, goods)));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"sign-in backend work (login, 5 fetches with {goods.Count} entry look-ups, empty drain): median {median:F2} ms (target < 20 ms)"));
        }
        finally
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private static async Task<bool> SignInAsync(BackendClient client, CreateAccountReply account, List<string> goods)
    {
        var session = await client.LoginAsync(new LoginRequest(BackendNames.AccountNamespace, KeyId, account.UserId, account.Password));
        // Each call starts its task as the list is built, so the five fetches can overlap; all
        // need the session, hence the login is awaited first.
        var fetches = new List<Task>
        {
            client.ListEntriesAsync(session, new ListEntriesRequest(BackendNames.DishesDictionary)),
            client.ListItemSetsAsync(session, new ListItemSetsRequest(BackendNames.FoodsNamespace, BackendNames.FoodsInventory)),
            OwnedGoodsAsync(client, session, goods),
            client.GetItemAsync(session, new GetItemRequest(BackendNames.ItemsNamespace, BackendNames.CoinInventory, BackendNames.CoinItem)),
            client.GetStaminaAsync(session, new GetStaminaRequest(BackendNames.StaminaNamespace, BackendNames.MainStamina)),
        };
        await Task.WhenAll(fetches);
        return (await client.RunJobAsync(session, new RunJobRequest(BackendNames.JobQueueNamespace))).IsLastJob;
    }

    private static async Task OwnedGoodsAsync(BackendClient client, GameSession session, List<string> goods)
    {
        // Look-ups are awaited one by one, so 12 goods make 12 calls in sequence within this one
        // fetch.
        foreach (var good in goods)
        {
            try
            {
                await client.GetEntryAsync(session, new GetEntryRequest(BackendNames.ItemsDictionary, good));
            }
            catch (NotFoundException)
            {
                // Not owned: the game skips it, and so does the measurement.
            }
        }
    }

    private static T Pump<T>(ManualMainLoopScheduler loop, Task<T> task)
    {
        // Blocking on an unfinished task would keep this thread from stepping the loop. Once it is
        // complete, GetResult returns at once or rethrows the call's own exception unwrapped.
        if (!loop.StepUntil(() => task.IsCompleted))
        {
            throw new InvalidOperationException("a backend call did not complete within its frames");
        }
        return task.GetAwaiter().GetResult();
    }

    // The game's own tables when they were copied beside the program; otherwise a small stand-in set.
    private static BackendContent LoadContent()
    {
        var master = Path.Combine(AppContext.BaseDirectory, "Resources", "Master");
        // This one table decides for the whole folder. Without it, the fallback has 4 foods, 12
        // goods and 5 starter entries: the coins and one of each food.
        if (File.Exists(Path.Combine(master, "foods_master.json")))
        {
            return MasterContentLoader.Load(master);
        }
        var foods = new[] { "food_a", "food_b", "food_c", "food_d" };
        var goods = Enumerable.Range(1, 12).Select(i => new ShopGood($"items:good_{i}", $"good_{i}", 100)).ToList();
        var starter = new List<ItemCount> { new(ItemRef.Coin, ContentNumbers.StarterCoins) };
        starter.AddRange(foods.Select(f => new ItemCount(ItemRef.Food(f), 1)));
        return new BackendContent(ContentNumbers.DefaultStamina, [], goods, [], starter) { FoodIds = foods };
    }
}
