/*
 * Builds the rarity frames, the stars and the pictures for unknown items. All walks the Looks
 * table for frames and again for stars, then adds the fixed sprites, yielding each with a callback
 * that draws on a canvas. DrawFrame layers border, shine, inner panel and outlines before Corners
 * adds the extras, while both question mark pictures share QuestionMark. The rarity names do
 * double duty: they form the resource keys and are compared as text to choose special effects, so
 * renaming one means changing those comparisons too.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The rarity frames behind every icon (keyed by the rarity's name), the rarity stars and the
/// placeholders of items not owned yet. Each rarity has its own border: plain cream, silver-blue,
/// gold, rainbow.
/// </summary>
internal static class FrameSprites
{
    private const string Folder = "Image/UI/Frame/";

    /// <summary>
    /// The number of Border colours also selects the gradient in DrawFrame, and Sparkles may be at
    /// most 4, since it counts through the four corners.
    /// </summary>
    private sealed record Look(string Rarity, SKColor[] Border, SKColor Inner, SKColor Star, int Sparkles);

    /// <summary>
    /// "None" must stay first, because the star loop in All skips the first entry.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new("None", [Palette.Stone, Palette.Darken(Palette.Stone, 0.15f)], new SKColor(0xEE, 0xEA, 0xE4), Palette.Stone, 0),
        new("Normal", [Palette.Wood, Palette.Darken(Palette.Wood, 0.12f)], Palette.Cream, Palette.Orange, 0),
        new("Rare", [Palette.SilverLight, Palette.Silver, Palette.SilverDeep, Palette.Silver, Palette.SilverLight], new SKColor(0xEA, 0xF3, 0xFF), Palette.Silver, 0),
        new("SuperRare", [Palette.GoldLight, Palette.Gold, Palette.GoldDeep, Palette.Gold, Palette.GoldLight], new SKColor(0xFF, 0xF6, 0xD6), Palette.Gold, 2),
        new("UltraRare", Palette.Rainbow, new SKColor(0xFF, 0xF4, 0xFA), new SKColor(0xFF, 0x8A, 0xC8), 4),
    ];

    public static IEnumerable<Sprite> All()
    {
        foreach (var look in Looks)
        {
            yield return Sprite.Icon(Folder + look.Rarity, look.Rarity + " frame", c => DrawFrame(c, look));
        }

        foreach (var look in Looks.Skip(1))
        {
            yield return Sprite.Icon(Folder + "star_" + look.Rarity, look.Rarity + " star", c => DrawStar(c, look.Star, look.Rarity == "UltraRare"), 96);
        }

        yield return Sprite.Icon(Folder + "star", "star", c => DrawStar(c, Palette.Butter, false), 96);
        yield return Sprite.Icon(Folder + "star_off", "empty star", c => DrawStar(c, new SKColor(0xDD, 0xD5, 0xCB), false), 96);
        yield return Sprite.Icon(Folder + "not_found", "unknown item", DrawNotFound);
        yield return Sprite.Icon(Folder + "question", "question mark", DrawQuestion, 128);
    }

    private static void DrawFrame(SKCanvas canvas, Look look)
    {
        var p = new Painter(canvas, 6f);
        var outer = new SKRect(5, 5, 251, 251);
        var inner = new SKRect(27, 27, 229, 229);
        using var outerPath = Shapes.Rect(outer, 44);
        using var innerPath = Shapes.Rect(inner, 30);
        // Two colours give a diagonal blend, more give a sweep around the centre. The silver and
        // gold lists start and end with the same colour, so the sweep closes without a visible
        // seam.
        using var sweep = look.Border.Length > 2
            ? SKShader.CreateSweepGradient(new SKPoint(128, 128), look.Border)
            : SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(256, 256), look.Border, SKShaderTileMode.Clamp);
        p.Flat(outerPath, sweep);
        // The white shine fades out at y 140. It covers the whole outer shape, but the inner panel
        // painted next leaves it visible only on the border.
        using (var shine = SKShader.CreateLinearGradient(new SKPoint(0, 5), new SKPoint(0, 140), [SKColors.White.WithAlpha(80), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp))
        {
            p.Flat(outerPath, shine);
        }

        using (var glow = SKShader.CreateRadialGradient(new SKPoint(110, 100), 170, [Palette.Lighten(look.Inner, 0.6f), look.Inner], SKShaderTileMode.Clamp))
        {
            p.Flat(innerPath, glow);
        }

        p.StrokePath(innerPath, Palette.WithAlpha(Palette.Outline, 150), 4f);
        p.StrokePath(outerPath, Palette.Outline, 6f);
        if (look.Rarity == "None")
        {
            return;
        }

        Corners(p, look);
    }

    /// <summary>The higher rarities carry small sparkles on their corners, so the frame reads even at a glance.</summary>
    private static void Corners(Painter p, Look look)
    {
        // The corners run clockwise from the top left, so 2 sparkles fill the top pair and 4 fill
        // them all.
        var corners = new[] { (24f, 24f), (232f, 24f), (232f, 232f), (24f, 232f) };
        for (var i = 0; i < look.Sparkles; i++)
        {
            var (x, y) = corners[i];
            using var star = Shapes.Star(x, y, 19, 7, 4, 0.2f);
            p.Shape(star, look.Rarity == "UltraRare" ? Palette.White : Palette.GoldLight);
        }

        // The match is on the whole name, so "SuperRare" and "UltraRare" do not get this streak.
        if (look.Rarity == "Rare")
        {
            using var shine = Shapes.Curve(Shapes.P(40, 14), Shapes.P(90, 12));
            p.StrokePath(shine, Palette.White.WithAlpha(220), 5f);
        }
    }

    private static void DrawStar(SKCanvas canvas, SKColor color, bool rainbow)
    {
        var p = new Painter(canvas, 14f);
        using var star = Shapes.Star(128, 136, 108, 50, 5, 0.16f);
        // The rainbow is a shader, so this branch fills the star and strokes its outline in two
        // steps, with the same width of 14 given to the Painter. The sweep turns about the star's
        // own centre, (128, 136).
        if (rainbow)
        {
            using var shader = SKShader.CreateSweepGradient(new SKPoint(128, 136), Palette.Rainbow);
            p.Flat(star, shader);
            p.StrokePath(star, Palette.Outline, 14f);
        }
        else
        {
            p.Shape(star, color);
        }

        p.Gloss(100, 100, 22, 12);
    }

    private static void DrawNotFound(SKCanvas canvas)
    {
        var p = new Painter(canvas, 7f);
        using var plate = Shapes.Blob(128, 136, 84, 80, 3, 0.03f);
        // Filled and stroked separately so that the outline can be half transparent, which keeps
        // the placeholder fainter than a real item.
        p.Flat(plate, new SKColor(0xD9, 0xCF, 0xC4));
        p.StrokePath(plate, Palette.WithAlpha(Palette.Outline, 120), 7f);
        QuestionMark(p, 128, 136, 1f, Palette.White);
    }

    private static void DrawQuestion(SKCanvas canvas)
    {
        var p = new Painter(canvas, 9f);
        p.Circle(128, 128, 112, Palette.Orange);
        QuestionMark(p, 128, 132, 1.2f, Palette.White);
    }

    /// <summary>
    /// All offsets and the stroke width scale with s around (cx, cy), so the mark keeps its
    /// proportions. At s = 1.2 the hook is 24 thick and the dot's centre lies 55.2 below cy.
    /// </summary>
    private static void QuestionMark(Painter p, float cx, float cy, float s, SKColor color)
    {
        using var hook = new SKPath();
        hook.MoveTo(cx - (30 * s), cy - (30 * s));
        hook.CubicTo(cx - (30 * s), cy - (70 * s), cx + (34 * s), cy - (70 * s), cx + (32 * s), cy - (32 * s));
        hook.CubicTo(cx + (30 * s), cy - (8 * s), cx, cy - (6 * s), cx, cy + (16 * s));
        p.Line(hook, color, 20 * s);
        p.Circle(cx, cy + (46 * s), 12 * s, color);
    }
}
