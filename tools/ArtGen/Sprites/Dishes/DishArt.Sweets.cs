/*
 * Paints sweets and a cup of tea, one method per picture, on the Painter each is given. Shapes are
 * stacked back to front: plate or glass, body, then topping and sparkle, so a call moved earlier
 * may end up hidden. Closed outlines built from curves finish on their starting point, which keeps
 * the joint smooth. Besides its coordinate square, the code shares only the fixed colours declared
 * at the top.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites.Dishes;

internal static partial class DishArt
{
    private static readonly SKColor Custard = new(0xFF, 0xE2, 0x8A);
    private static readonly SKColor Caramel = new(0xB0, 0x62, 0x2C);
    /// <summary>
    /// Used for the pancakes, the tart shell and the pizza base, so a change here shows in all
    /// three.
    /// </summary>
    private static readonly SKColor Crust = new(0xE8, 0xB0, 0x6A);
    /// <summary>
    /// Within this class the bare name Cream means this colour; the palette's own needs the Palette
    /// prefix.
    /// </summary>
    private static readonly SKColor Cream = new(0xFF, 0xFB, 0xF2);

    private static void Pudding(Painter p)
    {
        Tableware.Plate(p, 128, 200, 220);
        using var body = new SKPath();
        body.MoveTo(84, 78);
        body.LineTo(172, 78);
        body.CubicTo(186, 120, 196, 170, 198, 188);
        body.QuadTo(128, 212, 58, 188);
        body.CubicTo(60, 170, 70, 120, 84, 78);
        body.Close();
        p.Shape(body, Custard);
        using var top = new SKPath();
        // The caramel starts 2 units wider on each side than the body's top, 82 to 174 against 84
        // to 172, so no custard shows at the corners. The four cubics then run right to left and
        // form the drips.
        top.MoveTo(82, 84);
        top.QuadTo(128, 64, 174, 84);
        top.CubicTo(178, 100, 168, 110, 160, 102);
        top.CubicTo(150, 120, 138, 108, 130, 104);
        top.CubicTo(116, 124, 104, 108, 98, 104);
        top.CubicTo(86, 114, 78, 100, 82, 84);
        top.Close();
        p.Shape(top, Caramel);
        p.Gloss(92, 140, 8, 22, 0);
        Props.Sparkle(p, 200, 80, 14, Palette.White);
    }

    private static void Tea(Painter p)
    {
        Tableware.Plate(p, 128, 206, 200);
        using var handle = new SKPath();
        handle.AddCircle(192, 146, 22);
        // The 18-unit dark stroke under the 8-unit china one leaves 5 units of outline on both
        // sides. The cup comes afterwards and covers the part of the ring that falls inside it.
        p.StrokePath(handle, Palette.Outline, 18);
        p.StrokePath(handle, Tableware.China, 8);
        using var cup = Shapes.Bowl(new SKRect(60, 110, 196, 214));
        p.Shape(cup, Tableware.China);
        using var stripe = Shapes.Curve(P(66, 150), P(128, 164), P(190, 150));
        p.StrokePath(stripe, Palette.Leaf, 6);
        // Centred on y = 110, the top of the cup's rectangle, so the tea covers the cup's upper
        // edge.
        p.Oval(new SKRect(60, 96, 196, 124), new SKColor(0xE0, 0xA0, 0x40));
        using var leaf = Shapes.Leaf(P(120, 110), P(160, 96), 12);
        p.Shape(leaf, Palette.Leaf);
        Props.Steam(p, 128, 84, 50, 2);
    }

    private static void Pancake(Painter p)
    {
        Tableware.Plate(p, 128, 200, 230);
        for (var i = 0; i < 3; i++)
        {
            // Centres go 180, 150, 120, bottom first. Each pancake is 52 tall but only 30 above
            // the last, so it overlaps the one below by 22.
            var y = 180 - (i * 30);
            p.Oval(new SKRect(50, y - 26, 206, y + 26), Crust);
            // The pale face shares the pancake's top edge but stops 14 units above its bottom,
            // leaving a browned side.
            using var top = Shapes.Ellipse(new SKRect(56, y - 26, 200, y + 12));
            p.Flat(top, Palette.Lighten(Crust, 0.35f));
        }

        using var honey = new SKPath();
        honey.MoveTo(70, 118);
        honey.QuadTo(128, 96, 186, 118);
        honey.CubicTo(190, 150, 176, 154, 172, 130);
        honey.CubicTo(160, 150, 140, 140, 132, 130);
        honey.CubicTo(120, 168, 102, 160, 100, 132);
        honey.CubicTo(90, 140, 70, 140, 70, 118);
        honey.Close();
        p.Shape(honey, Palette.Gold);
        p.RoundRect(new SKRect(110, 86, 146, 110), 8, new SKColor(0xFF, 0xF3, 0xB0));
    }

    private static void BerryTart(Painter p)
    {
        using var crust = Shapes.Blob(128, 150, 104, 62, 14, 0.04f);
        p.Shape(crust, Crust);
        p.Oval(new SKRect(40, 100, 216, 170), Cream);
        var colors = new[] { new SKColor(0x8E, 0x7C, 0xF0), new SKColor(0x6C, 0xC8, 0xE8), new SKColor(0xF0, 0x7C, 0xC4), new SKColor(0x9C, 0xE0, 0x8A) };
        var i = 0;
        foreach (var (x, y) in new[] { (78f, 134f), (108f, 120f), (140f, 118f), (172f, 130f), (96f, 148f), (128f, 142f), (160f, 150f), (124f, 100f) })
        {
            // The remainder makes the four colours repeat: the fifth berry, with i at 4, takes the
            // first colour again. Eight berries use each colour twice.
            p.Circle(x, y, 17, colors[i++ % colors.Length]);
            p.Gloss(x - 5, y - 6, 5, 3);
        }

        using var leaf = Shapes.Leaf(P(124, 96), P(150, 70), 10);
        p.Shape(leaf, Palette.Leaf);
    }

    private static void Shortcake(Painter p)
    {
        Tableware.Plate(p, 128, 204, 220);
        using var side = Shapes.RoundPolygon([P(46, 130), P(190, 100), P(212, 196), P(52, 204)], 10);
        p.Shape(side, Cream);
        using var layer = Shapes.Curve(P(50, 166), P(206, 150));
        p.Line(layer, new SKColor(0xFF, 0x8A, 0x9A), 12);
        using var sponge = Shapes.Curve(P(50, 186), P(208, 176));
        p.StrokePath(sponge, Palette.Butter, 10);
        // The top face shares the side's upper edge, (46, 130) to (190, 100), and is drawn after
        // it to cover that seam.
        using var top = Shapes.RoundPolygon([P(46, 130), P(190, 100), P(214, 110), P(72, 144)], 10);
        p.Shape(top, Cream);
        FoodHat(p, "strawberry", 150, 86, 80);
    }

    private static void Parfait(Painter p)
    {
        var inside = Tableware.Glass(p, new SKRect(70, 96, 186, 222), Palette.Lighten(Palette.Leaf, 0.35f), 0.92f);
        // The band's height follows the glass's returned top, but its x range is fixed, 10 units
        // in from each side of the rectangle passed to Glass.
        using var band = Shapes.Rect(new SKRect(80, inside.Top + 40, 176, inside.Top + 62), 0);
        p.Flat(band, Cream.WithAlpha(230));
        p.RoundRect(new SKRect(116, 222, 140, 236), 6, Tableware.China);
        foreach (var (x, y) in new[] { (92f, 92f), (164f, 92f) })
        {
            p.Circle(x, y, 22, new SKColor(0xB4, 0xE0, 0x7A));
        }

        // Drawn after the two fruits, the cream overlaps their inner sides and seems to sit in
        // front.
        using var cream = Shapes.Blob(128, 82, 40, 30, 6, 0.1f);
        p.Shape(cream, Cream);
        using var crown = Shapes.RoundPolygon([P(104, 64), P(104, 28), P(118, 44), P(128, 20), P(138, 44), P(152, 28), P(152, 64)], 5);
        p.Shape(crown, Palette.Gold);
    }

    private static void AuroraJelly(Painter p)
    {
        Tableware.Plate(p, 128, 200, 220);
        using var jelly = new SKPath();
        jelly.MoveTo(58, 194);
        jelly.CubicTo(50, 120, 80, 64, 128, 64);
        jelly.CubicTo(176, 64, 206, 120, 198, 194);
        jelly.QuadTo(128, 210, 58, 194);
        jelly.Close();
        // With no positions given, the four colours are spaced evenly, at y of about 64, 109, 155
        // and 200. The jelly's lower edge dips to 202, where Clamp simply holds the last colour.
        using var shader = SKShader.CreateLinearGradient(P(0, 64), P(0, 200), [new SKColor(0xF0, 0x9C, 0xD8), new SKColor(0xB8, 0x9C, 0xF6), new SKColor(0x8C, 0xD8, 0xF0), new SKColor(0xA8, 0xEC, 0xB0)], SKShaderTileMode.Clamp);
        p.Flat(jelly, shader);
        // The outline is stroked after the gradient so that the fill doesn't cover its inner half,
        // and it takes the painter's own width to match the other shapes.
        p.StrokePath(jelly, Palette.Outline, p.OutlineWidth);
        p.Gloss(94, 108, 10, 22, 10, 200);
        Props.Sparkle(p, 170, 100, 14, Palette.White);
        Props.Sparkle(p, 148, 160, 9, Palette.White);
    }
}
