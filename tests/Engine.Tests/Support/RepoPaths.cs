namespace Engine.Tests.Support;

internal static class RepoPaths
{
    /// <summary>The repository root: the first folder above the test binaries that holds the solution.</summary>
    public static string Root
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Velto.slnx")))
                {
                    return dir.FullName;
                }
            }
            throw new InvalidOperationException("The repository root was not found above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>
    /// Where a window test saves its screenshot for people to look at: artifacts/screenshots/NAME, with the
    /// folder made and any picture of an earlier run removed, so a test never reads a stale one.
    /// </summary>
    public static string FreshScreenshot(string name)
    {
        var folder = Path.Combine(Root, "artifacts", "screenshots");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, name);
        File.Delete(path);
        return path;
    }
}
