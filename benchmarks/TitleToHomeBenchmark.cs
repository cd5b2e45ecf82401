using System.Diagnostics;
using System.Globalization;
using Backend;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Velto.Presenter;
using Velto.Setup;

namespace Benchmarks;

/// <summary>
/// A first sign-in on the headless game with a backend that answers at once: from the touch on the title
/// to the home screen reached, on a fresh device each run (so the account is created too). The start-up
/// to the title is not timed. Target: under 300 ms.
/// </summary>
internal sealed class TitleToHomeBenchmark : IBenchmark
{
    private const int Warmups = 2;
    private const int Samples = 11;

    public string Name => "title-to-home";

    public void Run(TextWriter output)
    {
        var times = new double[Samples];
        for (var i = -Warmups; i < Samples; i++)
        {
            var elapsed = TimeOneSignIn();
            if (i >= 0)
            {
                times[i] = elapsed;
            }
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"title touch to home (first sign-in, zero backend latency): median {Median.Of(times):F1} ms (target < 300 ms)"));
    }

    private static double TimeOneSignIn()
    {
        var device = Path.Combine(Path.GetTempPath(), "velto-title-bench", Guid.NewGuid().ToString("N"));
        try
        {
            var options = new HeadlessHostOptions
            {
                DataFolder = Path.Combine(device, "velto"),
                SettingsFile = Path.Combine(device, "config", "settings.json"),
            };
            using var host = EngineHost.CreateHeadless(GameStart.Prepare(options, new BackendSettings { LatencyFrames = 0 }));
            GameStart.Install(host);
            GameStart.Start(host, "Setup");
            TitlePresenter? title = null;
            host.StepUntil(() => SceneChanger.Instance is var changer && changer != null && !changer.IsSceneLoading
                && (title = EngineObject.FindFirstActive<TitlePresenter>()) != null && title._titleView != null && title._titleView.TapToStartSequence is not null);
            var button = (RectTransform)title!._titleView!.screenButton!.transform;

            var start = Stopwatch.GetTimestamp();
            host.Tap(button);
            host.StepUntil(() => SceneChanger.Instance is var changer && changer != null && !changer.IsSceneLoading && changer.CurrentScenes.Contains("Home"));
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        finally
        {
            if (Directory.Exists(device))
            {
                Directory.Delete(device, recursive: true);
            }
        }
    }
}
