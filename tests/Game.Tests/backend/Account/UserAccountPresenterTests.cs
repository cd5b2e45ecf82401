/*
 * Checks how a player's account is created, stored, reused and logged in, and how expired access
 * tokens are renewed. Tests act through the Game harness and compare three places: the session in
 * memory, the account file on disk and the accounts the backend lists. Where a sign-in should
 * fail, TryLoginAsync is called directly and its false result is read. Log counts tell which path
 * a sign-in took, and they carry on across Game.Restart.
 */
using System.Text.Json;
using Backend;
using Common;
using Game.Tests.Backend.Support;
using Velto.Model;

namespace Game.Tests.Backend.Presenter;

[Collection(ProcessWideCollection.Name)]
public sealed class UserAccountPresenterTests : GameBackendTestBase
{
    [Fact]
    public void The_first_start_creates_and_stores_an_account_and_the_next_start_only_logs_in_with_it()
    {
        Game.SignIn();

        var stored = StoredAccount();
        var userId = Game.Session.AccessToken.UserId;
        Assert.Equal(userId, stored.UserId);
        Assert.Equal(userId, Game.UserData.UserInfoModel.UserId);
        Assert.Equal(1, Game.Log.Count("ユーザ作成に成功しました。"));

        // The second start finds the stored account, so the creation message stays at one while
        // the login message reaches two.
        Game.Restart();
        Game.SignIn();

        Assert.Equal(userId, Game.Session.AccessToken.UserId);
        Assert.Single(Game.Admin.ListAccounts());
        Assert.Equal(1, Game.Log.Count("ローカルのユーザデータが見つかりました。"));
        Assert.Equal(2, Game.Log.Count("ログインに成功しました。"));
    }

    [Fact]
    public void The_stored_account_holds_only_its_two_enciphered_fields_enciphered_once_more()
    {
        Game.SignIn();

        // Removes the outer cipher layer. The two values inside are still enciphered, so neither
        // the plain user id nor the plain password may appear in this text.
        var json = Encrypt.AESCryption.Decrypt(File.ReadAllText(GameBackendHarness.AccountFile).Trim())!;
        var stored = StoredAccount();
        using var document = JsonDocument.Parse(json);
        var members = document.RootElement.EnumerateObject().Select(m => (m.Name, m.Value.GetString())).ToList();
        Assert.Equal([("encryptedUserId", stored.encryptedUserId), ("encryptedPassword", stored.encryptedPassword)], members);
        Assert.DoesNotContain(stored.UserId!, json, StringComparison.Ordinal);
        Assert.DoesNotContain(stored.Password!, json, StringComparison.Ordinal);
    }

    [Fact]
    public void A_failed_save_of_the_new_account_fails_the_sign_in_and_the_retry_stores_that_same_account()
    {
        // A folder in the file's place makes the store's write fail.
        Directory.CreateDirectory(GameBackendHarness.AccountFile);

        // The backend account is created before the save fails, so one account is listed although
        // there is neither a session nor a user id.
        Assert.False(Game.Run(() => Game.Account.TryLoginAsync(CancellationToken.None)));
        Assert.Null(Game.Account.Session);
        Assert.Null(Game.UserData.UserInfoModel.UserId);
        var created = Assert.Single(Game.Admin.ListAccounts());

        Directory.Delete(GameBackendHarness.AccountFile);
        // The same game retries without a restart and must store the account it has already
        // created, which keeps the list at one.
        Game.SignIn();

        Assert.Single(Game.Admin.ListAccounts());
        Assert.Equal(created.UserId, Game.Session.AccessToken.UserId);
        Assert.Equal(created.UserId, StoredAccount().UserId);
    }

    [Fact]
    public void An_unreadable_stored_account_is_kept_aside_and_a_new_account_is_made()
    {
        Directory.CreateDirectory(PersistentDataStorageUtility.BASE_SAVE_PATH);
        File.WriteAllText(GameBackendHarness.AccountFile, "not a cipher text\n");

        Game.SignIn();

        // The bad file is kept under a new name, which frees the path for the new account.
        Assert.True(File.Exists(GameBackendHarness.AccountFile + ".unreadable"));
        Assert.Equal(Game.Session.AccessToken.UserId, StoredAccount().UserId);
        Assert.Equal(1, Game.Log.Count("ローカルのユーザデータが見つかりません。"));
    }

    [Fact]
    public void A_sign_in_cancelled_after_the_account_was_stored_fails_and_the_next_one_uses_that_account()
    {
        using var cancel = new CancellationTokenSource();
        var signIn = GameBackendHarness.OnLoop(() => Game.Account.TryLoginAsync(cancel.Token));
        // The appearance of the file marks the moment between storing and the end of the login,
        // and the cancel is sent there.
        Game.StepUntil(() => File.Exists(GameBackendHarness.AccountFile));
        cancel.Cancel();
        Game.StepUntil(() => signIn.IsCompleted);

        Assert.False(GameBackendHarness.Outcome(signIn));
        Assert.Null(Game.Account.Session);
        // Without a session there is no token to expire, so the answer is false.
        Assert.False(Game.Account.IsAccessTokenExpired());

        Game.SignIn();
        Assert.Equal(Assert.Single(Game.Admin.ListAccounts()).UserId, Game.Session.AccessToken.UserId);
    }

    /// <summary>
    /// The device holds an account the backend does not know. Both attempts must fail without
    /// overwriting the file or creating a new account, so the backend list stays empty.
    /// </summary>
    [Fact]
    public void A_stored_account_the_backend_refuses_fails_every_sign_in_and_is_neither_replaced_nor_joined_by_another()
    {
        Assert.True(PersistentDataStorageUtility.Save(new UserAccountModel("someone-else", "not-the-password")));

        Assert.False(Game.Run(() => Game.Account.TryLoginAsync(CancellationToken.None)));
        Assert.False(Game.Run(() => Game.Account.TryLoginAsync(CancellationToken.None)));

        Assert.Equal("someone-else", StoredAccount().UserId);
        Assert.Empty(Game.Admin.ListAccounts());
        Assert.Equal(2, Game.Log.Count("The login failed"));
    }

    [Fact]
    public void An_already_cancelled_sign_in_does_nothing()
    {
        Assert.False(Game.Run(() => Game.Account.TryLoginAsync(new CancellationToken(canceled: true))));

        Assert.Null(Game.Account.Profile);
        Assert.Empty(Game.Admin.ListAccounts());
        Assert.False(File.Exists(GameBackendHarness.AccountFile));
    }

    [Fact]
    public void Wrong_client_credentials_fail_the_sign_in_with_an_error_in_the_log_and_no_account()
    {
        var wrong = new Gs2AccountModel(GameBackendHarness.AccountSettings.ClientId, "d3Jvbmc=", "account_base",
            GameBackendHarness.AccountSettings.AccountEncryptionKeyId);
        // A second presenter is put together by hand with the wrong credentials. It shares the
        // game's connection, user data and log, so its failure can be read from Game.Log.
        var account = new Velto.Presenter.UserAccountPresenter();
        account.Construct(wrong, new UserAccountModel(), Game.Connection, Game.UserData, Game.Log);

        Assert.False(Game.Run(() => account.TryLoginAsync(CancellationToken.None)));
        Assert.Contains(Game.Log.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
        Assert.Empty(Game.Admin.ListAccounts());
    }

    /// <summary>
    /// One millisecond left and exactly at expiry both count as valid; one millisecond past counts
    /// as expired. A null offset makes the whole sum null, a token without expiry, which counts as
    /// expired.
    /// </summary>
    [Theory]
    [InlineData(1L, false)]
    [InlineData(0L, false)]
    [InlineData(-1L, true)]
    [InlineData(null, true)]
    public void A_token_has_expired_strictly_after_its_expiry_and_always_without_one(long? expiryFromNow, bool expired)
    {
        Assert.False(Game.Account.IsAccessTokenExpired());
        Game.SignIn();

        var expire = Game.Clock.UnixMilliseconds + expiryFromNow;
        // Copies the current token with just its expiry changed and puts it in a new session.
        Game.Gs2AccountModel.GameSession = new GameSession(Game.Session.AccessToken with { Expire = expire });

        Assert.Equal(expired, Game.Account.IsAccessTokenExpired());
    }

    /// <summary>
    /// A missing session passes the check, and the profile staying null shows that no login was
    /// started.
    /// </summary>
    [Fact]
    public void Before_the_first_login_the_token_check_passes_without_a_backend_call()
    {
        var check = GameBackendHarness.OnLoop(() => Game.Account.CheckAccessTokenExpired(CancellationToken.None));

        Assert.True(GameBackendHarness.Outcome(check));
        Assert.Null(Game.Account.Profile);
    }

    [Fact]
    public void An_expired_token_is_renewed_once_before_the_operation_with_the_account_in_memory()
    {
        Game.SignIn();
        var firstToken = Game.Session.AccessToken.Token;
        // Even with the device's data gone, the running game stays on its own account.
        PersistentDataStorageUtility.Delete<UserAccountModel>();
        // One second past the lifetime, so the next operation meets an expired token.
        Game.Clock.Advance(Game.Settings.TokenLifetime + TimeSpan.FromSeconds(1));

        Assert.True(Game.Run(() => Game.Connect.FetchCoin()));

        // One login from SignIn and one from the renewal; a repeated renewal would make it three.
        Assert.Equal(2, Game.Log.Count("ログインに成功しました。"));
        Assert.NotEqual(firstToken, Game.Session.AccessToken.Token);
        Assert.Single(Game.Admin.ListAccounts());
        Assert.Equal(300, Game.UserData.Coin.CurrentValue);
    }

    /// <summary>
    /// Reads the account back from disk, not from the running game, and fails the test if it cannot
    /// be read.
    /// </summary>
    private static UserAccountModel StoredAccount()
    {
        Assert.True(PersistentDataStorageUtility.TryRead<UserAccountModel>(out var stored));
        return stored;
    }
}
