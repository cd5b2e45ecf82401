/*
 * Paints reusable scenery in layers: each call covers what was drawn before, so callers work from
 * back to front. Fills and patterns go straight to the canvas, while shapes that may need an
 * outline go through a Painter. Hill and Waves run their paths past the area so that the sides and
 * bottom of the outline fall outside it. They do not clip, so the caller must do so where the
 * overrun would show.
 */
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>Scenery for the portrait backgrounds and stage cards: skies, clouds, hills, water, patterns.</summary>
internal static class Backdrop
{
    /// <summary>The portrait background size, half the game's reference screen.</summary>
    public const int Width = 563;
    public const int Height = 1218;

    /// <summary>
    /// Both gradient points share x = 0, so the colour changes only from top to bottom. The colours
    /// are spread evenly: with three over a height of 1200, the second sits at 600.
    /// </summary>
    public static void Gradient(SKCanvas c, SKRect area, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), colors, SKShaderTileMode.Clamp);
        using var paint = Painter.Fill(Palette.White);
        paint.Shader = shader;
        c.DrawRect(area, paint);
    }

    /// <summary>
    /// Rows lie half a spacing apart and odd ones shift by half a spacing, which makes a diagonal
    /// pattern. With spacing 40, rows come at 0, 20, 40 and the second starts at x 20. Dots may
    /// spill over the edges, and the spacing must be above zero or the loops do not end.
    /// </summary>
    public static void Dots(SKCanvas c, SKRect area, float spacing, float radius, SKColor color)
    {
        using var paint = Painter.Fill(color);
        var row = 0;
        for (var y = area.Top; y < area.Bottom + spacing; y += spacing * 0.5f, row++)
        {
            var offset = row % 2 == 0 ? 0f : spacing / 2f;
            for (var x = area.Left + offset; x < area.Right + spacing; x += spacing)
            {
                c.DrawCircle(x, y, radius, paint);
            }
        }
    }

    /// <summary>
    /// The fixed alpha replaces that of the given colour. One band covers about 35 percent (90 /
    /// 255), and where two cross the cover rises to about 58, which gives the woven look. The clip
    /// trims the last band, and band must be above zero.
    /// </summary>
    public static void Gingham(SKCanvas c, SKRect area, float band, SKColor color)
    {
        using var paint = Painter.Fill(color.WithAlpha(90));
        c.Save();
        c.ClipRect(area);
        for (var x = area.Left; x < area.Right; x += band * 2f)
        {
            c.DrawRect(x, area.Top, band, area.Height, paint);
        }

        for (var y = area.Top; y < area.Bottom; y += band * 2f)
        {
            c.DrawRect(area.Left, y, area.Width, band, paint);
        }

        c.Restore();
    }

    /// <summary>
    /// The circles and the rounded base are joined into one path, so an outline runs round the
    /// whole cloud and not through it. The cloud is w wide, and reaches 0.4w above cy and 0.22w
    /// below. The alpha counts only without an outline.
    /// </summary>
    public static void Cloud(Painter p, float cx, float cy, float w, bool outlined = true, byte alpha = 255)
    {
        using var cloud = new SKPath();
        cloud.AddCircle(cx - (w * 0.28f), cy, w * 0.22f);
        cloud.AddCircle(cx + (w * 0.02f), cy - (w * 0.12f), w * 0.28f);
        cloud.AddCircle(cx + (w * 0.3f), cy + (w * 0.02f), w * 0.2f);
        using var flat = Shapes.Rect(new SKRect(cx - (w * 0.48f), cy, cx + (w * 0.48f), cy + (w * 0.22f)), w * 0.11f);
        using var shape = cloud.Op(flat, SKPathOp.Union) ?? new SKPath();
        if (outlined)
        {
            p.Shape(shape, Palette.White);
        }
        else
        {
            p.Flat(shape, Palette.White.WithAlpha(alpha));
        }
    }

    /// <summary>A rolling hill line across the area, filled down to its bottom.</summary>
    public static void Hill(Painter p, SKRect area, float top, float amplitude, float waves, float phase, SKColor color, bool outlined = true)
    {
        using var path = new SKPath();
        path.MoveTo(area.Left - 20, area.Bottom + 20);
        for (var x = area.Left - 20; x <= area.Right + 20; x += 8)
        {
            // The minus sign makes a positive sine rise, since y grows downwards. With waves 1 and
            // phase 0, the hill peaks a quarter of the way across at top - amplitude and dips
            // lowest at three quarters.
            var y = top - (amplitude * MathF.Sin((((x - area.Left) / area.Width) * waves * 2f * MathF.PI) + phase));
            path.LineTo(x, y);
        }

        path.LineTo(area.Right + 20, area.Bottom + 20);
        path.Close();
        p.Scenery(path, color, outlined);
    }

    /// <summary>Soft rays from a point, for sunny and celebratory backgrounds.</summary>
    public static void Rays(SKCanvas c, float cx, float cy, float length, int count, SKColor color)
    {
        using var paint = Painter.Fill(color);
        for (var i = 0; i < count; i++)
        {
            var a0 = i * 2f * MathF.PI / count;
            // Each ray fills half of its share of the circle, so rays and gaps are equally wide:
            // with 14 rays, about 12.9 degrees each.
            var a1 = a0 + (MathF.PI / count);
            using var ray = new SKPath();
            ray.MoveTo(cx, cy);
            ray.LineTo(cx + (length * MathF.Cos(a0)), cy + (length * MathF.Sin(a0)));
            ray.LineTo(cx + (length * MathF.Cos(a1)), cy + (length * MathF.Sin(a1)));
            ray.Close();
            c.DrawPath(ray, paint);
        }
    }

    /// <summary>
    /// The rays are drawn first so that the disc hides the point where they meet; the face goes on
    /// last.
    /// </summary>
    public static void Sun(Painter p, float cx, float cy, float r)
    {
        Rays(p.Canvas, cx, cy, r * 2.2f, 14, Palette.GoldLight.WithAlpha(120));
        p.Circle(cx, cy, r, Palette.Butter);
        Face.Draw(p, cx, cy + (r * 0.1f), r * 0.45f, Eyes.Happy);
    }

    /// <summary>A band of water whose top is a row of soft wave crests.</summary>
    public static void Waves(Painter p, SKRect area, float top, float crest, SKColor color, bool outlined = true)
    {
        using var path = new SKPath();
        path.MoveTo(area.Left - 10, area.Bottom + 20);
        path.LineTo(area.Left - 10, top);
        // Each pass adds a crest and a shallower dip, together two crest lengths wide. A quadratic
        // curve reaches half the height of its control point, so a crest of 20 rises 5.5 above top
        // and dips 3.5 below. A crest of zero would never end the loop.
        for (var x = area.Left - 10; x < area.Right + 10; x += crest * 2f)
        {
            path.QuadTo(x + (crest * 0.5f), top - (crest * 0.55f), x + crest, top);
            path.QuadTo(x + (crest * 1.5f), top + (crest * 0.35f), x + (crest * 2f), top);
        }

        path.LineTo(area.Right + 10, area.Bottom + 20);
        path.Close();
        p.Scenery(path, color, outlined);
    }

    /// <summary>Rounds a rectangular card: everything drawn after this lies inside the card.</summary>
    public static void ClipCard(SKCanvas c, SKRect card, float radius)
    {
        // The clip stays until the canvas is restored, so the caller has to save before this if it
        // wants to draw outside the card again.
        using var path = Shapes.Rect(card, radius);
        c.ClipPath(path, SKClipOperation.Intersect, true);
    }

    /// <summary>
    /// Given the same card and radius as ClipCard, the line follows the edge of the clip. Draw it
    /// after the contents, or they will cover it.
    /// </summary>
    public static void CardOutline(Painter p, SKRect card, float radius)
    {
        using var path = Shapes.Rect(card, radius);
        p.StrokePath(path, Palette.Outline, p.OutlineWidth * 1.4f);
    }
}
