using Backend;
using Common.Scene;
using Engine.Tests.Support;
using Engine.UI;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Presenter.Window;
using Velto.SceneData;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.Stages.StageSelect;

/// <summary>The stage select drawn in a real window over the home screen, its no-stamina window and a stage reached.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class StageSelectWindowTests : TestDevice
{
    [Fact]
    public void The_stage_select_over_home_its_no_stamina_window_and_the_sea_reached_are_drawn()
    {
        var shots = new[] { "stage-select.png", "stage-select-no-stamina.png", "stage-select-sea-reached.png" }.Select(RepoPaths.FreshScreenshot).ToArray();
        using (var host = GameWindow.Open(Device, new BackendSettings { LatencyFrames = 2 }))
        {
            GameWindow.StartAndSignIn(host);

            var canvas = UiFactory.Canvas("TestCanvas", 10).transform;
            var window = StageSelectWindowPresenter.Create(canvas);
            host.Step(60);
            GameWindow.Capture(host, shots[0]);
            AssertStagePictureAt(shots[0]);

            UserDataPresenter.Instance!.SetStamina(0);
            Click(window, "Sea");
            host.Step(40);
            GameWindow.Capture(host, shots[1]);
            canvas.GetComponentsInChildren<ErrorWindowPresenter>().Single().Close();
            host.Step(40);

            UserDataPresenter.Instance.SetStamina(1);
            Click(window, "Sea");
            host.StepUntil(() => SceneChanger.Instance!.CurrentScenes.SequenceEqual(["InGameSea"]) && !SceneChanger.Instance.IsSceneLoading, 600);
            host.Step(20);
            GameWindow.Capture(host, shots[2]);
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
}
