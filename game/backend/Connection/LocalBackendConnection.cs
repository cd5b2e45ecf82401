using Backend;
using Velto.Model;

namespace Velto.Connection;

/// <summary>
/// The game's local backend: the service in its own folder beside the game's data folder (so that
/// clearing the game's data keeps the accounts), selling and rewarding what the game's master tables
/// hold, and accepting only this installation's client credentials and key id. Replies are delivered on
/// the loop the start-up hands over (the engine's frame loop; a hand-stepped one in tests).
/// </summary>
public sealed class LocalBackendConnection : IDisposable
{
    private const string FolderSuffix = "-backend";

    private readonly IMainLoopScheduler _scheduler;
    private readonly Task<BackendService> _service;

    private LocalBackendConnection(Task<BackendService> service, IMainLoopScheduler scheduler, string folder)
    {
        _service = service;
        _scheduler = scheduler;
        Folder = folder;
    }

    /// <summary>The backend's folder.</summary>
    public string Folder { get; }

    /// <summary>
    /// The running service (developer tools and tests reach its admin view through it). A backend
    /// opened in the background is waited for here, on first use; a failed opening throws here.
    /// </summary>
    public BackendService Service => _service.GetAwaiter().GetResult();

    /// <summary>Completes when the service is open (or failed to open).</summary>
    public Task Opened => _service;

    /// <summary>
    /// Opens (on first start creates) the backend for the game whose data folder is
    /// <paramref name="gameDataFolder"/> and whose built-in resources are under <paramref name="resourceRoot"/>.
    /// </summary>
    /// <param name="gameDataFolder">The game's own data folder; the backend's folder is made beside it.</param>
    /// <param name="resourceRoot">The game's resource folder, holding "Master".</param>
    /// <param name="account">The installation's client credentials and owner id.</param>
    /// <param name="scheduler">The loop that replies are delivered on.</param>
    /// <param name="settings">Latency, faults, token lifetime, page size and clock; the defaults when none.</param>
    /// <param name="inBackground">
    /// Opens on a worker thread (database, schema, master tables), so the start-up draws its first
    /// screens meanwhile; <see cref="Service"/> and <see cref="Opened"/> wait for it.
    /// </param>
    public static LocalBackendConnection Open(
        string gameDataFolder,
        string resourceRoot,
        BackendAccountSettings account,
        IMainLoopScheduler scheduler,
        BackendSettings? settings = null,
        bool inBackground = false)
    {
        ArgumentNullException.ThrowIfNull(account);
        ArgumentNullException.ThrowIfNull(scheduler);
        var folder = FolderBeside(gameDataFolder);
        var service = inBackground
            ? Task.Run(() => OpenService(folder, resourceRoot, account, settings))
            : Task.FromResult(OpenService(folder, resourceRoot, account, settings));
        return new LocalBackendConnection(service, scheduler, folder);
    }

    private static BackendService OpenService(string folder, string resourceRoot, BackendAccountSettings account, BackendSettings? settings)
    {
        var content = MasterContentLoader.Load(Path.Combine(resourceRoot, "Master"));
        var credential = new ClientCredential(account.ClientId, account.ClientSecret);
        return BackendService.Open(folder, content, credential, account.AccountEncryptionKeyId, settings);
    }

    /// <summary>
    /// The backend folder that belongs to <paramref name="gameDataFolder"/>: its sibling named after it
    /// with "-backend" added ("…/velto" gives "…/velto-backend").
    /// </summary>
    public static string FolderBeside(string gameDataFolder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(gameDataFolder);
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(gameDataFolder));
        var parent = Path.GetDirectoryName(full)
            ?? throw new ArgumentException("The game's data folder cannot be a file-system root.", nameof(gameDataFolder));
        return Path.Combine(parent, Path.GetFileName(full) + FolderSuffix);
    }

    /// <summary>A new client profile presenting the given credentials; each login builds its own.</summary>
    public BackendProfile CreateProfile(string clientId, string clientSecret) =>
        new(Service, _scheduler, new ClientCredential(clientId, clientSecret));

    public void Dispose()
    {
        // A backend that failed to open has nothing to close; its error was reported when it was used.
        BackendService service;
        try
        {
            // At the end of the run: an opening still under way is waited for, so its files close.
            service = _service.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return;
        }
        service.Dispose();
    }
}
