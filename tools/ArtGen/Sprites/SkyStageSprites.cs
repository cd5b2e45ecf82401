using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The sky stage's world: three skies whose left and right edges match (any two side by side join without a
/// seam), the crow in its glide and dive, the meteor, five trees whose crowns sit where the stage hangs
/// their food, and the coin of the punch's burst.
/// </summary>
internal static class SkyStageSprites
{
    private const string Folder = "Image/InGame/Sky/";
    private const int TreeWidth = 360;
    private const int TreeHeight = 1000;
    private static readonly SKColor CrowBody = new(0x4A, 0x4A, 0x5E);

    public static IEnumerable<Sprite> All()
    {
        yield return Sky("bg_0", "sky clouds", p => Clouds(p, [(150, 260, 200), (420, 520, 150), (190, 780, 170)]));
        yield return Sky("bg_1", "sky balloon", p =>
        {
            Clouds(p, [(400, 230, 180), (140, 640, 140)]);
            Balloon(p, 330, 500, Palette.Pink);
        });
        yield return Sky("bg_2", "sky island", p =>
        {
            Clouds(p, [(130, 300, 150), (430, 760, 160)]);
            Island(p, 360, 470);
        });
        yield return Sprite.Icon(Folder + "crow_glide_0", "crow", c => Crow(c, wingUp: true, diving: false));
        yield return Sprite.Icon(Folder + "crow_glide_1", "crow", c => Crow(c, wingUp: false, diving: false));
        yield return Sprite.Icon(Folder + "crow_attack_0", "crow dive", c => Crow(c, wingUp: true, diving: true));
        yield return Sprite.Icon(Folder + "crow_attack_1", "crow dive", c => Crow(c, wingUp: false, diving: true));
        yield return Sprite.Icon(Folder + "meteor", "meteor", DrawMeteor);
        // The first three hang their food low, the fourth in the middle, the fifth high.
        yield return Tree("tree_0", "round tree", 640, Palette.Leaf, 0);
        yield return Tree("tree_1", "pink tree", 640, Palette.Lighten(Palette.Pink, 0.2f), 1);
        yield return Tree("tree_2", "orange tree", 640, Palette.Lighten(Palette.Orange, 0.15f), 2);
        yield return Tree("tree_3", "middle tree", 480, Palette.DeepLeaf, 3);
        yield return Tree("tree_4", "tall tree", 400, new SKColor(0x9C, 0xD6, 0x7A), 4);
        yield return Sprite.Icon(Folder + "coin", "coin", c => Props.Coin(new Painter(c, 10f), 128, 128, 108), 64);
    }

    private static Sprite Sky(string name, string note, Action<Painter> extra) => new(Folder + name, Backdrop.Width, Backdrop.Height, note, c =>
    {
        var p = new Painter(c, 6f);
        var area = new SKRect(0, 0, Backdrop.Width, Backdrop.Height);
        Backdrop.Gradient(c, area, new SKColor(0x6F, 0xC3, 0xF0), new SKColor(0xB8, 0xE6, 0xFF), new SKColor(0xFF, 0xF1, 0xDC));
        extra(p);
        // The cloud sea at the bottom repeats exactly once across the width, so every sky meets every other.
        Backdrop.Hill(p, area, 1040, 22, 2, 0, Palette.White.WithAlpha(200), outlined: false);
        Backdrop.Hill(p, area, 1110, 18, 3, 1.1f, Palette.White, outlined: false);
    });

    private static void Clouds(Painter p, (float X, float Y, float W)[] clouds)
    {
        foreach (var (x, y, w) in clouds)
        {
            Backdrop.Cloud(p, x, y, w, false, 235);
        }
    }

    private static void Balloon(Painter p, float x, float y, SKColor color)
    {
        p.Strokes(Palette.Cocoa.WithAlpha(160), 4, (Shapes.P(x, y + 60), Shapes.P(x, y + 110)));
        p.Oval(new SKRect(x - 46, y - 60, x + 46, y + 60), color.WithAlpha(210), outlined: false);
        p.RoundRect(new SKRect(x - 16, y + 106, x + 16, y + 130), 6, Palette.Wood.WithAlpha(210), outlined: false);
    }

    private static void Island(Painter p, float x, float y)
    {
        using var rock = Shapes.RoundPolygon([Shapes.P(x - 90, y), Shapes.P(x + 90, y), Shapes.P(x + 20, y + 90), Shapes.P(x - 30, y + 70)], 18);
        p.Flat(rock, Palette.Stone.WithAlpha(200));
        p.RoundRect(new SKRect(x - 96, y - 18, x + 96, y + 14), 14, Palette.Leaf.WithAlpha(210), outlined: false);
    }

    // The crow faces left, the way it flies.
    private static void Crow(SKCanvas c, bool wingUp, bool diving)
    {
        var p = new Painter(c, 7f);
        c.Save();
        if (diving)
        {
            c.RotateDegrees(-18, 128, 128);
        }
        using var tail = Shapes.RoundPolygon([Shapes.P(170, 130), Shapes.P(226, 108), Shapes.P(222, 156)], 10);
        p.Shape(tail, Palette.Darken(CrowBody, 0.15f));
        p.Oval(new SKRect(62, 88, 190, 172), CrowBody);
        p.Circle(84, 104, 38, CrowBody);
        using var beak = Shapes.RoundPolygon([Shapes.P(54, 96), Shapes.P(16, 112), Shapes.P(54, 122)], 5);
        p.Shape(beak, Palette.Butter);
        p.Dot(76, 96, 9, Palette.White);
        p.Dot(73, 97, 4.5f, Palette.Ink);
        if (diving)
        {
            // A frown: it means it.
            p.Strokes(Palette.Ink, 5, (Shapes.P(64, 80), Shapes.P(90, 86)));
        }
        p.Canvas.Save();
        p.Canvas.RotateDegrees(wingUp ? -40 : 30, 140, 118);
        using var wing = Shapes.Leaf(Shapes.P(140, 118), Shapes.P(206, 118), 28);
        p.Shape(wing, Palette.Lighten(CrowBody, 0.15f));
        p.Canvas.Restore();
        p.Gloss(104, 106, 14, 6);
        c.Restore();
    }

    // A glowing rock falling from the upper right, its trail behind it.
    private static void DrawMeteor(SKCanvas c)
    {
        var p = new Painter(c, 7f);
        foreach (var (offset, width, alpha) in new[] { (0f, 52f, (byte)120), (14f, 30f, (byte)200) })
        {
            using var trail = Shapes.Curve(Shapes.P(110 + offset, 128), Shapes.P(176, 104), Shapes.P(240, 84));
            p.StrokePath(trail, Palette.Butter.WithAlpha(alpha), width);
        }
        using var rock = Shapes.Blob(104, 134, 62, 56, 6, 0.09f);
        p.Shape(rock, new SKColor(0xC9, 0x6A, 0x3C));
        p.Circle(84, 120, 12, Palette.Darken(new SKColor(0xC9, 0x6A, 0x3C), 0.25f), outlined: false);
        p.Circle(122, 156, 9, Palette.Darken(new SKColor(0xC9, 0x6A, 0x3C), 0.25f), outlined: false);
        p.Dot(86, 140, 9, Palette.White);
        p.Dot(84, 141, 4.5f, Palette.Ink);
        p.Dot(112, 138, 9, Palette.White);
        p.Dot(110, 139, 4.5f, Palette.Ink);
        p.Gloss(92, 100, 16, 7);
    }

    // A tree whose crown is centred <paramref name="crownY"/> pixels from the top of a 360 x 1000 picture
    // (100 pixels a world unit, the picture's centre on the tree's origin), its trunk down past the bottom.
    private static Sprite Tree(string name, string note, float crownY, SKColor crown, int seed) => new(Folder + name, TreeWidth, TreeHeight, note, c =>
    {
        var p = new Painter(c, 7f);
        const float cx = TreeWidth / 2f;
        using var trunk = Shapes.Rect(new SKRect(cx - 26, crownY, cx + 26, TreeHeight + 30), 18);
        p.Shape(trunk, Palette.Wood);
        using var branch = Shapes.Leaf(Shapes.P(cx, crownY + 150), Shapes.P(cx + 70, crownY + 70), 18);
        p.Shape(branch, Palette.Wood);
        using (var puffs = new SKPath())
        {
            puffs.AddCircle(cx, crownY - 30, 110);
            puffs.AddCircle(cx - 92, crownY + 30, 78);
            puffs.AddCircle(cx + 92, crownY + 26, 80);
            puffs.AddCircle(cx, crownY + 70, 86);
            using var canopy = puffs.Simplify() ?? new SKPath();
            p.Shape(canopy, crown);
        }
        p.Gloss(cx - 50, crownY - 80, 30, 14);
        for (var i = 0; i < 3; i++)
        {
            var angle = (seed * 1.3f) + (i * 2.1f);
            p.Circle(cx + (70 * MathF.Cos(angle)), crownY + 20 + (50 * MathF.Sin(angle)), 9, Palette.Lighten(crown, 0.35f), outlined: false);
        }
    });
}
