/*
 * Paints meals and drinks, one method per picture, on the Painter each is given. The methods keep
 * no state between calls; they share only fixed colours and one coordinate square centred near
 * (128, 128). Depth comes purely from call order: a dish or vessel is followed by the food in it
 * and then the garnish, so reordering calls changes what is hidden. Pieces that need a tilt are
 * drawn between a canvas Save and Restore, which keeps the turn from reaching the next piece.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites.Dishes;

internal static partial class DishArt
{
    private static readonly SKColor Rice = new(0xFF, 0xFD, 0xF6);
    /// <summary>
    /// Fondue and Pizza both use this colour, so changing it alters both pictures.
    /// </summary>
    private static readonly SKColor Cheese = new(0xFF, 0xD8, 0x6A);

    private static void Stew(Painter p)
    {
        // Steam goes first so that the bowl covers its lower part wherever the two overlap.
        Props.Steam(p, 128, 90, 50, 3);
        Tableware.Bowl(p, 128, 126, 200, Tableware.China, new SKColor(0xE8, 0x56, 0x44));
        foreach (var (x, y) in new[] { (92f, 122f), (140f, 118f), (168f, 128f) })
        {
            p.RoundRect(new SKRect(x - 16, y - 12, x + 16, y + 12), 8, new SKColor(0xF2, 0xCC, 0x80));
        }

        using var parsley = Shapes.Leaf(P(116, 130), P(128, 112), 6);
        p.Shape(parsley, Palette.Leaf);
    }

    private static void Soda(Painter p)
    {
        var inside = Tableware.Glass(p, new SKRect(72, 70, 184, 224), new SKColor(0xC8, 0xF0, 0x7A), 0.78f);
        // The bubbles hang from the top of the rectangle Glass returns, 30 to 100 units down, so
        // they follow a change of height. Their x values are fixed and must be moved by hand if
        // the glass shifts sideways.
        Tableware.Bubbles(p, (104, inside.Top + 40, 8), (140, inside.Top + 76, 6), (120, inside.Top + 100, 10), (158, inside.Top + 30, 5));
        Tableware.Straw(p, P(150, 120), P(176, 36), Palette.Pink);
        using var lemon = new SKPath();
        // Skia measures angles clockwise from the right, so 90 plus a sweep of 180 runs from the
        // bottom through the left to the top. Close then adds the straight cut at x = 82, which
        // makes a half slice.
        lemon.AddArc(new SKRect(52, 54, 112, 114), 90, 180);
        lemon.Close();
        p.Shape(lemon, Palette.Butter);
        FoodHat(p, "lemon_jelly", 160, 196, 64);
    }

    private static void Soup(Painter p)
    {
        Props.Steam(p, 128, 96, 44, 2);
        Tableware.Bowl(p, 128, 128, 210, new SKColor(0xFF, 0xE8, 0xC8), new SKColor(0xF6, 0xD9, 0x90));
        using var kelp = Shapes.Curve(P(76, 124), P(96, 114), P(112, 130), P(130, 118));
        p.Line(kelp, Palette.DeepLeaf, 10);
        FoodHat(p, "shrimp", 162, 120, 66);
    }

    private static void StirFry(Painter p)
    {
        Tableware.Plate(p, 128, 176, 232);
        var red = new SKColor(0xF2, 0x5C, 0x54);
        foreach (var (x, y, a) in new[] { (84f, 164f, -20f), (130f, 150f, 10f), (172f, 170f, 30f), (112f, 186f, -40f), (152f, 194f, 60f) })
        {
            p.Canvas.Save();
            // Turning about the piece's own centre leaves (x, y) as its position and changes only
            // its lean. The two highlights are drawn before Restore so that they lean with it.
            p.Canvas.RotateDegrees(a, x, y);
            using var piece = Shapes.Curve(P(x - 20, y), P(x, y - 12), P(x + 20, y));
            p.Line(piece, red, 16);
            p.Dot(x - 6, y - 3, 3, Palette.Lighten(red, 0.5f));
            p.Dot(x + 7, y - 3, 3, Palette.Lighten(red, 0.5f));
            p.Canvas.Restore();
        }

        foreach (var (x, y) in new[] { (100f, 146f), (162f, 150f), (130f, 200f) })
        {
            p.RoundRect(new SKRect(x - 9, y - 6, x + 9, y + 6), 3, Palette.Leaf);
        }

        FoodHat(p, "chili", 196, 118, 92);
        Props.Steam(p, 112, 126, 56, 2);
    }

    private static void StuffedPepper(Painter p)
    {
        Tableware.Plate(p, 128, 180, 232);
        foreach (var x in new[] { 88f, 168f })
        {
            using var half = Shapes.Blob(x, 164, 44, 30, 3, 0.05f);
            p.Shape(half, new SKColor(0x52, 0xB0, 0x48));
            // The filling is smaller than the pepper and centred 6 units higher, so more green
            // shows below it than above.
            using var filling = Shapes.Blob(x, 158, 32, 19, 5, 0.08f);
            p.Shape(filling, new SKColor(0xF2, 0xCC, 0x80));
            p.Dot(x - 8, 154, 6, Palette.Lighten(Palette.Tomato, 0.3f));
        }
    }

    private static void Curry(Painter p)
    {
        Tableware.Plate(p, 128, 170, 236);
        using var rice = Shapes.Blob(94, 150, 60, 38, 7, 0.06f);
        p.Shape(rice, Rice);
        using var curry = new SKPath();
        // The last curve ends at the starting point, so Close adds no extra edge. Drawn after the
        // rice, the sauce laps over the mound's right side.
        curry.MoveTo(120, 124);
        curry.CubicTo(170, 104, 222, 130, 216, 166);
        curry.CubicTo(208, 200, 140, 206, 112, 184);
        curry.CubicTo(130, 170, 136, 140, 120, 124);
        curry.Close();
        p.Shape(curry, new SKColor(0xD8, 0x8A, 0x2C));
        foreach (var (x, y) in new[] { (160f, 150f), (186f, 172f), (142f, 178f) })
        {
            // Only the piece at x = 186 passes the test and turns orange; those at 160 and 142
            // stay tan.
            p.RoundRect(new SKRect(x - 11, y - 9, x + 11, y + 9), 5, x > 170 ? Palette.Orange : new SKColor(0xF2, 0xCC, 0x80));
        }

        using var bolt = Shapes.RoundPolygon([P(106, 70), P(84, 112), P(102, 112), P(92, 146), P(124, 98), P(106, 98), P(120, 70)], 4);
        p.Shape(bolt, Palette.Butter);
    }

    private static void ScallopButter(Painter p)
    {
        // The scallop picture serves as the base here, so it must come before the two ovals and
        // the butter laid on it.
        FoodHat(p, "scallop", 128, 150, 230);
        p.Oval(new SKRect(76, 108, 180, 168), new SKColor(0xFF, 0xF1, 0xD8));
        p.Oval(new SKRect(98, 116, 158, 152), new SKColor(0xFF, 0xE6, 0xC4));
        p.RoundRect(new SKRect(136, 98, 170, 122), 6, Palette.GoldLight);
        Props.Steam(p, 128, 96, 46, 2);
    }

    private static void InkPasta(Painter p)
    {
        Tableware.Plate(p, 128, 180, 236);
        using var mound = Shapes.Blob(128, 160, 80, 44, 8, 0.05f);
        p.Shape(mound, new SKColor(0x3A, 0x34, 0x4A));
        using var swirl = new SKPath();
        for (var i = 0; i < 3; i++)
        {
            // Each pass trims 14 units from both sides and 6 from top and bottom, so the ovals
            // stay centred on the mound at (128, 160). They measure 116 by 48, 88 by 36 and 60 by
            // 24. A fifth pass would have no height.
            swirl.AddOval(new SKRect(70 + (i * 14), 136 + (i * 6), 186 - (i * 14), 184 - (i * 6)));
        }

        p.StrokePath(swirl, new SKColor(0x5C, 0x54, 0x72), 5);
        foreach (var (x, y) in new[] { (104f, 150f), (152f, 156f) })
        {
            using var ring = new SKPath();
            ring.AddOval(new SKRect(x - 16, y - 10, x + 16, y + 10));
            // The wide dark stroke must come first: the 7-unit cream stroke on the same path then
            // leaves 3.5 units of outline along both edges of the ring.
            p.StrokePath(ring, Palette.Outline, 14);
            p.StrokePath(ring, Palette.Cream, 7);
        }

        using var basil = Shapes.Leaf(P(128, 132), P(146, 110), 10);
        p.Shape(basil, Palette.Leaf);
    }

    private static void TunaSteak(Painter p)
    {
        Tableware.Plate(p, 128, 176, 236);
        // Seared slices fanned out: a browned rim round a rosy middle.
        foreach (var (x, tilt) in new[] { (80f, -24f), (110f, -8f), (140f, 8f), (170f, 24f) })
        {
            p.Canvas.Save();
            // The pivot lies 4 units below the slice's bottom edge, so the lower ends stay close
            // while the tops spread. At 24 degrees the top centre, 80 units above the pivot, moves
            // about 33 to the right.
            p.Canvas.RotateDegrees(tilt, x, 190);
            p.RoundRect(new SKRect(x - 20, 110, x + 20, 186), 16, new SKColor(0x8A, 0x52, 0x38));
            // An inset of 8 units on all four sides leaves the browned rim showing.
            using var middle = Shapes.Rect(new SKRect(x - 12, 118, x + 12, 178), 10);
            p.Flat(middle, Painter.Shaded(middle.Bounds, new SKColor(0xF0, 0x7A, 0x7A)));
            p.Canvas.Restore();
        }

        using var sauce = Shapes.Curve(P(62, 196), P(128, 210), P(196, 194));
        p.StrokePath(sauce, new SKColor(0x8A, 0x52, 0x38), 6);
        using var herb = Shapes.Leaf(P(186, 182), P(212, 160), 9);
        p.Shape(herb, Palette.Leaf);
        using var bolt = Shapes.RoundPolygon([P(206, 60), P(184, 100), P(200, 100), P(190, 132), P(222, 88), P(206, 88), P(218, 60)], 4);
        p.Shape(bolt, Palette.Butter);
    }

    private static void Fondue(Painter p)
    {
        Props.Pot(p, 128, 130, 170, new SKColor(0xE0, 0x7A, 0x3C));
        // Centred on (128, 130), the same point the pot is given, so the two must move together.
        using var cheese = Shapes.Ellipse(new SKRect(52, 120, 204, 140));
        p.Flat(cheese, Cheese);
        using var fork = Shapes.Curve(P(150, 128), P(200, 40));
        p.Line(fork, Palette.Stone, 6);
        // The morsel is drawn after the fork and covers its upper end at (200, 40), which makes it
        // look speared.
        p.RoundRect(new SKRect(176, 34, 216, 70), 10, Palette.Lighten(Palette.Wood, 0.3f));
        using var drip = Shapes.Drop(184, 82, 9);
        p.Shape(drip, Cheese);
        FoodHat(p, "cheese", 70, 70, 70);
    }

    private static void Salsa(Painter p)
    {
        Tableware.Bowl(p, 128, 132, 190, new SKColor(0xFF, 0xCC, 0x6A), new SKColor(0xE8, 0x48, 0x3C));
        foreach (var (x, y, c) in new[] { (96f, 130f, Palette.Leaf), (130f, 126f, Palette.Lighten(Palette.Tomato, 0.3f)), (158f, 134f, Palette.Leaf), (116f, 138f, Palette.Butter) })
        {
            p.RoundRect(new SKRect(x - 8, y - 6, x + 8, y + 6), 3, c);
        }

        foreach (var (x, a) in new[] { (70f, -70f), (190f, 70f) })
        {
            p.Canvas.Save();
            // The two chips lean outward in opposite directions. For x = 70, the tip at (70, 176)
            // turns 70 degrees to the left about (70, 206) and lands near (42, 196).
            p.Canvas.RotateDegrees(a, x, 206);
            using var chip = Shapes.RoundPolygon([P(x, 176), P(x + 24, 222), P(x - 24, 222)], 8);
            p.Shape(chip, Palette.Butter);
            p.Canvas.Restore();
        }
    }

    private static void Smoothie(Painter p)
    {
        Tableware.Glass(p, new SKRect(74, 76, 182, 226), new SKColor(0x8A, 0xCC, 0x5C), 0.85f);
        Tableware.Straw(p, P(140, 110), P(172, 32), Palette.Butter);
        FoodHat(p, "mint", 96, 86, 64);
    }

    private static void Omelette(Painter p)
    {
        Tableware.Plate(p, 128, 176, 236);
        using var omelette = new SKPath();
        omelette.MoveTo(46, 176);
        // The control points at y = 100 only pull the curve: its peak is (176 + 3 * 100 + 3 * 100
        // + 176) / 8 = 119. The heart and gloss are placed by that real height.
        omelette.CubicTo(50, 100, 206, 100, 210, 176);
        omelette.QuadTo(128, 196, 46, 176);
        omelette.Close();
        p.Shape(omelette, new SKColor(0xFF, 0xC8, 0x3A));
        p.Gloss(96, 132, 20, 8, -10);
        using var heart = Shapes.Heart(140, 148, 40);
        p.Flat(heart, Palette.Tomato);
        using var feather = Shapes.Leaf(P(178, 120), P(220, 60), 14);
        p.Shape(feather, Palette.Orange);
    }

    private static void Gratin(Painter p)
    {
        p.Oval(new SKRect(30, 120, 226, 214), new SKColor(0xF6, 0xF2, 0xEA));
        // The filling leaves 14 units of dish at each side, 4 at the back and 20 at the front, so
        // the front wall looks deeper.
        using var top = Shapes.Ellipse(new SKRect(44, 124, 212, 194));
        p.Flat(top, Painter.Shaded(top.Bounds, new SKColor(0xF6, 0xC8, 0x6A)));
        foreach (var (x, y, r) in new[] { (80f, 150f, 10f), (120f, 170f, 12f), (168f, 150f, 9f), (150f, 178f, 7f), (96f, 176f, 6f) })
        {
            p.Dot(x, y, r, new SKColor(0xC8, 0x7A, 0x3A));
        }

        FoodHat(p, "lobster", 150, 104, 110);
    }

    private static void Pizza(Painter p)
    {
        p.Circle(128, 140, 100, Crust);
        // Radius 82 inside 100 leaves an 18-unit crust, and leaving out the outline avoids a dark
        // line between crust and sauce.
        p.Circle(128, 140, 82, new SKColor(0xE8, 0x56, 0x44), outlined: false);
        using var cheese = Shapes.Blob(128, 140, 76, 74, 9, 0.07f);
        p.Flat(cheese, Cheese);
        using var cuts = new SKPath();
        // Three full diameters 60 degrees apart cut six equal slices.
        foreach (var a in new[] { 0f, 60f, 120f })
        {
            var rad = a * MathF.PI / 180f;
            // Reaching 96 each way from the centre stops the cut 4 units inside the crust's edge.
            // At 60 degrees it runs from about (80, 57) to (176, 223).
            cuts.MoveTo(128 - (96 * MathF.Cos(rad)), 140 - (96 * MathF.Sin(rad)));
            cuts.LineTo(128 + (96 * MathF.Cos(rad)), 140 + (96 * MathF.Sin(rad)));
        }

        p.StrokePath(cuts, Palette.Darken(Crust, 0.2f), 4);
        // The toppings follow the cuts so that the lines pass beneath them.
        FoodHat(p, "shrimp", 96, 116, 52);
        FoodHat(p, "shrimp", 158, 170, 52);
        FoodHat(p, "octopus", 164, 110, 50);
        FoodHat(p, "octopus", 94, 172, 50);
        using var basil = Shapes.Leaf(P(124, 136), P(140, 120), 8);
        p.Shape(basil, Palette.Leaf);
    }
}
