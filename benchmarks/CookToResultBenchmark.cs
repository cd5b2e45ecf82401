using System.Diagnostics;
using System.Globalization;
using Backend;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Velto.Connection;
using Velto.Presenter;
using Velto.Scene;

namespace Benchmarks;

/// <summary>
/// A cooking on the headless game with a backend that answers at once: from the cook press with a
/// recipe's two foods in the slots (the dish bought, its sheet run, the drain begun, the dishes fetched)
/// to the result screen up with the dish revealed. The animation's three seconds are game-clock time
/// that the headless host steps through without waiting; only the work of its frames counts. One
/// signed-in player cooks every sample. Target: under 50 ms.
/// </summary>
internal sealed class CookToResultBenchmark : IBenchmark
{
    private const int Warmups = 3;
    private const int Samples = 21;

    public string Name => "cook-to-result";

    public void Run(TextWriter output)
    {
        using var game = new HeadlessGame();
        game.Host.Tap(game.StartAtTitle());
        game.Host.StepUntil(() => HeadlessGame.IsAt("Home"));
        var times = new double[Samples];
        for (var i = -Warmups; i < Samples; i++)
        {
            var elapsed = TimeOneCooking(game.Host);
            if (i >= 0)
            {
                times[i] = elapsed;
            }
        }
        var p99 = times.Max();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"cook press to result revealed (dish bought, zero backend latency, animation stepped): median {Median.Of(times):F1} ms, p99 (slowest of {Samples}) {p99:F1} ms (target < 50 ms)"));
    }

    private static double TimeOneCooking(EngineHost host)
    {
        var admin = new BackendAdmin(LocalBackendHost.Instance!.Connection.Service);
        var userId = UserDataPresenter.Instance!.UserInfoModel.UserId!;
        admin.GrantFood(userId, "farm_fresh_milk", 1);
        admin.GrantFood(userId, "sky_cloud_cotton", 1);
        var change = SceneChanger.Instance!.ChangeScene<CookScene>();
        host.StepUntil(() => change.IsCompleted && HeadlessGame.IsAt("Cook"));
        host.Step(4);
        var kitchen = EngineObject.FindFirstActive<CookPresenter>()!;
        host.Tap((RectTransform)kitchen.FoodIconPresenters["farm_fresh_milk"].transform);
        host.Tap((RectTransform)kitchen.FoodIconPresenters["sky_cloud_cotton"].transform);
        var cook = (RectTransform)kitchen._cookExecButtonView!.execButton!.transform;

        var start = Stopwatch.GetTimestamp();
        host.Tap(cook);
        host.StepUntil(() => HeadlessGame.IsAt("CookResult") && EngineObject.FindFirstActive<CookResultPresenter>() is { _dishView.animator.currentStateName: "Success" }, 1200);
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        host.StepUntil(() => !GS2ConnectPresenter.Instance!.IsRunningJobQueue);
        return elapsed;
    }
}
