using Engine.Device;
using Engine.Injection;
using Engine.Settings;
using Engine.Storage;
using Microsoft.Extensions.Logging;
using StillRivers.Common;
using Velto.Setup;

namespace Velto.Connection;

/// <summary>
/// Keeps the run's local backend open: opened (in the background) in "Setup" in the folder beside the game's data folder
/// with the installation's credentials, closed when the run ends. The backend stands in for a service
/// across the network, so each frame its offline switch follows the device's reachability.
/// </summary>
public sealed class LocalBackendHost : SingletonComponent<LocalBackendHost>
{
    [Inject]
    private GameBackend _options = null!;

    [Inject]
    private ILogger<LocalBackendHost> _log = null!;

    private LocalBackendConnection? _connection;

    /// <summary>The open backend.</summary>
    public LocalBackendConnection Connection =>
        _connection ?? throw new InvalidOperationException("The local backend opens when \"Setup\" loads.");

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        if (this != Instance)
        {
            return;
        }
        FollowReachability();
        // In the window, opened on a worker thread: the title draws meanwhile, and the sign-in waits for it if it must.
        _connection = LocalBackendConnection.Open(
            DataFolder.Path,
            _options.ResourceRoot,
            BackendAccountSettingsStore.Read(SettingsStore.Current),
            new FrameLoopScheduler(),
            _options.Settings,
            _options.OpensInBackground);
        var log = _log;
        _connection.Opened.ContinueWith(
            opening => log.LogError(opening.Exception, "The local backend did not open: {Message}", opening.Exception?.GetBaseException().Message),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted,
            TaskScheduler.Default);
    }

    /// <inheritdoc />
    protected override void Update() => FollowReachability();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        _connection?.Dispose();
        _connection = null;
        base.OnDestroy();
    }

    private void FollowReachability() =>
        _options.Settings.Offline = Application.internetReachability == NetworkReachability.NotReachable;
}
