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

    // A small pot in the top-left corner: the board is waiting for foods.
    private static void DrawNormalMark(Painter p) => Props.Pot(p, 64, 62, 72, Palette.Orange);

    // A wobbly swirl: whatever this makes, it is no recipe.
    private static void DrawFailedMark(Painter p)
    {
        using var swirl = Shapes.Curve(Shapes.P(40, 56), Shapes.P(70, 28), Shapes.P(96, 60), Shapes.P(62, 86), Shapes.P(44, 64), Shapes.P(66, 52));
        p.Line(swirl, new SKColor(0x9A, 0x8B, 0xB5), 9);
        p.Dot(Width - 48, 44, 6, new SKColor(0x9A, 0x8B, 0xB5));
        p.Dot(Width - 70, 60, 4, new SKColor(0x9A, 0x8B, 0xB5));
    }

    // Sparkles at the corners: the foods make a dish.
    private static void DrawSuccessMark(Painter p)
    {
        Props.Sparkle(p, 56, 56, 48, Palette.Butter);
        Props.Sparkle(p, Width - 56, 54, 40, Palette.Butter);
        Props.Sparkle(p, Width - 90, Height - 64, 26, Palette.White);
    }
}
