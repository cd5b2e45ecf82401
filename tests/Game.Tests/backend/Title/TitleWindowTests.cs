using Backend;
using Common.Scene;
using Engine.Objects;
using Engine.Tests.Support;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.View;

namespace Game.Tests.Backend.Title;

/// <summary>The sign-in drawn in a real window: the title, a step in progress and the home screen reached.</summary>
[Collection(GameWindowCollection.Name)]
public sealed class TitleWindowTests : TestDevice
{
    [Fact]
    public void The_title_its_settings_window_the_sign_in_in_progress_and_the_home_status_are_drawn_with_their_texts()
    {
        var shots = new[] { "signin-title.png", "signin-settings.png", "signin-progress.png", "signin-home.png" }.Select(RepoPaths.FreshScreenshot).ToArray();
        // Backend answers take a few frames, so each step's progress line stays up long enough to be drawn.
        using (var host = GameWindow.Open(Device, new BackendSettings { LatencyFrames = 20 }))
        {
            var presenter = GameWindow.StartAtTitle(host);
            var view = presenter._titleView!;
            GameWindow.Capture(host, shots[0]);

            var settings = presenter._titleSettingsWindowPresenter!;
            settings.Open();
            host.StepUntil(() => settings._view!.windowRootTr!.localScale.Y > 0.99f);
            GameWindow.Capture(host, shots[1]);
            settings.Close();
            host.StepUntil(() => settings._view!.windowRootTr!.localScale.Y == 0f);

            // The window host reads the real mouse, so the sign-in starts as the title's touch starts it.
            var signIn = presenter.TryLogInProcess();
            host.StepUntil(() => view.networkProgressText!.text == TitlePresenter.ProgressTexts[0]);
            Assert.Equal(TitlePresenter.ProgressTexts[0], view.networkProgressText!.text);
            GameWindow.Capture(host, shots[2]);

            host.StepUntil(() => signIn.IsCompleted && !SceneChanger.Instance!.IsSceneLoading, 1200);
            var header = EngineObject.FindFirstActive<HeaderView>()!;
            host.Step(80);
            Assert.Equal("300", header.coinText!.text);
            GameWindow.Capture(host, shots[3]);
        }

        Assert.All(shots, shot => Assert.True(File.Exists(shot), shot));
    }
}
