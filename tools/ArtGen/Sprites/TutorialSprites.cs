using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>The tutorial's dialogue box, drawn at the proportions it is shown in so its round corners stay round.</summary>
internal static class TutorialSprites
{
    public static IEnumerable<Sprite> All()
    {
        yield return new Sprite("Image/UI/Tutorial/serif_box", 1040, 400, "dialogue box", DrawSerifBox);
    }

    private static void DrawSerifBox(SKCanvas c)
    {
        var p = new Painter(c, 8f);
        using var box = Shapes.Rect(new SKRect(8, 8, 1032, 392), 64);
        using (var shade = SKShader.CreateLinearGradient(new SKPoint(0, 8), new SKPoint(0, 392), [Palette.Lighten(Palette.Cream, 0.4f), Palette.Paper], SKShaderTileMode.Clamp))
        {
            p.Flat(box, shade);
        }
        using var inner = Shapes.Rect(new SKRect(30, 30, 1010, 370), 46);
        p.StrokePath(inner, Palette.WithAlpha(Palette.Wood, 120), 4f);
        p.StrokePath(box, Palette.Outline, 8f);

        // The "go on" mark at the lower right.
        using var mark = new SKPath();
        mark.MoveTo(968, 318);
        mark.LineTo(1000, 318);
        mark.LineTo(984, 344);
        mark.Close();
        p.Flat(mark, Palette.Orange);
        p.StrokePath(mark, Palette.Outline, 4f);
    }
}
