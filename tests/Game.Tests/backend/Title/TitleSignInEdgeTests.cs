/*
 * Signs in through the title on one device folder and checks what is left on the device, on the
 * local server and in the log. Each test drives a TitleTestGame to the home screen. Where a
 * restart matters, the first game is disposed before the second opens the same Device, so the
 * stored account and the server's data carry over. The checks read the presenters' static
 * Instance, so they belong after the sign-in of the game they are about.
 */
using Backend;
using Common;
using Game.Tests.Support;
using Velto.Model;
using Velto.Presenter;
using Velto.Setup;

namespace Game.Tests.Backend.Title;

/// <summary>What a sign-in finds on the device and on the server, and what it leaves in the log.</summary>
public sealed class TitleSignInEdgeTests : TestDevice
{
    // The device's store folder, read between two starts of the game when no game host is running.
    private string AccountFile => Path.Combine(Device, "velto", "LocalStorage", StringUtility.EncodeWithBase64(nameof(UserAccountModel)));

    [Fact]
    public void An_unreadable_stored_account_is_moved_aside_and_a_new_account_signs_in()
    {
        SignInOnce();
        // Written only once SignInOnce has disposed its game; its sign-in has also created the
        // folder, which WriteAllText does not do.
        File.WriteAllText(AccountFile, "not an account");

        using var title = new TitleTestGame(Device);
        title.SignInToHome();

        // One account comes from SignInOnce, the other was made because the stored one could not
        // be read.
        Assert.Equal(2, title.Admin.ListAccounts().Count);
        Assert.Equal("not an account", File.ReadAllText(AccountFile + ".unreadable"));
        Assert.True(PersistentDataStorageUtility.TryRead<UserAccountModel>(out var stored) && stored.HasCredentials);
    }

    [Fact]
    public void A_grant_left_in_the_server_jobs_is_applied_before_the_player_data_is_fetched()
    {
        string dishId;
        using (var first = new TitleTestGame(Device))
        {
            first.SignInToHome();
            dishId = BuyDishLeavingItsGrantQueued(first);
            // Guards the setup: with nothing pending here, the empty queue after the second start
            // would prove nothing.
            Assert.NotEmpty(PendingJobs(first));
        }

        using var second = new TitleTestGame(Device);
        second.SignInToHome();

        Assert.Empty(PendingJobs(second));
        // The dish shows up only if the queued grant ran before the player data was fetched.
        Assert.Contains(dishId, UserDataPresenter.Instance!.GetDishIds());
    }

    [Fact]
    public void The_log_of_a_whole_sign_in_holds_no_credential_token_or_key()
    {
        using var title = new TitleTestGame(Device);
        title.SignInToHome();

        Assert.True(PersistentDataStorageUtility.TryRead<UserAccountModel>(out var stored));
        var settings = Engine.Settings.SettingsStore.Current;
        // Collected after the sign-in, when the session and the stored password exist. A null
        // value would make Contains throw, so it cannot pass unnoticed.
        string[] secrets =
        [
            UserDataPresenter.Instance!.UserInfoModel.UserId!,
            stored.Password!,
            stored.encryptedPassword!,
            UserAccountPresenter.Instance!.Session!.AccessToken.Token,
            settings.Get(BackendAccountSettingsStore.ClientSecretSetting)!,
            settings.Get(BackendAccountSettingsStore.ClientIdSetting)!,
            settings.Get(BackendAccountSettingsStore.OwnerIdSetting)!,
            settings.Get("Cipher:Key")!,
        ];
        var log = title.Game.Host.Logs.Lines.Select(line => line.ToString()).ToList();
        // An empty log would let the search below pass without having looked at anything.
        Assert.NotEmpty(log);
        Assert.All(secrets, secret => Assert.DoesNotContain(log, line => line.Contains(secret, StringComparison.Ordinal)));
    }

    private void SignInOnce()
    {
        using var title = new TitleTestGame(Device);
        title.SignInToHome();
    }

    // The purchase's sheet runs, but its grant stays queued until something drains the queue.
    private static string BuyDishLeavingItsGrantQueued(TitleTestGame game)
    {
        var account = UserAccountPresenter.Instance!;
        var client = account.Gs2!;
        var session = account.Session!;
        // A recipe the new player owns the foods of.
        var dishId = MasterDataPresenter.Instance!.Recipe!.SearchRecipe(["farm_fresh_milk", "sky_cloud_cotton"])!;
        var showcase = Run(game, client.GetShowcaseAsync(session, new GetShowcaseRequest("Cook", "Dish"))).Item;
        // A dish is sold under its own id; First throws if the showcase does not offer it.
        var display = showcase.DisplayItems.First(d => d.SalesItem.Name == dishId);
        var sheet = Run(game, client.BuyAsync(session, new BuyRequest("Cook", "Dish", display.DisplayItemId))).StampSheet;
        Assert.True(Run(game, GS2ConnectPresenter.Instance!.ExecuteStampSheetCore(sheet, null, e => Assert.Fail(e.Message))));
        return dishId;
    }

    /// <summary>
    /// Asks for the signed-in player's jobs, so the game must have signed in before.
    /// </summary>
    private static IReadOnlyList<object> PendingJobs(TitleTestGame game) =>
        [.. game.Admin.GetJobs(UserDataPresenter.Instance!.UserInfoModel.UserId!).Pending];

    private static T Run<T>(TitleTestGame game, Task<T> task)
    {
        // The game runs the task first, because GetResult on a pending task would block this
        // thread. GetResult then rethrows the task's own exception, not an AggregateException.
        game.Game.Run(task);
        return task.GetAwaiter().GetResult();
    }
}
