using Engine.Hosting;
using Microsoft.Extensions.Logging;

namespace Engine.Rendering;

/// <summary>Saves the next drawn frame as a PNG file.</summary>
public static class Screenshot
{
    /// <summary>
    /// Asks for the next frame to be saved at <paramref name="path"/>; completes with true once it is
    /// written, or false on the headless host, which draws no pixels.
    /// </summary>
    public static Task<bool> CaptureAsync(string path)
    {
        var context = EngineContext.Current;
        return Request(context, path);
    }

    /// <summary>
    /// The next drawn frame as a texture (the whole window, at its pixel size), to show or to encode
    /// as PNG. The headless host draws no pixels: its texture has the screen's size and no picture,
    /// and encodes as a transparent PNG of that size.
    /// </summary>
    public static Task<Texture2D> CaptureTextureAsync()
    {
        var pending = new TaskCompletionSource<Texture2D>(TaskCreationOptions.RunContinuationsAsynchronously);
        EngineContext.Current.PendingCaptures.Add(pending);
        return pending.Task;
    }

    /// <summary>Hands this frame's pixels to every capture asked for before it was drawn.</summary>
    internal static void CompleteCaptures(EngineContext context, IRenderBackend backend)
    {
        if (context.PendingCaptures.Count == 0)
        {
            return;
        }
        var frame = backend.ReadFrame();
        var width = frame?.Width ?? Math.Max(1, (int)context.ScreenSize.X);
        var height = frame?.Height ?? Math.Max(1, (int)context.ScreenSize.Y);
        foreach (var pending in context.PendingCaptures)
        {
            // Each caller owns its texture: one may release it while another still shows it.
            var pixels = frame is { } f ? (byte[])f.Rgba.Clone() : null;
            pending.TrySetResult(Texture2D.FromPixels(width, height, pixels));
        }
        context.PendingCaptures.Clear();
    }

    internal static Task<bool> Request(EngineContext context, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
        }
        var pending = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        context.PendingScreenshots.Add((Path.GetFullPath(path), pending));
        return pending.Task;
    }

    /// <summary>The path to save this frame to (one per frame; later requests wait for later frames).</summary>
    internal static string? TakePending(EngineContext context)
    {
        return context.PendingScreenshots.Count == 0 ? null : TakeFirst(context);
    }

    // Apart from the check above: the closure below would otherwise be made on every frame.
    private static string? TakeFirst(EngineContext context)
    {
        var (path, completion) = context.PendingScreenshots[0];
        context.PendingScreenshots.RemoveAt(0);
        if (context.Ui.Backend is not { DrawsPixels: true })
        {
            context.Log.LogWarning("Screenshot {Path} not taken: the headless host draws no pixels.", path);
            completion.TrySetResult(false);
            return null;
        }
        context.Sync.Post(_ => completion.TrySetResult(File.Exists(path)), null);
        return path;
    }
}
