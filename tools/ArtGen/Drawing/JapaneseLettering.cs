using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>
/// Japanese text for the pictures, drawn from the game's own rounded font (game/Resources/Fonts/basic.ttf,
/// Apache 2.0). The font file is part of the repository, so every machine draws the same outlines:
/// no machine font is ever asked for.
/// </summary>
internal static class JapaneseLettering
{
    /// <summary>The font file, relative to the repository root.</summary>
    public const string FontFile = "game/Resources/Fonts/basic.ttf";

    private static readonly Lazy<SKTypeface> Typeface = new(LoadTypeface);

    /// <summary>The outline of one line of text, its left end at <paramref name="x"/> on the baseline <paramref name="baseline"/>, <paramref name="size"/> units to the em.</summary>
    /// <exception cref="InvalidOperationException">The font has no glyph for a character.</exception>
    public static SKPath Line(string text, float x, float baseline, float size)
    {
        using var font = FontOf(size);
        var glyphs = GlyphsOf(font, text);
        var advances = font.GetGlyphWidths(glyphs);
        var path = new SKPath();
        for (var i = 0; i < glyphs.Length; i++)
        {
            using var glyph = font.GetGlyphPath(glyphs[i]);
            if (glyph is not null)
            {
                glyph.Offset(x, baseline);
                path.AddPath(glyph);
            }

            x += advances[i];
        }

        return path;
    }

    /// <summary>The width of one line of text at <paramref name="size"/> units to the em.</summary>
    public static float WidthOf(string text, float size)
    {
        using var font = FontOf(size);
        return font.GetGlyphWidths(GlyphsOf(font, text)).Sum();
    }

    /// <summary>Draws a line centred on <paramref name="cx"/>, filled in <paramref name="color"/>, with an optional halo behind it.</summary>
    public static void DrawCentred(Painter p, string text, float cx, float baseline, float size, SKColor color, SKColor? halo = null)
    {
        using var line = Line(text, cx - (WidthOf(text, size) / 2f), baseline, size);
        if (halo is { } around)
        {
            p.StrokePath(line, around, size * 0.16f);
        }

        using var paint = Painter.Fill(color);
        p.Canvas.DrawPath(line, paint);
    }

    /// <summary>One character's outline, scaled and moved so that its inked part fits centred in <paramref name="box"/>.</summary>
    public static SKPath Fitted(string character, SKRect box)
    {
        var path = Line(character, 0, 0, 100);
        var ink = path.TightBounds;
        if (ink.Width <= 0 || ink.Height <= 0)
        {
            return path;
        }

        // Small marks (a dot, an ellipsis) keep the size a full character would have, and only move to the centre.
        var scale = Math.Min(box.Width, box.Height) / Math.Max(100f, Math.Max(ink.Width, ink.Height)) * (100f / 88f);
        var matrix = SKMatrix.CreateTranslation(-ink.MidX, -ink.MidY)
            .PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateTranslation(box.MidX, box.MidY));
        path.Transform(matrix);
        return path;
    }

    private static SKFont FontOf(float size) => new(Typeface.Value, size) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, Subpixel = true };

    private static ushort[] GlyphsOf(SKFont font, string text)
    {
        var glyphs = font.GetGlyphs(text);
        var runes = text.EnumerateRunes().ToArray();
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i] == 0 && !System.Text.Rune.IsWhiteSpace(runes[i]))
            {
                throw new InvalidOperationException($"the font {FontFile} has no glyph for '{runes[i]}' (U+{runes[i].Value:X4})");
            }
        }

        return glyphs;
    }

    private static SKTypeface LoadTypeface()
    {
        var file = Path.Combine(RepositoryRoot.Path, FontFile);
        return SKTypeface.FromFile(file) ?? throw new InvalidOperationException($"cannot read the font {file}");
    }
}
