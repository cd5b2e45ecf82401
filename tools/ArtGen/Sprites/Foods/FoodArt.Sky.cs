/*
 * Draws the sky foods as layered vector shapes, chosen by For from the Kinds table and run with
 * the caller's Painter. Shapes laid down first end up behind, so sticks, tails and flames come
 * before the bodies that cover them. Where a body is built from overlapping or subtracted shapes,
 * the geometry is resolved into one path before it is outlined. Bodies filled with a gradient are
 * painted flat first and get their outline as a separate stroke, using the Painter's own width so
 * that it suits both icons and small props.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites.Foods;

internal static partial class FoodArt
{
    private static void CloudCotton(Painter p)
    {
        using var stick = Shapes.Curve(P(128, 160), P(128, 236));
        p.Line(stick, Palette.Wood, 12);
        // The fluff follows the stick so that it hides the stick's upper end, which starts at y
        // 160.
        using var fluff = new SKPath();
        foreach (var (x, y, r) in new[] { (88f, 120f, 44f), (128f, 92f, 52f), (170f, 118f, 44f), (128f, 140f, 48f), (100f, 150f, 34f), (158f, 150f, 34f) })
        {
            fluff.AddCircle(x, y, r);
        }

        // Simplify merges the six overlapping circles into one contour; otherwise the outline
        // would also trace the arcs inside the cloud. It returns null on failure, and the empty
        // path then leaves only the stick, dots and gloss.
        using var cloud = fluff.Simplify() ?? new SKPath();
        p.Shape(cloud, new SKColor(0xFF, 0xF0, 0xF6));
        p.Dot(108, 90, 10, Palette.Lighten(Palette.Pink, 0.5f));
        p.Dot(160, 132, 12, Palette.Lighten(Palette.Sky, 0.45f));
        p.Gloss(104, 80, 16, 8);
    }

    private static void StarLemon(Painter p)
    {
        // The trail is painted first, so the lemon covers its end at (110, 150).
        using var tail = Shapes.Curve(P(40, 210), P(86, 176), P(110, 150));
        p.StrokePath(tail, Palette.GoldLight, 22);
        using var lemon = new SKPath();
        lemon.MoveTo(70, 140);
        lemon.CubicTo(80, 72, 190, 60, 206, 118);
        lemon.CubicTo(214, 130, 220, 128, 222, 126);
        lemon.CubicTo(214, 196, 104, 214, 78, 160);
        lemon.CubicTo(70, 156, 62, 150, 70, 140);
        lemon.Close();
        p.Shape(lemon, Palette.Butter);
        p.Gloss(112, 100, 20, 10, -20);
        using var star = Shapes.Star(152, 142, 26, 12, 5, 0.2f);
        p.Shape(star, Palette.White);
        using var leaf = Shapes.Leaf(P(196, 96), P(226, 70), 10);
        p.Shape(leaf, Palette.Leaf);
    }

    private static void Mint(Painter p)
    {
        using var stem = Shapes.Curve(P(128, 232), P(124, 170), P(128, 80));
        p.Line(stem, Palette.DeepLeaf, 8);
        // Each leaf grows from a point near the stem towards its tip. The vein is stroked right
        // after its own leaf, so a later leaf that overlaps it also covers the vein.
        foreach (var (from, to, w) in new[] { (P(126, 120), P(52, 78), 30f), (P(128, 116), P(204, 74), 30f), (P(126, 176), P(58, 150), 26f), (P(128, 172), P(198, 150), 26f), (P(128, 84), P(128, 26), 24f) })
        {
            using var leaf = Shapes.Leaf(from, to, w);
            p.Shape(leaf, Palette.Lighten(Palette.Leaf, 0.1f));
            using var vein = Shapes.Curve(from, Shapes.Mid(from, to), to);
            p.StrokePath(vein, Palette.DeepLeaf, 3);
        }

        using var wind = Shapes.Curve(P(170, 220), P(220, 206), P(226, 180), P(206, 176));
        p.StrokePath(wind, Palette.Sky, 8);
    }

    private static void ThunderPepper(Painter p)
    {
        using var bolt = Shapes.RoundPolygon([P(150, 24), P(88, 130), P(132, 130), P(104, 226), P(186, 104), P(142, 104), P(178, 24)], 8);
        p.Shape(bolt, Palette.Butter);
        // The peppercorns come after the bolt and hide parts of its lower half. Each gloss is
        // placed relative to its own corn, so the light falls alike on all three.
        foreach (var (x, y) in new[] { (86f, 178f), (132f, 196f), (176f, 174f) })
        {
            p.Circle(x, y, 30, new SKColor(0x5C, 0x4A, 0x42));
            p.Gloss(x - 10, y - 12, 9, 5);
        }
    }

    private static void Honey(Painter p)
    {
        p.RoundRect(new SKRect(62, 96, 194, 230), 46, Palette.Gold);
        using var lid = Shapes.Rect(new SKRect(70, 74, 186, 104), 12);
        p.Shape(lid, Palette.Wood);
        // The path crosses the jar to the right at y 110, then returns in five hanging runs that
        // meet at x 172, 146, 120 and 92. Each curve starts where the last one ended, so moving
        // one of those points reshapes the runs on both sides.
        using var drip = new SKPath();
        drip.MoveTo(66, 110);
        drip.LineTo(190, 110);
        drip.CubicTo(190, 140, 176, 142, 172, 126);
        drip.CubicTo(168, 160, 150, 160, 146, 128);
        drip.CubicTo(140, 144, 124, 144, 120, 124);
        drip.CubicTo(114, 170, 94, 170, 92, 126);
        drip.CubicTo(88, 138, 66, 140, 66, 110);
        drip.Close();
        p.Shape(drip, Palette.GoldDeep);
        p.RoundRect(new SKRect(98, 160, 158, 200), 14, Palette.Cream);
        Props.Heart(p, 128, 180, 26, Palette.Orange);
        p.Gloss(82, 150, 10, 18, 0);
    }

    private static void MoonCheese(Painter p)
    {
        using var outer = Shapes.Ellipse(new SKRect(36, 40, 220, 224));
        using var bite = Shapes.Ellipse(new SKRect(92, 16, 260, 190));
        // Taking the second ellipse out of the first leaves a crescent open to the upper right. Op
        // gives null on failure, and the empty path then leaves only the holes and the sparkle.
        using var moon = outer.Op(bite, SKPathOp.Difference) ?? new SKPath();
        p.Shape(moon, Palette.Butter);
        // The holes are centred on the remaining crescent, while the sparkle sits in the gap. New
        // ones have to avoid the cut-away ellipse, or they would float beside the cheese.
        foreach (var (x, y, r) in new[] { (72f, 120f, 12f), (96f, 180f, 10f), (140f, 200f, 8f), (70f, 162f, 6f) })
        {
            p.Dot(x, y, r, Palette.Darken(Palette.Butter, 0.15f));
        }

        Props.Sparkle(p, 190, 70, 20, Palette.White);
    }

    private static void AuroraBerry(Painter p)
    {
        using var leaf = Shapes.Leaf(P(128, 76), P(186, 40), 16);
        p.Shape(leaf, Palette.Leaf);
        var colors = new[] { new SKColor(0x8E, 0x7C, 0xF0), new SKColor(0x6C, 0xC8, 0xE8), new SKColor(0xF0, 0x7C, 0xC4) };
        // The first value picks the berry's colour. Its gradient ends in the next colour, and the
        // modulo wraps the last one round: berry 2 ends in colour 0. That berry is also painted
        // last, in front of the upper two.
        foreach (var (i, x, y) in new[] { (0, 92f, 120f), (1, 162f, 124f), (2, 128f, 176f) })
        {
            using var berry = Shapes.Ellipse(new SKRect(x - 44, y - 44, x + 44, y + 44));
            using var shader = SKShader.CreateLinearGradient(P(x - 44, y - 44), P(x + 44, y + 44), [Palette.Lighten(colors[i], 0.3f), colors[i], colors[(i + 1) % 3]], SKShaderTileMode.Clamp);
            p.Flat(berry, shader);
            p.StrokePath(berry, Palette.Outline, p.OutlineWidth);
            p.Gloss(x - 14, y - 16, 12, 7);
        }

        Props.Sparkle(p, 210, 190, 18, Palette.White);
    }

    private static void PhoenixEgg(Painter p)
    {
        // The flames go first so that the egg covers them where they overlap, and the taller
        // middle one stands in front of its neighbours.
        foreach (var (x, y, r) in new[] { (96f, 70f, 16f), (128f, 56f, 22f), (160f, 70f, 16f) })
        {
            using var flame = Shapes.Drop(x, y, r);
            p.Shape(flame, Palette.Orange);
        }

        using var egg = new SKPath();
        egg.MoveTo(128, 52);
        egg.CubicTo(182, 52, 212, 140, 208, 168);
        egg.CubicTo(204, 222, 52, 222, 48, 168);
        egg.CubicTo(44, 140, 74, 52, 128, 52);
        egg.Close();
        // Without explicit positions the three colours are spread evenly, at y 52, 134 and 216.
        using var shader = SKShader.CreateLinearGradient(P(0, 52), P(0, 216), [Palette.GoldLight, Palette.Butter, Palette.Orange], SKShaderTileMode.Clamp);
        p.Flat(egg, shader);
        using var zig = Shapes.Curve(P(54, 160), P(80, 138), P(104, 160), P(128, 138), P(152, 160), P(176, 138), P(202, 160));
        p.StrokePath(zig, Palette.Tomato, 9);
        // The outline comes after both fill and zigzag, so neither can paint over it.
        p.StrokePath(egg, Palette.Outline, p.OutlineWidth);
        p.Gloss(100, 90, 16, 9);
    }
}
