using SkiaSharp;

namespace ArtGen;

/// <summary>Renders sprites to PNG bytes: the same sprite always gives the same bytes.</summary>
internal static class SpriteWriter
{
    public static SKImage Render(Sprite sprite)
    {
        var info = new SKImageInfo(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        sprite.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static byte[] Encode(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9));
        return data?.ToArray() ?? throw new InvalidOperationException("PNG encoding failed");
    }
}
