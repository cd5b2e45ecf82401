/*
 * Checks how the game makes, stores, reuses and renews the player's account against a real local
 * backend. Each test gets its own harness and drives it frame by frame, either to the end of a
 * flow with Run or step by step with OnLoop and StepUntil. Results are judged from several sides:
 * the session in memory, the accounts the backend lists, the file in the data folder and the lines
 * in the log. Restart swaps the presenters but keeps backend, files, clock and log, which lets a
 * test tell a new start from a retry.
 */
using System.Text.Json;
using Backend;
using Common;
using Game.Tests.Backend.Support;
using Velto.Model;

namespace Game.Tests.Backend.Presenter;

[Collection(ProcessWideCollection.Name)]
public sealed class UserAccountPresenterTests : IDisposable
{
    private readonly GameBackendHarness _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_start_creates_and_stores_an_account_and_the_next_start_only_logs_in_with_it()
    {
        _game.SignIn();

        var stored = StoredAccount();
        var userId = _game.Session.AccessToken.UserId;
        Assert.Equal(userId, stored.UserId);
        Assert.Equal(userId, _game.UserData.UserInfoModel.UserId);
        Assert.Equal(1, _game.Log.Count("ユーザ作成に成功しました。"));

        _game.Restart();
        _game.SignIn();

        Assert.Equal(userId, _game.Session.AccessToken.UserId);
        Assert.Single(_game.Admin.ListAccounts());
        // The log spans both runs: the second alone finds a stored account, and one login in each
        // makes 2.
        Assert.Equal(1, _game.Log.Count("ローカルのユーザデータが見つかりました。"));
        Assert.Equal(2, _game.Log.Count("ログインに成功しました。"));
    }

    [Fact]
    public void The_stored_account_holds_only_its_two_enciphered_fields_enciphered_once_more()
    {
        _game.SignIn();

        // The file is a single cipher text, trimmed of surrounding white space before it is
        // deciphered with the key the harness configured for the process.
        var json = Encrypt.AESCryption.Decrypt(File.ReadAllText(GameBackendHarness.AccountFile).Trim())!;
        var stored = StoredAccount();
        using var document = JsonDocument.Parse(json);
        var members = document.RootElement.EnumerateObject().Select(m => (m.Name, m.Value.GetString())).ToList();
        // Comparing the full member list, in order, also fails on an extra member such as a plain
        // user id.
        Assert.Equal([("encryptedUserId", stored.encryptedUserId), ("encryptedPassword", stored.encryptedPassword)], members);
        Assert.DoesNotContain(stored.UserId!, json, StringComparison.Ordinal);
        Assert.DoesNotContain(stored.Password!, json, StringComparison.Ordinal);
    }

    [Fact]
    public void A_failed_save_of_the_new_account_fails_the_sign_in_and_the_retry_stores_that_same_account()
    {
        // A folder in the file's place makes the store's write fail.
        Directory.CreateDirectory(GameBackendHarness.AccountFile);

        Assert.False(_game.Run(() => _game.Account.TryLoginAsync(CancellationToken.None)));
        Assert.Null(_game.Account.Session);
        Assert.Null(_game.UserData.UserInfoModel.UserId);
        // The backend had already made the account when the save failed, so a retry that created
        // another would leave two and break the second Single below.
        var created = Assert.Single(_game.Admin.ListAccounts());

        Directory.Delete(GameBackendHarness.AccountFile);
        _game.SignIn();

        Assert.Single(_game.Admin.ListAccounts());
        Assert.Equal(created.UserId, _game.Session.AccessToken.UserId);
        Assert.Equal(created.UserId, StoredAccount().UserId);
    }

    [Fact]
    public void An_unreadable_stored_account_is_kept_aside_and_a_new_account_is_made()
    {
        Directory.CreateDirectory(PersistentDataStorageUtility.BASE_SAVE_PATH);
        // Text that cannot be deciphered must neither block the sign-in nor be lost: it ends up
        // beside the account file under the suffix checked below, and the sign-in goes on as if no
        // local data existed.
        File.WriteAllText(GameBackendHarness.AccountFile, "not a cipher text\n");

        _game.SignIn();

        Assert.True(File.Exists(GameBackendHarness.AccountFile + ".unreadable"));
        Assert.Equal(_game.Session.AccessToken.UserId, StoredAccount().UserId);
        Assert.Equal(1, _game.Log.Count("ローカルのユーザデータが見つかりません。"));
    }

    [Fact]
    public void A_sign_in_cancelled_after_the_account_was_stored_fails_and_the_next_one_uses_that_account()
    {
        using var cancel = new CancellationTokenSource();
        // OnLoop only starts the flow. Stepping by hand lets the cancel land after the file
        // appears and before the login has given a session.
        var signIn = GameBackendHarness.OnLoop(() => _game.Account.TryLoginAsync(cancel.Token));
        _game.StepUntil(() => File.Exists(GameBackendHarness.AccountFile));
        cancel.Cancel();
        _game.StepUntil(() => signIn.IsCompleted);

        Assert.False(GameBackendHarness.Outcome(signIn));
        Assert.Null(_game.Account.Session);
        // With no session there is no token to expire, so the answer is false.
        Assert.False(_game.Account.IsAccessTokenExpired());

        _game.SignIn();
        Assert.Equal(Assert.Single(_game.Admin.ListAccounts()).UserId, _game.Session.AccessToken.UserId);
    }

    [Fact]
    public void An_already_cancelled_sign_in_does_nothing()
    {
        Assert.False(_game.Run(() => _game.Account.TryLoginAsync(new CancellationToken(canceled: true))));

        Assert.Null(_game.Account.Profile);
        Assert.Empty(_game.Admin.ListAccounts());
        Assert.False(File.Exists(GameBackendHarness.AccountFile));
    }

    [Fact]
    public void Wrong_client_credentials_fail_the_sign_in_with_an_error_in_the_log_and_no_account()
    {
        // Keeps the harness's client id but not its secret. The model goes to a presenter wired by
        // hand, so the harness's own account presenter stays untouched while connection and log
        // are shared.
        var wrong = new Gs2AccountModel(GameBackendHarness.AccountSettings.ClientId, "d3Jvbmc=", "account_base",
            GameBackendHarness.AccountSettings.AccountEncryptionKeyId);
        var account = new Velto.Presenter.UserAccountPresenter();
        account.Construct(wrong, new UserAccountModel(), _game.Connection, _game.UserData, _game.Log);

        Assert.False(_game.Run(() => account.TryLoginAsync(CancellationToken.None)));
        Assert.Contains(_game.Log.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
        Assert.Empty(_game.Admin.ListAccounts());
    }

    [Theory]
    [InlineData(1L, false)]
    [InlineData(0L, false)]
    [InlineData(-1L, true)]
    [InlineData(null, true)]
    public void A_token_has_expired_strictly_after_its_expiry_and_always_without_one(long? expiryFromNow, bool expired)
    {
        Assert.False(_game.Account.IsAccessTokenExpired());
        _game.SignIn();

        // The offset is in milliseconds from the clock's present time: at 1 and 0 the token still
        // holds, at -1 it has expired. A null offset makes the whole sum null, which gives a token
        // without an expiry.
        var expire = _game.Clock.UnixMilliseconds + expiryFromNow;
        _game.Gs2AccountModel.GameSession = new GameSession(_game.Session.AccessToken with { Expire = expire });

        Assert.Equal(expired, _game.Account.IsAccessTokenExpired());
    }

    [Fact]
    public void Before_the_first_login_the_token_check_passes_without_a_backend_call()
    {
        // No frame is stepped between the start and Outcome, which fails on an unfinished task. A
        // backend reply arrives only when the loop is stepped, so the check must have ended
        // without waiting for one.
        var check = GameBackendHarness.OnLoop(() => _game.Account.CheckAccessTokenExpired(CancellationToken.None));

        Assert.True(GameBackendHarness.Outcome(check));
        Assert.Null(_game.Account.Profile);
    }

    [Fact]
    public void An_expired_token_is_renewed_once_before_the_operation_with_the_account_in_memory()
    {
        _game.SignIn();
        var firstToken = _game.Session.AccessToken.Token;
        // Even with the device's data gone, the running game stays on its own account.
        PersistentDataStorageUtility.Delete<UserAccountModel>();
        _game.Clock.Advance(_game.Settings.TokenLifetime + TimeSpan.FromSeconds(1));

        Assert.True(_game.Run(() => _game.Connect.FetchCoin()));

        // The sign-in and a single renewal make 2. A renewal that relied on the deleted file would
        // have had to create another account, which the Single below rules out.
        Assert.Equal(2, _game.Log.Count("ログインに成功しました。"));
        Assert.NotEqual(firstToken, _game.Session.AccessToken.Token);
        Assert.Single(_game.Admin.ListAccounts());
        Assert.Equal(300, _game.UserData.Coin.CurrentValue);
    }

    /// <summary>
    /// Reads the account from the data folder, not from the presenter, so it proves what was really
    /// saved; the test fails if nothing can be read.
    /// </summary>
    private static UserAccountModel StoredAccount()
    {
        Assert.True(PersistentDataStorageUtility.TryRead<UserAccountModel>(out var stored));
        return stored;
    }
}
