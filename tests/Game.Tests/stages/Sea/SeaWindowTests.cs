using System.Numerics;
using Backend;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Storage;
using Engine.Tests.Support;
using Velto.Config;
using Velto.Presenter;
using Velto.Scene;
using Velto.Setup;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.Stages.Sea;

/// <summary>The sea stage drawn in a real window: its how-to page, the diver swimming right, and a dive with urchins, foods and the octopus's ink.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class SeaWindowTests : IDisposable
{
    // World units to reference-canvas units: the camera shows ten units over the canvas's 2436.
    private const float CanvasPerUnit = 243.6f;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velto-sea-window-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_how_to_page_the_diver_turned_to_swim_right_and_a_dive_with_urchins_foods_and_ink_are_drawn()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need an X display; ./test starts a virtual one");
        var shots = new[] { "sea-howto.png", "sea-swim.png", "sea-play.png" }.Select(RepoPaths.FreshScreenshot).ToArray();
        var options = GameStart.Prepare(WindowHostOptions.Parse(["--data-dir", Path.Combine(_folder, "data")]), new BackendSettings { LatencyFrames = 1 });
        options.SettingsFile = Path.Combine(_folder, "settings.json");
        Vector3 diver;

        using (var host = EngineHost.CreateWindow(options))
        {
            GameStart.Install(host);
            GameStart.Start(host, "Setup");
            TitlePresenter? title = null;
            host.StepUntil(() => (title = EngineObject.FindFirstActive<TitlePresenter>()) is { _titleView.TapToStartSequence: not null } && SceneChanger.Instance is { IsSceneLoading: false });
            var signIn = title!.TryLogInProcess();
            host.StepUntil(() => signIn.IsCompleted && !SceneChanger.Instance!.IsSceneLoading, 1200);
            Preferences.DeleteKey(PreferenceKeys.INGAME_SEA_TUTORIAL_FLAG);

            var started = GS2ConnectPresenter.Instance!.QuestStartCore("Sea", null, e => throw e);
            host.StepUntil(() => started.IsCompleted, 120);
            var foods = MasterDataPresenter.Instance!.GetFoodsMasterByStageId("Sea").Select(food => food.Id).ToList();
            SceneChanger.Instance!.ClearSceneParameter();
            SceneChanger.Instance.AddSceneParameter(new InGameSeaSceneParameter(foods));
            var change = SceneChanger.Instance.ChangeScene<InGameSeaScene>();
            host.StepUntil(() => change.IsCompleted, 600);
            var stage = EngineObject.FindFirstActive<InGameSeaPresenter>()!;
            var slide = stage._slideView!;
            host.StepUntil(() => slide.transform.localScale.Y == 1f, 120);
            Capture(host, shots[0]);

            // The window host reads the real mouse: the close is clicked as the event system would click it.
            ((Engine.UI.IPointerClickHandler)slide.closeButton!.Button).OnPointerClick(new Engine.UI.PointerEventData());
            // The timers' own urchins and foods are left out: the shots show the ones placed below.
            stage.enemyTemplate = null;
            stage.foodTemplate = null;
            stage._playerMoveView!.transform.position = new Vector3(-1.2f, stage._playerMoveView.transform.position.Y, 0);
            for (var i = 0; i < 20; i++)
            {
                stage._playerMoveView.MoveToRight();
                host.Step();
            }
            diver = stage._playerMoveView.transform.position;
            Capture(host, shots[1]);

            // The octopus comes in and shoots; urchins and foods rise around the diver as the ink spreads.
            stage._takoGimmickView!.PlayAttackMotion();
            host.StepUntil(() => stage._takoGimmickView.maskCanvasGroup!.alpha >= 0.6f, 60 * 5);
            stage.enemyTemplate = Engine.Resources.Resources.Load<Engine.Resources.Template>(Velto.Stages.SceneData.SeaTemplates.UrchinPath);
            foreach (var (x, y) in new[] { (-1.5f, 3.7f), (1.5f, 0.4f), (0.8f, -3.2f), (-0.9f, -0.6f) })
            {
                stage.SpawnUrchin()!.transform.position = new Vector3(x, y, 0);
            }
            stage.enemyTemplate = null;
            stage.foodTemplate = Engine.Resources.Resources.Load<Engine.Resources.Template>(Velto.Stages.SceneData.SeaTemplates.FoodPath);
            foreach (var (x, y) in new[] { (1.4f, 3.4f), (-1.3f, 1.0f), (0.2f, -1.8f) })
            {
                var food = stage.SpawnFood()!;
                food.transform.position = new Vector3(x, y, 0);
                food.rewardFoodView!.Setup(food.Model!.FoodModel.FoodIcon);
            }
            stage.foodTemplate = null;
            host.Step(2);
            Capture(host, shots[2]);
            Assert.StartsWith("000", stage._infoView!.infoText!.text, StringComparison.Ordinal);

        }

        Assert.All(shots, shot => Assert.True(File.Exists(shot), shot));
        AssertDiverDrawnTurned(shots[1], diver);
    }

    // The diver faces right, turned half round about y: its apricot body is drawn where it swims.
    private static void AssertDiverDrawnTurned(string shot, Vector3 diver)
    {
        var image = Raylib.LoadImage(shot);
        try
        {
            var at = new Game.Tests.Support.GameWindowShot.CanvasPixels(image.Height / 2436f);
            var apricot = 0;
            for (var dx = -60; dx <= 60; dx += 10)
            {
                for (var dy = -60; dy <= 60; dy += 10)
                {
                    var c = Raylib.GetImageColor(image, at.X((diver.X * CanvasPerUnit) + dx), at.Y((diver.Y * CanvasPerUnit) + dy));
                    apricot += c.R > 220 && c.G is > 150 and < 215 && c.B < 150 ? 1 : 0;
                }
            }
            Assert.True(apricot > 10, $"the turned diver's body at {diver}: {apricot} apricot samples");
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
