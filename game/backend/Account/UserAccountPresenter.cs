using Backend;
using Common;
using Microsoft.Extensions.Logging;
using Velto.Connection;
using Velto.Model;

namespace Velto.Presenter;

/// <summary>
/// The player's sign-in for the whole run: creates the device's anonymous account on first start, logs
/// in with it, and logs in again when the access token has expired, which every backend operation checks
/// first. The client, profile and session of the latest login live in <see cref="Gs2AccountModel"/>.
/// </summary>
public sealed partial class UserAccountPresenter
{
    private Gs2AccountModel _gs2AccountModel = null!;
    private UserAccountModel _userAccountModel = null!;
    private LocalBackendConnection _backend = null!;
    private UserDataPresenter _userData = null!;
    private ILogger _logger = null!;
    private bool _hasLogIn;

    public BackendClient? Gs2 => _gs2AccountModel.Gs2;

    public BackendProfile? Profile => _gs2AccountModel.Profile;

    public GameSession? Session => _gs2AccountModel.GameSession;

    /// <summary>The key that logins present and stamp sheets are run with.</summary>
    internal string AccountEncryptionKeyId => _gs2AccountModel.AccountEncryptionKeyId;

    /// <summary>
    /// Takes the settings record and the cached stored-account record that the "Setup" installer binds,
    /// the local backend, the player data that a login names its user in, and the log. Also makes the
    /// session's expiry the one that <see cref="TimeUtility.GetCurrentServerTime"/> reports.
    /// </summary>
    public void Construct(
        Gs2AccountModel gs2AccountModel,
        UserAccountModel userAccountModel,
        LocalBackendConnection backend,
        UserDataPresenter userData,
        ILogger logger)
    {
        _gs2AccountModel = gs2AccountModel ?? throw new ArgumentNullException(nameof(gs2AccountModel));
        _userAccountModel = userAccountModel ?? throw new ArgumentNullException(nameof(userAccountModel));
        _backend = backend ?? throw new ArgumentNullException(nameof(backend));
        _userData = IsAlive(userData) ? userData : throw new ArgumentNullException(nameof(userData));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        TimeUtility.ConfigureSessionExpiry(() => Session?.AccessToken.Expire);
    }

    /// <summary>Logs in, creating the account first when the device has none; true when logged in.</summary>
    public async Task<bool> TryLoginAsync(CancellationToken ctx)
    {
        if (ctx.IsCancellationRequested || !await LogInAsync(ctx))
        {
            return false;
        }

        _hasLogIn = true;
        return true;
    }

    /// <summary>
    /// True when the session may be used: it has not expired, or a new login has just succeeded. False
    /// when a needed login failed or was cancelled. Before the first login it lets every call pass.
    /// </summary>
    public async Task<bool> CheckAccessTokenExpired(CancellationToken ctx) =>
        !IsAccessTokenExpired() || await TryLoginAsync(ctx);

    /// <summary>
    /// Whether the session's token has expired: never before the first login, always for a token without
    /// an expiry, and otherwise when its expiry lies strictly before the device's current instant.
    /// </summary>
    public bool IsAccessTokenExpired()
    {
        if (!_hasLogIn)
        {
            return false;
        }

        if (Session?.AccessToken.Expire is not { } expire)
        {
            return true;
        }

        // Instants, not local wall-clock times: a local time is ambiguous when the clocks change.
        return expire < TimeUtility.GetCurrentLocalSystemTimeByUnixTime();
    }
}
