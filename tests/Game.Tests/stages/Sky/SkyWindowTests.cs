using System.Numerics;
using Backend;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Resources;
using Engine.Tests.Support;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.Scene;
using Velto.Setup;
using Velto.Stages.SceneData;

namespace Game.Tests.Stages.Sky;

/// <summary>The sky stage drawn in a real window: its how-to page, then play with enemies, trees and the read-outs.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class SkyWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velto-sky-window-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_how_to_page_and_a_play_with_a_crow_a_meteor_trees_hearts_and_distance_are_drawn()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need an X display; ./test starts a virtual one");
        var shots = new[] { "sky-howto.png", "sky-play.png" }.Select(RepoPaths.FreshScreenshot).ToArray();
        var options = GameStart.Prepare(WindowHostOptions.Parse(["--data-dir", Path.Combine(_folder, "data")]), new BackendSettings { LatencyFrames = 1 });
        options.SettingsFile = Path.Combine(_folder, "settings.json");

        using (var host = EngineHost.CreateWindow(options))
        {
            GameStart.Install(host);
            GameStart.Start(host, "Setup");
            TitlePresenter? title = null;
            host.StepUntil(() => (title = EngineObject.FindFirstActive<TitlePresenter>()) is { _titleView.TapToStartSequence: not null } && SceneChanger.Instance is { IsSceneLoading: false });
            var signIn = title!.TryLogInProcess();
            host.StepUntil(() => signIn.IsCompleted && !SceneChanger.Instance!.IsSceneLoading, 1200);

            var started = GS2ConnectPresenter.Instance!.QuestStartCore("Sky", null, e => throw e);
            host.StepUntil(() => started.IsCompleted, 120);
            var foods = MasterDataPresenter.Instance!.GetFoodsMasterByStageId("Sky").Select(food => food.Id).ToList();
            SceneChanger.Instance!.ClearSceneParameter();
            SceneChanger.Instance.AddSceneParameter(new InGameSceneParameter(foods));
            var change = SceneChanger.Instance.ChangeScene<InGameSkyScene>();
            host.StepUntil(() => change.IsCompleted, 600);
            var stage = EngineObject.FindFirstActive<InGameSkyPresenter>()!;
            var slide = stage._tutorialSlideView!;
            host.StepUntil(() => slide.transform.localScale.Y == 1f, 120);
            Capture(host, shots[0]);

            // The window host reads the real mouse: the close is clicked as the event system would click it.
            ((Engine.UI.IPointerClickHandler)slide.closeButton!.Button).OnPointerClick(new Engine.UI.PointerEventData());
            var body = stage._playerMoveView!;
            // A few hops, a tree drifting in, a hit taken, then a crow gliding in and a meteor on its way.
            for (var second = 0; second < 4; second++)
            {
                if (second == 0)
                {
                    stage.SpawnTree();
                }
                body.Jump(Config.InGameParams.JUMP_POWER);
                host.Step(60);
            }
            body.rb!.gravityScale = 0;
            body.rb.velocity = Vector2.Zero;
            body.AddDamage(1);
            Spawn(stage, SkyTemplates.MeteoPath);
            host.Step(30);
            Spawn(stage, SkyTemplates.CrowPath);
            host.Step(40);
            Capture(host, shots[1]);
            // Both enemies are drawn where their bodies are, inside the screen.
            foreach (var enemy in new BaseEnemyPresenter[] { EngineObject.FindFirstActive<EnemyMeteoPresenter>()!, EngineObject.FindFirstActive<EnemyCrowPresenter>()! })
            {
                var picture = enemy.GetComponentInChildren<SpriteRenderer>()!;
                Assert.True(picture.enabled);
                Assert.Equal(enemy.transform.position, picture.transform.position);
                Assert.InRange(picture.transform.position.X, -2.3f, 2.3f);
            }
            Assert.Equal(2, stage._playerLifeView!.lifeIcons.Count(icon => icon.activeSelf));
            Assert.EndsWith("m", stage._infoView!.infoText!.text, StringComparison.Ordinal);
        }

        Assert.All(shots, shot => Assert.True(File.Exists(shot), shot));
    }

    private static void Spawn(InGameSkyPresenter stage, string path) =>
        EngineObject.Instantiate(Resources.Load<Template>(path)!).GetComponent<BaseEnemyPresenter>()!.SetPlayerTransform(stage._playerMoveView!.transform);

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
