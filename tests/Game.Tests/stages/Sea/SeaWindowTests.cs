using System.Numerics;
using Backend;
using Common.Scene;
using Engine.Objects;
using Engine.Tests.Support;
using Game.Tests.Stages.Shared;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Scene;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.Stages.Sea;

/// <summary>The sea stage drawn in a real window: its how-to page, the diver swimming right, a dive with urchins, foods and the octopus's ink, and the result of the dive.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class SeaWindowTests : TestDevice
{
    // World units to reference-canvas units: the camera shows ten units over the canvas's 2436.
    private const float CanvasPerUnit = 243.6f;

    [Fact]
    public void The_how_to_page_the_diver_turned_to_swim_right_a_dive_with_urchins_foods_and_ink_and_its_result_are_drawn()
    {
        var shots = new[] { "sea-howto.png", "sea-swim.png", "sea-play.png", "sea-result.png" }.Select(RepoPaths.FreshScreenshot).ToArray();
        Vector3 diver;

        using (var host = GameWindow.Open(Device, new BackendSettings { LatencyFrames = 1 }))
        {
            StageWindowGame.SignInAndOpen<InGameSeaScene>(host, "Sea", foods => new InGameSeaSceneParameter(foods));
            var stage = EngineObject.FindFirstActive<InGameSeaPresenter>()!;
            var slide = stage._slideView!;
            host.StepUntil(() => slide.transform.localScale.Y == 1f, 120);
            GameWindow.Capture(host, shots[0]);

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
            GameWindow.Capture(host, shots[1]);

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
            GameWindow.Capture(host, shots[2]);

            stage.GetFood(new Velto.Model.FoodModel(stage.AcquiredFoods.Keys.First()));
            stage.FinishGame();
            host.StepUntil(() => !SceneChanger.Instance!.IsSceneLoading && SceneChanger.Instance.CurrentScenes.SequenceEqual(["Result", "Common"]), 900);
            host.Step(120);
            GameWindow.Capture(host, shots[3]);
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
}
