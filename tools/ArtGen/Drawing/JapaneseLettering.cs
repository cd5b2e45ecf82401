using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>
/// Japanese text for the pictures, drawn from glyph outlines kept beside the code (Glyphs/ja.txt), so
/// the pictures come out the same on every machine whatever fonts it has. Only the characters of the
/// pictures' texts are kept; <see cref="Extract"/> rewrites the file from a font when the texts change.
/// </summary>
internal static partial class JapaneseLettering
{
    // Outlines are kept for a 1000-unit em, with the baseline at 0 and y pointing down.
    private const float Em = 1000f;
    private const string ResourceName = "ArtGen.Glyphs.ja";

    private static readonly Lazy<Dictionary<int, (float Advance, string Outline)>> Glyphs = new(Load);

    /// <summary>The outline of one line of text, its left end at <paramref name="x"/> on the baseline <paramref name="baseline"/>, <paramref name="size"/> units to the em.</summary>
    /// <exception cref="InvalidOperationException">A character has no kept outline.</exception>
    public static SKPath Line(string text, float x, float baseline, float size)
    {
        var path = new SKPath();
        var scale = size / Em;
        foreach (var rune in text.EnumerateRunes())
        {
            var (advance, outline) = GlyphOf(rune);
            if (outline.Length > 0)
            {
                using var glyph = SKPath.ParseSvgPathData(outline);
                glyph.Transform(SKMatrix.CreateScaleTranslation(scale, scale, x, baseline));
                path.AddPath(glyph);
            }
            x += advance * scale;
        }

        return path;
    }

    /// <summary>The width of one line of text at <paramref name="size"/> units to the em.</summary>
    public static float WidthOf(string text, float size) =>
        text.EnumerateRunes().Sum(rune => GlyphOf(rune).Advance) * size / Em;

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

    /// <summary>Writes the outlines of every character of <paramref name="texts"/>, taken from <paramref name="fontFile"/>, to <paramref name="outFile"/>.</summary>
    public static void Extract(string fontFile, IEnumerable<string> texts, string outFile)
    {
        using var typeface = SKTypeface.FromFile(fontFile) ?? throw new InvalidOperationException($"cannot read the font {fontFile}");
        using var font = new SKFont(typeface, Em);
        var runes = texts.SelectMany(t => t.EnumerateRunes()).Distinct().OrderBy(r => r.Value).ToList();
        var lines = new StringBuilder();
        foreach (var rune in runes)
        {
            var glyphId = font.GetGlyph(rune.Value);
            if (glyphId == 0 && !Rune.IsWhiteSpace(rune))
            {
                throw new InvalidOperationException($"the font {fontFile} has no glyph for '{rune}'");
            }

            using var path = font.GetGlyphPath(glyphId);
            var advance = font.GetGlyphWidths([glyphId])[0];
            var outline = Rounded().Replace(path?.ToSvgPathData() ?? string.Empty, m => Math.Round(double.Parse(m.Value, CultureInfo.InvariantCulture)).ToString(CultureInfo.InvariantCulture));
            lines.Append(CultureInfo.InvariantCulture, $"{rune.Value:X4}\t{Math.Round(advance)}\t{outline}\n");
        }

        File.WriteAllText(outFile, lines.ToString());
    }

    private static (float Advance, string Outline) GlyphOf(Rune rune) =>
        Glyphs.Value.TryGetValue(rune.Value, out var glyph)
            ? glyph
            : throw new InvalidOperationException($"no outline is kept for '{rune}' (U+{rune.Value:X4}); run ArtGen --glyphs FONT to take the texts' outlines from a font");

    private static Dictionary<int, (float, string)> Load()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"the glyph outlines {ResourceName} are not built into ArtGen");
        using var reader = new StreamReader(stream);
        var glyphs = new Dictionary<int, (float, string)>();
        while (reader.ReadLine() is { } line)
        {
            var fields = line.Split('\t');
            glyphs[int.Parse(fields[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture)] =
                (float.Parse(fields[1], CultureInfo.InvariantCulture), fields.Length > 2 ? fields[2] : string.Empty);
        }

        return glyphs;
    }

    [GeneratedRegex(@"-?\d+(\.\d+)?(e-?\d+)?")]
    private static partial Regex Rounded();
}
