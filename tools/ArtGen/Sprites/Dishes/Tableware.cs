/*
 * Draws the serving pieces straight onto the caller's Painter, sized from a width or rectangle so
 * that proportions hold at any scale. Each piece is painted back to front, and whatever the caller
 * paints afterwards lands on top of it. Glass also returns the area of its drink, which lets the
 * caller place things such as Bubbles or a Straw against the liquid.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites.Dishes;

/// <summary>The plates, bowls, glasses and cups the dishes are served in, one look for all.</summary>
internal static class Tableware
{
    public static readonly SKColor China = new(0xFB, 0xFA, 0xF6);
    public static readonly SKColor Rim = new(0x9E, 0xC9, 0xE8);

    /// <summary>A round plate seen from above at a slant, centred on (cx, cy).</summary>
    public static void Plate(Painter p, float cx, float cy, float width)
    {
        // Half the width, the unit for the other measures: a width of 200 gives w = 100 and a
        // plate 200 wide and 72 high.
        var w = width / 2f;
        p.Oval(new SKRect(cx - w, cy - (w * 0.36f), cx + w, cy + (w * 0.36f)), China);
        using var rim = Shapes.Ellipse(new SKRect(cx - (w * 0.78f), cy - (w * 0.26f), cx + (w * 0.78f), cy + (w * 0.26f)));
        p.StrokePath(rim, Rim, 4);
    }

    /// <summary>A bowl whose open top spans <paramref name="width"/> at <paramref name="top"/>; the soup colour fills the opening.</summary>
    public static void Bowl(Painter p, float cx, float top, float width, SKColor body, SKColor soup)
    {
        var w = width / 2f;
        // The foot goes first so the body hides its upper part. At width 200 it runs from top + 78
        // to top + 95, and the body ends at top + 85.
        p.RoundRect(new SKRect(cx - (w * 0.4f), top + (w * 0.78f), cx + (w * 0.4f), top + (w * 0.95f)), 8, Palette.Darken(body, 0.1f));
        using var bowl = Shapes.Bowl(new SKRect(cx - w, top, cx + w, top + (w * 0.85f)));
        p.Shape(bowl, body);
        p.Oval(new SKRect(cx - w, top - (w * 0.2f), cx + w, top + (w * 0.2f)), Palette.Darken(body, 0.05f));
        // Narrower and flatter than the opening painted just before, which leaves a ring of the
        // bowl's own colour as the rim.
        using var soupPath = Shapes.Ellipse(new SKRect(cx - (w * 0.88f), top - (w * 0.14f), cx + (w * 0.88f), top + (w * 0.16f)));
        p.Flat(soupPath, Painter.Shaded(soupPath.Bounds, soup));
        p.Gloss(cx - (w * 0.6f), top + (w * 0.35f), w * 0.1f, w * 0.05f, -50);
    }

    /// <summary>A tall glass; the drink fills it up to <paramref name="level"/> (0 to 1).</summary>
    public static SKRect Glass(Painter p, SKRect r, SKColor drink, float level)
    {
        using var glass = new SKPath();
        glass.MoveTo(r.Left, r.Top);
        glass.LineTo(r.Right, r.Top);
        glass.LineTo(r.Right - (r.Width * 0.1f), r.Bottom - 12);
        glass.QuadTo(r.Right - (r.Width * 0.1f), r.Bottom, r.Right - (r.Width * 0.1f) - 12, r.Bottom);
        glass.LineTo(r.Left + (r.Width * 0.1f) + 12, r.Bottom);
        glass.QuadTo(r.Left + (r.Width * 0.1f), r.Bottom, r.Left + (r.Width * 0.1f), r.Bottom - 12);
        glass.Close();
        p.Flat(glass, new SKColor(0xE8, 0xF6, 0xFF, 0xD0));
        // The drink is a plain rectangle wider than the glass, and this clip cuts it to the
        // tapered sides and rounded base.
        p.Canvas.Save();
        p.Canvas.ClipPath(glass, SKClipOperation.Intersect, true);
        // With a top of 20, a bottom of 220 and a level of 0.75, the surface lies at y = 70. The
        // level is not clamped here.
        var surface = r.Bottom - (r.Height * level);
        using var drinkPath = Shapes.Rect(new SKRect(r.Left - 10, surface, r.Right + 10, r.Bottom + 10), 0);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, surface), new SKPoint(0, r.Bottom), [Palette.Lighten(drink, 0.25f), drink], SKShaderTileMode.Clamp);
        p.Flat(drinkPath, shader);
        p.Canvas.Restore();
        // Stroked only after Restore, since the clip would cut off the outer half of the line.
        p.StrokePath(glass, Palette.Outline, p.OutlineWidth);
        p.Gloss(r.Left + (r.Width * 0.22f), r.MidY, r.Width * 0.05f, r.Height * 0.22f, 0, 150);
        // A bounding box at the full rim width; the glass itself is a tenth of that width narrower
        // on each side at the bottom.
        return new SKRect(r.Left, surface, r.Right, r.Bottom);
    }

    public static void Bubbles(Painter p, params (float X, float Y, float R)[] bubbles)
    {
        foreach (var (x, y, r) in bubbles)
        {
            using var ring = new SKPath();
            ring.AddCircle(x, y, r);
            p.StrokePath(ring, Palette.White.WithAlpha(230), 4);
        }
    }

    public static void Straw(Painter p, SKPoint from, SKPoint to, SKColor color)
    {
        using var straw = Shapes.Curve(from, to);
        p.Line(straw, color, 10);
    }
}
