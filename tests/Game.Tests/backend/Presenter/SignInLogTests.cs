/*
 * Takes one device through a failed sign-in, a good one, an expired token and a restart, then
 * searches the captured log for secrets. Tokens are gathered on the way because a later login
 * replaces the session, while the account's fields are read back from the store at the end. The
 * harness keeps one log across Restart, so a single search covers both runs.
 */
using Common;
using Game.Tests.Backend.Support;
using Velto.Model;

namespace Game.Tests.Backend.Presenter;

[Collection(ProcessWideCollection.Name)]
public sealed class SignInLogTests : IDisposable
{
    private readonly GameBackendHarness _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_log_of_whole_sign_ins_with_their_failures_holds_no_credential_token_or_key()
    {
        var tokens = new List<string>();
        // A folder at the file's path makes the save of the new account fail; it has to go before
        // the next sign-in can store one.
        Directory.CreateDirectory(GameBackendHarness.AccountFile);
        Assert.False(_game.Run(() => _game.Account.TryLoginAsync(CancellationToken.None)));
        Directory.Delete(GameBackendHarness.AccountFile);
        SignInAsTheTitleDoes();
        tokens.Add(_game.Session.AccessToken.Token);

        _game.Clock.Advance(_game.Settings.TokenLifetime * 2);
        Assert.True(_game.Run(() => _game.Connect.FetchUserInfoAll()));
        tokens.Add(_game.Session.AccessToken.Token);

        _game.Restart();
        SignInAsTheTitleDoes();
        tokens.Add(_game.Session.AccessToken.Token);

        Assert.True(PersistentDataStorageUtility.TryRead<UserAccountModel>(out var account));
        string[] secrets =
        [
            account.UserId!, account.Password!, account.encryptedUserId!, account.encryptedPassword!, .. tokens,
            GameBackendHarness.AccountSettings.ClientSecret, GameBackendHarness.CipherKey, GameBackendHarness.CipherVector,
        ];
        // Without this the search below could pass on a log in which the failure left no trace.
        Assert.Contains("Error", _game.Log.Text, StringComparison.Ordinal);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, _game.Log.Text, StringComparison.Ordinal));
    }

    // The title's steps that reach the backend: the account, the pending jobs, the player data.
    private void SignInAsTheTitleDoes()
    {
        _game.SignIn();
        _game.Run(() => _game.Connect.RunAllRemainedJobQueue(CancellationToken.None, e => Assert.Fail(e.Message)));
        Assert.True(_game.Run(() => _game.Connect.FetchUserInfoAll()));
    }
}
