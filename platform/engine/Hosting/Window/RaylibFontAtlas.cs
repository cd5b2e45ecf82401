using System.Numerics;
using Raylib_cs;

namespace Engine.Hosting;

/// <summary>
/// One font file rasterised at one size into atlas pages. Characters join as texts show them: only
/// the new ones are rasterised, packed into the free space of a page and uploaded, and that page's
/// mipmaps made again; glyphs already there never move. A glyph is found by a dictionary look-up.
/// </summary>
internal sealed unsafe class RaylibFontAtlas : IDisposable
{
    /// <summary>Rasterisation size: large enough that scaled-down text stays crisp.</summary>
    private const int BaseSize = 64;

    /// <summary>Empty pixels around each glyph, so filtering and the smaller mipmaps do not bleed between neighbours.</summary>
    private const int Padding = 4;

    private const int PageSize = 2048;
    private readonly byte[] _fileData;
    private readonly Dictionary<int, AtlasGlyph> _glyphs = [];
    private readonly HashSet<int> _missing = [];
    private readonly List<int> _wanted = [];
    private readonly List<AtlasPage> _pages = [];

    public RaylibFontAtlas(string file)
    {
        _fileData = File.ReadAllBytes(file);
        // Everything else joins when a text first shows it: a start-up rasterises only what its screens show.
        _wanted.Add(' ');
        _wanted.Add('\u3000');
        Add();
    }

    /// <summary>Changes whenever characters were added, so texts measure again with their real widths.</summary>
    public int Version { get; private set; }

    public bool Has(int codepoint) => _glyphs.ContainsKey(codepoint);

    /// <summary>Width of a character at a pixel size; none for a character the font file lacks.</summary>
    public float? Advance(int codepoint, float size) =>
        _glyphs.TryGetValue(codepoint, out var glyph) ? glyph.Advance * size / BaseSize : null;

    /// <summary>Adds the characters of <paramref name="wanted"/> the atlas does not hold yet.</summary>
    public void Ensure(HashSet<int> wanted)
    {
        _wanted.Clear();
        foreach (var c in wanted)
        {
            if (c > 0x20 && c != 0x3000 && !_glyphs.ContainsKey(c) && !_missing.Contains(c))
            {
                _wanted.Add(c);
            }
        }
        if (_wanted.Count > 0)
        {
            Add();
        }
    }

    /// <summary>Draws one character with its top-left corner at <paramref name="topLeft"/> (window pixels).</summary>
    public void Draw(int codepoint, Vector2 topLeft, float size, Raylib_cs.Color color, Rendering.DrawCallCounter counter)
    {
        if (!_glyphs.TryGetValue(codepoint, out var glyph) || glyph.Source.Width <= 0)
        {
            return;
        }
        var scale = size / BaseSize;
        var texture = _pages[glyph.Page].Texture;
        var target = new Rectangle(topLeft.X + (glyph.Offset.X * scale), topLeft.Y + (glyph.Offset.Y * scale), glyph.Source.Width * scale, glyph.Source.Height * scale);
        counter.Texture(texture.Id);
        Raylib.DrawTexturePro(texture, glyph.Source, target, Vector2.Zero, 0, color);
    }

    private void Add()
    {
        var points = _wanted.ToArray();
        GlyphInfo* infos;
        fixed (byte* data = _fileData)
        fixed (int* codepoints = points)
        {
            infos = Raylib.LoadFontData(data, _fileData.Length, BaseSize, codepoints, points.Length, FontType.Default);
        }
        if (infos == null)
        {
            _missing.UnionWith(points);
            return;
        }
        try
        {
            for (var i = 0; i < points.Length; i++)
            {
                Place(infos[i]);
            }
        }
        finally
        {
            Raylib.UnloadFontData(infos, points.Length);
        }
        foreach (var page in _pages)
        {
            page.Upload();
        }
        Version++;
    }

    private void Place(GlyphInfo info)
    {
        var image = info.Image;
        var advance = info.AdvanceX != 0 ? info.AdvanceX : image.Width;
        // stb gives characters a font lacks an empty image; leaving them out keeps the fallback metrics.
        if (image.Width <= 0 && info.Value != ' ' && advance <= 0)
        {
            _missing.Add(info.Value);
            return;
        }
        if (info.Value == ' ' || image.Width <= 0 || image.Height <= 0)
        {
            _glyphs[info.Value] = new AtlasGlyph(0, default, Vector2.Zero, advance);
            return;
        }
        var width = image.Width + (2 * Padding);
        var height = image.Height + (2 * Padding);
        var page = _pages.Count > 0 && _pages[^1].TryReserve(width, height, out var at) ? _pages.Count - 1 : NewPage(width, height, out at);
        _pages[page].Copy((byte*)image.Data, image.Width, image.Height, at.X + Padding, at.Y + Padding);
        _glyphs[info.Value] = new AtlasGlyph(page, new Rectangle(at.X, at.Y, width, height), new Vector2(info.OffsetX - Padding, info.OffsetY - Padding), advance);
    }

    private int NewPage(int width, int height, out (int X, int Y) at)
    {
        var page = new AtlasPage(PageSize);
        _pages.Add(page);
        if (!page.TryReserve(width, height, out at))
        {
            throw new InvalidOperationException($"A glyph of {width} x {height} pixels does not fit an atlas page.");
        }
        return _pages.Count - 1;
    }

    public void Dispose()
    {
        foreach (var page in _pages)
        {
            page.Dispose();
        }
        _pages.Clear();
        _glyphs.Clear();
    }

    private readonly record struct AtlasGlyph(int Page, Rectangle Source, Vector2 Offset, float Advance);
}
