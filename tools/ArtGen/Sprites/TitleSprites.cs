/*
 * Yields the title screen's four sprites, each drawn by a callback when it is needed. The
 * background and the logo are drawn at their own sizes, while the mascot and the tap prompt are
 * icons laid out around (128, 128). In each drawing later calls cover earlier ones, so the order
 * of the calls is the order of depth.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>The title screen: a sunny background, the drawn logo, the mascot and the tap prompt.</summary>
internal static class TitleSprites
{
    private const string Folder = "Image/UI/Title/";

    public static IEnumerable<Sprite> All()
    {
        yield return new Sprite(Folder + "bg", Backdrop.Width, Backdrop.Height, "sunny", DrawBackground);
        yield return new Sprite(Folder + "logo", 900, 420, "logo", DrawLogo);
        yield return Sprite.Icon(Folder + "chara", "mascot", c => Velto.Draw(new Painter(c, 5f), 128, 140, 150, VeltoPose.Cheer, Eyes.Sparkle, Mouth.Open), 512);
        yield return Sprite.Icon(Folder + "touch_prompt", "tap", DrawTouchPrompt);
    }

    private static void DrawBackground(SKCanvas c)
    {
        var area = new SKRect(0, 0, Backdrop.Width, Backdrop.Height);
        Backdrop.Gradient(c, area, new SKColor(0xFF, 0xD9, 0xA8), new SKColor(0xFF, 0xEE, 0xC8), Palette.Cream);
        Backdrop.Rays(c, 281, 430, 900, 18, Palette.White.WithAlpha(40));
        var p = new Painter(c, 6f);
        Backdrop.Cloud(p, 90, 180, 150, false, 200);
        Backdrop.Cloud(p, 470, 120, 130, false, 200);
        Backdrop.Cloud(p, 480, 640, 120, false, 170);
        Backdrop.Hill(p, area, 860, 26, 1.2f, 0.6f, Palette.Lighten(Palette.Leaf, 0.35f), false);
        Backdrop.Hill(p, area, 920, 20, 0.9f, 2.2f, Palette.Leaf);
        // The table is painted after the hills so that it covers their lower parts from y = 1000
        // down.
        var table = new SKRect(0, 1000, Backdrop.Width, Backdrop.Height);
        Backdrop.Gradient(c, table, Palette.Lighten(Palette.Tomato, 0.6f), Palette.Lighten(Palette.Tomato, 0.5f));
        Backdrop.Gingham(c, table, 30, Palette.Tomato);
        using var edge = Shapes.Curve(Shapes.P(-10, 1000), Shapes.P(573, 1000));
        p.StrokePath(edge, Palette.Outline, 6f);
        for (var i = 0; i < 7; i++)
        {
            // The remainders scatter the twinkles without random numbers: x steps by 83, y cycles
            // through 300, 440 and 580, and the size alternates between 10 and 16. For i = 4 that
            // gives (372, 440) at size 10.
            Props.Twinkle(c, 40 + (i * 83), 300 + (i % 3 * 140), 10 + (i % 2 * 6));
        }
    }

    private static void DrawLogo(SKCanvas c)
    {
        var p = new Painter(c, 7f);
        const float size = 210f;
        var width = Lettering.WidthOf("Velto", size);
        // The 900 here is the logo sprite's width in All, and the two must change together. A word
        // 600 wide, for example, would start at x = 150.
        var x = (900 - width) / 2f;
        Lettering.Draw(p, "Velto", x, 104, size, 40, Palette.Orange, 34f);
        // Placed relative to x so that the shine stays on the first letter if the measured width
        // changes.
        using (var shine = Shapes.Curve(Shapes.P(x + 20, 124), Shapes.P(x + 36, 162)))
        {
            p.StrokePath(shine, Palette.White.WithAlpha(200), 12);
        }

        Props.Heart(p, 820, 96, 64, Palette.Pink);
        Props.Sparkle(p, 70, 70, 30, Palette.Butter);
        Props.Sparkle(p, 846, 340, 22, Palette.Sky);
    }

    private static void DrawTouchPrompt(SKCanvas c)
    {
        var p = new Painter(c, 7f);
        for (var i = 0; i < 2; i++)
        {
            using var ring = new SKPath();
            ring.AddCircle(104, 92, 40 + (i * 28));
            // The rings have radius 40 at alpha 220 and radius 68 at alpha 130. A third ring would
            // still fit at alpha 40, but a fourth would give -50, which the byte cannot hold.
            p.StrokePath(ring, Palette.Orange.WithAlpha((byte)(220 - (i * 90))), 8);
        }

        // The outline runs from the left of the finger over its tip, down to the knuckles, round
        // the palm and back along the thumb. Close adds the last straight side from (92, 162) up
        // to (92, 96). The fingertip lies close to the rings' centre at (104, 92), so moving one
        // means moving the other.
        using var hand = new SKPath();
        hand.MoveTo(92, 96);
        hand.CubicTo(92, 70, 118, 70, 118, 96);
        hand.LineTo(118, 140);
        hand.CubicTo(150, 132, 196, 140, 198, 176);
        hand.CubicTo(200, 214, 176, 240, 140, 240);
        hand.CubicTo(110, 240, 92, 226, 80, 204);
        hand.LineTo(56, 164);
        hand.CubicTo(48, 148, 70, 136, 84, 152);
        hand.LineTo(92, 162);
        hand.Close();
        p.Shape(hand, Palette.Cream);
        p.Strokes(Palette.WithAlpha(Palette.Outline, 160), 5, (Shapes.P(140, 140), Shapes.P(140, 164)), (Shapes.P(168, 146), Shapes.P(168, 168)));
    }
}
