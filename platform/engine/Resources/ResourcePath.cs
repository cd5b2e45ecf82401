namespace Engine.Resources;

/// <summary>Keeps resource paths inside the resource folder, whatever a caller or a saved file passes in.</summary>
internal static class ResourcePath
{
    /// <summary>The full file path for a relative resource path, or none when it would leave <paramref name="root"/>.</summary>
    public static string? Resolve(string root, string path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return null;
        }
        var normalised = path.Replace('\\', '/');
        if (Path.IsPathRooted(normalised) || normalised.Split('/').Any(part => part is ".." or "."))
        {
            return null;
        }
        var rootFull = Path.GetFullPath(root);
        var full = Path.GetFullPath(Path.Combine(rootFull, normalised));
        var inside = full.StartsWith(rootFull.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return inside ? full : null;
    }
}
