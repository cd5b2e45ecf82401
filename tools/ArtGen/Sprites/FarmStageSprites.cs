/*
 * Draws the scenery and shared objects of the farm stage. All names each sprite and hands over a
 * callback that paints it, passing explicit sizes for the backdrop, the board and the panel and
 * using Sprite.Icon for the rest. The sprout is borrowed from FarmCropSprites, which in turn
 * builds its own folder on the one declared here. Every picture is layered back to front, and
 * raised things get their thickness from a darker copy painted underneath.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The farm stage's world: the meadow behind it, the fenced bed of the board, a soil tile (light, as the
/// stage darkens it while the crops ripen), the sprout every tile shows before play, the rolling bomb with
/// its burst, and the announcement panel.
/// </summary>
internal static class FarmStageSprites
{
    /// <summary>
    /// Also the base path of the crop and raider sprites, so a change here moves their output too.
    /// </summary>
    public const string Folder = "Image/InGame/Farm/";
    private static readonly SKColor Soil = new(0xE8, 0xB8, 0x82);
    private static readonly SKColor BombBody = new(0x4A, 0x44, 0x58);

    public static IEnumerable<Sprite> All()
    {
        yield return new Sprite(Folder + "bg", Backdrop.Width, Backdrop.Height, "meadow", DrawMeadow);
        yield return new Sprite(Folder + "board", 360, 360, "fenced bed", DrawBoard);
        yield return Sprite.Icon(Folder + "tile", "soil", DrawTile, 200);
        yield return Sprite.Icon(Folder + "sprout", "sprout", c => FarmCropSprites.Sprout(new Painter(c, 7f), 128, 180, 1f, Palette.Leaf));
        yield return Sprite.Icon(Folder + "bomb_0", "bomb", c => DrawBomb(c, spark: 0));
        yield return Sprite.Icon(Folder + "bomb_1", "bomb", c => DrawBomb(c, spark: 1));
        yield return Sprite.Icon(Folder + "bomb_burst", "burst", DrawBurst);
        yield return new Sprite(Folder + "announce_panel", 900, 360, "announcement", DrawPanel);
    }

    private static void DrawMeadow(SKCanvas c)
    {
        var p = new Painter(c, 6f);
        var area = new SKRect(0, 0, Backdrop.Width, Backdrop.Height);
        // Layers run from far to near: sky, sun, clouds, far hill, barn, near hill, grass, then
        // plants and fence. Moving a call changes what stands in front.
        Backdrop.Gradient(c, area, new SKColor(0x8C, 0xD4, 0xF5), new SKColor(0xC8, 0xEC, 0xFF), Palette.Cream);
        Backdrop.Sun(p, 460, 120, 54);
        Backdrop.Cloud(p, 140, 150, 190, false, 230);
        Backdrop.Cloud(p, 380, 260, 140, false, 210);
        Backdrop.Hill(p, area, 330, 26, 1.2f, 0.4f, Palette.Lighten(Palette.Leaf, 0.25f), outlined: false);
        Barn(p, 440, 330);
        Backdrop.Hill(p, area, 390, 16, 1.6f, 1.7f, Palette.Leaf, outlined: false);
        // Reaches 20 past the sides and the bottom so that no edge of the grass shows in the
        // picture.
        using (var meadow = Shapes.Rect(new SKRect(-20, 420, Backdrop.Width + 20, Backdrop.Height + 20), 0))
        {
            using var grass = SKShader.CreateLinearGradient(new SKPoint(0, 420), new SKPoint(0, Backdrop.Height), [new SKColor(0x8F, 0xCF, 0x6E), new SKColor(0x6F, 0xB8, 0x58)], SKShaderTileMode.Clamp);
            p.Flat(meadow, grass);
        }
        // Tufts and flowers scattered by a fixed rule, so the picture never changes between runs.
        for (var i = 0; i < 46; i++)
        {
            // Multiplying by 97 and wrapping at 540 spreads neighbours far apart, and as the two
            // share no factor no x repeats within the 46 rounds. For i = 6, 582 wraps to 42 and x
            // is 54; 906 wraps to 166 and y is 626.
            var x = (i * 97 % 540) + 12f;
            var y = 460 + (i * 151 % 740f);
            // Every third item is a flower, 16 in all, and their colours alternate because
            // multiples of three are even and odd by turns. The other 30 become two-bladed tufts.
            if (i % 3 == 0)
            {
                p.Dot(x, y, 7, i % 2 == 0 ? Palette.White : Palette.Butter);
                p.Dot(x, y, 3, Palette.Orange);
                continue;
            }
            p.Strokes(Palette.DeepLeaf.WithAlpha(150), 4, (Shapes.P(x, y), Shapes.P(x - 6, y - 14)), (Shapes.P(x, y), Shapes.P(x + 6, y - 16)));
        }
        // Comes after the scatter, which begins at y = 460, so that plants near the top stay
        // behind the posts, which reach from 424 to 476.
        Fence(p, 470, 14);
    }

    /// <summary>
    /// Here x is the middle of the barn and y lies 10 above the foot of its walls.
    /// </summary>
    private static void Barn(Painter p, float x, float y)
    {
        p.RoundRect(new SKRect(x - 56, y - 70, x + 56, y + 10), 8, Palette.Tomato);
        // Overlaps the top of the walls by 8 and juts out 16 on each side, so it has to follow
        // them.
        using var roof = Shapes.RoundPolygon([Shapes.P(x, y - 130), Shapes.P(x + 72, y - 62), Shapes.P(x - 72, y - 62)], 10);
        p.Shape(roof, Palette.Cream);
        p.RoundRect(new SKRect(x - 20, y - 40, x + 20, y + 10), 6, Palette.Cream);
    }

    // A low wooden fence across the meadow's top edge.
    private static void Fence(Painter p, float y, int posts)
    {
        p.RoundRect(new SKRect(-10, y - 24, Backdrop.Width + 10, y - 12), 5, Palette.Wood);
        for (var i = 0; i < posts; i++)
        {
            // Spreads the posts evenly from 20 to 20 short of the right edge. Needs at least two
            // posts, because a single one would divide zero by zero.
            var x = 20 + (i * (Backdrop.Width - 40) / (posts - 1f));
            p.RoundRect(new SKRect(x - 9, y - 46, x + 9, y + 6), 6, Palette.Lighten(Palette.Wood, 0.1f));
        }
    }

    // The tiles lie on this bed, one world unit each: a 3 x 3 square of soil inside a wooden frame.
    private static void DrawBoard(SKCanvas c)
    {
        var p = new Painter(c, 7f);
        // The darker copy reaches 8 lower than the board above it, and that strip reads as the
        // board's front edge.
        p.RoundRect(new SKRect(4, 10, 356, 356), 34, Palette.Darken(Palette.Wood, 0.3f));
        p.RoundRect(new SKRect(4, 4, 356, 348), 34, Palette.Wood);
        // One unbroken patch of dark soil; the separate squares come from the tiles laid on it.
        p.RoundRect(new SKRect(24, 24, 336, 328), 20, Palette.Darken(Soil, 0.35f), outlined: false);
        // The studs sit 16 in from the edges of the upper board, so they must move with it.
        foreach (var (x, y) in new[] { (20f, 20f), (340f, 20f), (20f, 332f), (340f, 332f) })
        {
            p.Circle(x, y, 10, Palette.Lighten(Palette.Wood, 0.2f));
        }
        using var shine = Shapes.Rect(new SKRect(60, 10, 300, 18), 4);
        p.Flat(shine, Palette.White.WithAlpha(90));
    }

    private static void DrawTile(SKCanvas c)
    {
        var p = new Painter(c, 7f);
        p.RoundRect(new SKRect(12, 16, 244, 248), 30, Palette.Darken(Soil, 0.2f));
        p.RoundRect(new SKRect(12, 10, 244, 240), 30, Soil);
        for (var row = 0; row < 3; row++)
        {
            // Furrows at y = 70, 130 and 190, each sagging by up to 8 to follow a rounded surface.
            var y = 70 + (row * 60f);
            using var furrow = Shapes.Curve(Shapes.P(40, y), Shapes.P(128, y + 8), Shapes.P(216, y));
            p.StrokePath(furrow, Palette.Darken(Soil, 0.25f), 12);
        }
        p.Gloss(70, 36, 34, 8, 0, 110);
    }

    // The bomb looks left, the way it rolls; its fuse sparkles in two frames.
    private static void DrawBomb(SKCanvas c, int spark)
    {
        var p = new Painter(c, 7f);
        using var fuse = Shapes.Curve(Shapes.P(168, 76), Shapes.P(190, 46), Shapes.P(212, 40));
        p.Line(fuse, Palette.Wood, 8);
        // Hides the lower end of the fuse, and the round body painted next covers part of this
        // neck in turn.
        p.RoundRect(new SKRect(146, 66, 186, 98), 8, Palette.Stone);
        p.Circle(124, 150, 78, BombBody);
        p.Gloss(92, 112, 22, 12);
        p.Dot(88, 144, 12, Palette.White);
        // Each pupil lies 4 to the left of its white, which gives the bomb its direction.
        p.Dot(84, 146, 6, Palette.Ink);
        p.Dot(128, 144, 12, Palette.White);
        p.Dot(124, 146, 6, Palette.Ink);
        p.Strokes(Palette.Ink, 5, (Shapes.P(72, 124), Shapes.P(98, 132)), (Shapes.P(118, 132), Shapes.P(142, 124)));
        // The second frame is larger and turned by 30 degrees, half the 60 between the points of a
        // six-pointed star, so its points fall where the first frame had gaps.
        using var star = Shapes.Star(214, 38, spark == 0 ? 22 : 30, spark == 0 ? 9 : 12, 6, 0.1f, spark * 30f);
        p.Shape(star, spark == 0 ? Palette.Butter : Palette.Orange, outlined: false);
        p.Dot(214, 38, 7, Palette.White);
    }

    private static void DrawBurst(SKCanvas c)
    {
        var p = new Painter(c, 7f);
        using var flash = Shapes.Star(128, 132, 116, 70, 12, 0.1f);
        p.Shape(flash, Palette.Butter);
        // Turned by 18 degrees, half the step between its ten points. Its notches lie 46 from the
        // centre, so the red core of radius 40 leaves orange visible all round.
        using var inner = Shapes.Star(128, 132, 76, 46, 10, 0.12f, 18f);
        p.Shape(inner, Palette.Orange, outlined: false);
        p.Circle(128, 132, 40, Palette.Tomato, outlined: false);
        foreach (var (x, y, r) in new[] { (54f, 52f, 12f), (210f, 64f, 10f), (40f, 206f, 9f), (214f, 212f, 13f) })
        {
            p.Circle(x, y, r, Palette.Stone);
        }
    }

    // A cream card with an orange border and two green leaves at its top corners, for a two-line text.
    private static void DrawPanel(SKCanvas c)
    {
        var p = new Painter(c, 9f);
        // Ends 14 below the orange card and so forms its lower edge.
        p.RoundRect(new SKRect(14, 30, 886, 350), 70, Palette.Darken(Palette.Orange, 0.25f));
        p.RoundRect(new SKRect(14, 18, 886, 336), 70, Palette.Orange);
        p.RoundRect(new SKRect(40, 42, 860, 312), 52, Palette.Cream);
        using var gloss = Shapes.Rect(new SKRect(100, 54, 800, 72), 8);
        p.Flat(gloss, Palette.White.WithAlpha(160));
        foreach (var (x, flip) in new[] { (70f, false), (830f, true) })
        {
            // Mirrors the leaves about the panel's middle at x = 450: the long leaf runs from 70
            // to 132 on the left and from 830 to 768 on the right.
            var dir = flip ? -1f : 1f;
            using var left = Shapes.Leaf(Shapes.P(x, 48), Shapes.P(x + (dir * 62), 22), 20);
            using var right = Shapes.Leaf(Shapes.P(x, 48), Shapes.P(x + (dir * 14), 10), 18);
            p.Shape(left, Palette.Leaf);
            p.Shape(right, Palette.DeepLeaf);
        }
    }
}
