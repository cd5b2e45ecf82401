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
        using var game = new BenchmarkGame();
        var host = game.Host;
        var button = (RectTransform)game.AtTitle()._titleView!.screenButton!.transform;

        var start = Stopwatch.GetTimestamp();
        host.Tap(button);
        host.StepUntil(() => SceneChanger.Instance is var changer && changer != null && !changer.IsSceneLoading && changer.CurrentScenes.Contains("Home"));
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
