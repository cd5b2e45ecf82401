using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Backend;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Engine.Storage;
using Velto.Config;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.Scene;
using Velto.Setup;

namespace Benchmarks;

/// <summary>
/// The busiest frame of the sea stage, headless: past a minute of dive, with every urchin and food the
/// timers have sent up still rising, the octopus's ink on the screen, the bubbles, the rising sea and a
/// finger held to one side. The character is kept out of reach so the dive never ends. Target: under 1 ms.
/// </summary>
internal sealed class SeaFrameBenchmark : IBenchmark
{
    private const int Frames = 3000;

    public string Name => "sea-frame";

    public void Run(TextWriter output)
    {
        var device = Path.Combine(Path.GetTempPath(), "velto-sea-bench", Guid.NewGuid().ToString("N"));
        try
        {
            var options = new HeadlessHostOptions
            {
                DataFolder = Path.Combine(device, "velto"),
                SettingsFile = Path.Combine(device, "config", "settings.json"),
            };
            using var host = EngineHost.CreateHeadless(GameStart.Prepare(options, new BackendSettings { LatencyFrames = 0 }));
            var stage = OpenSea(host);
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
            for (var i = 0; i < Frames; i++)
            {
                if (i % 1200 == 0)
                {
                    stage._takoGimmickView!.PlayAttackMotion();
                }
                var start = Stopwatch.GetTimestamp();
                host.Step();
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            var risers = CountRisers();
            var allocated = AllocatedOverFrames(host, 600);
            Array.Sort(times);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"busiest sea frame ({risers} urchins and foods rising, ink, bubbles): median {Median.Of(times):F3} ms, p99 {times[(int)(Frames * 0.99)]:F3} ms (target < 1 ms); {allocated / 600.0:F0} bytes allocated a frame"));
        }
        finally
        {
            if (Directory.Exists(device))
            {
                Directory.Delete(device, recursive: true);
            }
        }
    }

    private static InGameSeaPresenter OpenSea(EngineHost host)
    {
        GameStart.Install(host);
        GameStart.Start(host, "Setup");
        TitlePresenter? title = null;
        host.StepUntil(() => SceneChanger.Instance is { IsSceneLoading: false }
            && (title = EngineObject.FindFirstActive<TitlePresenter>()) is { _titleView.TapToStartSequence: not null });
        host.Tap((RectTransform)title!._titleView!.screenButton!.transform);
        host.StepUntil(() => SceneChanger.Instance is { IsSceneLoading: false } changer && changer.CurrentScenes.Contains("Home"), 1200);
        Preferences.SetInt(PreferenceKeys.INGAME_SEA_TUTORIAL_FLAG, 0);
        var started = GS2ConnectPresenter.Instance!.QuestStartCore("Sea", null, e => throw e);
        host.StepUntil(() => started.IsCompleted, 120);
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
            .Count(root => root.GetComponent<EnemyUniPresenter>() != null || root.GetComponent<Velto.Presenter.Food.SeaRewardFoodPresenter>() != null);

    private static long AllocatedOverFrames(EngineHost host, int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
