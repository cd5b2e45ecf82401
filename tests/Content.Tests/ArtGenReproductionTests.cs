using ArtGen;
using ArtGen.Masters;

namespace Content.Tests;

/// <summary>
/// The committed art must be exactly what the generator draws from the committed tables: a
/// changed generator, or new table rows, without re-running tools/generate fails here.
/// </summary>
public sealed class ArtGenReproductionTests : IDisposable
{
    private readonly string _scratch = Path.Combine(Path.GetTempPath(), "velto-artgen-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_scratch))
        {
            Directory.Delete(_scratch, recursive: true);
        }
    }

    [Fact]
    public void GeneratorReproducesTheCommittedImagesByteForByte()
    {
        var masters = MasterTables.Load(ContentPaths.Master);
        ArtGenerator.Generate(masters, _scratch, contactSheet: null);

        var committed = Files(Path.Combine(ContentPaths.Resources, "Image"));
        var generated = Files(Path.Combine(_scratch, "Image"));
        Assert.Equal(generated.Keys.Order(StringComparer.Ordinal), committed.Keys.Order(StringComparer.Ordinal));
        var differing = generated.Keys.Where(k => !File.ReadAllBytes(generated[k]).AsSpan().SequenceEqual(File.ReadAllBytes(committed[k]))).ToList();
        Assert.True(differing.Count == 0, "re-run tools/generate; these differ: " + string.Join(", ", differing));
    }

    private static Dictionary<string, string> Files(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(folder, f).Replace('\\', '/'), f => f, StringComparer.Ordinal);
}
