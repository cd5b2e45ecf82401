using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Common.Scene;
using Engine.Objects;
using Engine.Storage;
using Velto.Config;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.Presenter.Food;
using Velto.Scene;

namespace Benchmarks;

/// <summary>
/// The busiest frame of the sea stage on the headless game: past a minute of dive, with every urchin and
/// food the timers have sent up still rising at their fastest, the octopus's ink on the screen, the
/// bubbles, the rising sea and a finger held to one side. The character is kept out of reach so the dive
/// never ends. Each frame is timed on its own. Target: median and p99 under 1 ms.
/// </summary>
internal sealed class SeaFrameBenchmark : IBenchmark
{
    private const int Frames = 3000;

    public string Name => "sea-frame";

    public void Run(TextWriter output)
    {
        using var game = new HeadlessGame();
        var host = game.Host;
        var stage = OpenStage(game);
        var body = stage._playerMoveView!.transform;
        body.position = body.position with { Y = 40 };
        // A minute of dive brings the fastest urchins and a full screen of them; the finger steers all along.
        host.Press(new Vector2(560, 1000));
        host.Step();
        host.Move(new Vector2(760, 1000));
        host.StepUntil(() => stage.PlayTimer >= 62f, 60 * 70);
        if (!stage.IsProcessingInGame)
        {
            throw new InvalidOperationException("The dive ended before its busiest frames.");
        }
        var times = new double[Frames];
        long allocated = 0;
        var risers = 0;
        for (var i = 0; i < Frames; i++)
        {
            if (i % 1200 == 0)
            {
                stage._takoGimmickView!.PlayAttackMotion();
            }
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            host.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            risers = Math.Max(risers, CountRisers());
        }
        var median = Median.Of(times);
        var p99 = times[(int)Math.Ceiling(Frames * 0.99) - 1];
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"busiest sea frame (up to {risers} urchins and foods rising, ink, bubbles): median {median:F3} ms, p99 {p99:F3} ms over {Frames} frames (target < 1 ms); {allocated / Frames} bytes allocated a frame"));
    }

    // Signs in, starts the sea quest (the play is never ended) and opens the stage with every sea food.
    private static InGameSeaPresenter OpenStage(HeadlessGame game)
    {
        var host = game.Host;
        var signIn = game.AtTitle().TryLogInProcess();
        host.StepUntil(() => signIn.IsCompleted && !SceneChanger.Instance!.IsSceneLoading, 1200);
        Preferences.SetInt(PreferenceKeys.INGAME_SEA_TUTORIAL_FLAG, 0);
        var foods = MasterDataPresenter.Instance!.GetFoodsMasterByStageId("Sea").Select(food => food.Id).ToList();
        SceneChanger.Instance!.ClearSceneParameter();
        SceneChanger.Instance.AddSceneParameter(new InGameSeaSceneParameter(foods));
        var change = SceneChanger.Instance.ChangeScene<InGameSeaScene>();
        host.StepUntil(() => change.IsCompleted, 600);
        var stage = EngineObject.FindFirstActive<InGameSeaPresenter>()!;
        host.StepUntil(() => stage.IsProcessingInGame, 60);
        return stage;
    }

    // Urchins and foods are made at the root of the active scene, the sea's.
    private static int CountRisers() =>
        Engine.Scenes.SceneManager.GetActiveScene().GetRootGameObjects()
            .Count(root => root.GetComponent<EnemyUniPresenter>() != null || root.GetComponent<SeaRewardFoodPresenter>() != null);
}
