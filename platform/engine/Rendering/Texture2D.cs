using System.Numerics;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Rendering;

/// <summary>
/// A picture known by its size: a PNG file of the resources, PNG bytes loaded at run time (a stored
/// photo), or a captured frame. The window host uploads it to the GPU when it is first drawn, and
/// again after it changes.
/// </summary>
public sealed class Texture2D
{
    internal Texture2D(string filePath, int width, int height, Vector4 sliceBorder = default)
    {
        FilePath = filePath;
        this.width = width;
        this.height = height;
        SliceBorder = sliceBorder;
    }

    /// <summary>An empty texture of a size; <see cref="LoadImage"/> gives it a picture (and that picture's size).</summary>
    public Texture2D(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        this.width = width;
        this.height = height;
    }

    /// <summary>The file the picture comes from; none for a texture made in memory.</summary>
    internal string? FilePath { get; }

    /// <summary>The PNG bytes of a texture loaded from memory.</summary>
    internal byte[]? Png { get; private set; }

    /// <summary>RGBA pixels, rows top first, of a captured frame.</summary>
    internal byte[]? Pixels { get; private set; }

    /// <summary>Counts changes of the picture, so the window host knows to upload it again.</summary>
    internal int Version { get; private set; }

    /// <summary>Set by <see cref="Release"/>: the window host frees the GPU copy and draws it as a plain colour.</summary>
    internal bool Released { get; private set; }

    /// <summary>The slice borders the PNG file carries (x left, y bottom, z right, w top), zero when none.</summary>
    internal Vector4 SliceBorder { get; }

    /// <summary>Width in pixels.</summary>
    public int width { get; private set; }

    /// <summary>Height in pixels.</summary>
    public int height { get; private set; }

    /// <summary>
    /// Replaces the picture with the PNG in <paramref name="data"/>, taking its size. False (and the
    /// texture unchanged) when the bytes are not a PNG.
    /// </summary>
    public bool LoadImage(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (PngInfo.Read(data) is not { } info)
        {
            return false;
        }
        Png = (byte[])data.Clone();
        Pixels = null;
        width = info.Width;
        height = info.Height;
        Released = false;
        Version++;
        return true;
    }

    /// <summary>
    /// The picture as PNG bytes: the file or the loaded bytes as they are, a captured frame encoded.
    /// A texture that holds no pixels (made empty, or captured on the headless host) gives a
    /// transparent picture of its size.
    /// </summary>
    public byte[] EncodeToPNG()
    {
        if (Png is not null)
        {
            return (byte[])Png.Clone();
        }
        if (FilePath is not null)
        {
            return File.ReadAllBytes(FilePath);
        }
        return Device.PngWriter.Encode(width, height, Pixels ?? new byte[width * height * 4]);
    }

    /// <summary>Frees the picture (and its GPU copy); drawn afterwards it shows as a plain colour.</summary>
    public void Release()
    {
        Png = null;
        Pixels = null;
        Released = true;
        Version++;
    }

    /// <summary>A texture of a captured frame.</summary>
    internal static Texture2D FromPixels(int width, int height, byte[]? rgba)
    {
        var texture = new Texture2D(width, height) { Pixels = rgba };
        return texture;
    }

    /// <summary>Reads the size (and slice borders) from a PNG file's header; none when the file is not a PNG.</summary>
    internal static Texture2D? FromPng(string filePath)
    {
        using var stream = File.OpenRead(filePath);
        return PngInfo.Read(stream) is { } info ? new Texture2D(filePath, info.Width, info.Height, info.Slice) : null;
    }
}
