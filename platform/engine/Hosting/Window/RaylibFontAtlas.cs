using Raylib_cs;

namespace Engine.Hosting;

/// <summary>
/// One font file rasterised into an atlas for a set of characters. The set starts with ASCII and
/// the kana and grows as texts show new characters; the atlas is then rebuilt, once per frame at most.
/// </summary>
internal sealed unsafe class RaylibFontAtlas : IDisposable
{
    /// <summary>Rasterisation size: large enough that scaled-down text stays crisp.</summary>
    private const int BaseSize = 64;
    private readonly string _file;
    private readonly HashSet<int> _codepoints = [];
    private readonly Dictionary<int, float> _advances = [];
    private Raylib_cs.Font _font;
    private bool _loaded;

    public RaylibFontAtlas(string file)
    {
        _file = file;
        for (var c = 0x20; c < 0x7F; c++)
        {
            _codepoints.Add(c);
        }
        for (var c = 0x3000; c < 0x3100; c++)
        {
            _codepoints.Add(c);
        }
        for (var c = 0xFF01; c < 0xFF5F; c++)
        {
            _codepoints.Add(c);
        }
        Rebuild();
    }

    public int Version { get; private set; }

    public Raylib_cs.Font Font => _font;

    public bool Has(int codepoint) => _codepoints.Contains(codepoint);

    public void Ensure(IReadOnlySet<int> wanted)
    {
        var before = _codepoints.Count;
        _codepoints.UnionWith(wanted.Where(c => c > 0x20 && c != 0x3000));
        if (_codepoints.Count != before)
        {
            Rebuild();
        }
    }

    /// <summary>Width of a character at a pixel size; none for a character the font file lacks.</summary>
    public float? Advance(int codepoint, float size) =>
        _advances.TryGetValue(codepoint, out var advance) ? advance * size / BaseSize : null;

    private void Rebuild()
    {
        if (_loaded)
        {
            Raylib.UnloadFont(_font);
        }
        var points = _codepoints.Order().ToArray();
        _font = Raylib.LoadFontEx(_file, BaseSize, points, points.Length);
        _loaded = true;
        // Mipmaps keep small text smooth: the atlas is drawn far below its rasterisation size.
        Raylib.GenTextureMipmaps(ref _font.Texture);
        Raylib.SetTextureFilter(_font.Texture, TextureFilter.Trilinear);
        _advances.Clear();
        for (var i = 0; i < _font.GlyphCount; i++)
        {
            var glyph = _font.Glyphs[i];
            var advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : _font.Recs[i].Width;
            // stb gives characters a font lacks an empty image; leaving them out keeps the fallback metrics.
            if (glyph.Image.Width > 0 || glyph.Value == ' ' || advance > 0)
            {
                _advances[glyph.Value] = advance;
            }
        }
        Version++;
    }

    public void Dispose()
    {
        if (_loaded)
        {
            Raylib.UnloadFont(_font);
            _loaded = false;
        }
    }
}
