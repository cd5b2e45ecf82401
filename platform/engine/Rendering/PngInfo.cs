using System.Buffers.Binary;
using System.Globalization;
using System.Numerics;
using System.Text;

namespace Engine.Rendering;

/// <summary>
/// What the engine reads of a PNG without decoding it: the size from the header, and the slice
/// borders from a text chunk with the keyword "slice" before the picture data, written by the art
/// generator as "left=L bottom=B right=R top=T" (pixels).
/// </summary>
internal readonly record struct PngInfo(int Width, int Height, Vector4 Slice)
{
    private const string SliceKeyword = "slice";

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static PngInfo? Read(byte[] data)
    {
        using var stream = new MemoryStream(data, writable: false);
        return Read(stream);
    }

    public static PngInfo? Read(Stream stream)
    {
        Span<byte> header = stackalloc byte[24];
        if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length || !header[..8].SequenceEqual(Signature))
        {
            return null;
        }
        var width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
        var height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
        if (width <= 0 || height <= 0)
        {
            return null;
        }
        // The rest of the header chunk (5 bytes) and its checksum.
        stream.Seek(9, SeekOrigin.Current);
        return new PngInfo(width, height, ReadSlice(stream));
    }

    /// <summary>Walks the chunks before the picture data for the slice text.</summary>
    private static Vector4 ReadSlice(Stream stream)
    {
        Span<byte> chunk = stackalloc byte[8];
        while (stream.ReadAtLeast(chunk, 8, throwOnEndOfStream: false) == 8)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(chunk);
            var type = Encoding.ASCII.GetString(chunk[4..]);
            if (length < 0 || type is "IDAT" or "IEND")
            {
                break;
            }
            if (type == "tEXt" && length < 256)
            {
                var text = new byte[length];
                if (stream.ReadAtLeast(text, length, throwOnEndOfStream: false) < length)
                {
                    break;
                }
                var zero = Array.IndexOf(text, (byte)0);
                if (zero > 0 && Encoding.Latin1.GetString(text, 0, zero) == SliceKeyword)
                {
                    return ParseSlice(Encoding.Latin1.GetString(text, zero + 1, length - zero - 1));
                }
                stream.Seek(4, SeekOrigin.Current);
                continue;
            }
            stream.Seek(length + 4L, SeekOrigin.Current);
        }
        return Vector4.Zero;
    }

    internal static Vector4 ParseSlice(string text)
    {
        var border = Vector4.Zero;
        foreach (var part in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var pair = part.Split('=');
            if (pair.Length != 2 || !float.TryParse(pair[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || value < 0)
            {
                continue;
            }
            switch (pair[0])
            {
                case "left": border.X = value; break;
                case "bottom": border.Y = value; break;
                case "right": border.Z = value; break;
                case "top": border.W = value; break;
            }
        }
        return border;
    }
}
