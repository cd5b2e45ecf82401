using Microsoft.Extensions.Logging;

namespace Engine.Resources;

/// <summary>
/// Finds the file for a font resource: the .ttf or .otf at that path in the resource folder; for a missing
/// or unreadable file, another font shipped beside it, then a font of the machine, each only when its
/// character map really covers Japanese. None when nothing does (the window then shows why instead of text).
/// </summary>
internal static class FontLocator
{
    private static readonly string[] Extensions = [".ttf", ".otf"];

    // The machine's fonts do not change while the game runs: they are looked through once per process.
    private static readonly Lazy<MachineFontChoice> MachineFont = new(() => MachineFontChoice.Find(MachineFonts.Candidates()));

    public static string? Locate(string resourceRoot, string path, ILogger log)
    {
        var basePath = ResourcePath.Resolve(resourceRoot, path);
        var own = basePath is null ? null : Extensions.Select(e => basePath + e).FirstOrDefault(File.Exists);
        if (own is not null)
        {
            if (FontCharset.TryRead(own, out var problem) is not null)
            {
                return own;
            }
            log.LogError("The font file {File} cannot be used: {Problem}.", own, problem);
        }
        var shipped = ShippedJapaneseFont(resourceRoot, except: own);
        if (shipped is not null)
        {
            log.LogDebug("The font \"{Path}\" is drawn with {File}: it has no usable file of its own.", path, shipped);
            return shipped;
        }
        var machine = MachineFont.Value;
        if (machine.File is null)
        {
            log.LogError(
                "No font that covers Japanese was found for \"{Path}\": the game's fonts are missing from {Folder} and no font of the machine qualifies ({Skipped}). Install one (apt-get install fonts-ipafont-gothic) or restore the game's files.",
                path, Path.Combine(resourceRoot, "Fonts"), machine.Skipped);
            return null;
        }
        // A machine face may have glyphs taller than the atlas size; raylib then warns "size is bigger than
        // expected font size" for each, and they are still drawn. Said here once, where the face is chosen.
        log.LogWarning(
            "The font \"{Path}\" is missing from the game's files; drawing it with the machine's {File} (raylib may warn that some of its characters are bigger than expected: they are still drawn).",
            path, machine.File);
        return machine.File;
    }

    private static string? ShippedJapaneseFont(string resourceRoot, string? except)
    {
        var folder = Path.Combine(resourceRoot, "Fonts");
        if (!Directory.Exists(folder))
        {
            return null;
        }
        var files = Directory.EnumerateFiles(folder)
            .Where(f => Extensions.Contains(Path.GetExtension(f), StringComparer.OrdinalIgnoreCase) && f != except)
            .Order(StringComparer.Ordinal);
        return MachineFontChoice.Find(files).File;
    }
}

/// <summary>The first of a list of font files whose character map covers Japanese, and why the others were passed over.</summary>
internal sealed record MachineFontChoice(string? File, string Skipped)
{
    public static MachineFontChoice Find(IEnumerable<string> candidates)
    {
        var skipped = new List<string>();
        foreach (var file in candidates.Distinct(StringComparer.Ordinal))
        {
            var charset = FontCharset.TryRead(file, out var problem);
            if (charset is not null && charset.Covers(FontCharset.JapaneseSample))
            {
                return new MachineFontChoice(file, Describe(skipped));
            }
            skipped.Add($"{file}: {(charset is null ? problem : "it lacks Japanese characters")}");
        }
        return new MachineFontChoice(null, skipped.Count == 0 ? "no font files were found" : Describe(skipped));
    }

    private static string Describe(List<string> skipped) => skipped.Count <= 5
        ? string.Join("; ", skipped)
        : string.Join("; ", skipped.Take(5)) + $"; and {skipped.Count - 5} more";
}
