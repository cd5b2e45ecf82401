using Engine.Rendering;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.UI;

/// <summary>Whether text wraps at its rectangle's width.</summary>
public enum HorizontalWrapMode
{
    /// <summary>Breaks lines at the width.</summary>
    Wrap,

    /// <summary>Runs past the width; only line feeds break.</summary>
    Overflow,
}

/// <summary>
/// Text in its rectangle: Japanese and Latin, line feeds, wrapping, alignment, and the rich-text
/// tags &lt;color&gt; and &lt;size&gt;. <see cref="maxVisibleCharacters"/> shows only the first characters
/// (tags not counted) without moving the others, for typing effects.
/// </summary>
public sealed class Text : Graphic
{
    private TextLayoutResult? _layout;
    private (string Text, Font? Font, int Size, float Width, float Height, TextAnchor Alignment, bool Rich, bool Wrap, float Spacing, Color Color, IRenderBackend? Backend, int Atlas) _layoutKey;

    /// <summary>The text, with rich-text tags when <see cref="richText"/> is set.</summary>
    public string text { get; set; } = string.Empty;

    /// <summary>The font (loaded by resource path); none uses the machine's Japanese font.</summary>
    public Font? font { get; set; }

    /// <summary>Size in canvas units.</summary>
    public int fontSize { get; set; } = 40;

    /// <summary>Placement in the rectangle.</summary>
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Whether &lt;color&gt; and &lt;size&gt; tags are read (else shown as written).</summary>
    public bool richText { get; set; } = true;

    /// <summary>Line height multiplier.</summary>
    public float lineSpacing { get; set; } = 1f;

    /// <summary>Wrapping at the width.</summary>
    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    /// <summary>How many characters are shown, counted without tags; everything by default.</summary>
    public int maxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Number of characters of the text without its tags (line feeds count).</summary>
    public int characterCount => Layout().CharacterCount;

    /// <summary>Width the text needs on one line per line feed.</summary>
    public float preferredWidth => LayoutFor(float.PositiveInfinity).Width;

    /// <summary>Height the text needs at the rectangle's width.</summary>
    public float preferredHeight => Layout().Height;

    internal Font EffectiveFont => font ?? Context.Ui.DefaultFont;

    internal TextLayoutResult Layout() => LayoutFor(rectTransform.rect.width);

    private TextLayoutResult LayoutFor(float width)
    {
        var backend = Context.Ui.Backend;
        var height = rectTransform.rect.height;
        var wrap = horizontalOverflow == HorizontalWrapMode.Wrap;
        var atlas = backend?.AtlasVersion(EffectiveFont) ?? 0;
        var key = (text, font, fontSize, width, height, alignment, richText, wrap, lineSpacing, color, backend, atlas);
        if (_layout is not null && _layoutKey == key)
        {
            return _layout;
        }
        var chars = RichText.Parse(text ?? string.Empty, color, fontSize, richText);
        var fontToUse = EffectiveFont;
        Func<int, float, float> advance = backend is null
            ? TextMetrics.SimpleAdvance
            : (cp, size) => backend.Advance(fontToUse, cp, size);
        var result = TextLayout.Layout(chars, width, height, wrap, alignment, lineSpacing, advance);
        if (!float.IsPositiveInfinity(width))
        {
            _layout = result;
            _layoutKey = key;
        }
        return result;
    }

    internal void CollectCodepoints(HashSet<int> into)
    {
        foreach (var glyph in Layout().Glyphs)
        {
            if (glyph.Index < maxVisibleCharacters)
            {
                into.Add(glyph.Codepoint);
            }
        }
    }

    protected internal override void Draw(UiDrawContext draw, float alpha)
    {
        var layout = Layout();
        var r = rectTransform.rect;
        var matrix = rectTransform.localToWorldMatrix;
        var scale = rectTransform.lossyScale.Y;
        foreach (var glyph in layout.Glyphs)
        {
            if (glyph.Index >= maxVisibleCharacters)
            {
                break;
            }
            if (glyph.Codepoint is ' ' or '\u3000' or '\t')
            {
                continue;
            }
            var tint = glyph.Color * Tint;
            draw.Glyph(EffectiveFont, matrix, new System.Numerics.Vector2(r.xMin + glyph.X, r.yMax - glyph.Y), glyph.Size * scale, glyph.Codepoint, tint.WithAlpha(tint.a * alpha));
        }
    }
}
