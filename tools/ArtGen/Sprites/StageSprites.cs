/*
 * Builds the three 512 pixel stage cards from scene painters. Stage supplies the shared frame: it
 * clips to the rounded card, runs the scene, lifts the clip and draws the outline. The scenes use
 * fixed coordinates inside Card and do not clip themselves, so any other caller has to set up its
 * own clip and scaling. Within a scene, things are painted from far to near.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>The stage-select cards: 1 the sky, 2 the sea, 3 the farm.</summary>
internal static class StageSprites
{
    private const string Folder = "Image/UI/Stage/";
    /// <summary>Where the stage scenes are drawn: the card inside the picture's margin.</summary>
    internal static readonly SKRect Card = new(10, 10, 502, 502);

    public static IEnumerable<Sprite> All()
    {
        yield return Stage("stage_1", "sky", DrawSky);
        yield return Stage("stage_2", "sea", DrawSea);
        yield return Stage("stage_3", "farm", DrawFarm);
    }

    private static Sprite Stage(string name, string note, Action<Painter> scene) => new(Folder + name, 512, 512, note, c =>
    {
        var p = new Painter(c, 7f);
        c.Save();
        // The clip and the outline use the same rectangle and corner radius 60; changing one alone
        // would let the scene show outside the line or leave a gap. A scene must undo its own
        // canvas saves, because the Restore below has to pop this clip.
        Backdrop.ClipCard(c, Card, 60);
        scene(p);
        c.Restore();
        // Drawn after Restore so that the clip does not shave the outer part of the line.
        Backdrop.CardOutline(p, Card, 60);
    });

    internal static void DrawSky(Painter p)
    {
        var c = p.Canvas;
        Backdrop.Gradient(c, Card, new SKColor(0x6F, 0xC3, 0xF0), new SKColor(0xC8, 0xEC, 0xFF));
        Backdrop.Sun(p, 400, 110, 52);
        Backdrop.Cloud(p, 140, 140, 170, false, 220);
        Backdrop.Cloud(p, 260, 420, 420);
        // The trunk starts at y 250, well inside the crown, whose main circle reaches down to 304.
        // Painting the crown afterwards hides the trunk's top.
        using var trunk = Shapes.Rect(new SKRect(232, 250, 282, 380), 18);
        p.Shape(trunk, Palette.Wood);
        using (var crown = new SKPath())
        {
            crown.AddCircle(256, 214, 90);
            crown.AddCircle(194, 252, 52);
            crown.AddCircle(318, 256, 50);
            // The three circles become one shape, so the outline runs round the whole crown and
            // not through its middle.
            using var canopy = crown.Simplify() ?? new SKPath();
            p.Shape(canopy, Palette.Leaf);
        }

        foreach (var (x, y) in new[] { (222f, 200f), (290f, 228f), (246f, 262f) })
        {
            p.Circle(x, y, 17, Palette.Tomato);
            p.Gloss(x - 5, y - 6, 5, 3);
        }

        Bird(p, 110, 290);
    }

    private static void Bird(Painter p, float x, float y)
    {
        p.Oval(new SKRect(x - 34, y - 24, x + 34, y + 24), new SKColor(0x4A, 0x4A, 0x5E));
        // The beak is on the right, so this bird faces right; its base at x + 30 overlaps the
        // body, which ends at x + 34.
        using var beak = Shapes.RoundPolygon([Shapes.P(x + 30, y - 6), Shapes.P(x + 54, y + 2), Shapes.P(x + 30, y + 10)], 4);
        p.Shape(beak, Palette.Butter);
        p.Dot(x + 12, y - 6, 5, Palette.White);
        p.Dot(x + 13, y - 6, 2.5f, Palette.Ink);
    }

    internal static void DrawSea(Painter p)
    {
        var c = p.Canvas;
        Backdrop.Gradient(c, Card, new SKColor(0xA8, 0xE0, 0xFF), Palette.Cream);
        Backdrop.Cloud(p, 130, 100, 150, false, 230);
        Backdrop.Waves(p, Card, 200, 40, Palette.Lighten(Palette.Sea, 0.25f));
        // This gradient starts at y 230 and paints over the lower part of the waves, leaving their
        // crests above it as the surface. Fish, urchin and bubbles come later and so appear in the
        // water.
        Backdrop.Gradient(c, new SKRect(Card.Left, 230, Card.Right, Card.Bottom), Palette.Lighten(Palette.Sea, 0.2f), Palette.Darken(Palette.Sea, 0.15f));
        Fish(p, 180, 320, Palette.Orange, false);
        Fish(p, 360, 410, Palette.Pink, true);
        using var urchin = Shapes.Star(390, 300, 40, 26, 12, 0.1f);
        p.Shape(urchin, Palette.Berry);
        foreach (var (x, y, r) in new[] { (120f, 420f, 12f), (140f, 390f, 8f), (300f, 260f, 9f) })
        {
            using var bubble = new SKPath();
            bubble.AddCircle(x, y, r);
            p.StrokePath(bubble, Palette.White.WithAlpha(220), 4);
        }
    }

    private static void Fish(Painter p, float x, float y, SKColor color, bool flip)
    {
        p.Canvas.Save();
        if (flip)
        {
            // Mirrors about the fish's own x, so it turns round without moving. For the pink fish
            // at 360, the eye meant for 384 lands on 336.
            p.Canvas.Scale(-1, 1, x, y);
        }

        // The tail's tip at x - 50 reaches inside the body, which starts at x - 64, so the oval
        // painted next hides the join.
        using var tail = Shapes.RoundPolygon([Shapes.P(x - 50, y), Shapes.P(x - 90, y - 34), Shapes.P(x - 90, y + 34)], 10);
        p.Shape(tail, Palette.Darken(color, 0.1f));
        p.Oval(new SKRect(x - 64, y - 40, x + 56, y + 40), color);
        p.Dot(x + 24, y - 8, 9, Palette.Ink);
        p.Dot(x + 21, y - 11, 3.5f, Palette.White);
        p.Gloss(x - 16, y - 22, 16, 7, -10);
        p.Canvas.Restore();
    }

    internal static void DrawFarm(Painter p)
    {
        var c = p.Canvas;
        Backdrop.Gradient(c, Card, new SKColor(0x9C, 0xDA, 0xF6), Palette.Cream);
        Backdrop.Sun(p, 110, 100, 46);
        Backdrop.Hill(p, Card, 230, 18, 1f, 1.2f, Palette.Lighten(Palette.Leaf, 0.2f));
        // The barn goes between the two hills: it stands in front of the green one, and its foot
        // at y 260 stays above the soil, which begins near 300.
        Barn(p, 380, 190);
        Backdrop.Hill(p, Card, 300, 6, 0.5f, 0f, new SKColor(0xC9, 0x8B, 0x5A));
        for (var row = 0; row < 3; row++)
        {
            // Rows fall at 340, 402 and 464. Going downwards lets a nearer row cover the one
            // behind it.
            var y = 340 + (row * 62);
            using var furrow = Shapes.Curve(Shapes.P(Card.Left, y + 28), Shapes.P(Card.Right, y + 28));
            p.StrokePath(furrow, Palette.Darken(Palette.Wood, 0.25f).WithAlpha(120), 10);
            for (var col = 0; col < 5; col++)
            {
                // The middle row is shifted by 40, so its plants stand between those of its
                // neighbours: 110, 202, 294 and so on against 70, 162, 254.
                var x = 70 + (col * 92) + (row % 2 * 40);
                // Carrots show only in the middle row at columns 0, 2 and 4, that is at x 110, 294
                // and 478; the other plants are leaves alone.
                Sprout(p, x, y + 20, row == 1 && col % 2 == 0);
            }
        }
    }

    private static void Barn(Painter p, float x, float y)
    {
        p.RoundRect(new SKRect(x - 60, y - 20, x + 60, y + 70), 8, Palette.Tomato);
        // The eaves at y - 10 lie below the wall's top at y - 20, so the roof covers the upper
        // edge of the wall.
        using var roof = Shapes.RoundPolygon([Shapes.P(x, y - 74), Shapes.P(x + 76, y - 10), Shapes.P(x - 76, y - 10)], 10);
        p.Shape(roof, Palette.Cream);
        p.RoundRect(new SKRect(x - 22, y + 14, x + 22, y + 70), 6, Palette.Cream);
    }

    private static void Sprout(Painter p, float x, float y, bool carrot)
    {
        if (carrot)
        {
            using var root = Shapes.RoundPolygon([Shapes.P(x - 16, y - 10), Shapes.P(x + 16, y - 10), Shapes.P(x, y + 30)], 8);
            p.Shape(root, Palette.Orange);
        }

        // Both leaves spring from y - 8, just below the root's top at y - 10, and are painted
        // after it so that they seem to grow out of the carrot. Their unequal tips keep the plant
        // from looking mirrored.
        using var left = Shapes.Leaf(Shapes.P(x, y - 8), Shapes.P(x - 24, y - 44), 10);
        using var right = Shapes.Leaf(Shapes.P(x, y - 8), Shapes.P(x + 22, y - 48), 10);
        p.Shape(left, Palette.Leaf);
        p.Shape(right, Palette.DeepLeaf);
    }
}
