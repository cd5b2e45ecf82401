/*
 * Draws three round scenes on one shared backdrop. All passes each scene's method to Frame, whose
 * callback paints a pale disc and a dotted ring and then runs the scene with the same Painter. The
 * scenes share one coordinate square centred on (128, 128), so a position means the same place in
 * each. Later drawing covers earlier drawing, so the order of calls inside a scene is its depth
 * order, back to front.
 */
using ArtGen.Drawing;
using ArtGen.Sprites.Dishes;
using ArtGen.Sprites.Foods;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The three cooking frames, shown one after another: chopping, simmering, and the fluffy
/// finish where the dish is presented.
/// </summary>
internal static class CookAnimationSprites
{
    private const string Folder = "Image/UI/CookAnimation/";

    public static IEnumerable<Sprite> All()
    {
        yield return Frame("velto_kizami", "chop", Palette.Lighten(Palette.Leaf, 0.55f), DrawChop);
        yield return Frame("velto_nikomi", "simmer", Palette.Lighten(Palette.Orange, 0.55f), DrawSimmer);
        yield return Frame("velto_fuwa", "fluffy", Palette.Lighten(Palette.Pink, 0.5f), DrawFluffy);
    }

    private static Sprite Frame(string name, string note, SKColor disc, Action<Painter> scene) =>
        Sprite.Icon(Folder + name, note, c =>
        {
            var p = new Painter(c, 4f);
            // Radius 118 spans 10 to 246 on both axes, so a 10-unit margin stays clear around the
            // disc.
            p.Circle(128, 128, 118, disc, outlined: false);
            using var ring = new SKPath();
            ring.AddCircle(128, 128, 110);
            // The round caps add half the stroke width, 3 units, to each end of a 2-unit dash.
            // Each mark is therefore 8 long and 6 wide, with 8 left of the 14-unit gap.
            using var dash = SKPathEffect.CreateDash([2f, 14f], 0f);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round, Color = Palette.White, PathEffect = dash };
            c.DrawPath(ring, paint);
            // The scene runs last so that its figures cover the ring where they overlap.
            scene(p);
        }, 512);

    private static void DrawChop(Painter p)
    {
        Velto.Draw(p, 104, 134, 96, VeltoPose.Chop, Eyes.Round, Mouth.Open, shadow: false);
        Knife(p, 168, 118);
        // Coming after the character and the knife, the board hides whatever they have below y =
        // 176 within its width.
        p.RoundRect(new SKRect(40, 176, 216, 222), 14, Palette.Wood);
        foreach (var x in new[] { 150f, 176f, 198f })
        {
            // Each slice runs from y 168 to 184, so it straddles the board's top edge at 176 and
            // seems to lie on it.
            p.Oval(new SKRect(x - 13, 168, x + 13, 184), Palette.Orange);
            p.Dot(x, 176, 4, Palette.Lighten(Palette.Orange, 0.45f));
        }

        using var left = Shapes.Leaf(Shapes.P(204, 196), Shapes.P(226, 176), 7);
        p.Shape(left, Palette.Leaf);
        p.Strokes(Palette.Outline, 4, (Shapes.P(206, 100), Shapes.P(222, 92)), (Shapes.P(210, 122), Shapes.P(230, 120)));
    }

    private static void Knife(Painter p, float x, float y)
    {
        // The turn is about (x, y), where blade and handle meet, and negative degrees raise the
        // blade's end. For (168, 118), the point 46 units along the blade lands near (208, 95).
        // Restore ends the tilt; without it the board and slices drawn next would lean too.
        p.Canvas.Save();
        p.Canvas.RotateDegrees(-30, x, y);
        using var blade = new SKPath();
        blade.MoveTo(x, y - 10);
        blade.LineTo(x + 46, y - 10);
        blade.QuadTo(x + 58, y + 6, x + 40, y + 10);
        blade.LineTo(x, y + 10);
        blade.Close();
        p.Shape(blade, new SKColor(0xE8, 0xEE, 0xF2));
        // The handle reaches 2 units past x, over the blade's square end, so no gap shows at the
        // joint.
        p.RoundRect(new SKRect(x - 30, y - 7, x + 2, y + 7), 6, Palette.Cocoa);
        p.Canvas.Restore();
    }

    private static void DrawSimmer(Painter p)
    {
        Props.Steam(p, 150, 110, 48, 3);
        Velto.Draw(p, 78, 124, 82, VeltoPose.Stir, Eyes.Happy, Mouth.Smile, shadow: false);
        // The ladle comes before the pot, so the part the pot overlaps is hidden and it seems to
        // stand inside.
        using var ladle = Shapes.Curve(Shapes.P(112, 96), Shapes.P(150, 140));
        p.Line(ladle, Palette.Wood, 6);
        Props.Pot(p, 160, 132, 120, Palette.Tomato);
        using var soup = Shapes.Ellipse(new SKRect(110, 126, 210, 140));
        p.Flat(soup, Palette.Orange);
        foreach (var (x, y, r) in new[] { (136f, 122f, 7f), (178f, 118f, 9f), (158f, 112f, 5f) })
        {
            p.Circle(x, y, r, Palette.Lighten(Palette.Orange, 0.4f));
        }

        // The flames sit 22 units apart around x = 160, the same x the pot is given; move them
        // together.
        foreach (var x in new[] { 138f, 160f, 182f })
        {
            using var flame = Shapes.Drop(x, 226, 9);
            p.Shape(flame, Palette.Orange);
            using var core = Shapes.Drop(x, 228, 4);
            p.Flat(core, Palette.GoldLight);
        }
    }

    /// <summary>
    /// Needs a DishArt drawing under the key "pancake"; a null result throws rather than leaving
    /// the frame without its dish.
    /// </summary>
    private static void DrawFluffy(Painter p)
    {
        Backdrop.Rays(p.Canvas, 128, 120, 130, 12, Palette.White.WithAlpha(90));
        Velto.Draw(p, 128, 168, 96, VeltoPose.Cheer, Eyes.Happy, Mouth.Open, shadow: false);
        // Held high: the fluffy pancakes, fresh from the pan.
        var pancake = DishArt.For("pancake") ?? throw new InvalidOperationException("the pancake drawing is missing");
        FoodArt.DrawAt(p, pancake.Draw, 128, 64, 120);
        Props.Steam(p, 128, 36, 30, 3);
        // A second painter on the same canvas gives the small ornaments a width of 3 instead of
        // the frame's 4.
        var fine = new Painter(p.Canvas, 3f);
        Props.Sparkle(fine, 50, 70, 16, Palette.Butter);
        Props.Sparkle(fine, 206, 84, 12, Palette.Pink);
        Props.Sparkle(fine, 212, 180, 14, Palette.Sky);
        Props.Heart(fine, 50, 176, 26, Palette.Pink);
    }
}
