using System.Diagnostics;
using System.Globalization;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Velto.Presenter;

namespace Benchmarks;

/// <summary>
/// The footer's screen changes on the headless game with a backend that answers at once: from a touch on
/// a tab at Home to that tab's screen shown, and from the Home tab there back to Home shown, for each of
/// the Cook, Book and Shop tabs (and the Home tab at Home, which runs Home's pre-load again). One player
/// signs in once; the sign-in is not timed. Target: under 150 ms each way.
/// </summary>
internal sealed class HomeTabsBenchmark : IBenchmark
{
    private const int Warmups = 3;
    private const int Samples = 31;

    public string Name => "home-tabs";

    public void Run(TextWriter output)
    {
        using var game = new HeadlessGame();
        var host = game.Host;
        host.Tap(game.StartAtTitle());
        host.StepUntil(() => HeadlessGame.IsAt("Home"), 600);
        host.Step(5);
        var footer = SceneManagerEx.SearchComponent<CommonPresenter>("Common")!._footerView!;
        foreach (var (tab, scene) in new[] { (footer.m_CookButton!, "Cook"), (footer.m_BookButton!, "Book"), (footer.shopButton!, "Shop"), (footer.m_HomeButton!, "Home") })
        {
            var there = new double[Samples];
            var back = new double[Samples];
            for (var i = -Warmups; i < Samples; i++)
            {
                var toTab = TimeTap(host, tab, scene);
                var toHome = TimeTap(host, footer.m_HomeButton!, "Home");
                if (i >= 0)
                {
                    there[i] = toTab;
                    back[i] = toHome;
                }
            }
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"Home -> {scene}: median {Median.Of(there):F2} ms, p99 {Median.Percentile(there, 0.99):F2} ms; {scene} -> Home: median {Median.Of(back):F2} ms, p99 {Median.Percentile(back, 0.99):F2} ms (target < 150 ms)"));
        }
    }

    // From the touch to the screen shown and the footer free again; the presenters bind in the frames after.
    private static double TimeTap(EngineHost host, Common.UI.CommonButton tab, string scene)
    {
        var common = SceneManagerEx.SearchComponent<CommonPresenter>("Common")!;
        var start = Stopwatch.GetTimestamp();
        host.Tap((RectTransform)tab.transform);
        host.StepUntil(() => !common.IsBusy && SceneChanger.Instance!.CurrentScenes[0] == scene);
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        host.Step(3);
        return elapsed;
    }
}
