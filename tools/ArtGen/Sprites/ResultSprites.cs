/*
 * Paints the three boards of the stage result screen in fixed coordinates that belong to the sizes
 * All gives their sprites. The drawing methods share a pattern: fill the shapes from back to
 * front, then stroke the outer outline late so that no fill covers its inner half. Changing a
 * sprite's size means reworking the numbers in its drawing method as well, since nothing here
 * scales to fit.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The stage result screen's boards, each drawn at the proportions it is shown in: the ribbon that
/// carries the heading, the wooden board of the coins earned and the paper board of the foods gathered.
/// </summary>
internal static class ResultSprites
{
    private const string Folder = "Image/UI/Result/";

    public static IEnumerable<Sprite> All()
    {
        yield return new Sprite(Folder + "title_ribbon", 900, 220, "result ribbon", DrawRibbon);
        yield return new Sprite(Folder + "coin_board", 860, 300, "coin board", DrawCoinBoard);
        yield return new Sprite(Folder + "foods_board", 1000, 900, "foods board", DrawFoodsBoard);
    }

    private static void DrawRibbon(SKCanvas c)
    {
        var p = new Painter(c, 7f);
        var tail = Palette.Darken(Palette.Tomato, 0.2f);
        // The two tails behind the band, notched at their ends.
        foreach (var left in new[] { true, false })
        {
            using var end = new SKPath();
            // The right tail mirrors the left about x 450, so matching pairs add up to 900: 10 and
            // 890, 150 and 750, 55 and 845.
            var x0 = left ? 10f : 890f;
            var x1 = left ? 150f : 750f;
            end.MoveTo(x0, 70);
            end.LineTo(x1, 70);
            end.LineTo(x1, 190);
            end.LineTo(x0, 190);
            // This point pulls the outer edge inwards halfway between y 70 and 190, which cuts the
            // notch.
            end.LineTo(left ? 55 : 845, 130);
            end.Close();
            p.Shape(end, tail);
        }
        // The band spans x 90 to 810 and hides the inner 60 units of both tails. The tails reach
        // 20 units below it, so they look folded behind.
        using var band = Shapes.Rect(new SKRect(90, 20, 810, 170), 34);
        using (var shade = SKShader.CreateLinearGradient(new SKPoint(0, 20), new SKPoint(0, 170), [Palette.Lighten(Palette.Tomato, 0.18f), Palette.Tomato], SKShaderTileMode.Clamp))
        {
            p.Flat(band, shade);
        }
        using var stitch = Shapes.Rect(new SKRect(108, 36, 792, 154), 24);
        p.StrokePath(stitch, Palette.WithAlpha(SKColors.White, 150), 4f);
        p.StrokePath(band, Palette.Outline, 7f);
    }

    private static void DrawCoinBoard(SKCanvas c)
    {
        var p = new Painter(c, 8f);
        using var board = Shapes.Rect(new SKRect(8, 8, 852, 292), 70);
        // The gradient's ends are the board's own top and bottom, 8 and 292. Move them together
        // with the rectangle, or Clamp leaves a flat stretch of colour.
        using (var wood = SKShader.CreateLinearGradient(new SKPoint(0, 8), new SKPoint(0, 292), [Palette.Lighten(Palette.Wood, 0.15f), Palette.Darken(Palette.Wood, 0.08f)], SKShaderTileMode.Clamp))
        {
            p.Flat(board, wood);
        }
        using var inset = Shapes.Rect(new SKRect(36, 36, 824, 264), 50);
        using (var paper = SKShader.CreateLinearGradient(new SKPoint(0, 36), new SKPoint(0, 264), [Palette.Lighten(Palette.Cream, 0.5f), Palette.Cream], SKShaderTileMode.Clamp))
        {
            p.Flat(inset, paper);
        }
        p.StrokePath(inset, Palette.WithAlpha(Palette.Outline, 160), 4f);
        p.StrokePath(board, Palette.Outline, 8f);
        // The studs sit midway along the wooden rim: 22 lies halfway between the board's edge at 8
        // and the inset's at 36, and 838 does the same between 824 and 852.
        foreach (var (x, y) in new[] { (22f, 150f), (838f, 150f) })
        {
            p.Circle(x, y, 7, Palette.Butter);
        }
    }

    private static void DrawFoodsBoard(SKCanvas c)
    {
        var p = new Painter(c, 8f);
        using var board = Shapes.Rect(new SKRect(8, 8, 992, 892), 70);
        p.Flat(board, Palette.Wood);
        using var paper = Shapes.Rect(new SKRect(34, 34, 966, 866), 52);
        using (var shade = SKShader.CreateLinearGradient(new SKPoint(0, 34), new SKPoint(0, 866), [Palette.Lighten(Palette.Paper, 0.55f), Palette.Lighten(Palette.Paper, 0.2f)], SKShaderTileMode.Clamp))
        {
            p.Flat(paper, shade);
        }
        // A band for the board's heading.
        using (var band = Shapes.Rect(new SKRect(34, 34, 966, 150), 0))
        {
            c.Save();
            // The band has square corners while the paper's are rounded, so the clip trims the
            // band to the paper's shape. It has to be lifted again before the strokes below,
            // because the board's outline lies outside the paper.
            c.ClipPath(paper, SKClipOperation.Intersect, true);
            p.Flat(band, Palette.Lighten(Palette.Orange, 0.35f));
            c.Restore();
        }
        p.Strokes(Palette.WithAlpha(Palette.Outline, 120), 4f, (new SKPoint(34, 150), new SKPoint(966, 150)));
        // Stroked after the heading band, which would otherwise cover the inner half of this line.
        p.StrokePath(paper, Palette.WithAlpha(Palette.Outline, 160), 4f);
        p.StrokePath(board, Palette.Outline, 8f);
    }
}
