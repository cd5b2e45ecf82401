namespace Content.Tests;

/// <summary>The content is checked where it is authored, in the source tree, not in a build output copy.</summary>
internal static class ContentPaths
{
    public static string RepositoryRoot { get; } = FindRoot();

    public static string Resources => Path.Combine(RepositoryRoot, "game", "Resources");

    public static string Master => Path.Combine(Resources, "Master");

    public static string Audio => Path.Combine(Resources, "Audio");

    /// <summary>The file of a resource path as the game loads it (no extension), for the given extension.</summary>
    public static string File(string resourcePath, string extension) =>
        Path.Combine(Resources, resourcePath.Replace('/', Path.DirectorySeparatorChar) + extension);

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (System.IO.File.Exists(Path.Combine(dir.FullName, "Velto.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("No Velto.slnx above " + AppContext.BaseDirectory);
    }
}
