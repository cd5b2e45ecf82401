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
public sealed partial class Text : Graphic
{
    private string _text = string.Empty;
    private Font? _font;
    private int _fontSize = 40;
    private TextAnchor _alignment = TextAnchor.UpperLeft;
    private bool _richText = true;
    private float _lineSpacing = 1f;
    private HorizontalWrapMode _horizontalOverflow = HorizontalWrapMode.Wrap;

    /// <summary>The text, with rich-text tags when <see cref="richText"/> is set.</summary>
    public string text
    {
        get => _text;
        set => LayoutProperty.Set(this, ref _text, value);
    }

    /// <summary>The font (loaded by resource path); none uses the machine's Japanese font.</summary>
    public Font? font
    {
        get => _font;
        set => LayoutProperty.Set(this, ref _font, value);
    }

    /// <summary>Size in canvas units.</summary>
    public int fontSize
    {
        get => _fontSize;
        set => LayoutProperty.Set(this, ref _fontSize, value);
    }

    /// <summary>Placement in the rectangle.</summary>
    public TextAnchor alignment
    {
        get => _alignment;
        set => LayoutProperty.Set(this, ref _alignment, value);
    }

    /// <summary>Whether &lt;color&gt; and &lt;size&gt; tags are read (else shown as written).</summary>
    public bool richText
    {
        get => _richText;
        set => LayoutProperty.Set(this, ref _richText, value);
    }

    /// <summary>Line height multiplier.</summary>
    public float lineSpacing
    {
        get => _lineSpacing;
        set => LayoutProperty.Set(this, ref _lineSpacing, value);
    }

    /// <summary>Wrapping at the width.</summary>
    public HorizontalWrapMode horizontalOverflow
    {
        get => _horizontalOverflow;
        set => LayoutProperty.Set(this, ref _horizontalOverflow, value);
    }

    /// <summary>How many characters are shown, counted without tags; everything by default.</summary>
    public int maxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Number of characters of the text without its tags (line feeds count).</summary>
    public int characterCount => Layout().CharacterCount;

    /// <summary>Width the text needs on one line per line feed.</summary>
    public float preferredWidth => LayoutFor(float.PositiveInfinity).Width;

    /// <summary>Height the text needs at the rectangle's width.</summary>
    public float preferredHeight => Layout().Height;

    internal Font EffectiveFont => font ?? Context.Ui.DefaultFont;

    protected internal override void Draw(UiDrawContext draw, float alpha)
    {
        var layout = Layout();
        var r = rectTransform.rect;
        var matrix = rectTransform.localToWorldMatrix;
        var scale = rectTransform.lossyScale.Y;
        var glyphs = layout.GlyphList;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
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
