using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The kitchen's recipe hint: the board behind the three food slots in three moods. Plain while
/// nothing is chosen, a cloudy grey-violet when the foods match no recipe, warm gold with sparkles
/// when they do. Drawn at the board's own shape (1000 x 520 on the canvas), so it is never stretched.
/// </summary>
internal static class KitchenSprites
{
    private const string Folder = "Image/UI/Cook/";
    private const int Width = 500;
    private const int Height = 260;

    public static IEnumerable<Sprite> All()
    {
        yield return Board("hint_normal", "hint", Palette.Paper, Palette.Wood, DrawNormalMark);
        yield return Board("hint_failed", "no recipe", new SKColor(0xE2, 0xDA, 0xEC), new SKColor(0x9A, 0x8B, 0xB5), DrawFailedMark);
        yield return Board("hint_success", "recipe", new SKColor(0xFF, 0xEC, 0xA6), Palette.GoldDeep, DrawSuccessMark);
    }

    private static Sprite Board(string name, string note, SKColor face, SKColor rim, Action<Painter> mark) =>
        new(Folder + name, Width, Height, note, c =>
        {
            var p = new Painter(c, 6f);
            p.RoundRect(new SKRect(8, 18, Width - 8, Height - 6), 44, Palette.Darken(rim, 0.15f));
            using var board = Shapes.Rect(new SKRect(8, 8, Width - 8, Height - 16), 44);
            using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 8), new SKPoint(0, Height - 16), [Palette.Lighten(face, 0.35f), face], SKShaderTileMode.Clamp);
            p.Flat(board, shade);
            p.StrokePath(board, Palette.Outline, 6f);
            using var inner = Shapes.Rect(new SKRect(26, 26, Width - 26, Height - 34), 32);
            using var dash = SKPathEffect.CreateDash([18f, 12f], 0f);
            using var stitch = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, StrokeCap = SKStrokeCap.Round, Color = rim.WithAlpha(150), PathEffect = dash };
            c.DrawPath(inner, stitch);
            mark(p);
        });

    // The marks sit in the lower corners beside the guidance line, where no slot or star reaches.
    private const float MarkY = 214;
    private const float MarkLeft = 62;
    private const float MarkRight = Width - 62;

    private static void DrawNormalMark(Painter p)
    {
        p.Dot(MarkLeft, MarkY, 6, Palette.Wood.WithAlpha(150));
        p.Dot(MarkRight, MarkY, 6, Palette.Wood.WithAlpha(150));
    }

    // Wobbly swirls: whatever this makes, it is no recipe.
    private static void DrawFailedMark(Painter p)
    {
        foreach (var x in new[] { MarkLeft, MarkRight })
        {
            using var swirl = Shapes.Curve(Shapes.P(x - 18, MarkY + 4), Shapes.P(x, MarkY - 16), Shapes.P(x + 18, MarkY), Shapes.P(x, MarkY + 12), Shapes.P(x - 6, MarkY));
            p.Line(swirl, new SKColor(0x9A, 0x8B, 0xB5), 5);
        }
    }

    // Sparkles: the foods make a dish.
    private static void DrawSuccessMark(Painter p)
    {
        Props.Sparkle(p, MarkLeft, MarkY, 22, Palette.Butter);
        Props.Sparkle(p, MarkRight, MarkY, 22, Palette.Butter);
    }
}
