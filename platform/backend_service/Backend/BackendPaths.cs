namespace Backend;

/// <summary>Where the local backend keeps its folder when the caller names none.</summary>
public static class BackendPaths
{
    /// <summary>
    /// <c>$XDG_DATA_HOME/velto-backend</c>, else <c>~/.local/share/velto-backend</c>: beside the game's
    /// data folder, never inside it, so clearing the game's data keeps the accounts.
    /// </summary>
    public static string DefaultFolder()
    {
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome))
        {
            dataHome = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }
        return Path.Combine(dataHome, "velto-backend");
    }
}
