namespace Velto.Presenter;

/// <summary>
/// Checks a resource key before it is joined to its folder. Keys from the master tables are plain names,
/// but shop goods and dishes also arrive through the player's saved files, which can be edited.
/// </summary>
internal static class ResourceKey
{
    /// <summary>True when <paramref name="key"/> names something inside its folder: not empty, not rooted, no "." or ".." step.</summary>
    public static bool StaysInFolder(string? key)
    {
        if (string.IsNullOrWhiteSpace(key))
        {
            return false;
        }
        var normalised = key.Replace('\\', '/');
        if (normalised.StartsWith('/') || Path.IsPathRooted(normalised))
        {
            return false;
        }
        return !normalised.Split('/').Any(step => step is "" or "." or "..");
    }
}
