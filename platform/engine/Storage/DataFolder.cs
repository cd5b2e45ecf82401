using Engine.Hosting;

namespace Engine.Storage;

/// <summary>The game's private data folder (saved files, preferences) of the host running on the calling thread.</summary>
public static class DataFolder
{
    /// <summary>The folder's full path; it exists.</summary>
    public static string Path => EngineContext.Current.DataFolder;

    /// <summary>Creates a data folder where none is, readable by its owner only (saved data is private).</summary>
    public static void Create(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }
        Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>The default folder for an application: $XDG_DATA_HOME/NAME, else ~/.local/share/NAME.</summary>
    public static string DefaultFor(string applicationName)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseFolder = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)
            ? xdg
            : System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return System.IO.Path.Combine(baseFolder, applicationName);
    }
}
