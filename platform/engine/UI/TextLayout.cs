using Engine.Rendering;

namespace Engine.UI;

/// <summary>A laid-out character: position of its top-left corner from the rectangle's top-left, y down.</summary>
internal readonly record struct PlacedGlyph(int Codepoint, float X, float Y, float Size, Color Color, int Index);

internal sealed record TextLayoutResult(IReadOnlyList<PlacedGlyph> Glyphs, float Width, float Height, int CharacterCount);

/// <summary>
/// Breaks styled characters into lines (at line feeds, and at the width when wrapping) and places
/// them by the alignment. Japanese breaks between any two characters, except that closing
/// punctuation stays on the line it ends; Latin words break at spaces where they can.
/// </summary>
internal static class TextLayout
{
    private const string NoLineStart = "、。，．・：；？！ー）」』】〕〉》”’ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.!?)]}";

    public static TextLayoutResult Layout(
        IReadOnlyList<StyledChar> chars, float width, float height, bool wrap, TextAnchor alignment, float lineSpacing,
        Func<int, float, float> advance)
    {
        var lines = BreakLines(chars, wrap ? width : float.PositiveInfinity, advance);
        var glyphs = new List<PlacedGlyph>(chars.Count);
        var lineHeights = lines.Select(l => l.MaxSize * TextMetrics.LineSpacing * lineSpacing).ToList();
        var totalHeight = lineHeights.Sum();
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var y = row switch { 0 => 0f, 1 => (height - totalHeight) / 2, _ => height - totalHeight };
        var maxWidth = 0f;
        var index = 0;
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            maxWidth = Math.Max(maxWidth, line.Width);
            var x = column switch { 0 => 0f, 1 => (width - line.Width) / 2, _ => width - line.Width };
            // Characters of different sizes share the line's baseline region: smaller ones sit low.
            foreach (var c in line.Chars)
            {
                var top = y + (line.MaxSize - c.Size) * 0.8f;
                if (c.Codepoint != '\n')
                {
                    glyphs.Add(new PlacedGlyph(c.Codepoint, x, top, c.Size, c.Color, index));
                    x += advance(c.Codepoint, c.Size);
                }
                index++;
            }
            y += lineHeights[l];
        }
        return new TextLayoutResult(glyphs, maxWidth, totalHeight, index);
    }

    private sealed class Line
    {
        public List<StyledChar> Chars { get; } = [];

        public float Width { get; set; }

        public float MaxSize { get; set; }
    }

    private static List<Line> BreakLines(IReadOnlyList<StyledChar> chars, float width, Func<int, float, float> advance)
    {
        var lines = new List<Line> { new() };
        foreach (var c in chars)
        {
            var line = lines[^1];
            line.MaxSize = Math.Max(line.MaxSize, c.Size);
            if (c.Codepoint == '\n')
            {
                line.Chars.Add(c);
                lines.Add(new Line { MaxSize = c.Size });
                continue;
            }
            var w = advance(c.Codepoint, c.Size);
            if (line.Width + w > width + 0.01f && line.Chars.Count > 0 && !NoLineStart.Contains((char)c.Codepoint, StringComparison.Ordinal))
            {
                line = Wrap(lines, advance);
            }
            line.Chars.Add(c);
            line.Width += w;
            line.MaxSize = Math.Max(line.MaxSize, c.Size);
        }
        return lines;
    }

    // Starts a new line; a Latin word cut at the edge moves down whole when the line has a space.
    private static Line Wrap(List<Line> lines, Func<int, float, float> advance)
    {
        var full = lines[^1];
        var next = new Line();
        var lastSpace = full.Chars.FindLastIndex(ch => ch.Codepoint == ' ');
        var tailIsWord = full.Chars.Count > 0 && IsLatinWordChar(full.Chars[^1].Codepoint);
        if (tailIsWord && lastSpace > 0 && full.Chars.Skip(lastSpace + 1).All(ch => IsLatinWordChar(ch.Codepoint)))
        {
            next.Chars.AddRange(full.Chars.Skip(lastSpace + 1));
            full.Chars.RemoveRange(lastSpace + 1, full.Chars.Count - lastSpace - 1);
            full.Width = full.Chars.Sum(ch => advance(ch.Codepoint, ch.Size));
            next.Width = next.Chars.Sum(ch => advance(ch.Codepoint, ch.Size));
            next.MaxSize = next.Chars.Count == 0 ? 0 : next.Chars.Max(ch => ch.Size);
        }
        lines.Add(next);
        return next;
    }

    private static bool IsLatinWordChar(int codepoint) => codepoint < 0x2E80 && codepoint != ' ' && !char.IsWhiteSpace((char)codepoint);
}
