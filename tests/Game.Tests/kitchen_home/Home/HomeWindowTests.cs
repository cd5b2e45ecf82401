using Common;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Support;
using Game.Tests.AppFrame.Shell;
using Game.Tests.Support;
using Velto.Model;
using Velto.Presenter;
using Velto.Setup;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.KitchenHome.Home;

/// <summary>Home drawn in a real window with three characters talking, then its settings window and licence panel.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class HomeWindowTests : TestDevice
{
    [Fact]
    public void Home_with_header_footer_and_three_talking_characters_then_its_settings_and_licence_are_drawn()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need an X display; ./test starts a virtual one");
        var shots = new[] { "home-three-characters.png", "home-settings.png", "home-licence.png" }.Select(RepoPaths.FreshScreenshot).ToArray();
        var options = GameStart.Prepare(WindowHostOptions.Parse(["--data-dir", Path.Combine(Device, "data")]));
        options.SettingsFile = Path.Combine(Device, "settings.json");

        using (var host = EngineHost.CreateWindow(options))
        {
            GameStart.Install(host);
            var room = new HomeAssetsModel();
            foreach (var id in HomeTestGame.ThreeTalkers)
            {
                room.AddCharaId(id);
            }
            Assert.True(PersistentDataStorageUtility.Save(room));
            GameStart.Start(host, "Setup");
            TitlePresenter? title = null;
            host.StepUntil(() => (title = GameTestHost.ReadyTitle()) != null, 600);
            // The window host reads the real mouse, so the sign-in starts as the title's touch starts it.
            var signIn = title!.TryLogInProcess();
            host.StepUntil(() => signIn.IsCompleted && GameTestHost.IsIdleAt("Home", "Common"), 1200);
            var home = EngineObject.FindFirstActive<HomePresenter>()!;
            host.StepUntil(() => home.HasFinishedInstantiateCharacters, 120);
            // Two lines: the second speaker's balloon is open and typed to its end.
            host.StepUntil(() => home.LastTalkCharaId.Length > 0, 700);
            host.Step(150);
            Capture(host, shots[0]);

            var header = EngineObject.FindFirstActive<Velto.View.HeaderView>()!;
            Assert.Equal("300", header.coinText!.text);

            ShellTestGame.Click(home!._homeButtonView!.settingButton!);
            host.StepUntil(() => home.SettingsWindow != null && home.SettingsWindow.windowView!.windowRootTr!.localScale.Y > 0.99f, 120);
            Capture(host, shots[1]);
            ShellTestGame.Click(home.SettingsWindow!.windowView!.licenceButton!);
            host.Step(2);
            Capture(host, shots[2]);
        }

        Assert.All(shots, shot => Assert.True(File.Exists(shot), shot));
        var image = Raylib.LoadImage(shots[0]);
        try
        {
            // The header's orange bar across the top, the footer's cream bar across the bottom.
            var top = Raylib.GetImageColor(image, image.Width / 2, 4);
            var bottom = Raylib.GetImageColor(image, image.Width / 2, image.Height - 6);
            Assert.True(top.R > 200 && top.B < 150, "the header's bar is at the top");
            Assert.True(bottom.R > 200 && bottom.G > 200, "the footer's bar is at the bottom");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static void Capture(EngineHost host, string path)
    {
        var written = Screenshot.CaptureAsync(path);
        host.StepUntil(() => written.IsCompleted, 5);
        Assert.True(written.IsCompletedSuccessfully && File.Exists(path), path);
    }
}
