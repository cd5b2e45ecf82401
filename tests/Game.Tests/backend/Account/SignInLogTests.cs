/*
 * Runs sign-ins through a failure, a token renewal and a restart, then searches the log for every
 * secret those steps used. Tokens are collected after each stage because a later sign-in replaces
 * the session. The log is read once at the end and covers all stages.
 */
using Common;
using Game.Tests.Backend.Support;
using Velto.Model;

namespace Game.Tests.Backend.Presenter;

[Collection(ProcessWideCollection.Name)]
public sealed class SignInLogTests : GameBackendTestBase
{
    [Fact]
    public void The_log_of_whole_sign_ins_with_their_failures_holds_no_credential_token_or_key()
    {
        var tokens = new List<string>();
        // A folder at the account file's path makes the save fail, so the log also gets a failed
        // sign-in.
        Directory.CreateDirectory(GameBackendHarness.AccountFile);
        Assert.False(Game.Run(() => Game.Account.TryLoginAsync(CancellationToken.None)));
        Directory.Delete(GameBackendHarness.AccountFile);
        SignInAsTheTitleDoes();
        tokens.Add(Game.Session.AccessToken.Token);

        // Twice the lifetime puts the token past its expiry, so the fetch has to renew it first.
        Game.Clock.Advance(Game.Settings.TokenLifetime * 2);
        Assert.True(Game.Run(() => Game.Connect.FetchUserInfoAll()));
        tokens.Add(Game.Session.AccessToken.Token);

        Game.Restart();
        SignInAsTheTitleDoes();
        tokens.Add(Game.Session.AccessToken.Token);

        Assert.True(PersistentDataStorageUtility.TryRead<UserAccountModel>(out var account));
        string[] secrets =
        [
            account.UserId!, account.Password!, account.encryptedUserId!, account.encryptedPassword!, .. tokens,
            GameBackendHarness.AccountSettings.ClientSecret, GameBackendHarness.CipherKey, GameBackendHarness.CipherVector,
        ];
        // Proves that a failure was logged; otherwise the search for secrets would skip the error
        // messages.
        Assert.Contains("Error", Game.Log.Text, StringComparison.Ordinal);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, Game.Log.Text, StringComparison.Ordinal));
    }

    // The title's steps that reach the backend: the account, the pending jobs, the player data.
    private void SignInAsTheTitleDoes()
    {
        Game.SignIn();
        Game.Run(() => Game.Connect.RunAllRemainedJobQueue(CancellationToken.None, e => Assert.Fail(e.Message)));
        Assert.True(Game.Run(() => Game.Connect.FetchUserInfoAll()));
    }
}
