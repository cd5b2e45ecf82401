using Engine.Rendering;

namespace Engine.UI;

/// <summary>A laid-out character: position of its top-left corner from the rectangle's top-left, y down.</summary>
internal readonly record struct PlacedGlyph(int Codepoint, float X, float Y, float Size, Color Color, int Index);

/// <summary>A text's placed characters and size. A text keeps one and lays out into it again when it changes.</summary>
internal sealed class TextLayoutResult
{
    internal List<PlacedGlyph> GlyphList { get; } = [];

    public IReadOnlyList<PlacedGlyph> Glyphs => GlyphList;

    public float Width { get; set; }

    public float Height { get; set; }

    public int CharacterCount { get; set; }
}

/// <summary>How wide a character is at a size.</summary>
internal interface IGlyphAdvance
{
    float Advance(int codepoint, float size);
}

/// <summary>Widths from a drawing backend's font, or the simple metrics without one.</summary>
internal readonly struct BackendAdvance(IRenderBackend? backend, Font font) : IGlyphAdvance
{
    public float Advance(int codepoint, float size) =>
        backend is null ? TextMetrics.SimpleAdvance(codepoint, size) : backend.Advance(font, codepoint, size);
}

/// <summary>Widths from a function, for callers that measure in their own way.</summary>
internal readonly struct FunctionAdvance(Func<int, float, float> advance) : IGlyphAdvance
{
    public float Advance(int codepoint, float size) => advance(codepoint, size);
}

/// <summary>
/// Breaks styled characters into lines (at line feeds, and at the width when wrapping) and places
/// them by the alignment. Japanese breaks between any two characters, except that closing
/// punctuation stays on the line it ends; Latin words break at spaces where they can.
/// </summary>
internal static class TextLayout
{
    private const string NoLineStart = "、。，．・：；？！ー）」』】〕〉》”’ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.!?)]}";

    /// <summary>A line: a run of the characters (line feed included), its width and its largest size.</summary>
    internal struct Line
    {
        public int Start;
        public int Count;
        public float Width;
        public float MaxSize;
    }

    public static TextLayoutResult Layout(
        IReadOnlyList<StyledChar> chars, float width, float height, bool wrap, TextAnchor alignment, float lineSpacing,
        Func<int, float, float> advance)
    {
        var result = new TextLayoutResult();
        Layout([.. chars], width, height, wrap, alignment, lineSpacing, new FunctionAdvance(advance), result, []);
        return result;
    }

    /// <summary>Lays out into <paramref name="into"/>, with <paramref name="lines"/> as scratch: nothing is allocated once the lists have grown.</summary>
    public static void Layout<TAdvance>(
        List<StyledChar> chars, float width, float height, bool wrap, TextAnchor alignment, float lineSpacing,
        TAdvance advance, TextLayoutResult into, List<Line> lines)
        where TAdvance : IGlyphAdvance
    {
        BreakLines(chars, wrap ? width : float.PositiveInfinity, advance, lines);
        var glyphs = into.GlyphList;
        glyphs.Clear();
        var totalHeight = 0f;
        foreach (var line in lines)
        {
            totalHeight += LineHeight(line, lineSpacing);
        }
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var y = row switch { 0 => 0f, 1 => (height - totalHeight) / 2, _ => height - totalHeight };
        var maxWidth = 0f;
        var index = 0;
        foreach (var line in lines)
        {
            maxWidth = Math.Max(maxWidth, line.Width);
            var x = column switch { 0 => 0f, 1 => (width - line.Width) / 2, _ => width - line.Width };
            // Characters of different sizes share the line's baseline region: smaller ones sit low.
            for (var i = line.Start; i < line.Start + line.Count; i++)
            {
                var c = chars[i];
                var top = y + (line.MaxSize - c.Size) * 0.8f;
                if (c.Codepoint != '\n')
                {
                    glyphs.Add(new PlacedGlyph(c.Codepoint, x, top, c.Size, c.Color, index));
                    x += advance.Advance(c.Codepoint, c.Size);
                }
                index++;
            }
            y += LineHeight(line, lineSpacing);
        }
        into.Width = maxWidth;
        into.Height = totalHeight;
        into.CharacterCount = index;
    }

    private static float LineHeight(Line line, float lineSpacing) => line.MaxSize * TextMetrics.LineSpacing * lineSpacing;

    private static void BreakLines<TAdvance>(List<StyledChar> chars, float width, TAdvance advance, List<Line> lines)
        where TAdvance : IGlyphAdvance
    {
        lines.Clear();
        lines.Add(default);
        for (var i = 0; i < chars.Count; i++)
        {
            var c = chars[i];
            var line = lines[^1];
            line.MaxSize = Math.Max(line.MaxSize, c.Size);
            if (c.Codepoint == '\n')
            {
                line.Count++;
                lines[^1] = line;
                lines.Add(new Line { Start = i + 1, MaxSize = c.Size });
                continue;
            }
            var w = advance.Advance(c.Codepoint, c.Size);
            if (line.Width + w > width + 0.01f && line.Count > 0 && !NoLineStart.Contains((char)c.Codepoint, StringComparison.Ordinal))
            {
                lines[^1] = line;
                Wrap(chars, lines, advance);
                line = lines[^1];
            }
            line.Count++;
            line.Width += w;
            line.MaxSize = Math.Max(line.MaxSize, c.Size);
            lines[^1] = line;
        }
    }

    // Starts a new line; a Latin word cut at the edge moves down whole when the line has a space.
    private static void Wrap<TAdvance>(List<StyledChar> chars, List<Line> lines, TAdvance advance)
        where TAdvance : IGlyphAdvance
    {
        var full = lines[^1];
        var end = full.Start + full.Count;
        var next = new Line { Start = end };
        var lastSpace = -1;
        for (var i = end - 1; i >= full.Start; i--)
        {
            if (chars[i].Codepoint == ' ')
            {
                lastSpace = i - full.Start;
                break;
            }
        }
        var tailIsWord = full.Count > 0 && IsLatinWordChar(chars[end - 1].Codepoint);
        if (tailIsWord && lastSpace > 0 && AllLatinWordChars(chars, full.Start + lastSpace + 1, end))
        {
            next.Start = full.Start + lastSpace + 1;
            next.Count = end - next.Start;
            full.Count = lastSpace + 1;
            full.Width = Width(chars, full.Start, next.Start, advance);
            next.Width = Width(chars, next.Start, end, advance);
            next.MaxSize = 0;
            for (var i = next.Start; i < end; i++)
            {
                next.MaxSize = Math.Max(next.MaxSize, chars[i].Size);
            }
            lines[^1] = full;
        }
        lines.Add(next);
    }

    private static bool AllLatinWordChars(List<StyledChar> chars, int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            if (!IsLatinWordChar(chars[i].Codepoint))
            {
                return false;
            }
        }
        return true;
    }

    private static float Width<TAdvance>(List<StyledChar> chars, int from, int to, TAdvance advance)
        where TAdvance : IGlyphAdvance
    {
        var sum = 0f;
        for (var i = from; i < to; i++)
        {
            sum += advance.Advance(chars[i].Codepoint, chars[i].Size);
        }
        return sum;
    }

    private static bool IsLatinWordChar(int codepoint) => codepoint < 0x2E80 && codepoint != ' ' && !char.IsWhiteSpace((char)codepoint);
}
