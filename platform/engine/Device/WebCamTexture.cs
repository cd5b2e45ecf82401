using Engine.Hosting;
using Engine.Rendering;

#pragma warning disable IDE1006 // Unity-style member names: game code written against the design reads them this way.

namespace Engine.Device;

/// <summary>A camera of the device.</summary>
/// <param name="name">The name to open it by.</param>
/// <param name="isFrontFacing">Whether it faces the player.</param>
public readonly record struct WebCamDevice(string name, bool isFrontFacing);

/// <summary>
/// The device camera's live picture. This machine has no camera, so the one device is a stand-in
/// that shows a generated test picture, upright (rotation 0, not mirrored). As with a real camera,
/// the size reads 16 × 16 until <see cref="Play"/> starts it.
/// </summary>
public sealed class WebCamTexture
{
    /// <summary>The size a camera reports before it delivers its first picture.</summary>
    public const int SizeBeforeStart = 16;

    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 720;
    private const int LargestSide = 2048;
    private readonly CameraStandIn _standIn;
    private readonly (int Width, int Height) _requested;
    private Texture2D? _texture;

    /// <summary>A camera picture of the named device (none: the first) at about the requested size.</summary>
    public WebCamTexture(string? deviceName = null, int requestedWidth = 0, int requestedHeight = 0, int requestedFPS = 30)
    {
        _standIn = EngineContext.Current.Device.Camera;
        this.deviceName = string.IsNullOrEmpty(deviceName) ? CameraStandIn.DeviceName : deviceName;
        this.requestedFPS = requestedFPS;
        _requested = Fit(requestedWidth, requestedHeight);
    }

    /// <summary>The cameras of the device: here, the one stand-in.</summary>
    public static IReadOnlyList<WebCamDevice> devices { get; } = [new WebCamDevice(CameraStandIn.DeviceName, isFrontFacing: false)];

    /// <summary>The device this texture shows.</summary>
    public string deviceName { get; }

    /// <summary>The frame rate asked for (the stand-in's picture does not move).</summary>
    public int requestedFPS { get; }

    /// <summary>True between <see cref="Play"/> and <see cref="Stop"/>.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>Width of the picture; 16 before the camera starts.</summary>
    public int width => _texture?.width ?? SizeBeforeStart;

    /// <summary>Height of the picture; 16 before the camera starts.</summary>
    public int height => _texture?.height ?? SizeBeforeStart;

    /// <summary>Clockwise degrees the picture must turn to stand upright: 0 for the stand-in.</summary>
    public int videoRotationAngle => 0;

    /// <summary>Whether the picture arrives upside down: never for the stand-in.</summary>
    public bool videoVerticallyMirrored => false;

    /// <summary>The current picture (none before the camera starts), to show in a raw image.</summary>
    public Texture2D? texture => _texture;

    /// <summary>Starts the camera; only the stand-in device opens.</summary>
    public void Play()
    {
        if (deviceName != CameraStandIn.DeviceName)
        {
            Logging.Log.Warning($"No camera named '{deviceName}' on this machine.");
            return;
        }
        _texture ??= _standIn.Picture(_requested.Width, _requested.Height);
        isPlaying = true;
    }

    /// <summary>Stops the camera; the size goes back to 16 × 16.</summary>
    public void Stop()
    {
        isPlaying = false;
        _texture = null;
    }

    /// <summary>The size the stand-in delivers: the request, scaled down to fit 2048 pixels a side, or 1280 × 720 when none was asked.</summary>
    internal static (int Width, int Height) Fit(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return (DefaultWidth, DefaultHeight);
        }
        var scale = Math.Min(1.0, (double)LargestSide / Math.Max(width, height));
        return (Math.Max(SizeBeforeStart + 1, (int)(width * scale)), Math.Max(SizeBeforeStart + 1, (int)(height * scale)));
    }
}
