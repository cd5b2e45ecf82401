using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The collection screens' pieces: the shop's wooden showcase and its price tag with a coin, the dish
/// book's room board for the three slots and the glow behind a zoomed icon, the recipe book's row card
/// with its plus and arrow marks, the owned items' list card, and the paper behind each grid.
/// </summary>
internal static class CollectionSprites
{
    private const string ShopFolder = "Image/UI/Shop/";
    private const string BookFolder = "Image/UI/Book/";

    public static IEnumerable<Sprite> All()
    {
        yield return new Sprite(ShopFolder + "showcase", 550, 300, "showcase", DrawShowcase);
        yield return new Sprite(ShopFolder + "price_tag", 300, 96, "price tag", DrawPriceTag);
        yield return new Sprite(BookFolder + "room_board", 520, 200, "room board", DrawRoomBoard);
        yield return Sprite.Icon(BookFolder + "zoom_glow", "zoom glow", DrawGlow, 512);
        yield return new Sprite(BookFolder + "recipe_row", 520, 140, "recipe row", DrawRecipeRow);
        yield return Sprite.Icon(BookFolder + "plus", "plus", DrawPlus, 96);
        yield return Sprite.Icon(BookFolder + "arrow", "arrow", DrawArrow, 96);
        yield return Sprite.Icon(BookFolder + "list_card", "list card", DrawListCard, 256);
        // The paper behind each screen's grid or list, drawn at its own shape so its border stays thin.
        yield return new Sprite(BookFolder + "paper_book", 520, 720, "paper", c => DrawPaper(c, 520, 720));
        yield return new Sprite(BookFolder + "paper_items", 520, 500, "paper", c => DrawPaper(c, 520, 500));
        yield return new Sprite(BookFolder + "paper_recipes", 540, 950, "paper", c => DrawPaper(c, 540, 950));
    }

    // A wooden case: a dark back, a pale glass band and a front rail that the goods stand on.
    private static void DrawShowcase(SKCanvas c)
    {
        var p = new Painter(c, 5f);
        using var body = Shapes.Rect(new SKRect(8, 8, 542, 292), 28);
        p.Shape(body, Palette.Wood);
        using var back = Shapes.Rect(new SKRect(26, 26, 524, 236), 18);
        using var glass = SKShader.CreateLinearGradient(new SKPoint(0, 26), new SKPoint(0, 236),
            [Palette.Lighten(Palette.Paper, 0.5f), Palette.Paper], SKShaderTileMode.Clamp);
        p.Flat(back, glass);
        p.StrokePath(back, Palette.Darken(Palette.Wood, 0.25f), 4f);
        using var rail = Shapes.Rect(new SKRect(18, 236, 532, 282), 14);
        p.Shape(rail, Palette.Cocoa);
        for (var x = 60f; x < 520f; x += 120f)
        {
            p.Dot(x, 259, 6, Palette.Butter);
        }
        p.Gloss(90, 60, 40, 12, 0f, 120);
    }

    // A cream ticket with a notch at each end and a coin at its left.
    private static void DrawPriceTag(SKCanvas c)
    {
        var p = new Painter(c, 4f);
        using var tag = Shapes.Rect(new SKRect(6, 8, 294, 88), 36);
        p.Shape(tag, Palette.Cream);
        p.Circle(52, 48, 30, Palette.Gold);
        p.Circle(52, 48, 19, Palette.GoldLight, outlined: false);
        using var star = Shapes.Star(52, 48, 13, 6);
        p.Flat(star, Palette.GoldDeep);
    }

    // A paper board with a striped awning between two hearts: the home room's three places stand on it.
    private static void DrawRoomBoard(SKCanvas c)
    {
        var p = new Painter(c, 5f);
        using var board = Shapes.Rect(new SKRect(8, 28, 512, 192), 26);
        p.Shape(board, Palette.Paper);
        using var awning = Shapes.Rect(new SKRect(30, 8, 490, 52), 18);
        p.Shape(awning, Palette.Pink);
        using var stripe = Painter.Fill(Palette.Lighten(Palette.Pink, 0.55f));
        c.Save();
        c.ClipPath(awning, SKClipOperation.Intersect, true);
        for (var x = 30f; x < 490f; x += 64f)
        {
            c.DrawRect(x + 32, 8, 32, 44, stripe);
        }
        c.Restore();
        p.StrokePath(awning, Palette.Outline, 5f);
        foreach (var x in new[] { 56f, 464f })
        {
            using var heart = Shapes.Heart(x, 30, 24);
            p.Shape(heart, Palette.Tomato);
        }
    }

    // Soft rays behind a zoomed dish or character.
    private static void DrawGlow(SKCanvas c)
    {
        // The rays fade out before the picture's edge, so no straight edge of the square shows.
        c.SaveLayer();
        Backdrop.Rays(c, 128, 128, 125, 16, Palette.Butter.WithAlpha(130));
        using (var fade = SKShader.CreateRadialGradient(new SKPoint(128, 128), 125,
            [SKColors.White, SKColors.White.WithAlpha(0)], [0.3f, 1f], SKShaderTileMode.Clamp))
        using (var mask = new SKPaint { IsAntialias = true, Shader = fade, BlendMode = SKBlendMode.DstIn })
        {
            c.DrawRect(0, 0, 256, 256, mask);
        }
        c.Restore();
        using var glow = SKShader.CreateRadialGradient(new SKPoint(128, 128), 120,
            [Palette.GoldLight.WithAlpha(230), Palette.Butter.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = glow };
        c.DrawCircle(128, 128, 120, paint);
    }

    // A paper card with a dotted seam: one recipe of the recipe book.
    private static void DrawRecipeRow(SKCanvas c)
    {
        var p = new Painter(c, 4f);
        using var card = Shapes.Rect(new SKRect(6, 6, 514, 134), 24);
        p.Shape(card, Palette.Cream);
        for (var x = 30f; x < 500f; x += 22f)
        {
            p.Dot(x, 122, 3, Palette.Paper);
        }
    }

    private static void DrawPlus(SKCanvas c)
    {
        var p = new Painter(c, 10f);
        using var plus = Shapes.RoundPolygon(
            [Shapes.P(98, 40), Shapes.P(158, 40), Shapes.P(158, 98), Shapes.P(216, 98), Shapes.P(216, 158), Shapes.P(158, 158),
             Shapes.P(158, 216), Shapes.P(98, 216), Shapes.P(98, 158), Shapes.P(40, 158), Shapes.P(40, 98), Shapes.P(98, 98)], 14);
        p.Shape(plus, Palette.Orange);
    }

    private static void DrawArrow(SKCanvas c)
    {
        var p = new Painter(c, 10f);
        using var arrow = Shapes.RoundPolygon(
            [Shapes.P(30, 100), Shapes.P(130, 100), Shapes.P(130, 44), Shapes.P(226, 128), Shapes.P(130, 212), Shapes.P(130, 156), Shapes.P(30, 156)], 14);
        p.Shape(arrow, Palette.Tomato);
    }

    private static void DrawPaper(SKCanvas c, float width, float height)
    {
        var p = new Painter(c, 5f);
        using var panel = Shapes.Rect(new SKRect(4, 4, width - 4, height - 4), 36);
        p.Flat(panel, Palette.Paper);
        using var inner = Shapes.Rect(new SKRect(16, 16, width - 16, height - 16), 28);
        p.StrokePath(inner, Palette.WithAlpha(Palette.Wood, 110), 2.5f);
        p.StrokePath(panel, Palette.Outline, 5f);
    }

    // A rounded card with a soft inner band, for one owned background or music.
    private static void DrawListCard(SKCanvas c)
    {
        var p = new Painter(c, 8f);
        using var card = Shapes.Rect(new SKRect(12, 12, 244, 244), 40);
        p.Shape(card, Palette.Cream);
        using var band = Shapes.Rect(new SKRect(30, 30, 226, 226), 30);
        p.Flat(band, Palette.Lighten(Palette.Sky, 0.7f));
    }
}
