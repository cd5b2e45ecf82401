#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Rendering;

/// <summary>An image file known by its size; the window host uploads it to the GPU when first drawn.</summary>
public sealed class Texture2D
{
    internal Texture2D(string filePath, int width, int height)
    {
        FilePath = filePath;
        this.width = width;
        this.height = height;
    }

    internal string FilePath { get; }

    /// <summary>Width in pixels.</summary>
    public int width { get; }

    /// <summary>Height in pixels.</summary>
    public int height { get; }

    /// <summary>Reads the size from a PNG header; none when the file is not a PNG.</summary>
    internal static Texture2D? FromPng(string filePath)
    {
        Span<byte> header = stackalloc byte[24];
        using (var stream = File.OpenRead(filePath))
        {
            if (stream.Read(header) < header.Length)
            {
                return null;
            }
        }
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (!header[..8].SequenceEqual(signature))
        {
            return null;
        }
        var width = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header[16..]);
        var height = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header[20..]);
        return new Texture2D(filePath, width, height);
    }
}
