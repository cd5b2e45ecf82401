using System.Diagnostics;
using Engine.Hosting;
using Engine.Tests.Support;
using Game.Tests.Support;
using Velto.Setup;

namespace Game.Tests.FirstPlay;

/// <summary>
/// The first play in a real window, driven only by mouse clicks that the X server delivers to the game's
/// window: every screen is kept in order under artifacts/first-play with a contact sheet of them all; the
/// backend is then read through backend-cli and checked against what the screens showed, and a second start
/// on the same folders signs in with the stored account.
/// </summary>
[Collection(GameWindowCollection.Name)]
public sealed class FirstPlayWindowTests : TestDevice
{
    private static string ShotFolder => Path.Combine(RepoPaths.Root, "artifacts", "first-play");

    [Fact]
    public void A_new_player_plays_the_sky_cooks_the_starter_dish_and_comes_back_to_the_same_holdings()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need an X display; ./test starts a virtual one");
        if (Directory.Exists(ShotFolder))
        {
            Directory.Delete(ShotFolder, recursive: true);
        }
        var shots = new List<string>();

        var backend = Path.Combine(Device, "data-backend");
        var (road, _) = Play(shots, 1, road => road.PlayToNewRoom());
        var seen = road.Seen;
        Assert.Equal("Cook", seen.KitchenFocus);
        Assert.Equal(FirstPlayRoad.StarterDish, seen.DishShown);
        Assert.Equal(seen.HomeCoins + seen.SkyCoins, seen.ResultCoins);
        Assert.Equal(FirstPlayRoad.StarterCharacter, seen.Talker);
        Assert.Equal(FirstPlayRoad.FirstBackground, seen.HomeBackground);

        var user = road.User;
        var shown = BackendCliRun.Run(backend, "show", user);
        Assert.Equal(seen.ShopCoins.ToString(System.Globalization.CultureInfo.InvariantCulture), BackendCliRun.Line(shown, "coins"));
        Assert.Equal(FirstPlayRoad.StarterDish, BackendCliRun.Line(shown, "dishes"));
        Assert.Equal(FirstPlayRoad.FirstBackground, BackendCliRun.Line(shown, "items"));
        Assert.Equal(road.FoodsLeftAfterCooking().Select(f => $"{f.Key} x{f.Value}").Order(StringComparer.Ordinal),
            BackendCliRun.Line(shown, "foods").Split(", ").Order(StringComparer.Ordinal));
        Assert.Equal("0", BackendCliRun.Line(BackendCliRun.Run(backend, "jobs", user), "queued:"));

        var (again, _) = Play(shots, shots.Count + 1, road =>
        {
            road.AtTitle();
            road.TouchTitleToHome("home-second-start");
            road.NoteRoom();
        });
        Assert.Equal(user, again.User);
        Assert.Equal(seen.ShopCoins, again.Seen.HomeCoins);
        // The room is kept on the device, not by the backend: the second start shows it from there.
        Assert.Equal(FirstPlayRoad.FirstBackground, again.Seen.HomeBackground);
        Assert.Equal(FirstPlayRoad.StarterCharacter, again.Seen.Talker);
        Assert.Equal("1 account(s)", BackendCliRun.Run(backend, "accounts").Trim().Split('\n')[^1]);

        MakeContactSheet(shots);
        Assert.Equal(22, shots.Count);
    }

    // One start of the game in a window on the test's device, its road walked by clicks.
    private (FirstPlayRoad Road, int Frames) Play(List<string> shots, int firstShot, Action<FirstPlayRoad> walk)
    {
        var title = "first play " + Guid.NewGuid().ToString("N");
        using var host = WindowHand.StartGame(Device, title);
        var hand = new WindowHand(host, title, ShotFolder, firstShot);
        var road = new FirstPlayRoad(hand, (user, coins) => BackendCliRun.Run(Path.Combine(Device, "data-backend"), "grant-coins", user, coins.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        walk(road);
        road.User = FirstPlayRoad.UserId;
        shots.AddRange(hand.Shots);
        return (road, host.FrameCount);
    }

    private static void MakeContactSheet(List<string> shots)
    {
        var sheet = Path.Combine(RepoPaths.Root, "artifacts", "first-play-contact-sheet.png");
        var start = new ProcessStartInfo("montage") { RedirectStandardError = true };
        foreach (var argument in (string[])[.. shots, "-tile", "7x", "-geometry", "300x650+6+6", "-background", "#303030", sheet])
        {
            start.ArgumentList.Add(argument);
        }
        using var montage = Process.Start(start)!;
        var errors = montage.StandardError.ReadToEnd();
        montage.WaitForExit();
        Assert.True(montage.ExitCode == 0, "montage made the contact sheet: " + errors);
    }
}
