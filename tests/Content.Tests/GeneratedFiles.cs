namespace Content.Tests;

/// <summary>Compares what a generator wrote with what is committed, so a stale or stray file is named.</summary>
internal static class GeneratedFiles
{
    /// <summary>Both folders hold the same files (by path relative to each), with the same bytes.</summary>
    public static void AssertSame(string generatedFolder, string committedFolder)
    {
        var generated = Files(generatedFolder);
        var committed = Files(committedFolder);
        Assert.Equal(generated.Keys.Order(StringComparer.Ordinal), committed.Keys.Order(StringComparer.Ordinal));
        var differing = generated.Keys.Where(k => !File.ReadAllBytes(generated[k]).AsSpan().SequenceEqual(File.ReadAllBytes(committed[k]))).ToList();
        Assert.True(differing.Count == 0, "re-run tools/generate and commit the result; these differ: " + string.Join(", ", differing));
    }

    /// <summary>Every file under <paramref name="folder"/>, keyed by its '/'-separated path relative to it.</summary>
    public static Dictionary<string, string> Files(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(folder, f).Replace('\\', '/'), f => f, StringComparer.Ordinal);
}
