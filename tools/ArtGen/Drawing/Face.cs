/*
 * Paints a mascot's face straight onto the canvas of the Painter it is given, choosing the look
 * from two enums. Draw is the way in: it lays down the cheeks, calls Eye once per side, then calls
 * DrawMouth. Every length is a fraction of unit, so a face scales as a whole, and y grows
 * downwards. Nothing is kept between calls; curves come from Shapes and colours mostly from
 * Palette.
 */
using SkiaSharp;

namespace ArtGen.Drawing;

internal enum Eyes
{
    Round,
    Happy,
    Sparkle,
    Wink,
}

/// <summary>
/// Smile has no case of its own in DrawMouth and lands in the default branch, so a value added here
/// is drawn as a smile until it gets a case.
/// </summary>
internal enum Mouth
{
    Smile,
    Open,
    Cat,
    Oh,
}

/// <summary>The one face of every mascot: dark eyes with a shine, pink cheeks, a small mouth.</summary>
internal static class Face
{
    /// <summary>Draws a face centred on (cx, cy); <paramref name="unit"/> is the eye spacing.</summary>
    public static void Draw(Painter p, float cx, float cy, float unit, Eyes eyes = Eyes.Round, Mouth mouth = Mouth.Smile)
    {
        var eyeY = cy - (unit * 0.1f);
        // Half the distance between the eye centres: with unit 100 they lie at cx - 55 and cx +
        // 55, and the cheeks at about 80 either side.
        var dx = unit * 0.55f;
        p.Canvas.Save();
        using (var blush = Painter.Fill(Palette.Blush.WithAlpha(200)))
        {
            p.Canvas.DrawOval(cx - (dx * 1.45f), cy + (unit * 0.28f), unit * 0.26f, unit * 0.15f, blush);
            p.Canvas.DrawOval(cx + (dx * 1.45f), cy + (unit * 0.28f), unit * 0.26f, unit * 0.15f, blush);
        }

        // A wink closes the eye on the viewer's left by turning it into Happy; the other eye gets
        // Wink itself, which Eye draws through its default branch as an open round one.
        Eye(p, cx - dx, eyeY, unit, eyes == Eyes.Wink ? Eyes.Happy : eyes);
        Eye(p, cx + dx, eyeY, unit, eyes);
        DrawMouth(p, cx, cy + (unit * 0.32f), unit, mouth);
        p.Canvas.Restore();
    }

    private static void Eye(Painter p, float x, float y, float unit, Eyes eyes)
    {
        var r = unit * 0.2f;
        switch (eyes)
        {
            case Eyes.Happy:
                // The middle point is a control point that the arc bends towards without reaching,
                // so the arch tops out at 0.4 r above y, not 1.1 r.
                using (var arc = Shapes.Curve(Shapes.P(x - r, y + (r * 0.3f)), Shapes.P(x, y - (r * 1.1f)), Shapes.P(x + r, y + (r * 0.3f))))
                {
                    p.StrokePath(arc, Palette.Ink, unit * 0.11f);
                }

                break;
            case Eyes.Sparkle:
                p.Dot(x, y, r * 1.15f, Palette.Ink);
                p.Dot(x - (r * 0.35f), y - (r * 0.4f), r * 0.45f, Palette.White);
                p.Dot(x + (r * 0.4f), y + (r * 0.35f), r * 0.22f, Palette.White);
                break;
            default:
                p.Dot(x, y, r, Palette.Ink);
                p.Dot(x - (r * 0.3f), y - (r * 0.35f), r * 0.38f, Palette.White);
                break;
        }
    }

    private static void DrawMouth(Painter p, float x, float y, float unit, Mouth mouth)
    {
        // Half the mouth's width: with unit 100 the corners lie 22 either side of x.
        var w = unit * 0.22f;
        switch (mouth)
        {
            case Mouth.Open:
                using (var open = new SKPath())
                {
                    open.MoveTo(x - w, y - (w * 0.2f));
                    open.QuadTo(x, y - (w * 0.45f), x + w, y - (w * 0.2f));
                    open.QuadTo(x + (w * 0.9f), y + (w * 1.3f), x, y + (w * 1.3f));
                    open.QuadTo(x - (w * 0.9f), y + (w * 1.3f), x - w, y - (w * 0.2f));
                    open.Close();
                    // The fill goes first so that the ink line covers its edge.
                    p.Flat(open, new SKColor(0xC8, 0x4B, 0x4B));
                    p.StrokePath(open, Palette.Ink, unit * 0.07f);
                }

                break;
            case Mouth.Cat:
                // Two sagging curves share the point (x, y), which makes the cusp in the middle of
                // the cat mouth.
                using (var cat = Shapes.Curve(Shapes.P(x - w, y), Shapes.P(x - (w * 0.5f), y + (w * 0.7f)), Shapes.P(x, y)))
                using (var cat2 = Shapes.Curve(Shapes.P(x, y), Shapes.P(x + (w * 0.5f), y + (w * 0.7f)), Shapes.P(x + w, y)))
                {
                    p.StrokePath(cat, Palette.Ink, unit * 0.08f);
                    p.StrokePath(cat2, Palette.Ink, unit * 0.08f);
                }

                break;
            case Mouth.Oh:
                using (var oh = Painter.Fill(new SKColor(0xC8, 0x4B, 0x4B)))
                {
                    p.Canvas.DrawOval(x, y + (w * 0.3f), w * 0.5f, w * 0.6f, oh);
                }

                break;
            default:
                using (var smile = Shapes.Curve(Shapes.P(x - w, y), Shapes.P(x, y + (w * 0.9f)), Shapes.P(x + w, y)))
                {
                    p.StrokePath(smile, Palette.Ink, unit * 0.08f);
                }

                break;
        }
    }
}
