using Engine.Hosting;

namespace Engine.Tests.Support;

/// <summary>Runs the window host on one scene for a few frames and leaves its screenshot under artifacts/screenshots.</summary>
internal static class WindowShot
{
    /// <summary>
    /// Builds the scene with <paramref name="build"/>, runs <paramref name="frames"/> frames and returns the screenshot's path.
    /// <paramref name="prepare"/> may write files into the temporary game folder (its resources live under "Resources",
    /// which holds the game's fonts).
    /// </summary>
    public static string Take(string fileName, int frames, Action build, Action<TempFolder>? prepare = null, string title = "engine window test")
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need an X display; ./test starts a virtual one");
        using var folder = new TempFolder();
        // The game's own fonts, as a window draws its text with them whatever fonts the machine has.
        foreach (var font in Directory.GetFiles(Path.Combine(RepoPaths.Root, "game", "Resources", "Fonts"), "*.?tf"))
        {
            File.Copy(font, folder.File(Path.Combine("Resources", "Fonts", Path.GetFileName(font))));
        }
        prepare?.Invoke(folder);
        var screenshot = RepoPaths.FreshScreenshot(fileName);

        var options = WindowHostOptions.Parse(["--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", screenshot]);
        options.ResourceRoot = folder.File("Resources");
        options.DataFolder = folder.File("data");
        options.SettingsFile = folder.File("settings.json");
        options.Title = title;
        using (var host = EngineHost.CreateWindow(options))
        {
            host.Scenes.Register("Scene", build);
            host.Start("Scene");
            Assert.Equal(0, host.Run());
        }

        Assert.True(File.Exists(screenshot), "the screenshot was written");
        return screenshot;
    }
}
