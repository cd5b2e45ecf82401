using ArtGen.Masters;
using ArtGen.Sprites;

namespace ArtGen;

/// <summary>
/// Draws the game's sprites from code. Usage:
/// ArtGen [RESOURCE-DIR] [--sheet FILE] [--sheet-only PATH-PART]; by default the repository's
/// game/Resources and artifacts/art-contact-sheet.png. The master tables are read from the
/// resource folder's Master; --sheet-only limits the contact sheet to paths containing the text.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = RepositoryRoot.Path;
        var resources = args.Length > 0 && !args[0].StartsWith("--", StringComparison.Ordinal)
            ? Path.GetFullPath(args[0])
            : Path.Combine(root, "game", "Resources");
        var sheet = Option(args, "--sheet") ?? Path.Combine(root, "artifacts", "art-contact-sheet.png");
        var masters = MasterTables.Load(Path.Combine(resources, "Master"));
        var written = ArtGenerator.Generate(masters, resources, sheet, Option(args, "--sheet-only") ?? "");
        Console.Out.WriteLine($"ArtGen: {written.Count} sprites under {Path.Combine(resources, "Image")}; contact sheet {sheet}");
        return 0;
    }

    private static string? Option(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
