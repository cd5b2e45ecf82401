/*
 * Writes a generated tile image into a uniquely named temporary folder on construction and deletes
 * that folder on disposal, so a host can use Folder as its resource root and load the tile through
 * TilePath.
 */
using Engine.Device;

namespace Benchmarks.EngineFrame;

/// <summary>A throw-away resource folder holding the benchmark scene's one texture, a real 32 x 32 PNG.</summary>
internal sealed class BenchmarkResources : IDisposable
{
    public const string TilePath = "Image/tile";

    public BenchmarkResources()
    {
        Folder = Path.Combine(Path.GetTempPath(), "engine-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Folder, "Image"));
        const int size = 32;
        var pixels = new byte[size * size * 4];
        for (var i = 0; i < size * size; i++)
        {
            // The remainder is the column and the quotient the row: i = 31 is column 31, so
            // border; i = 33 is column 1, row 1, so interior.
            var edge = i % size is 0 or size - 1 || i / size is 0 or size - 1;
            pixels[i * 4] = edge ? (byte)40 : (byte)230;
            pixels[i * 4 + 1] = edge ? (byte)40 : (byte)170;
            pixels[i * 4 + 2] = edge ? (byte)40 : (byte)90;
            pixels[i * 4 + 3] = 255;
        }
        File.WriteAllBytes(TileFile, PngWriter.Encode(size, size, pixels));
    }

    public string Folder { get; }

    public string TileFile => Path.Combine(Folder, "Image", "tile.png");

    public void Dispose()
    {
        if (Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }
    }
}
