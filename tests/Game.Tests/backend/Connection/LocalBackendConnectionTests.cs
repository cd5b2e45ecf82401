/*
 * Checks that the local backend's folder sits outside the game's data folder, so that wiping the
 * game data leaves the accounts alone, and that a background opening reports its outcome through
 * its task. The account test goes through the shared game fixture, while the opening test builds
 * its own connections in separate folders under the same root.
 */
using Common;
using Game.Tests.Backend.Support;
using Velto.Connection;

namespace Game.Tests.Backend.Connection;

[Collection(ProcessWideCollection.Name)]
public sealed class LocalBackendConnectionTests : GameBackendTestBase
{
    /// <summary>
    /// The second row covers a trailing slash: the suffix must join the folder's name, giving
    /// "velto-backend" and not "velto/-backend".
    /// </summary>
    [Theory]
    [InlineData("/home/player/.local/share/velto", "/home/player/.local/share/velto-backend")]
    [InlineData("/home/player/.local/share/velto/", "/home/player/.local/share/velto-backend")]
    [InlineData("/data/custom", "/data/custom-backend")]
    public void The_backend_lives_beside_the_game_data_folder(string dataFolder, string backendFolder) =>
        Assert.Equal(backendFolder, LocalBackendConnection.FolderBeside(dataFolder));

    [Fact]
    public void Clearing_the_game_data_keeps_the_backend_accounts_and_the_next_start_makes_a_new_one()
    {
        Game.SignIn();
        var first = Game.Session.AccessToken.UserId;

        // The wipe takes the stored sign-in with it, so signing in after the restart registers a
        // second account while the first stays in the backend.
        PersistentDataStorageUtility.DeleteAll();
        Game.Restart();
        Game.SignIn();

        Assert.True(Directory.Exists(Game.Connection.Folder));
        Assert.Equal(Path.Combine(Game.Root, "velto-backend"), Game.Connection.Folder);
        Assert.NotEqual(first, Game.Session.AccessToken.UserId);
        Assert.Equal(2, Game.Admin.ListAccounts().Count);
    }

    [Fact]
    public async Task A_backend_opened_in_the_background_serves_once_open_and_a_failed_opening_shows_where_it_is_used()
    {
        var folder = Path.Combine(Game.Root, "second", "velto");
        using (var opened = LocalBackendConnection.Open(folder, GameBackendHarness.ResourceRoot, GameBackendHarness.AccountSettings, Game.Loop, inBackground: true))
        {
            // The service is used only after this await, because the opening is still running on a
            // worker when Open returns.
            await opened.Opened;
            Assert.Empty(new global::Backend.BackendAdmin(opened.Service).ListAccounts());
        }

        // No master tables: the opening fails on its worker, not in the caller; closing it is harmless.
        var broken = LocalBackendConnection.Open(Path.Combine(Game.Root, "third", "velto"), Path.Combine(Game.Root, "no-resources"), GameBackendHarness.AccountSettings, Game.Loop, inBackground: true);
        await Assert.ThrowsAnyAsync<Exception>(() => broken.Opened);
        Assert.ThrowsAny<Exception>(() => broken.Service);
        broken.Dispose();
    }
}
