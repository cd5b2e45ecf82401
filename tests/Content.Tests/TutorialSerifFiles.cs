using System.Text.Json;

namespace Content.Tests;

/// <summary>The tutorial's line sets under Tutorial/Serif, by file name.</summary>
internal static class TutorialSerifFiles
{
    public static string Folder => Path.Combine(ContentPaths.Resources, "Tutorial", "Serif");

    /// <summary>Each line set's lines; a file without its list reads as none.</summary>
    public static IReadOnlyDictionary<string, string[]?> All { get; } = Directory.EnumerateFiles(Folder, "*.json")
        .Order(StringComparer.Ordinal)
        .ToDictionary(
            f => Path.GetFileNameWithoutExtension(f),
            f =>
            {
                using var document = JsonDocument.Parse(File.ReadAllText(f));
                return document.RootElement.TryGetProperty("Serifs", out var lines) ? lines.Deserialize<string[]>() : null;
            },
            StringComparer.Ordinal);
}
