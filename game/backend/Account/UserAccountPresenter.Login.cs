using Backend;
using Common;
using Microsoft.Extensions.Logging;
using Velto.Model;

namespace Velto.Presenter;

// The steps of a login. The device's account is made once: a new account is logged in with only after
// it is safely stored, and once an account is in hand, every later login of the run uses it, whatever
// happens to the stored file meanwhile (so the running game never moves to another account).
public sealed partial class UserAccountPresenter
{
    private HeldAccount? _heldAccount;
    private bool _isHeldAccountStored;

    private BackendClient Client =>
        _gs2AccountModel.Gs2 ?? throw new InvalidOperationException("The backend client is made by the login before use.");

    /// <summary>A fresh profile and client, then a login with the account in hand, the stored one or a new one.</summary>
    internal async Task<bool> LogInAsync(CancellationToken ctx)
    {
        // The backend opens in the background during the start-up; a sign-in waits for it here.
        await _backend.Opened;
        // The previous profile needs no closing: it holds no connection of its own.
        _gs2AccountModel.Profile = _backend.CreateProfile(_gs2AccountModel.ClientId, _gs2AccountModel.ClientSecret);
        if (ctx.IsCancellationRequested || !await InitializeProfile(ctx))
        {
            return false;
        }

        _gs2AccountModel.Gs2 = new BackendClient(_gs2AccountModel.Profile);
        if (_heldAccount is { } held)
        {
            return StoreHeldAccountIfNeeded() && await LoginAsync(held.UserId, held.Password, ctx);
        }

        if (PersistentDataStorageUtility.TryRead<UserAccountModel>(out var stored))
        {
            if (!stored.HasCredentials)
            {
                // A record whose fields do not decipher is kept, not overwritten by the new account's.
                PersistentDataStorageUtility.KeepAside<UserAccountModel>("holds fields that cannot be deciphered");
                return await CreateUserAccountAndLogin(ctx);
            }

            _userAccountModel.SetModel(stored);
            _logger.LogInformation("ローカルのユーザデータが見つかりました。");
            var outcome = await LogInWith(_userAccountModel.UserId!, _userAccountModel.Password!, ctx);
            if (outcome != LoginOutcome.Refused)
            {
                return outcome == LoginOutcome.Succeeded;
            }

            // The backend answered and does not know this account (its database was replaced or reset):
            // retrying cannot help, unlike after a network failure. The record stays aside for recovery.
            _logger.LogWarning("The backend refused the stored account; it keeps no such account (its database was replaced or reset). A new account is made.");
            PersistentDataStorageUtility.KeepAside<UserAccountModel>("is not known to the backend");
            return await CreateUserAccountAndLogin(ctx);
        }

        _logger.LogInformation("ローカルのユーザデータが見つかりません。");
        return await CreateUserAccountAndLogin(ctx);
    }

    /// <summary>Checks the client credentials with the backend; a refusal is logged.</summary>
    internal async Task<bool> InitializeProfile(CancellationToken ctx)
    {
        var profile = _gs2AccountModel.Profile;
        if (ctx.IsCancellationRequested || profile is null)
        {
            return false;
        }

        try
        {
            await profile.InitializeAsync(CancellationToken.None);
            return true;
        }
        catch (BackendException e)
        {
            _logger.LogError("The backend profile could not be initialised ({Kind}: {Message}).", e.GetType().Name, e.Message);
            return false;
        }
    }

    /// <summary>
    /// Creates the device's account, stores it and logs in with it. A failed store fails the step and
    /// keeps the new account in hand, so the next attempt stores that same account instead of making another.
    /// </summary>
    internal async Task<bool> CreateUserAccountAndLogin(CancellationToken ctx)
    {
        if (ctx.IsCancellationRequested)
        {
            return false;
        }

        CreateAccountReply created;
        try
        {
            // Not cancelled half-way: an account made on the backend is kept in hand either way.
            created = await Client.CreateAccountAsync(new CreateAccountRequest(_gs2AccountModel.AccountNameSpaceName));
        }
        catch (BackendException)
        {
            return false;
        }

        _logger.LogInformation("ユーザ作成に成功しました。");
        _heldAccount = new HeldAccount(created.UserId, created.Password);
        _isHeldAccountStored = false;
        if (!StoreHeldAccountIfNeeded() || ctx.IsCancellationRequested)
        {
            return false;
        }

        return await LoginAsync(created.UserId, created.Password, ctx);
    }

    /// <summary>Logs in with the given account; the session is kept only when the login was not cancelled.</summary>
    internal async Task<bool> LoginAsync(string userId, string password, CancellationToken ctx) =>
        await LogInWith(userId, password, ctx) == LoginOutcome.Succeeded;

    private async Task<LoginOutcome> LogInWith(string userId, string password, CancellationToken ctx)
    {
        if (ctx.IsCancellationRequested)
        {
            return LoginOutcome.Failed;
        }

        GameSession session;
        try
        {
            var request = new LoginRequest(_gs2AccountModel.AccountNameSpaceName, _gs2AccountModel.AccountEncryptionKeyId, userId, password);
            session = await Client.LoginAsync(request, CancellationToken.None);
        }
        catch (BackendException e)
        {
            _logger.LogError("The login failed ({Kind}: {Message}).", e.GetType().Name, e.Message);
            return e is UnauthorizedException ? LoginOutcome.Refused : LoginOutcome.Failed;
        }

        if (ctx.IsCancellationRequested)
        {
            return LoginOutcome.Failed;
        }

        _gs2AccountModel.GameSession = session;
        _logger.LogInformation("ログインに成功しました。");
        _userData.UserInfoModel.UserId = session.AccessToken.UserId;
        if (_heldAccount is null)
        {
            // Logged in with the stored account: it is on the device already.
            _heldAccount = new HeldAccount(userId, password);
            _isHeldAccountStored = true;
        }

        return LoginOutcome.Succeeded;
    }

    private bool StoreHeldAccountIfNeeded()
    {
        if (_isHeldAccountStored || _heldAccount is not { } held)
        {
            return true;
        }

        _userAccountModel.SetModel(new UserAccountModel(held.UserId, held.Password));
        if (!PersistentDataStorageUtility.Save(_userAccountModel))
        {
            _logger.LogError("The new account could not be stored on this device; signing in waits until it can be.");
            return false;
        }

        _isHeldAccountStored = true;
        return true;
    }

    private enum LoginOutcome
    {
        Succeeded,
        Failed,

        /// <summary>The backend answered that it knows no such account or password.</summary>
        Refused,
    }

    private sealed record HeldAccount(string UserId, string Password)
    {
        public override string ToString() => nameof(HeldAccount) + " { *** }";
    }
}
