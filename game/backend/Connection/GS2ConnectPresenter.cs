using Backend;
using Microsoft.Extensions.Logging;

namespace Velto.Presenter;

/// <summary>
/// The one way the game reaches the backend for the player's data: fetches into the player data, stamp
/// sheets and the job queue. Every operation checks the access token first (logging in again when it has
/// expired) and then calls the backend with the client and session of the latest login, read anew at
/// each call. Backend errors are results, never exceptions; only unexpected exceptions reach the caller.
/// </summary>
public sealed partial class GS2ConnectPresenter
{
    // Before the first login there is no session; the backend refuses this one like any unknown token.
    private static readonly GameSession SignedOut = new(new AccessToken(string.Empty, string.Empty, null));

    /// <summary>Shop good id to its display item in the "items" showcase of "Items".</summary>
    private readonly Dictionary<string, string> itemIdWithDisplayItemIds = new(StringComparer.Ordinal);

    /// <summary>Dish id to its display item in the "Dish" showcase of "Cook".</summary>
    private readonly Dictionary<string, string> dishIdWithDisplayItemIds = new(StringComparer.Ordinal);

    private readonly CancellationTokenSource _lifetime = new();
    private UserAccountPresenter _account = null!;
    private UserDataPresenter _userData = null!;
    private MasterDataPresenter _masterData = null!;
    private ILogger _logger = null!;

    /// <summary>Cancelled when the facade's object is destroyed; the fetches' token checks use it.</summary>
    public CancellationToken Ctx => _lifetime.Token;

    private BackendClient? Client => _account.Gs2;

    private GameSession Session => _account.Session ?? SignedOut;

    /// <summary>
    /// Takes the sign-in, the player data it fills, the master tables it reads, and the log for what
    /// no caller hears (a drain started without an error listener).
    /// </summary>
    public void Construct(UserAccountPresenter account, UserDataPresenter userData, MasterDataPresenter masterData, ILogger logger)
    {
        _account = IsAlive(account) ? account : throw new ArgumentNullException(nameof(account));
        _userData = IsAlive(userData) ? userData : throw new ArgumentNullException(nameof(userData));
        _masterData = IsAlive(masterData) ? masterData : throw new ArgumentNullException(nameof(masterData));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    /// <summary>Ends what runs on the facade's lifetime: the token checks and the drains started on it.</summary>
    public void OnDestroyed()
    {
        if (!_lifetime.IsCancellationRequested)
        {
            _lifetime.Cancel();
        }
    }

    /// <summary>
    /// One backend call with the latest client and session: its reply, or the backend's error. Without a
    /// client (nothing has logged in yet) it fails as an unknown session would.
    /// </summary>
    private async Task<CallResult<T>> CallAsync<T>(Func<BackendClient, GameSession, Task<T>> call)
        where T : class
    {
        if (Client is not { } client)
        {
            return new CallResult<T>(null, new UnauthorizedException("nothing has logged in to the backend yet"));
        }

        try
        {
            return new CallResult<T>(await call(client, Session), null);
        }
        catch (BackendException e)
        {
            return new CallResult<T>(null, e);
        }
    }

    /// <summary>A backend call without a reply: none when it succeeded, else the backend's error.</summary>
    private async Task<BackendException?> CallAsync(Func<BackendClient, GameSession, Task> call)
    {
        var result = await CallAsync<object>(async (client, session) =>
        {
            await call(client, session);
            return call;
        });
        return result.Error;
    }

    // The fronts return at once; a failure that no result can carry still reaches the caller's error path.
    private void Forget(Task operation, Action<Exception> onError) => _ = ObserveAsync(operation, onError);

    private async Task ObserveAsync(Task operation, Action<Exception> onError)
    {
        try
        {
            await operation;
        }
        catch (Exception e)
        {
            try
            {
                onError(e);
            }
            catch (Exception fromHandler)
            {
                _logger.LogError(fromHandler, "An error handler failed on an operation nobody waits for.");
            }
        }
    }

    private readonly record struct CallResult<T>(T? Reply, BackendException? Error)
        where T : class;
}
