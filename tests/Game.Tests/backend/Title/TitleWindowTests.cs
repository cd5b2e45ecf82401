using Backend;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Support;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Setup;
using Velto.View;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.Backend.Title;

/// <summary>The sign-in drawn in a real window: the title, a step in progress and the home screen reached.</summary>
[Collection(GameWindowCollection.Name)]
public sealed class TitleWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velto-title-window-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_title_its_settings_window_the_sign_in_in_progress_and_the_home_status_are_drawn_with_their_texts()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need an X display; ./test starts a virtual one");
        var shots = new[] { "signin-title.png", "signin-settings.png", "signin-progress.png", "signin-home.png" }.Select(RepoPaths.FreshScreenshot).ToArray();
        // Backend answers take a few frames, so each step's progress line stays up long enough to be drawn.
        var options = GameStart.Prepare(
            WindowHostOptions.Parse(["--data-dir", Path.Combine(_folder, "data")]),
            new BackendSettings { LatencyFrames = 20 });
        options.SettingsFile = Path.Combine(_folder, "settings.json");

        using (var host = EngineHost.CreateWindow(options))
        {
            GameStart.Install(host);
            GameStart.Start(host, "Setup");
            TitlePresenter? presenter = null;
            host.StepUntil(() => (presenter = EngineObject.FindFirstActive<TitlePresenter>()) != null && presenter._titleView != null
                && presenter._titleView.TapToStartSequence is not null && SceneChanger.Instance is var changer && changer != null && !changer.IsSceneLoading);
            var view = presenter!._titleView!;
            Capture(host, shots[0]);

            var settings = presenter._titleSettingsWindowPresenter!;
            settings.Open();
            host.StepUntil(() => settings._view!.windowRootTr!.localScale.Y > 0.99f);
            Capture(host, shots[1]);
            settings.Close();
            host.StepUntil(() => settings._view!.windowRootTr!.localScale.Y == 0f);

            // The window host reads the real mouse, so the sign-in starts as the title's touch starts it.
            var signIn = presenter.TryLogInProcess();
            host.StepUntil(() => view.networkProgressText!.text == TitlePresenter.ProgressTexts[0]);
            Assert.Equal(TitlePresenter.ProgressTexts[0], view.networkProgressText!.text);
            Capture(host, shots[2]);

            host.StepUntil(() => signIn.IsCompleted && !SceneChanger.Instance!.IsSceneLoading, 1200);
            var status = EngineObject.FindFirstActive<PlayerStatusView>()!;
            host.Step(30);
            Assert.Equal(PlayerStatusView.CoinLine(300), status.coinText!.text);
            Capture(host, shots[3]);
        }

        Assert.All(shots, shot => Assert.True(File.Exists(shot), shot));
    }

    private static void Capture(EngineHost host, string path)
    {
        var written = Screenshot.CaptureAsync(path);
        host.StepUntil(() => written.IsCompleted, 5);
        Assert.True(written.IsCompletedSuccessfully && File.Exists(path), path);
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
