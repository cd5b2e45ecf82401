using System.Text.Json;

namespace Content.Tests;

/// <summary>
/// The sprite paths the game will ask for, worked out from the master tables on their own (not
/// from the art generator), so a row the generator skips shows up as missing.
/// </summary>
internal static class SpriteExpectations
{
    public static readonly string RepositoryRoot = FindRoot();
    public static readonly string Resources = Path.Combine(RepositoryRoot, "game", "Resources");

    public static readonly string[] Rarities = ["None", "Normal", "Rare", "SuperRare", "UltraRare"];
    public static readonly string[] Flavours = ["sweet", "bitter", "sour", "hot", "good"];

    /// <summary>The rows of a master table, each as a map of its text and number fields.</summary>
    public static IReadOnlyList<JsonElement> Rows(string table, string listKey)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Resources, "Master", table + ".json")));
        return doc.RootElement.GetProperty(listKey).EnumerateArray().Select(e => e.Clone()).ToList();
    }

    public static string Text(JsonElement row, string field) =>
        row.TryGetProperty(field, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";

    public static bool Exists(string resourcePath) => File.Exists(FileOf(resourcePath));

    public static string FileOf(string resourcePath) => Path.Combine(Resources, resourcePath + ".png");

    private static string FindRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Velto.slnx")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new DirectoryNotFoundException("repository root (Velto.slnx) not found");
    }
}
