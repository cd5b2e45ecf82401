using System.Diagnostics;
using System.Globalization;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Velto.Presenter;
using Velto.Scene;

namespace Benchmarks;

/// <summary>
/// The shop on the headless game: one frame that turns the showcase a page (the three cells filled
/// again, the dots moved), then what an idle shop frame allocates once the shopkeeper has finished
/// talking (the shell and the engine's texts count too). Target: a page frame under 2 ms, an idle frame
/// allocating nothing.
/// </summary>
internal sealed class ShopPageBenchmark : IBenchmark
{
    private const int Warmups = 4;
    private const int Samples = 41;
    private const int IdleFrames = 120;

    public string Name => "shop-page";

    public void Run(TextWriter output)
    {
        using var game = new HeadlessGame();
        game.Host.Tap(game.StartAtTitle());
        game.Host.StepUntil(() => HeadlessGame.IsAt("Home"));
        var change = SceneChanger.Instance!.ChangeScene<ShopScene>();
        game.Host.StepUntil(() => change.IsCompleted && HeadlessGame.IsAt("Shop"));
        game.Host.Step(5);
        var shop = EngineObject.FindFirstActive<ShopPresenter>()!;
        game.Host.StepUntil(() => !shop._shopVeltoView!.IsSpeaking, 600);

        var times = new double[Samples];
        for (var i = -Warmups; i < Samples; i++)
        {
            var elapsed = TimeOnePage(game.Host, shop);
            if (i >= 0)
            {
                times[i] = elapsed;
            }
        }
        game.Host.Step(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.Step(IdleFrames);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)IdleFrames;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"shop page turn (one frame): median {Median.Of(times):F2} ms, p99 (slowest of {Samples}) {times.Max():F2} ms (target < 2 ms); idle frame allocates {perFrame:F0} bytes (target 0)"));
    }

    // Forward until the last page, then back to the first, one page per sample.
    private static double TimeOnePage(EngineHost host, ShopPresenter shop)
    {
        var model = shop.ItemModel;
        var forward = model.CanNextPage || !model.CanBackPage;
        var button = forward ? shop._itemView!.nextPageButton! : shop._itemView!.backPageButton!;
        host.Bind();
        var centre = ((RectTransform)button.transform).GetWorldRect().center;
        host.Press(centre);
        host.Step();
        var start = Stopwatch.GetTimestamp();
        host.Release(centre);
        host.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
