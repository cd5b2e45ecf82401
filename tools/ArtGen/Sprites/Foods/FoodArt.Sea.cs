/*
 * Draws the sea foods as layered vector shapes, reached through the Kinds table and For like the
 * other foods. Limbs and tails are mostly painted before the body, so the body hides where they
 * join, and faces and markings come on top. Several drawings place points with cosine and sine
 * around a centre; since y grows downward, angles run clockwise from the right and 270 degrees
 * points up. The methods keep no state between calls, and ShellScallops only supplies part of the
 * outline for Scallop.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites.Foods;

internal static partial class FoodArt
{
    private static readonly SKColor Coral = new(0xFF, 0x8A, 0x6A);

    private static void Shrimp(Painter p)
    {
        using var tail = Shapes.RoundPolygon([P(146, 214), P(92, 190), P(96, 242)], 8);
        p.Shape(tail, Palette.Darken(Coral, 0.08f));
        using var body = new SKPath();
        // The arc has its centre at (133, 137) and radius 77. It starts at 200 degrees on the
        // left, runs clockwise over the top and ends at the bottom, (133, 214), where the tail was
        // placed.
        body.AddArc(new SKRect(56, 60, 210, 214), 200, 250);
        // The body is one thick stroke, so its outline is a wider stroke beneath it. With an
        // outline width of 7 the strokes are 76 and 62 wide, which leaves 7 showing along each
        // side.
        p.StrokePath(body, Palette.Outline, 62 + (p.OutlineWidth * 2));
        p.StrokePath(body, Coral, 62);
        using var bands = new SKPath();
        // Each band runs outward from radius 52 to 102, just inside the body stroke, which covers
        // radius 46 to 108. At 300 degrees that is from about (159, 92) to (184, 49).
        foreach (var a in new[] { 250f, 300f, 350f, 40f })
        {
            var rad = a * MathF.PI / 180f;
            bands.MoveTo(133 + (52 * MathF.Cos(rad)), 137 + (52 * MathF.Sin(rad)));
            bands.LineTo(133 + (102 * MathF.Cos(rad)), 137 + (102 * MathF.Sin(rad)));
        }

        p.StrokePath(bands, Palette.Lighten(Coral, 0.4f), 6);
        using var feeler = Shapes.Curve(P(80, 92), P(40, 60), P(30, 30));
        p.StrokePath(feeler, Palette.Outline, 5);
        p.Dot(92, 100, 9, Palette.Ink);
        p.Dot(89, 97, 3, Palette.White);
    }

    private static void Kelp(Painter p)
    {
        // Lean moves only the upper part of a frond while its foot stays at x - 18 to x + 18. The
        // tips land at x 52, 164 and 108, and the middle frond comes last to stand in front.
        foreach (var (x, color, lean) in new[] { (92f, Palette.DeepLeaf, -1f), (164f, Palette.Leaf, 1f), (128f, new SKColor(0x5F, 0xB5, 0x7A), 0f) })
        {
            using var frond = new SKPath();
            frond.MoveTo(x - 18, 232);
            frond.CubicTo(x - 40, 180, x + 10, 140, x - 20 + (lean * 20), 40);
            frond.CubicTo(x + 30 + (lean * 20), 110, x + 10, 180, x + 18, 232);
            frond.Close();
            p.Shape(frond, color);
        }

        foreach (var (x, y) in new[] { (196f, 80f), (60f, 110f) })
        {
            using var bubble = new SKPath();
            bubble.AddCircle(x, y, 12);
            p.StrokePath(bubble, Palette.Sea, 5);
        }
    }

    private static void LemonJelly(Painter p)
    {
        // The tentacles start at y 140, above the hem of the bell, so the bell painted over them
        // hides their upper ends.
        foreach (var x in new[] { 84f, 112f, 144f, 172f })
        {
            using var tentacle = Shapes.Curve(P(x, 140), P(x - 12, 180), P(x + 8, 206), P(x - 4, 236));
            p.Line(tentacle, Palette.GoldLight, 8);
        }

        using var bell = new SKPath();
        // The half circle starts at (44, 130) and ends on the right at (212, 130), so the hem
        // curves that follow must run from right to left to get back to the start.
        bell.AddArc(new SKRect(44, 40, 212, 220), 180, 180);
        bell.QuadTo(196, 160, 170, 146);
        bell.QuadTo(128, 162, 86, 146);
        bell.QuadTo(60, 160, 44, 130);
        bell.Close();
        p.Shape(bell, new SKColor(0xFF, 0xE5, 0x70, 0xF0));
        using var slice = new SKPath();
        slice.AddArc(new SKRect(88, 66, 168, 146), 180, 180);
        slice.Close();
        p.Flat(slice, Palette.White.WithAlpha(200));
        using var segments = new SKPath();
        // The spokes leave the slice's centre, (128, 106), and stop at radius 34, short of its
        // edge at 40. All four angles lie between 180 and 360 degrees, which keeps them in the
        // upper half; 330 degrees ends near (157, 89).
        foreach (var a in new[] { 210f, 250f, 290f, 330f })
        {
            var rad = a * MathF.PI / 180f;
            segments.MoveTo(128, 106);
            segments.LineTo(128 + (34 * MathF.Cos(rad)), 106 + (34 * MathF.Sin(rad)));
        }

        p.StrokePath(segments, Palette.Gold, 4);
        Face.Draw(p, 128, 122, 30, Eyes.Happy);
    }

    private static void Octopus(Painter p)
    {
        var red = new SKColor(0xF2, 0x5C, 0x54);
        // Five legs start 34 apart, from x 60 to x 196. Legs and flame precede the head, which
        // covers them where they overlap.
        for (var i = 0; i < 5; i++)
        {
            var x = 60 + (i * 34f);
            using var leg = Shapes.Curve(P(x + 10, 150), P(x - 6, 200), P(x + 14, 224));
            p.Line(leg, red, 20);
        }

        using var flame = Shapes.Drop(128, 56, 18);
        p.Shape(flame, Palette.Butter);
        p.Oval(new SKRect(56, 52, 200, 180), red);
        p.Gloss(96, 84, 18, 10);
        Face.Draw(p, 128, 136, 36, Eyes.Round, Mouth.Oh);
    }

    private static void Scallop(Painter p)
    {
        using var shell = new SKPath();
        shell.MoveTo(128, 218);
        shell.LineTo(40, 120);
        shell.CubicTo(40, 40, 216, 40, 216, 120);
        shell.Close();
        // The union turns fan and bumps into one silhouette, so no outline runs between them. Op
        // returns null when it fails; the empty path then leaves the shell out while ribs and
        // hinge are still drawn.
        using var scallop = shell.Op(ShellScallops(), SKPathOp.Union) ?? new SKPath();
        p.Shape(scallop, new SKColor(0xFF, 0xB4, 0x9A));
        using var ribs = new SKPath();
        // The ribs fan out from (128, 210), and the hinge plate drawn afterwards covers the point
        // where they meet.
        foreach (var x in new[] { 64f, 96f, 128f, 160f, 192f })
        {
            ribs.MoveTo(128, 210);
            ribs.LineTo(x, 66);
        }

        p.StrokePath(ribs, Palette.Darken(new SKColor(0xFF, 0xB4, 0x9A), 0.2f), 4);
        p.RoundRect(new SKRect(100, 200, 156, 232), 10, new SKColor(0xFF, 0xC8, 0xB0));
    }

    private static SKPath ShellScallops()
    {
        var path = new SKPath();
        foreach (var x in new[] { 56f, 92f, 128f, 164f, 200f })
        {
            // The bumps follow an arch that drops 0.35 for each unit away from the middle: the
            // centre circle sits at y 82, the outermost ones, 72 away, at y 107.2.
            path.AddCircle(x, 82 + (MathF.Abs(x - 128) * 0.35f), 20);
        }

        return path;
    }

    private static void Squid(Painter p)
    {
        var body = new SKColor(0xF4, 0xEC, 0xFA);
        using var ink = Shapes.Blob(196, 196, 34, 28, 5, 0.12f);
        p.Shape(ink, new SKColor(0x3E, 0x36, 0x52));
        // The legs begin at y 160, 10 above the mantle's lower edge, so the mantle covers their
        // ends.
        foreach (var x in new[] { 96f, 118f, 140f, 162f })
        {
            using var leg = Shapes.Curve(P(x, 160), P(x - 8, 200), P(x + 4, 230));
            p.Line(leg, body, 12);
        }

        using var mantle = new SKPath();
        mantle.MoveTo(128, 26);
        mantle.CubicTo(170, 60, 180, 110, 176, 170);
        mantle.LineTo(80, 170);
        mantle.CubicTo(76, 110, 86, 60, 128, 26);
        mantle.Close();
        using var fins = Shapes.RoundPolygon([P(128, 30), P(196, 92), P(60, 92)], 12);
        // The fins are one triangle reaching across the body; the mantle must follow so that only
        // the outer tips remain visible.
        p.Shape(fins, body);
        p.Shape(mantle, body);
        Face.Draw(p, 128, 140, 28);
    }

    private static void Tuna(Painter p)
    {
        var blue = new SKColor(0x4A, 0x7F, 0xC8);
        using var tail = Shapes.RoundPolygon([P(62, 140), P(20, 96), P(20, 186)], 10);
        p.Shape(tail, blue);
        using var fish = new SKPath();
        fish.MoveTo(52, 140);
        fish.CubicTo(90, 70, 200, 76, 230, 140);
        fish.CubicTo(200, 204, 90, 210, 52, 140);
        fish.Close();
        // The gradient runs straight down from y 80 to y 200. Its stops fall at y 80, 140 and
        // 154.4, so the back turns to the pale belly within a narrow band, and everything lower
        // keeps the belly colour.
        using var shader = SKShader.CreateLinearGradient(P(0, 80), P(0, 200), [Palette.Lighten(blue, 0.15f), blue, new SKColor(0xE6, 0xEE, 0xF6)], [0f, 0.5f, 0.62f], SKShaderTileMode.Clamp);
        p.Flat(fish, shader);
        p.StrokePath(fish, Palette.Outline, p.OutlineWidth);
        p.Dot(190, 130, 10, Palette.Ink);
        p.Dot(187, 127, 3.5f, Palette.White);
        using var crown = Shapes.RoundPolygon([P(112, 92), P(112, 48), P(132, 70), P(150, 40), P(166, 70), P(184, 48), P(184, 96)], 5);
        p.Shape(crown, Palette.Gold);
    }

    private static void Lobster(Painter p)
    {
        var red = new SKColor(0xE8, 0x4A, 0x3C);
        // Side mirrors the offsets around x 128, so the claws sit at x 48 and x 208. The arms
        // start inside the body oval, which is painted later and hides their inner ends.
        foreach (var side in new[] { -1f, 1f })
        {
            using var arm = Shapes.Curve(P(128 + (side * 30), 130), P(128 + (side * 70), 116), P(128 + (side * 78), 84));
            p.Line(arm, red, 12);
            using var claw = Shapes.Blob(128 + (side * 80), 66, 30, 34, 2, 0.08f);
            p.Shape(claw, red);
            // The cream wedge laid over the claw makes it look open; nothing is cut out of the
            // claw itself.
            using var notch = Shapes.RoundPolygon([P(128 + (side * 80), 66), P(128 + (side * 92), 28), P(128 + (side * 68), 30)], 4);
            p.Flat(notch, Palette.Cream);
        }

        using var tail = Shapes.RoundPolygon([P(128, 196), P(96, 238), P(160, 238)], 12);
        p.Shape(tail, red);
        p.Oval(new SKRect(90, 100, 166, 214), red);
        using var bands = new SKPath();
        foreach (var y in new[] { 168f, 188f })
        {
            bands.MoveTo(98, y);
            bands.QuadTo(128, y + 10, 158, y);
        }

        p.StrokePath(bands, Palette.Darken(red, 0.25f), 4);
        Face.Draw(p, 128, 136, 26);
        p.Circle(196, 200, 16, new SKColor(0xF8, 0xF0, 0xFF));
        p.Gloss(191, 195, 5, 3);
    }
}
