/*
 * Turns a sprite's drawing code into an image and an image into PNG bytes. Render runs the
 * sprite's Draw on a cleared surface of its size; Encode compresses the result and, when a slice
 * is given, has WithSlice insert a text chunk into the finished bytes. Crc and its table supply
 * the checksum that ends a PNG chunk.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace ArtGen;

/// <summary>Renders sprites to PNG bytes: the same sprite always gives the same bytes.</summary>
internal static class SpriteWriter
{
    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>
    /// The snapshot stays valid after the surface is disposed; disposing the image is left to the
    /// caller.
    /// </summary>
    public static SKImage Render(Sprite sprite)
    {
        var info = new SKImageInfo(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        sprite.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static byte[] Encode(SKImage image, Slice? slice = null)
    {
        using var pixmap = image.PeekPixels();
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9));
        var png = data?.ToArray() ?? throw new InvalidOperationException("PNG encoding failed");
        return slice is null ? png : WithSlice(png, slice);
    }

    /// <summary>
    /// Puts the slice borders in a "slice" text chunk right after the header, where the engine reads
    /// them without decoding the picture.
    /// </summary>
    private static byte[] WithSlice(byte[] png, Slice slice)
    {
        // Signature 8, then the header chunk: length 4, type 4, data 13, checksum 4, so the new
        // chunk goes in at byte 33.
        const int headerEnd = 8 + 4 + 4 + 13 + 4;
        var text = Encoding.Latin1.GetBytes("slice\0" + slice.Text);
        // The 12 extra bytes are length, type and checksum, 4 each; the length field counts the
        // text alone, while the checksum covers type and text.
        var chunk = new byte[12 + text.Length];
        BinaryPrimitives.WriteInt32BigEndian(chunk, text.Length);
        Encoding.ASCII.GetBytes("tEXt", chunk.AsSpan(4));
        text.CopyTo(chunk, 8);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + text.Length), Crc(chunk.AsSpan(4, 4 + text.Length)));
        return [.. png.AsSpan(0, headerEnd), .. chunk, .. png.AsSpan(headerEnd)];
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc ^ 0xFFFFFFFFu;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // One bit of the reflected CRC-32 division: shift right, and fold in the
                // polynomial when the bit shifted out was 1.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
