using Backend;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Resources;
using Engine.Tests.Support;
using Game.Tests.Stages.Shared;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.Scene;
using Velto.Stages.SceneData;

namespace Game.Tests.Stages.Sky;

/// <summary>The sky stage drawn in a real window: its how-to page, then play with enemies, trees and the read-outs.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class SkyWindowTests : TestDevice
{
    [Fact]
    public void The_how_to_page_and_a_play_with_a_crow_a_meteor_trees_hearts_and_distance_are_drawn()
    {
        var shots = new[] { "sky-howto.png", "sky-play.png", "sky-punch.png" }.Select(RepoPaths.FreshScreenshot).ToArray();

        using (var host = GameWindow.Open(Device, new BackendSettings { LatencyFrames = 1 }))
        {
            StageWindowGame.SignInAndOpen<InGameSkyScene>(host, "Sky", foods => new InGameSceneParameter(foods));
            var stage = EngineObject.FindFirstActive<InGameSkyPresenter>()!;
            var slide = stage._tutorialSlideView!;
            host.StepUntil(() => slide.transform.localScale.Y == 1f, 120);
            GameWindow.Capture(host, shots[0]);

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
            // From here the character hangs out of the enemies' reach, so the shot shows exactly one hit taken.
            body.SetSimulation(false);
            body.AddDamage(1);
            var meteor = Spawn(stage, SkyTemplates.MeteoPath);
            host.Step(30);
            var crow = Spawn(stage, SkyTemplates.CrowPath);
            host.Step(40);
            GameWindow.Capture(host, shots[1]);
            // Both enemies are drawn where their bodies are, inside the screen.
            foreach (var enemy in new[] { meteor, crow })
            {
                var picture = enemy.GetComponentInChildren<SpriteRenderer>()!;
                Assert.True(picture.enabled);
                Assert.Equal(enemy.transform.position, picture.transform.position);
                Assert.InRange(picture.transform.position.X, -2.3f, 2.3f);
            }
            Assert.Equal(2, stage._playerLifeView!.lifeIcons.Count(icon => icon.activeSelf));
            Assert.EndsWith("m", stage._infoView!.infoText!.text, StringComparison.Ordinal);

            // The punch: the fist's pose and the crow's coins bursting as it falls away.
            stage._playerAnimationView!.PlayPunchAnimation();
            var fist = body.transform.Find("Punch")!.gameObject;
            fist.SetActive(true);
            crow.OnContactEnterAction(fist.GetComponent<Collider2D>()!);
            host.Step(10);
            GameWindow.Capture(host, shots[2]);
            Assert.True(crow.IsPunched);
        }

        Assert.All(shots, shot => Assert.True(File.Exists(shot), shot));
    }

    private static BaseEnemyPresenter Spawn(InGameSkyPresenter stage, string path)
    {
        var enemy = EngineObject.Instantiate(Resources.Load<Template>(path)!).GetComponent<BaseEnemyPresenter>()!;
        enemy.SetPlayerTransform(stage._playerMoveView!.transform);
        return enemy;
    }
}
