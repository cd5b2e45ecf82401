using System.Diagnostics;
using System.Globalization;
using Benchmarks.EngineFrame;
using Engine.Hosting;
using Engine.Rendering;
using Raylib_cs;

namespace Benchmarks.Window;

/// <summary>
/// The engine's window host against a bare raylib loop drawing the same scene in the same window,
/// uncapped, in alternating runs so both see the same machine. Each side reports the CPU time of a
/// frame up to the buffer swap, the garbage it makes and its draw calls; the ratio is the median of
/// the pairs' ratios. Needs an X display (./bench starts a virtual one when there is none).
/// </summary>
internal sealed class WindowFrameBenchmark : IBenchmark
{
    private const int Pairs = 12;
    private const int FramesPerRun = 150;
    private const int WarmupFrames = 1500;

    public string Name => "window-frame";

    public void Run(TextWriter output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            output.WriteLine("skipped: no X display");
            return;
        }
        using var resources = new BenchmarkResources();
        var options = new WindowHostOptions { ResourceRoot = resources.Folder, DataFolder = Path.Combine(resources.Folder, "data"), Title = "window-frame" };
        options.SettingsFile = Path.Combine(resources.Folder, "settings.json");
        using var host = EngineHost.CreateWindow(options);
        host.Scenes.Register("Bench", () => BenchmarkScene.Build(Engine.Resources.Resources.Load<Sprite>(BenchmarkResources.TilePath)!));
        host.Start("Bench");
        Raylib.SetTargetFPS(0);
        var counter = ((RaylibRenderBackend)host.Renderer).Counter;
        host.Step();
        using var bare = new BareRaylibLoop(resources.TileFile, host.Context.Ui.DefaultFont.FilePath ?? throw new InvalidOperationException("no font for the benchmark's labels"));
        var bareCounter = new DrawCallCounter();

        double EngineFrame()
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            return Stopwatch.GetElapsedTime(start, counter.BeforeSwap).TotalMilliseconds;
        }
        var engine = new FrameStats();
        var loop = new FrameStats();
        new FrameStats().Measure(WarmupFrames, EngineFrame);
        new FrameStats().Measure(WarmupFrames, () => bare.Frame(bareCounter));
        var ratios = new double[Pairs];
        for (var pair = 0; pair < Pairs; pair++)
        {
            var engineRun = new FrameStats();
            var loopRun = new FrameStats();
            engineRun.Measure(FramesPerRun, () => Counted(EngineFrame, counter, engine));
            loopRun.Measure(FramesPerRun, () => Counted(() => bare.Frame(bareCounter), bareCounter, loop));
            ratios[pair] = engineRun.Median / loopRun.Median;
            engine.Add(engineRun);
            loop.Add(loopRun);
        }
        output.WriteLine($"engine window host: {engine.Summary()}, {engine.DrawCallsPerFrame:F0} draw calls per frame");
        output.WriteLine($"bare raylib loop:   {loop.Summary()}, {loop.DrawCallsPerFrame:F0} draw calls per frame");
        var sorted = ratios.Order().ToArray();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"engine / bare, CPU time to the swap: median {Median.Of(sorted):F2} x (pairs {sorted[0]:F2} to {sorted[^1]:F2}; target < 1.15 x), p99 {engine.P99 / loop.P99:F2} x (target < 1.5 x)"));
        FreshCharacters(output, EngineFrame);
    }

    /// <summary>How much more a frame costs that shows 50 characters never drawn before (kanji from the start of the block, 50 new ones each trial).</summary>
    private static void FreshCharacters(TextWriter output, Func<double> frame)
    {
        const int Trials = 7;
        const int PerTrial = 50;
        var label = Engine.Objects.EngineObject.FindFirstActive<BenchmarkScene.FreshCharacters>()!.Label;
        var extra = new double[Trials];
        for (var trial = 0; trial < Trials; trial++)
        {
            var steady = new FrameStats();
            steady.Measure(31, frame);
            // Every seventh kanji of the block, so no trial repeats one and none is common enough to be drawn already.
            label.text = string.Concat(Enumerable.Range(trial * PerTrial, PerTrial).Select(k => char.ConvertFromUtf32(0x4E00 + (7 * k))));
            extra[trial] = frame() - steady.Median;
            label.text = string.Empty;
            frame();
        }
        var sorted = extra.Order().ToArray();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"a frame showing {PerTrial} characters never drawn before: median {Median.Of(sorted):F2} ms more than a steady frame, at most {sorted[^1]:F2} ms (target < 4 ms)"));
    }

    private static double Counted(Func<double> frame, DrawCallCounter counter, FrameStats into)
    {
        var ms = frame();
        into.AddDrawCalls(counter.DrawCalls);
        return ms;
    }
}
