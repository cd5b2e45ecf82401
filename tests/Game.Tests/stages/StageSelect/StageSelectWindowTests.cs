using Backend;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Storage;
using Engine.Tests.Support;
using Engine.UI;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Presenter.Window;
using Velto.SceneData;
using Velto.Setup;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.Stages.StageSelect;

/// <summary>The stage select drawn in a real window over the home screen, its no-stamina window and a stage reached.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class StageSelectWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velto-stage-select-window-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_stage_select_over_home_its_no_stamina_window_and_the_sea_reached_are_drawn()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need an X display; ./test starts a virtual one");
        var shots = new[] { "stage-select.png", "stage-select-no-stamina.png", "stage-select-sea-reached.png" }.Select(RepoPaths.FreshScreenshot).ToArray();
        var options = GameStart.Prepare(WindowHostOptions.Parse(["--data-dir", Path.Combine(_folder, "data")]), new BackendSettings { LatencyFrames = 2 });
        options.SettingsFile = Path.Combine(_folder, "settings.json");

        using (var host = EngineHost.CreateWindow(options))
        {
            GameStart.Install(host);
            // A player past the first-play tutorial: Home shows without it.
            Preferences.SetInt(TutorialPresenter.PREFERENCE_KEY, (int)TutorialPresenter.TutorialProgress.Finish);
            GameStart.Start(host, "Setup");
            TitlePresenter? title = null;
            host.StepUntil(() => (title = EngineObject.FindFirstActive<TitlePresenter>()) != null && title._titleView != null
                && title._titleView.TapToStartSequence is not null && SceneChanger.Instance is var changer && changer != null && !changer.IsSceneLoading);
            var signIn = title!.TryLogInProcess();
            host.StepUntil(() => signIn.IsCompleted && !SceneChanger.Instance!.IsSceneLoading, 1200);

            var canvas = UiFactory.Canvas("TestCanvas", 10).transform;
            var window = StageSelectWindowPresenter.Create(canvas);
            host.Step(60);
            Capture(host, shots[0]);
            AssertStagePictureAt(shots[0]);

            UserDataPresenter.Instance!.SetStamina(0);
            Click(window, "Sea");
            host.Step(40);
            Capture(host, shots[1]);
            canvas.GetComponentsInChildren<ErrorWindowPresenter>().Single().Close();
            host.Step(40);

            UserDataPresenter.Instance.SetStamina(1);
            Click(window, "Sea");
            host.StepUntil(() => SceneChanger.Instance!.CurrentScenes.SequenceEqual(["InGameSea"]) && !SceneChanger.Instance.IsSceneLoading, 600);
            host.Step(20);
            Capture(host, shots[2]);
        }

        Assert.All(shots, shot => Assert.True(File.Exists(shot), shot));
    }

    // The window host reads the real mouse, so the icon's click is delivered as the pointer system would.
    private static void Click(StageSelectWindowPresenter window, string stageId)
    {
        var icon = window.view!.scrollViewContainer!.GetComponentsInChildren<Velto.Presenter.Window.Content.SelectStagePresenter>().Single(i => i.StageId == stageId);
        ((IPointerClickHandler)icon.view!.stageIconBtn!.Button).OnPointerClick(null!);
    }

    // The middle stage, the sea, stands at the window's centre: its water's blue fills the picture's lower half.
    private static void AssertStagePictureAt(string shot)
    {
        var image = Raylib.LoadImage(shot);
        try
        {
            var at = new GameWindowShot.CanvasPixels(image.Height / 2436f);
            var water = Raylib.GetImageColor(image, at.X(0), at.Y(-200));
            Assert.True(water.B > 150 && water.B > water.R + 40, $"the sea picture in the middle: {water.R},{water.G},{water.B}");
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

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
