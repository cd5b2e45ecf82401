using Raylib_cs;

namespace Engine.Hosting;

/// <summary>
/// One texture of a font atlas and its pixels in memory, every mipmap level included (white, with
/// the glyphs' coverage as alpha). Glyphs are packed in shelves: left to right in rows as high as
/// their tallest glyph. An upload sends only the changed rectangle of each level, its smaller
/// levels averaged here, so a new character does not make the whole chain again.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    private const int BytesPerPixel = 2;
    private readonly int _size;
    private readonly int _levels;
    private readonly byte[] _pixels;
    private readonly int[] _levelOffsets;
    private readonly uint _textureId;
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;
    private (int X0, int Y0, int X1, int Y1) _dirty = Clean;

    public AtlasPage(int size)
    {
        _size = size;
        _levels = 1 + (int)Math.Log2(size);
        _levelOffsets = new int[_levels];
        var total = 0;
        for (var level = 0; level < _levels; level++)
        {
            _levelOffsets[level] = total;
            total += Side(level) * Side(level) * BytesPerPixel;
        }
        _pixels = new byte[total];
        for (var i = 0; i < _pixels.Length; i += BytesPerPixel)
        {
            _pixels[i] = 255;
        }
        fixed (byte* data = _pixels)
        {
            _textureId = Rlgl.LoadTexture(data, size, size, PixelFormat.UncompressedGrayAlpha, _levels);
        }
        Texture = new Texture2D { Id = _textureId, Width = size, Height = size, Mipmaps = _levels, Format = PixelFormat.UncompressedGrayAlpha };
        // Mipmaps keep small text smooth: the atlas is drawn far below its rasterisation size.
        Raylib.SetTextureFilter(Texture, TextureFilter.Trilinear);
    }

    private static (int, int, int, int) Clean => (int.MaxValue, int.MaxValue, 0, 0);

    public Texture2D Texture { get; }

    /// <summary>Finds room for a glyph of this size; false when the page is full.</summary>
    public bool TryReserve(int width, int height, out (int X, int Y) at)
    {
        if (_shelfX + width > _size)
        {
            _shelfY += _shelfHeight;
            _shelfX = 0;
            _shelfHeight = 0;
        }
        if (_shelfY + height > _size || width > _size)
        {
            at = default;
            return false;
        }
        at = (_shelfX, _shelfY);
        _shelfX += width;
        _shelfHeight = Math.Max(_shelfHeight, height);
        return true;
    }

    /// <summary>Copies a glyph's coverage (one byte a pixel) to <paramref name="x"/>, <paramref name="y"/> of the full-size level.</summary>
    public void Copy(byte* coverage, int width, int height, int x, int y)
    {
        for (var row = 0; row < height; row++)
        {
            var target = ((y + row) * _size + x) * BytesPerPixel;
            for (var column = 0; column < width; column++)
            {
                _pixels[target + (column * BytesPerPixel) + 1] = coverage[(row * width) + column];
            }
        }
        _dirty = (Math.Min(_dirty.X0, x), Math.Min(_dirty.Y0, y), Math.Max(_dirty.X1, x + width), Math.Max(_dirty.Y1, y + height));
    }

    /// <summary>Sends what changed since the last upload to the texture, level by level.</summary>
    public void Upload()
    {
        if (_dirty.X0 >= _dirty.X1)
        {
            return;
        }
        var (x0, y0, x1, y1) = _dirty;
        _dirty = Clean;
        if (!GlUpload.Available)
        {
            // Without direct access to the levels, the driver makes the whole chain again.
            fixed (byte* data = _pixels)
            {
                Rlgl.UpdateTexture(_textureId, 0, y0, _size, y1 - y0, PixelFormat.UncompressedGrayAlpha, data + (y0 * _size * BytesPerPixel));
            }
            var texture = Texture;
            Raylib.GenTextureMipmaps(ref texture);
            return;
        }
        for (var level = 0; level < _levels; level++)
        {
            if (level > 0)
            {
                (x0, y0, x1, y1) = (x0 >> 1, y0 >> 1, (x1 + 1) >> 1, (y1 + 1) >> 1);
                Average(level, x0, y0, x1, y1);
            }
            fixed (byte* data = _pixels)
            {
                var start = data + _levelOffsets[level] + (((y0 * Side(level)) + x0) * BytesPerPixel);
                GlUpload.SubImage(_textureId, level, x0, y0, x1 - x0, y1 - y0, Side(level), start);
            }
        }
    }

    private int Side(int level) => Math.Max(1, _size >> level);

    /// <summary>Each pixel of the rectangle at <paramref name="level"/> is the mean of the four below it.</summary>
    private void Average(int level, int x0, int y0, int x1, int y1)
    {
        var side = Side(level);
        var above = Side(level - 1);
        var source = _levelOffsets[level - 1];
        var target = _levelOffsets[level];
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var a = source + (((2 * y * above) + (2 * x)) * BytesPerPixel) + 1;
                var sum = _pixels[a] + _pixels[a + BytesPerPixel] + _pixels[a + (above * BytesPerPixel)] + _pixels[a + ((above + 1) * BytesPerPixel)];
                _pixels[target + (((y * side) + x) * BytesPerPixel) + 1] = (byte)((sum + 2) >> 2);
            }
        }
    }

    public void Dispose() => Rlgl.UnloadTexture(_textureId);
}
