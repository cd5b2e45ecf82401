using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>The cream badge behind an icon's amount, in the proportions of its place at the icon's lower right.</summary>
internal static class IconBadgeSprites
{
    public static IEnumerable<Sprite> All()
    {
        yield return new Sprite("Image/UI/Common/amount_badge", 200, 100, "amount badge", DrawBadge);
    }

    private static void DrawBadge(SKCanvas canvas)
    {
        var p = new Painter(canvas, 5f);
        var pill = new SKRect(5, 5, 195, 95);
        using var path = Shapes.Rect(pill, 45);
        p.Flat(path, Palette.Cream);
        using (var shine = SKShader.CreateLinearGradient(new SKPoint(0, 5), new SKPoint(0, 60), [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp))
        {
            p.Flat(path, shine);
        }
        p.StrokePath(path, Palette.Outline, 5f);
    }
}
