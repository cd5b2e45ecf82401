/*
 * Draws the farm foods as layered vector shapes on a Painter. The methods do not call one another:
 * the Kinds table holds them as delegates, For picks one by a word in the resource key, and the
 * caller runs it with a Painter. Later shapes cover earlier ones, so statement order decides what
 * sits in front. DrawAt can run the same drawings on a moved and scaled canvas, so the ones that
 * rotate or clip must restore the canvas before they return.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites.Foods;

internal static partial class FoodArt
{
    private static void Milk(Painter p)
    {
        // Neck (x 100 to 156) and body (x 60 to 196) are both centred on x 128. The cap reaches
        // down to y 50 and so hides the neck's top edge at y 40.
        using var bottle = new SKPath();
        bottle.MoveTo(100, 40);
        bottle.LineTo(156, 40);
        bottle.LineTo(156, 76);
        bottle.CubicTo(196, 96, 196, 120, 196, 140);
        bottle.LineTo(196, 214);
        bottle.QuadTo(196, 232, 178, 232);
        bottle.LineTo(78, 232);
        bottle.QuadTo(60, 232, 60, 214);
        bottle.LineTo(60, 140);
        bottle.CubicTo(60, 120, 60, 96, 100, 76);
        bottle.Close();
        p.Shape(bottle, Palette.White);
        p.RoundRect(new SKRect(94, 28, 162, 50), 8, Palette.Sky);
        p.RoundRect(new SKRect(74, 136, 182, 202), 14, Palette.Sky);
        p.Oval(new SKRect(92, 150, 120, 172), Palette.Ink, outlined: false);
        p.Oval(new SKRect(138, 168, 168, 190), Palette.Ink, outlined: false);
        p.Gloss(80, 110, 8, 20, 0);
    }

    private static void Tomato(Painter p)
    {
        using var body = Shapes.Blob(128, 144, 90, 80, 5, 0.035f);
        p.Shape(body, Palette.Tomato);
        p.Gloss(88, 112, 22, 12);
        // The stem goes down before the calyx, so the leaves cover its foot at (128, 72).
        using var stem = Shapes.Curve(P(128, 72), P(132, 46), P(146, 36));
        p.Line(stem, Palette.DeepLeaf, 8);
        Props.Calyx(p, 128, 72, 48, 5, Palette.Leaf);
    }

    private static void Potato(Painter p)
    {
        var skin = new SKColor(0xD9, 0xA5, 0x66);
        using var body = Shapes.Blob(128, 140, 96, 74, 3, 0.06f, 0.8f);
        p.Shape(body, skin);
        foreach (var (x, y) in new[] { (90f, 122f), (150f, 112f), (172f, 160f), (112f, 172f) })
        {
            p.Dot(x, y, 6, Palette.Darken(skin, 0.3f));
        }

        p.Gloss(84, 100, 18, 9);
    }

    private static void Chili(Painter p)
    {
        using var pod = new SKPath();
        pod.MoveTo(88, 70);
        pod.CubicTo(150, 56, 188, 80, 190, 112);
        pod.CubicTo(196, 170, 150, 216, 60, 232);
        pod.CubicTo(130, 190, 120, 140, 76, 110);
        pod.CubicTo(64, 96, 70, 76, 88, 70);
        pod.Close();
        p.Shape(pod, new SKColor(0xE8, 0x3B, 0x33));
        p.Gloss(140, 96, 20, 8, 10);
        // Cap and stem follow the pod, so they hide its blunt upper left end.
        using var cap = Shapes.Blob(86, 80, 22, 18, 4, 0.1f);
        p.Shape(cap, Palette.DeepLeaf);
        using var stem = Shapes.Curve(P(80, 72), P(64, 48), P(70, 28));
        p.Line(stem, Palette.DeepLeaf, 8);
    }

    private static void BellPepper(Painter p)
    {
        var green = new SKColor(0x52, 0xB0, 0x48);
        // The middle lobe comes last so that it overlaps both side lobes, which reach x 138 and x
        // 118 while it spans 72 to 184. Its x also selects the lighter green, so moving it means
        // changing the test below as well.
        foreach (var (x, w) in new[] { (88f, 50f), (168f, 50f), (128f, 56f) })
        {
            using var lobe = Shapes.Ellipse(new SKRect(x - w, 70, x + w, 226));
            p.Shape(lobe, x == 128 ? Palette.Lighten(green, 0.1f) : green);
        }

        p.Gloss(112, 110, 10, 24, 0);
        using var stem = Shapes.Curve(P(128, 76), P(128, 44), P(146, 32));
        p.Line(stem, Palette.DeepLeaf, 12);
    }

    private static void Strawberry(Painter p)
    {
        using var berry = new SKPath();
        berry.MoveTo(128, 230);
        berry.CubicTo(70, 200, 36, 140, 50, 96);
        berry.CubicTo(62, 66, 100, 66, 128, 78);
        berry.CubicTo(156, 66, 194, 66, 206, 96);
        berry.CubicTo(220, 140, 186, 200, 128, 230);
        berry.Close();
        p.Shape(berry, new SKColor(0xF2, 0x46, 0x5A));
        // Lays nine seeds in three rows of three by integer division, with the middle row pushed
        // 20 to the right. For i = 4 the column and row are both 1, giving x = 86 + 42 + 20 = 148
        // and y = 112 + 34 = 146.
        for (var i = 0; i < 9; i++)
        {
            var x = 86 + (i % 3 * 42) + (i / 3 % 2 * 20);
            var y = 112 + (i / 3 * 34);
            using var seed = Shapes.Ellipse(new SKRect(x - 4, y - 6, x + 4, y + 6));
            p.Flat(seed, Palette.GoldLight);
        }

        Props.Calyx(p, 128, 76, 52, 6, Palette.Leaf);
        p.Gloss(80, 110, 12, 7);
    }

    private static void Wheat(Painter p)
    {
        // Each ear is drawn upright and tilted by turning the canvas about (128, 232), the foot of
        // the sheaf. Save and Restore keep the turns from adding up, and the upright ear comes
        // last to stand in front.
        foreach (var (angle, x) in new[] { (-18f, 110f), (18f, 146f), (0f, 128f) })
        {
            p.Canvas.Save();
            p.Canvas.RotateDegrees(angle, 128, 232);
            using var stalk = Shapes.Curve(P(x, 232), P(x, 110));
            p.Line(stalk, Palette.GoldDeep, 6);
            // Pairs of grains climb the stalk at y 112, 84 and 56, and the single top grain
            // continues from y 54.
            for (var i = 0; i < 3; i++)
            {
                var y = 112 - (i * 28);
                using var left = Shapes.Leaf(P(x, y + 14), P(x - 26, y - 10), 12);
                using var right = Shapes.Leaf(P(x, y + 14), P(x + 26, y - 10), 12);
                p.Shape(left, Palette.Gold);
                p.Shape(right, Palette.Gold);
            }

            using var top = Shapes.Leaf(P(x, 54), P(x, 18), 12);
            p.Shape(top, Palette.Gold);
            p.Canvas.Restore();
        }

        // Drawn after the last Restore, so the tie stays level across all three stalks.
        p.RoundRect(new SKRect(104, 178, 152, 196), 8, Palette.Tomato);
    }

    private static void Melon(Painter p)
    {
        var green = new SKColor(0x9C, 0xD0, 0x6A);
        using var melon = Shapes.Ellipse(new SKRect(40, 70, 216, 234));
        p.Shape(melon, green);
        // The net curves run well past the fruit (for i = 4 one goes from x 160 to x 336), so they
        // are clipped to the melon.
        p.Canvas.Save();
        p.Canvas.ClipPath(melon, SKClipOperation.Intersect, true);
        using var net = new SKPath();
        for (var i = -4; i <= 4; i++)
        {
            net.MoveTo(40 + (i * 30), 70);
            net.QuadTo(128 + (i * 18), 150, 216 + (i * 30), 234);
            net.MoveTo(216 - (i * 30), 70);
            net.QuadTo(128 - (i * 18), 150, 40 - (i * 30), 234);
        }

        p.StrokePath(net, Palette.Lighten(green, 0.5f), 4);
        p.Canvas.Restore();
        // The rim is stroked only after the clip is lifted, because the clip would cut away the
        // outer half of the line. Coming after the net, it also covers the ends of the curves.
        p.StrokePath(melon, Palette.Outline, p.OutlineWidth);
        using var crown = Shapes.RoundPolygon([P(92, 80), P(92, 34), P(112, 56), P(128, 26), P(144, 56), P(164, 34), P(164, 80)], 6);
        p.Shape(crown, Palette.Gold);
        p.Dot(128, 64, 7, Palette.Tomato);
    }
}
