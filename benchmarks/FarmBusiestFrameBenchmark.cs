using System.Numerics;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Storage;
using R3;
using Velto.Config;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.Scene;
using Velto.View.InGameFarm;
using static Config.InGameParams;

namespace Benchmarks;

/// <summary>
/// The busiest frame of the farm stage on the headless game: two dozen bears, boars and saucers walking to
/// and trampling tiles, six bombs rolling, the board redrawn every frame, the stage's own spawns running and
/// a tap through the camera every half second. Trampled tiles are grown again between rounds so the play does
/// not end while it is timed. Each frame is timed on its own. Target: median and p99 under 1 ms.
/// </summary>
internal sealed class FarmBusiestFrameBenchmark : IBenchmark
{
    private const int Rounds = 5;
    private const int FramesPerRound = 180;
    private const int WarmupFrames = 30;
    private const int EnemiesOfEachType = 8;
    private const int Bombs = 6;

    public string Name => "farm-frame";

    public void Run(TextWriter output)
    {
        using var game = new HeadlessGame();
        var host = game.Host;
        var stage = OpenStage(game);
        var walkers = new EndlessTiles(stage._farmStageCreateView!);
        var stats = new FrameStats();
        Action step = () => host.Step();
        for (var round = 0; round < Rounds; round++)
        {
            Populate(walkers);
            Regrow(stage);
            host.Step(WarmupFrames);
            for (var frame = 0; frame < FramesPerRound; frame++)
            {
                if (frame % 30 == 0)
                {
                    host.Press(Camera.main!.WorldToScreenPoint(new Vector3(0, 1, 0)), PointerSpace.Screen);
                    host.Release(Camera.main!.WorldToScreenPoint(new Vector3(0, 1, 0)), PointerSpace.Screen);
                }
                stats.Measure(1, step);
            }
        }
        output.WriteLine($"busiest farm frame ({3 * EnemiesOfEachType} enemies and the stage's own, {Bombs} bombs, a tap every 30 frames; target < 1 ms): {stats.Summary()}");
    }

    // Signs in and opens the farm with every farm food; no quest runs, as the play is never ended.
    private static InGameFarmPresenter OpenStage(HeadlessGame game)
    {
        var host = game.Host;
        var signIn = game.AtTitle().TryLogInProcess();
        host.StepUntil(() => signIn.IsCompleted && SceneChanger.Instance != null && !SceneChanger.Instance.IsSceneLoading, 1200);
        Preferences.SetInt(PreferenceKeys.INGAME_FARM_TUTORIAL_FLAG, 0);
        var foods = MasterDataPresenter.Instance!.GetFoodsMasterByStageId("Farm").Select(food => food.Id).ToList();
        SceneChanger.Instance!.ClearSceneParameter();
        SceneChanger.Instance.AddSceneParameter(new InGameFarmSceneParameter(foods));
        var change = SceneChanger.Instance.ChangeScene<InGameFarmScene>();
        host.StepUntil(() => change.IsCompleted, 600);
        var stage = EngineObject.FindFirstActive<InGameFarmPresenter>()!;
        host.StepUntil(() => stage.IsProcessingInGame, 30);
        return stage;
    }

    private static void Populate(EndlessTiles walkers)
    {
        foreach (var type in Enum.GetValues<FarmEnemyPresenter.EnemyType>())
        {
            for (var i = 0; i < EnemiesOfEachType; i++)
            {
                FarmEnemyPresenter.Create(type, walkers, walkers, walkers.Route(i), Observable.Never<Unit>());
            }
        }
        for (var i = 0; i < Bombs; i++)
        {
            FarmBombPresenter.Create();
        }
    }

    private static void Regrow(InGameFarmPresenter stage)
    {
        foreach (var index in stage.StageState.GetDeadFarmIndexList())
        {
            stage.StageState.SetPhase(index, stage.StageState.GetCurrentPhase());
        }
    }

    // Tiles that are never used up: the timed enemies walk and trample for as long as the run lasts.
    private sealed class EndlessTiles(InGameFarmStageCreateView board) : IDestroyFarm, IAddNewTarget
    {
        private int _next;

        public Queue<DestroyFarmViewModel> Route(int first) => new([Target(first % 9), Target((first + 4) % 9)]);

        public bool DestroyFarm(int index) => true;

        public DestroyFarmViewModel? GetNewTarget() => Target(_next++ % 9);

        private DestroyFarmViewModel Target(int index) => new(index, board.farmViews[index].transform.position);
    }
}
