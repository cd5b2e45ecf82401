using Benchmarks.EngineFrame;
using Engine.Hosting;
using Engine.Rendering;

namespace Benchmarks;

/// <summary>
/// CPU time of one headless frame over a busy scene: 2,000 sprites (one in ten turning) and 300 UI
/// elements (a fifth of the labels rewritten each frame), with layout, sorting and text measurement.
/// The warm-up runs long enough for the JIT's tiers to settle, so the figure does not depend on
/// which benchmarks ran before it.
/// </summary>
internal sealed class EngineFrameBenchmark : IBenchmark
{
    private const int Warmups = 2000;
    private const int Samples = 600;

    public string Name => "engine-frame";

    public void Run(TextWriter output)
    {
        using var resources = new BenchmarkResources();
        using var host = EngineHost.CreateHeadless(new HeadlessHostOptions { ResourceRoot = resources.Folder });
        host.Scenes.Register("Bench", () => BenchmarkScene.Build(Engine.Resources.Resources.Load<Sprite>(BenchmarkResources.TilePath)!));
        host.Start("Bench");
        host.Step(Warmups);
        var stats = new FrameStats();
        stats.Measure(Samples, () => host.Step());
        output.WriteLine($"{BenchmarkScene.Sprites} sprites + {BenchmarkScene.UiElements} UI elements, headless: {stats.Summary()} (targets: median < 0.3 ms, < 1 KB per frame, no collections)");
    }
}
