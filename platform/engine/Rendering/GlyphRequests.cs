using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// Gathers, per font, the characters that texts laid out anew will show, and hands them to the
/// backend's atlas before drawing. A text whose layout and visible count are unchanged since it
/// was last gathered is skipped, so a steady frame asks nothing of the atlas.
/// </summary>
internal sealed class GlyphRequests
{
    private readonly Dictionary<Font, HashSet<int>> _perFont = [];
    private bool _any;

    public void Request(Text text, IRenderBackend backend)
    {
        text.Layout();
        if (!backend.DrawsPixels)
        {
            return;
        }
        var stamp = (text.LayoutStamp, text.maxVisibleCharacters);
        if (text.GlyphsGathered == stamp)
        {
            return;
        }
        text.GlyphsGathered = stamp;
        var font = text.EffectiveFont;
        if (!_perFont.TryGetValue(font, out var codepoints))
        {
            _perFont[font] = codepoints = [];
        }
        text.CollectCodepoints(codepoints);
        _any = true;
    }

    /// <summary>Makes the atlases hold what was gathered; true when one of them grew.</summary>
    public bool Ensure(IRenderBackend backend)
    {
        if (!_any)
        {
            return false;
        }
        _any = false;
        var grew = false;
        foreach (var (font, codepoints) in _perFont)
        {
            if (codepoints.Count == 0)
            {
                continue;
            }
            var before = backend.AtlasVersion(font);
            backend.EnsureGlyphs(font, codepoints);
            grew |= backend.AtlasVersion(font) != before;
            codepoints.Clear();
        }
        return grew;
    }
}
