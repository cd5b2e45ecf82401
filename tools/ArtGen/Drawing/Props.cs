/*
 * Composes small ready-made objects from Shapes paths and Painter calls, scaled from the size the
 * caller passes. Parts are painted back to front, so the order of calls inside a method decides
 * what hides what. Most go through Painter's shaded, outlined shapes; Twinkle and Steam paint
 * without the house outline. Paths made here are disposed here, and nothing is remembered between
 * calls.
 */
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>Small things that several sprites share: coins, hearts, sparkles, pots, books.</summary>
internal static class Props
{
    public static void Coin(Painter p, float cx, float cy, float r)
    {
        p.Circle(cx, cy, r, Palette.Gold);
        // The ring and the star are drawn without the dark outline, so they read as relief on the
        // coin's face.
        using var rim = new SKPath();
        rim.AddCircle(cx, cy, r * 0.72f);
        p.StrokePath(rim, Palette.GoldDeep, r * 0.09f);
        using var mark = Shapes.Star(cx, cy, r * 0.42f, r * 0.2f, 5, 0.2f);
        p.Flat(mark, Palette.GoldLight);
        p.Gloss(cx - (r * 0.4f), cy - (r * 0.45f), r * 0.22f, r * 0.12f);
    }

    public static void Heart(Painter p, float cx, float cy, float size, SKColor color)
    {
        using var heart = Shapes.Heart(cx, cy, size);
        p.Shape(heart, color);
        p.Gloss(cx - (size * 0.22f), cy - (size * 0.2f), size * 0.12f, size * 0.07f);
    }

    public static void Sparkle(Painter p, float cx, float cy, float r, SKColor color)
    {
        using var star = Shapes.Star(cx, cy, r, r * 0.32f, 4, 0.15f);

        // A small sparkle under a full outline would be all outline; thin it to suit the size.
        var pen = p.OutlineWidth > r * 0.2f ? new Painter(p.Canvas, r * 0.2f) : p;
        // With an outline of 6, a sparkle of radius 20 gets a pen of 4, while one of radius 40
        // keeps the caller's painter because 8 exceeds 6. The thinner painter draws on the same
        // canvas.
        pen.Shape(star, color);
    }

    /// <summary>A soft white glint without outline, for shine on backgrounds.</summary>
    public static void Twinkle(SKCanvas canvas, float cx, float cy, float r, byte alpha = 220)
    {
        // Takes a bare canvas because no outline width is needed; the star is a flat white fill.
        using var star = Shapes.Star(cx, cy, r, r * 0.25f, 4, 0.1f);
        using var paint = Painter.Fill(Palette.White.WithAlpha(alpha));
        canvas.DrawPath(star, paint);
    }

    /// <summary>A two-handled cooking pot; its top edge lies at <paramref name="top"/>.</summary>
    public static void Pot(Painter p, float cx, float top, float width, SKColor color)
    {
        // Half the body's width, and the unit for all other measures. A pot of width 200 spans 240
        // with its handles, and its body is 105 deep.
        var w = width / 2f;
        // Both handles come before the body, which then hides their inner ends.
        p.RoundRect(new SKRect(cx - w - (w * 0.2f), top + (w * 0.12f), cx - w + (w * 0.1f), top + (w * 0.34f)), w * 0.1f, Palette.Darken(color, 0.15f));
        p.RoundRect(new SKRect(cx + w - (w * 0.1f), top + (w * 0.12f), cx + w + (w * 0.2f), top + (w * 0.34f)), w * 0.1f, Palette.Darken(color, 0.15f));
        using var body = new SKPath();
        body.MoveTo(cx - w, top);
        body.LineTo(cx + w, top);
        body.CubicTo(cx + w, top + (w * 0.9f), cx + (w * 0.85f), top + (w * 1.05f), cx, top + (w * 1.05f));
        body.CubicTo(cx - (w * 0.85f), top + (w * 1.05f), cx - w, top + (w * 0.9f), cx - w, top);
        body.Close();
        p.Shape(body, color);
        p.Gloss(cx - (w * 0.55f), top + (w * 0.35f), w * 0.14f, w * 0.08f, -60f);
        // The rim comes last to cover the body's straight top edge. It reaches w * 0.1 above and
        // below top, so the pot starts slightly higher than top.
        p.RoundRect(new SKRect(cx - w - (w * 0.06f), top - (w * 0.1f), cx + w + (w * 0.06f), top + (w * 0.1f)), w * 0.1f, Palette.Lighten(color, 0.15f));
    }

    public static void Book(Painter p, SKRect r, SKColor cover)
    {
        // The pages go down first and the cover on top, shifted up and left. For a 100 by 140 book
        // this leaves a cream strip 8 wide at the right and 8.4 high at the bottom.
        p.RoundRect(new SKRect(r.Left + (r.Width * 0.06f), r.Top + (r.Height * 0.06f), r.Right, r.Bottom), r.Width * 0.08f, Palette.Cream);
        p.RoundRect(new SKRect(r.Left, r.Top, r.Right - (r.Width * 0.08f), r.Bottom - (r.Height * 0.06f)), r.Width * 0.08f, cover);
        using var spine = Shapes.Curve(Shapes.P(r.Left + (r.Width * 0.16f), r.Top + (r.Height * 0.08f)), Shapes.P(r.Left + (r.Width * 0.16f), r.Bottom - (r.Height * 0.14f)));
        p.StrokePath(spine, Palette.Darken(cover, 0.25f), r.Width * 0.05f);
        Heart(p, r.MidX + (r.Width * 0.02f), r.MidY - (r.Height * 0.04f), r.Width * 0.36f, Palette.Lighten(cover, 0.55f));
    }

    /// <summary>The green leaf crown on top of a tomato or a strawberry.</summary>
    public static void Calyx(Painter p, float cx, float cy, float r, int leaves, SKColor color)
    {
        for (var i = 0; i < leaves; i++)
        {
            // The half-step offset puts a gap, not a leaf, at the very top: five leaves point to
            // -54, 18, 90, 162 and 234 degrees, where 90 is straight down.
            var a = ((i * 360f / leaves) - 90f + (180f / leaves)) * MathF.PI / 180f;
            // The vertical reach is squashed to 0.55, so the crown looks tilted towards the
            // viewer.
            var tip = new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a) * 0.55f));
            using var leaf = Shapes.Leaf(new SKPoint(cx, cy), tip, r * 0.28f);
            p.Shape(leaf, color);
        }

        // Drawn last to cover the point where the leaves meet.
        p.Circle(cx, cy, r * 0.16f, Palette.DeepLeaf);
    }

    /// <summary>Steam curls rising from (cx, y).</summary>
    public static void Steam(Painter p, float cx, float y, float height, int curls)
    {
        for (var i = 0; i < curls; i++)
        {
            // Spreads the curls evenly about cx: with height 100, three curls stand at -35, 0 and
            // +35, and two at -17.5 and +17.5.
            var x = cx + ((i - ((curls - 1) / 2f)) * height * 0.35f);
            using var curl = Shapes.Curve(
                Shapes.P(x, y),
                Shapes.P(x - (height * 0.12f), y - (height * 0.3f)),
                Shapes.P(x + (height * 0.12f), y - (height * 0.6f)),
                Shapes.P(x, y - height));
            // A stroke 4 units wider goes underneath, leaving a faint grey edge of 2 on either
            // side that keeps white steam visible on pale backgrounds.
            p.StrokePath(curl, Palette.Stone.WithAlpha(150), (height * 0.1f) + 4f);
            p.StrokePath(curl, Palette.White, height * 0.1f);
        }
    }
}
