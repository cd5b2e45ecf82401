/*
 * Loads resources by type and path and keeps those found, so later calls share one object. Load
 * asks the registry for templates and the cache for other types, calling LoadUncached on a miss.
 * LoadUncached chooses the reader by type and resolves the path under Root, except for fonts,
 * whose path FontLocator resolves itself.
 */
using Engine.Rendering;
using Microsoft.Extensions.Logging;

namespace Engine.Resources;

/// <summary>One host's resources: files under its resource folder, by path without extension, cached.</summary>
internal sealed class ResourceStore(string root, TemplateRegistry templates, ILogger log)
{
    /// <summary>
    /// Tried in order: with both a.json and a.txt present, "a" gives a.json. The empty entry, last,
    /// matches a path that already names its file in full.
    /// </summary>
    private static readonly string[] TextExtensions = [".json", ".txt", ".csv", ".bytes", ".xml", ".yaml", ""];
    private readonly Dictionary<(Type, string), object?> _cache = [];
    private readonly Dictionary<Type, (int Count, double Milliseconds)> _loadTimes = [];

    public string Root { get; } = root;

    /// <summary>How many resources of each type were read from disk so far, and how long that took.</summary>
    public IReadOnlyDictionary<Type, (int Count, double Milliseconds)> LoadTimes => _loadTimes;

    public T? Load<T>(string path)
        where T : class
    {
        // Skips the cache, so a template registered again under the same path is seen by the next
        // call.
        if (typeof(T) == typeof(Template))
        {
            return templates.Find(path) as T;
        }
        var key = (typeof(T), path);
        if (!_cache.TryGetValue(key, out var value))
        {
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            value = LoadUncached(typeof(T), path);
            var (count, milliseconds) = _loadTimes.GetValueOrDefault(typeof(T));
            _loadTimes[typeof(T)] = (count + 1, milliseconds + System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            // A miss is not kept: the next call looks on disk again, finds a file added meanwhile,
            // and adds to the load count again.
            if (value is not null)
            {
                _cache[key] = value;
            }
        }
        return value as T;
    }

    private object? LoadUncached(Type type, string path)
    {
        // Must stay ahead of the path check: a font whose path is refused can still be drawn with
        // a fallback face.
        if (type == typeof(Font))
        {
            return new Font(path, FontLocator.Locate(Root, path, log));
        }
        var basePath = ResourcePath.Resolve(Root, path);
        if (basePath is null)
        {
            log.LogWarning("Refused the resource path '{Path}': it leaves the resource folder.", path);
            return null;
        }
        if (type == typeof(Sprite) || type == typeof(Texture2D))
        {
            var file = basePath + ".png";
            var texture = File.Exists(file) ? Texture2D.FromPng(file) : null;
            // The cache key holds the type, so one path loaded as both Sprite and Texture2D
            // creates two Texture2D objects.
            return texture is null ? null : type == typeof(Sprite) ? Sprite.Whole(path, texture) : texture;
        }
        if (type == typeof(Audio.AudioClip))
        {
            return Audio.AudioClipFiles.Load(basePath, path, log);
        }
        if (type == typeof(TextAsset))
        {
            var file = TextExtensions.Select(ext => basePath + ext).FirstOrDefault(File.Exists);
            return file is null ? null : new TextAsset(path, File.ReadAllBytes(file));
        }
        throw new NotSupportedException($"Resources of type {type.Name} cannot be loaded by path.");
    }
}
