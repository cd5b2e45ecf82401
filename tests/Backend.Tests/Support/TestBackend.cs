using System.Globalization;
using System.Text;

namespace Backend.Tests.Support;

/// <summary>
/// A real backend in a fresh temporary folder, over the fixture master tables, with a hand-stepped
/// loop and clock. Calls are awaited by stepping frames, never by waiting on wall-clock time.
/// </summary>
internal sealed class TestBackend : IDisposable
{
    public static readonly ClientCredential Credential = new("VLT-test-client", "test-secret=");
    public const string KeyId = "key:velto-test";
    public static string MasterFolder => Path.Combine(AppContext.BaseDirectory, "fixtures", "master");

    private readonly bool _ownsFolder;

    public TestBackend(string? folder = null, BackendSettings? settings = null, ManualClock? clock = null)
    {
        _ownsFolder = folder is null;
        Folder = folder ?? NewFolder();
        Clock = clock ?? new ManualClock();
        Settings = settings ?? new BackendSettings { Clock = Clock, LatencyFrames = 1 };
        Service = BackendService.Open(Folder, MasterContentLoader.Load(MasterFolder), Credential, KeyId, Settings);
        Loop = new ManualMainLoopScheduler();
        Client = new BackendClient(new BackendProfile(Service, Loop, Credential));
    }

    public string Folder { get; }

    /// <summary>A fresh folder path under the temporary folder, not yet created.</summary>
    public static string NewFolder() => Path.Combine(Path.GetTempPath(), "velto-backend-tests", Guid.NewGuid().ToString("N"));

    public ManualClock Clock { get; }

    public BackendSettings Settings { get; }

    public BackendService Service { get; }

    public ManualMainLoopScheduler Loop { get; }

    public BackendClient Client { get; }

    public BackendAdmin Admin => new(Service);

    /// <summary>Steps frames until the call completes and returns its reply (or throws its error).</summary>
    public T Await<T>(Task<T> call)
    {
        Settle(call);
        return call.GetAwaiter().GetResult();
    }

    public void Await(Task call)
    {
        Settle(call);
        call.GetAwaiter().GetResult();
    }

    private void Settle(Task call) =>
        Assert.True(Loop.StepUntil(() => call.IsCompleted, 100), "the call did not complete within 100 frames");

    /// <summary>
    /// Runs an async flow the way the game's loop does: continuations run inline in the frame their
    /// reply arrives, on this thread (the test runner's own context would hop them to other threads).
    /// </summary>
    public void RunOnLoop(Func<Task> flow, int maxFrames = 2000)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            var task = flow();
            Assert.True(Loop.StepUntil(() => task.IsCompleted, maxFrames), "the flow did not end within its frames");
            task.GetAwaiter().GetResult();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    public TException Fails<TException>(Task call)
        where TException : BackendException
    {
        Settle(call);
        return Assert.ThrowsAny<TException>(() => call.GetAwaiter().GetResult());
    }

    public CreateAccountReply CreateAccount() => Await(Client.CreateAccountAsync(new CreateAccountRequest("account_base")));

    public GameSession Login(CreateAccountReply account) =>
        Await(Client.LoginAsync(new LoginRequest("account_base", KeyId, account.UserId, account.Password)));

    public GameSession SignUp() => Login(CreateAccount());

    public RunStampSheetReply Run(string sheet) => Await(RunAsync(sheet));

    public Task<RunStampSheetReply> RunAsync(string sheet) =>
        Client.RunStampSheetAsync(new RunStampSheetRequest(sheet, "distributor", KeyId));

    public QuestProgress StartQuest(GameSession session, string stage)
    {
        Run(Await(Client.StartQuestAsync(session, new StartQuestRequest("InGame", "InGame", stage, true))).StampSheet);
        return Await(Client.GetProgressAsync(session, new GetProgressRequest("InGame"))).Item;
    }

    /// <summary>Runs jobs until the queue reports its last; the number of runs made.</summary>
    public int Drain(GameSession session)
    {
        for (var runs = 1; runs < 100; runs++)
        {
            if (Await(Client.RunJobAsync(session, new RunJobRequest("job-queue"))).IsLastJob)
            {
                return runs;
            }
        }
        throw new InvalidOperationException("the queue did not drain");
    }

    public long Coins(GameSession session) =>
        Await(Client.GetItemAsync(session, new GetItemRequest("Items", "Coin", "Coin"))).Items.Sum(i => i.Count);

    public Dictionary<string, long> Foods(GameSession session) =>
        Await(Client.ListItemSetsAsync(session, new ListItemSetsRequest("Foods", "Foods"))).Items.ToDictionary(i => i.ItemName, i => i.Count);

    /// <summary>Every row of every table, as text: two equal snapshots mean an unchanged database.</summary>
    public string Snapshot() => Service.Database.Run(unit =>
    {
        var text = new StringBuilder();
        var tables = unit.Query("SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name", r => r.GetString(0));
        foreach (var table in tables)
        {
            text.Append("== ").AppendLine(table);
            // Table names come from the database's own catalogue, not from outside input.
            foreach (var row in unit.Query($"SELECT * FROM \"{table}\" ORDER BY 1", Row))
            {
                text.AppendLine(row);
            }
        }
        return text.ToString();
    });

    public void Dispose()
    {
        Service.Dispose();
        if (_ownsFolder && Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    private static string Row(Microsoft.Data.Sqlite.SqliteDataReader reader) =>
        string.Join("|", Enumerable.Range(0, reader.FieldCount).Select(i => reader.GetValue(i) switch
        {
            byte[] bytes => Convert.ToHexString(bytes),
            var value => Convert.ToString(value, CultureInfo.InvariantCulture),
        }));
}
