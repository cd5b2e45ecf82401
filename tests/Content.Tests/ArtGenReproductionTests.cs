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

        GeneratedFiles.AssertSame(Path.Combine(_scratch, "Image"), Path.Combine(ContentPaths.Resources, "Image"));
    }
}
