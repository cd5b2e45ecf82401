using Backend;
using Common;
using Encrypt;
using Velto.Connection;
using Velto.Model;
using Velto.Presenter;

namespace Game.Tests.Backend.Support;

/// <summary>
/// The game's sign-in and backend facade over a real local backend in a fresh temporary folder: the
/// game's data folder and the backend's folder beside it, the game's own master tables, a hand-stepped
/// loop and clock. <see cref="Restart"/> is a new start of the game on the same device and backend.
/// </summary>
internal sealed class GameBackendHarness : IDisposable
{
    public const string CipherKey = "k3y-for-tests-16";
    public const string CipherVector = "iv-for-tests-016";

    public static readonly BackendAccountSettings AccountSettings = new(
        "VLT" + new string('Q', 64), "dGVzdC1jbGllbnQtc2VjcmV0LW9mLTQ0LWNoYXJzLi4=", "owner-for-tests");

    public GameBackendHarness(Action<BackendSettings>? adjust = null)
    {
        Root = Path.Combine(Path.GetTempPath(), "velto-game-backend-tests", Guid.NewGuid().ToString("N"));
        DataFolder = Path.Combine(Root, "velto");
        Directory.CreateDirectory(DataFolder);
        AESCryption.Configure(CipherKey, CipherVector);
        PersistentDataStorageUtility.Configure(DataFolder, Log);
        TimeUtility.Configure(Clock);
        Settings = new BackendSettings { Clock = Clock, LatencyFrames = 1 };
        adjust?.Invoke(Settings);
        Connection = LocalBackendConnection.Open(DataFolder, ResourceRoot, AccountSettings, Loop, Settings);
        MasterData.Assets = new AssetManagePresenter
        {
            MasterTexts = name => Task.FromResult<string?>(File.ReadAllText(Path.Combine(ResourceRoot, "Master", name + ".json"))),
        };
        Run(() => MasterData.Setup());
        Restart();
    }

    public static string ResourceRoot => Path.Combine(AppContext.BaseDirectory, "Resources");

    public string Root { get; }

    public string DataFolder { get; }

    public TestClock Clock { get; } = new();

    public ManualMainLoopScheduler Loop { get; } = new();

    public CapturedLog Log { get; } = new();

    public BackendSettings Settings { get; }

    public LocalBackendConnection Connection { get; }

    public BackendAdmin Admin => new(Connection.Service);

    public MasterDataPresenter MasterData { get; } = new();

    public Gs2AccountModel Gs2AccountModel { get; private set; } = null!;

    public UserDataPresenter UserData { get; private set; } = null!;

    public UserAccountPresenter Account { get; private set; } = null!;

    public GS2ConnectPresenter Connect { get; private set; } = null!;

    public static string AccountFile => PersistentDataStorageUtility.BASE_SAVE_PATH + "/" + StringUtility.EncodeWithBase64(nameof(UserAccountModel));

    /// <summary>The process-wide services of a new run of the game, as the "Setup" scene makes them.</summary>
    public void Restart()
    {
        var bindings = new SetupInstaller(AccountSettings).InstallBindings();
        Gs2AccountModel = bindings.Gs2AccountModel;
        UserData = new UserDataPresenter();
        Account = new UserAccountPresenter();
        Account.Construct(bindings.Gs2AccountModel, bindings.UserAccountModel, Connection, UserData, Log);
        Connect = new GS2ConnectPresenter();
        Connect.Construct(Account, UserData, MasterData, Log);
    }

    public void SignIn() => Assert.True(Run(() => Account.TryLoginAsync(CancellationToken.None)), "the sign-in failed");

    public GameSession Session => Account.Session ?? throw new InvalidOperationException("not signed in");

    /// <summary>
    /// Runs an async flow as the game's loop does: its continuations run inline in the frame their reply
    /// arrives, on this thread, and the loop is stepped until the flow ends.
    /// </summary>
    public T Run<T>(Func<Task<T>> flow, int maxFrames = 1000)
    {
        var task = OnLoop(flow);
        StepUntil(() => task.IsCompleted, maxFrames);
        return task.GetAwaiter().GetResult();
    }

    public void Run(Func<Task> flow, int maxFrames = 1000) => Run(async () =>
    {
        await flow();
        return true;
    }, maxFrames);

    /// <summary>Begins a flow without stepping; the test steps with <see cref="StepUntil"/> and looks in between.</summary>
    public static T OnLoop<T>(Func<T> begin)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            return begin();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    /// <summary>The outcome of a flow that must have ended by now.</summary>
    public static T Outcome<T>(Task<T> task)
    {
        Assert.True(task.IsCompleted, "the flow has not ended");
        return task.GetAwaiter().GetResult();
    }

    public void StepFrames(int frames) => OnLoop(() =>
    {
        for (var i = 0; i < frames; i++)
        {
            Loop.Step();
        }

        return frames;
    });

    /// <summary>Steps frames (at least one) until <paramref name="condition"/> holds; fails the test after <paramref name="maxFrames"/>.</summary>
    public void StepUntil(Func<bool> condition, int maxFrames = 1000) =>
        Assert.True(OnLoop(() =>
        {
            Loop.Step();
            return Loop.StepUntil(condition, maxFrames);
        }), "the condition did not hold within its frames");

    /// <summary>Calls the backend directly with the signed-in session, as a test's own hand would.</summary>
    public T Call<T>(Func<BackendClient, GameSession, Task<T>> call) => Run(() => call(Account.Gs2!, Session));

    public void Dispose()
    {
        Connection.Dispose();
        TimeUtility.Configure(TimeProvider.System);
        if (Directory.Exists(Root))
        {
            Directory.Delete(Root, recursive: true);
        }
    }
}
