using System.Numerics;
using Backend;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Engine.Resources;
using Engine.Storage;
using Velto.Config;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.Scene;
using Velto.Setup;
using Velto.Stages.SceneData;

namespace Benchmarks;

/// <summary>
/// The busiest frame of the sky stage on the headless game: a dozen crows and a dozen meteors at once,
/// six trees with their foods, and coin bursts in the air, over the scrolling sky and the read-outs, with
/// the stage's own spawns running. The character hangs unsimulated so the play does not end while it is
/// timed; everything else touches everything else in the physics step. Each frame is timed on its own.
/// Target: median and p99 under 1 ms.
/// </summary>
internal sealed class SkyBusiestFrameBenchmark : IBenchmark
{
    private const int Rounds = 5;
    private const int FramesPerRound = 180;
    private const int WarmupFrames = 30;
    private const int Enemies = 12;
    private const int Trees = 6;
    private const int Bursts = 8;

    public string Name => "sky-frame";

    public void Run(TextWriter output)
    {
        using var game = new HeadlessGame();
        var host = game.Host;
        var stage = OpenStage(game);
        var stats = new FrameStats();
        Action step = () => host.Step();
        for (var round = 0; round < Rounds; round++)
        {
            Populate(stage);
            host.Step(WarmupFrames);
            for (var frame = 0; frame < FramesPerRound; frame++)
            {
                if (frame % 60 == 0)
                {
                    Burst();
                }
                stats.Measure(1, step);
            }
        }
        output.WriteLine($"busiest sky frame ({2 * Enemies} enemies, {Trees} trees, coin bursts; target < 1 ms): {stats.Summary()}");
    }

    // Signs in, starts nothing on the backend (the play is never ended) and opens the stage with every sky food.
    private static InGameSkyPresenter OpenStage(HeadlessGame game)
    {
        var host = game.Host;
        var signIn = game.AtTitle().TryLogInProcess();
        host.StepUntil(() => signIn.IsCompleted && !SceneChanger.Instance!.IsSceneLoading, 1200);
        Preferences.SetInt(PreferenceKeys.INGAME_SKY_TUTORIAL_FLAG, 0);
        var foods = MasterDataPresenter.Instance!.GetFoodsMasterByStageId("Sky").Select(food => food.Id).ToList();
        SceneChanger.Instance!.ClearSceneParameter();
        SceneChanger.Instance.AddSceneParameter(new InGameSceneParameter(foods));
        var change = SceneChanger.Instance.ChangeScene<InGameSkyScene>();
        host.StepUntil(() => change.IsCompleted, 600);
        var stage = EngineObject.FindFirstActive<InGameSkyPresenter>()!;
        host.StepUntil(() => stage.IsProcessingInGame, 30);
        stage._playerMoveView!.SetSimulation(false);
        return stage;
    }

    private static void Populate(InGameSkyPresenter stage)
    {
        var player = stage._playerMoveView!.transform;
        for (var i = 0; i < Enemies; i++)
        {
            foreach (var path in new[] { SkyTemplates.CrowPath, SkyTemplates.MeteoPath })
            {
                EngineObject.Instantiate(Resources.Load<Template>(path)!).GetComponent<BaseEnemyPresenter>()!.SetPlayerTransform(player);
            }
        }
        for (var i = 0; i < Trees; i++)
        {
            stage.SpawnTree();
        }
    }

    private static void Burst()
    {
        var template = Resources.Load<Template>(SkyTemplates.CoinBurstPath)!;
        for (var i = 0; i < Bursts; i++)
        {
            var burst = EngineObject.Instantiate(template, new Vector3(-2 + (i * 0.5f), 2 - (i * 0.5f), 0), Quaternion.Identity);
            EngineObject.Destroy(burst, BaseEnemyPresenter.CoinBurstSeconds);
        }
    }
}
