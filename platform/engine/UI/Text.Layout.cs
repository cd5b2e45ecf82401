using Engine.Rendering;

namespace Engine.UI;

public sealed partial class Text
{
    // One layout at the rectangle's width and one on a single line (the preferred width), each
    // kept until something it depends on changes, and laid out again into the same lists.
    private readonly TextLayoutResult _layout = new();
    private readonly TextLayoutResult _singleLine = new();
    private LayoutKey? _layoutKey;
    private LayoutKey? _singleLineKey;
    private int _layoutStamp;

    /// <summary>Changes each time the layout at the rectangle's width is made again.</summary>
    internal int LayoutStamp => _layoutStamp;

    /// <summary>The layout and visible count whose characters were last handed to the font's atlas.</summary>
    internal (int Layout, int Visible)? GlyphsGathered { get; set; }

    internal TextLayoutResult Layout() => LayoutFor(rectTransform.rect.width);

    private TextLayoutResult LayoutFor(float width)
    {
        var backend = Context.Ui.Backend;
        var fontToUse = EffectiveFont;
        var key = new LayoutKey(
            text, font, fontSize, width, rectTransform.rect.height, alignment, richText,
            horizontalOverflow == HorizontalWrapMode.Wrap, lineSpacing, color, backend, backend?.AtlasVersion(fontToUse) ?? 0);
        var singleLine = float.IsPositiveInfinity(width);
        var result = singleLine ? _singleLine : _layout;
        if ((singleLine ? _singleLineKey : _layoutKey) == key)
        {
            return result;
        }
        var scratch = Context.Ui.TextScratch;
        RichText.Parse(text ?? string.Empty, color, fontSize, richText, scratch.Chars, scratch.Colors, scratch.Sizes);
        TextLayout.Layout(scratch.Chars, width, key.Height, key.Wrap, alignment, lineSpacing, new BackendAdvance(backend, fontToUse), result, scratch.Lines);
        if (singleLine)
        {
            _singleLineKey = key;
        }
        else
        {
            _layoutKey = key;
            _layoutStamp++;
        }
        return result;
    }

    internal void CollectCodepoints(HashSet<int> into)
    {
        var glyphs = Layout().GlyphList;
        for (var i = 0; i < glyphs.Count; i++)
        {
            if (glyphs[i].Index < maxVisibleCharacters)
            {
                into.Add(glyphs[i].Codepoint);
            }
        }
    }

    private readonly record struct LayoutKey(
        string Text, Font? Font, int Size, float Width, float Height, TextAnchor Alignment, bool Rich, bool Wrap, float Spacing,
        Color Color, IRenderBackend? Backend, int Atlas);
}

/// <summary>The lists one host's text layouts work in, reused from text to text.</summary>
internal sealed class TextScratch
{
    public List<StyledChar> Chars { get; } = [];

    public Stack<Color> Colors { get; } = new();

    public Stack<float> Sizes { get; } = new();

    public List<TextLayout.Line> Lines { get; } = [];
}
