using Benchmarks.EngineFrame;
using Engine.Hosting;
using Engine.Rendering;

namespace Benchmarks;

/// <summary>
/// CPU time of one headless frame over a busy scene: 2,000 sprites (one in ten turning) and 300 UI
/// elements (a fifth of the labels rewritten each frame), with layout, sorting and text measurement.
/// </summary>
internal sealed class EngineFrameBenchmark : IBenchmark
{
    public string Name => "engine-frame";

    public void Run(TextWriter output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "engine-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "Image"));
        File.WriteAllBytes(Path.Combine(folder, "Image", "tile.png"), PngHeader(32, 32));
        try
        {
            using var host = EngineHost.CreateHeadless(new HeadlessHostOptions { ResourceRoot = folder });
            host.Scenes.Register("Bench", () => BenchmarkScene.Build(Engine.Resources.Resources.Load<Sprite>("Image/tile")!));
            host.Start("Bench");
            host.Step();
            var median = Median.Milliseconds(warmups: 60, samples: 600, () => host.Step());
            output.WriteLine($"{BenchmarkScene.Sprites} sprites + {BenchmarkScene.UiElements} UI elements: median {median:F3} ms per frame (target < 2 ms)");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static byte[] PngHeader(int width, int height)
    {
        var bytes = new byte[33];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }
}
