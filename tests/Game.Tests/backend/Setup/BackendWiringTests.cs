/*
 * Starts the whole game on a headless host and checks that its backend, touch input and stored
 * credentials are wired up. The tests reach the services through their static instances, which
 * exist only once a game has been started, so AtTitle comes first. The Device folder stands for
 * the device: games started on it one after the other share its settings file.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Game.Tests.Support;
using Velto.Common.UI;
using Velto.Presenter;
using Velto.Setup;

namespace Game.Tests.Backend.Setup;

/// <summary>The game started on a headless host holds its backend services in "Setup", with settings made once per device.</summary>
public sealed class BackendWiringTests : TestDevice
{
    private string SettingsFile => Path.Combine(Device, "config", "settings.json");

    [Fact]
    public void The_started_game_signs_in_and_fetches_the_new_players_coin_and_stamina()
    {
        using var game = GameTestHost.AtTitle(device: Device);

        var account = UserAccountPresenter.Instance!;
        var connect = GS2ConnectPresenter.Instance!;
        game.Run(account.TryLoginAsync(CancellationToken.None));
        game.Run(connect.FetchUserInfoAll());

        Assert.NotNull(account.Session);
        Assert.Equal(300, UserDataPresenter.Instance!.Coin.CurrentValue);
        Assert.Equal(5, UserDataPresenter.Instance!.Stamina.CurrentValue);
        Assert.True(Directory.Exists(Path.Combine(Device, "velto-backend")), "the backend keeps its folder beside the game's data");
    }

    [Fact]
    public void A_start_in_setup_reaches_the_title_with_the_touch_watchers_running()
    {
        using var game = GameTestHost.AtTitle(device: Device);
        var touch = TouchInputManager.Instance!;
        var tapped = false;

        game.Host.Tap(new Vector2(0, 0));
        // Gathers the flag over up to 5 frames, so a touch seen in just one of them counts even if
        // the flag has dropped again.
        game.Host.StepUntil(() => tapped |= touch.IsSingleTouch, maxFrames: 5);

        Assert.True(tapped);
    }

    [Fact]
    public void Backend_credentials_are_made_once_per_device_kept_and_never_logged()
    {
        string[] first;
        using (var game = GameTestHost.AtTitle(device: Device))
        {
            first = ReadCredentials();
            // Checked inside the using block, while the host and its log are still alive.
            Assert.DoesNotContain(game.Host.Logs.Lines, line => first.Any(secret => line.ToString().Contains(secret, StringComparison.Ordinal)));
        }

        // The id is 3 capitals and 64 further characters, 67 in all. The secret is 43 Base64
        // characters and one "=", 44 in all, which is the length of 32 encoded bytes.
        Assert.Matches("^[A-Z]{3}[A-Za-z0-9_-]{64}$", first[0]);
        Assert.Matches("^[A-Za-z0-9+/]{43}=$", first[1]);
        Assert.False(string.IsNullOrWhiteSpace(first[2]));

        // The first game is disposed by now. A second one that made new credentials would change
        // the file and fail the comparison.
        using (GameTestHost.AtTitle(device: Device))
        {
            Assert.Equal(first, ReadCredentials());
        }
    }

    private string[] ReadCredentials()
    {
        // The setting names have the form "section:name", while the file nests the name under its
        // section, so the part after the colon is the key to look up here.
        var backend = JsonNode.Parse(File.ReadAllText(SettingsFile))!["Backend"]!;
        return
        [
            backend[BackendAccountSettingsStore.ClientIdSetting.Split(':')[1]]!.GetValue<string>(),
            backend[BackendAccountSettingsStore.ClientSecretSetting.Split(':')[1]]!.GetValue<string>(),
            backend[BackendAccountSettingsStore.OwnerIdSetting.Split(':')[1]]!.GetValue<string>(),
        ];
    }
}
