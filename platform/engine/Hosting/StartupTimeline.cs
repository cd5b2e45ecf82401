using System.Diagnostics;
using Engine.Scenes;
using Microsoft.Extensions.Logging;

namespace Engine.Hosting;

/// <summary>
/// Notes at debug level how long after the process started each stage of the start-up ended (the
/// runtime, the window, the devices, the first font, the first scene), and the first drawn frame of
/// every scene, so a slow start shows where its time went.
/// </summary>
internal sealed class StartupTimeline(ILogger log)
{
    /// <summary>During the start-up's frames at debug level, a hook that takes this long is named in the log.</summary>
    public const double SlowHookMilliseconds = 5;

    /// <summary>The frames counted as the start-up.</summary>
    public const int Frames = 10;

    private static readonly DateTime ProcessStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private readonly HashSet<SceneState> _drawn = [];
    private double _last;

    /// <summary>Milliseconds since the process started.</summary>
    public static double Now => (DateTime.UtcNow - ProcessStart).TotalMilliseconds;

    public void Stage(string name)
    {
        if (!log.IsEnabled(LogLevel.Debug))
        {
            return;
        }
        var now = Now;
        log.LogDebug("Start-up: {Stage} done at {At:F0} ms since the process started ({Took:F0} ms)", name, now, now - _last);
        _last = now;
    }

    /// <summary>After a drawn frame: notes the scenes drawn for the first time, and what reading resources has cost so far.</summary>
    public void FrameDrawn(IReadOnlyList<SceneState> loaded, Resources.ResourceStore resources, Rendering.IRenderBackend backend)
    {
        for (var i = 0; i < loaded.Count; i++)
        {
            if (loaded[i].IsLoaded && _drawn.Add(loaded[i]))
            {
                Stage($"first frame of scene '{loaded[i].Name}' drawn");
                if (log.IsEnabled(LogLevel.Debug))
                {
                    var read = string.Join(", ", resources.LoadTimes.Select(t => $"{t.Value.Count} {t.Key.Name} in {t.Value.Milliseconds:F0} ms"));
                    var textures = backend is RaylibRenderBackend raylib ? $"; {raylib.TextureLoads.Count} textures decoded and uploaded in {raylib.TextureLoads.Milliseconds:F0} ms" : "";
                    log.LogDebug("Start-up: resources read so far: {Read}{Textures}", read, textures);
                }
            }
        }
    }
}
