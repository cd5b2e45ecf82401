/*
 * Builds words as open or closed stroke paths from a small table of letters, and paints them as
 * thick layered lines. Word looks up each character in Glyphs, lets the glyph append its strokes
 * to one shared path, and moves x on by the glyph's advance; WidthOf adds up the same advances
 * without building a path. Draw calls Word and strokes the result several times, widest first. A
 * character missing from the table, which is case-sensitive, makes the lookup throw
 * KeyNotFoundException in all three.
 */
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>
/// Hand-drawn lettering built from rounded strokes, so the logo and the few marks with letters
/// need no font and look the same on every machine. Each glyph lives in a box one unit high.
/// </summary>
internal static class Lettering
{
    /// <summary>
    /// Advance is a fraction of the letter size; Add receives the path to append to, the left and
    /// top of the glyph box, and the size that scales its coordinates.
    /// </summary>
    private sealed record Glyph(float Advance, Action<SKPath, float, float, float> Add);

    /// <summary>
    /// Coordinates run from 0 at the top of the box to 1 at the baseline. To support another
    /// character, add an entry whose advance is a little more than the width its strokes reach, as
    /// V does with 0.86 for strokes ending at 0.8.
    /// </summary>
    private static readonly Dictionary<char, Glyph> Glyphs = new()
    {
        ['V'] = new(0.86f, (path, x, y, s) => Poly(path, x, y, s, (0f, 0f), (0.4f, 1f), (0.8f, 0f))),
        ['e'] = new(0.68f, AddE),
        ['l'] = new(0.3f, (path, x, y, s) => Poly(path, x, y, s, (0.12f, -0.05f), (0.12f, 1f))),
        ['t'] = new(0.5f, (path, x, y, s) =>
        {
            Poly(path, x, y, s, (0.2f, 0.05f), (0.2f, 0.82f), (0.28f, 0.98f), (0.44f, 1f));
            Poly(path, x, y, s, (0f, 0.34f), (0.42f, 0.34f));
        }),
        ['o'] = new(0.7f, (path, x, y, s) => path.AddOval(new SKRect(x, y + (s * 0.34f), x + (s * 0.6f), y + s))),
        ['S'] = new(0.7f, AddS),
        ['O'] = new(0.86f, (path, x, y, s) => path.AddOval(new SKRect(x, y, x + (s * 0.76f), y + s))),
        ['L'] = new(0.6f, (path, x, y, s) => Poly(path, x, y, s, (0.05f, 0f), (0.05f, 1f), (0.52f, 1f))),
        ['D'] = new(0.78f, AddD),
        ['U'] = new(0.78f, (path, x, y, s) =>
        {
            path.MoveTo(x + (s * 0.04f), y);
            path.LineTo(x + (s * 0.04f), y + (s * 0.66f));
            // The control points lie at 1.08 so that the curve itself bottoms out at about 0.975,
            // close to the baseline.
            path.CubicTo(x + (s * 0.04f), y + (s * 1.08f), x + (s * 0.68f), y + (s * 1.08f), x + (s * 0.68f), y + (s * 0.66f));
            path.LineTo(x + (s * 0.68f), y);
        }),
        ['T'] = new(0.72f, (path, x, y, s) =>
        {
            Poly(path, x, y, s, (0f, 0f), (0.64f, 0f));
            Poly(path, x, y, s, (0.32f, 0f), (0.32f, 1f));
        }),
        [' '] = new(0.36f, (_, _, _, _) => { }),
    };

    /// <summary>The stroke path of a word, its top-left at (x, y), letters <paramref name="size"/> high.</summary>
    public static SKPath Word(string text, float x, float y, float size, float spacing = 0.1f)
    {
        var path = new SKPath();
        foreach (var ch in text)
        {
            var glyph = Glyphs[ch];
            glyph.Add(path, x, y, size);
            // At size 100 with the default spacing, V moves the next letter on by (0.86 + 0.1) ×
            // 100 = 96.
            x += (glyph.Advance + spacing) * size;
        }

        return path;
    }

    /// <summary>
    /// Spacing is counted once per letter and then taken off once, as none follows the last letter:
    /// "Vel" at size 100 gives (0.96 + 0.78 + 0.4 - 0.1) × 100 = 204. Stroke weight is not
    /// included, and the spacing must match the one the word is drawn with; Draw uses the default.
    /// </summary>
    public static float WidthOf(string text, float size, float spacing = 0.1f) =>
        (text.Sum(ch => Glyphs[ch].Advance + spacing) - spacing) * size;

    /// <summary>Draws the word as a thick outlined stroke with a soft top light.</summary>
    public static void Draw(Painter p, string text, float x, float y, float size, float weight, SKColor fill, float sticker = 0f)
    {
        using var word = Word(text, x, y, size);
        if (sticker > 0f)
        {
            // Wider strokes must come first, since later ones cover their middle. With weight 20,
            // sticker 30 and outline 6 the widths are 64.4, 50, 34.4 and 20, which leaves a cream
            // band 7.8 wide on either side.
            p.StrokePath(word, Palette.Outline, weight + sticker + (p.OutlineWidth * 2.4f));
            p.StrokePath(word, Palette.Cream, weight + sticker);
        }

        p.StrokePath(word, Palette.Outline, weight + (p.OutlineWidth * 2.4f));
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = weight,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, y), new SKPoint(0, y + size),
                [Palette.Lighten(fill, 0.35f), fill, Palette.Darken(fill, 0.12f)],
                [0f, 0.5f, 1f],
                SKShaderTileMode.Clamp),
        };
        p.Canvas.DrawPath(word, paint);
    }

    private static void Poly(SKPath path, float x, float y, float s, params (float X, float Y)[] points)
    {
        // MoveTo starts a new contour, so a glyph can call this several times for separate
        // strokes, as t and T do. At least one point is required.
        path.MoveTo(x + (points[0].X * s), y + (points[0].Y * s));
        foreach (var (px, py) in points.Skip(1))
        {
            path.LineTo(x + (px * s), y + (py * s));
        }
    }

    private static void AddE(SKPath path, float x, float y, float s)
    {
        // One continuous stroke: the crossbar from left to right, back over the top to the left
        // end, then round the bottom to an open tail.
        path.MoveTo(x + (s * 0.04f), y + (s * 0.68f));
        path.LineTo(x + (s * 0.58f), y + (s * 0.68f));
        path.CubicTo(x + (s * 0.6f), y + (s * 0.3f), x + (s * 0.02f), y + (s * 0.24f), x + (s * 0.02f), y + (s * 0.68f));
        path.CubicTo(x + (s * 0.02f), y + (s * 1.06f), x + (s * 0.46f), y + (s * 1.06f), x + (s * 0.58f), y + (s * 0.9f));
    }

    private static void AddS(SKPath path, float x, float y, float s)
    {
        path.MoveTo(x + (s * 0.6f), y + (s * 0.14f));
        path.CubicTo(x + (s * 0.4f), y - (s * 0.06f), x + (s * 0.02f), y + (s * 0.02f), x + (s * 0.06f), y + (s * 0.26f));
        path.CubicTo(x + (s * 0.1f), y + (s * 0.5f), x + (s * 0.62f), y + (s * 0.46f), x + (s * 0.64f), y + (s * 0.74f));
        path.CubicTo(x + (s * 0.66f), y + (s * 1.04f), x + (s * 0.18f), y + (s * 1.06f), x + (s * 0.02f), y + (s * 0.86f));
    }

    private static void AddD(SKPath path, float x, float y, float s)
    {
        path.MoveTo(x + (s * 0.06f), y);
        path.LineTo(x + (s * 0.06f), y + s);
        path.LineTo(x + (s * 0.3f), y + s);
        path.CubicTo(x + (s * 0.86f), y + s, x + (s * 0.86f), y, x + (s * 0.3f), y);
        // Closing draws the last piece of the top edge back to the stem, so that corner gets a
        // round join like the others.
        path.Close();
    }
}
