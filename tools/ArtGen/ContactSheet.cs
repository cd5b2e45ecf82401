/*
 * Lays the given sprites out in a grid on one PNG, in list order from left to right and top to
 * bottom. Write sizes the sheet from the sprite count, then draws for each sprite a checker, the
 * scaled picture and two lines of text. The checker goes down first so that transparent parts of a
 * sprite show against it.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// One overview picture of every sprite with its path, for looking the art over. It is a
/// developer's artifact, so a machine font for the labels is fine here.
/// </summary>
internal static class ContactSheet
{
    /// <summary>
    /// Sizes in pixels. A row is Cell plus Label high, 234, and the sheet is Columns times Cell
    /// wide, 2000.
    /// </summary>
    private const int Cell = 200;
    private const int Label = 34;
    private const int Columns = 10;

    public static void Write(IReadOnlyList<(Sprite Sprite, SKImage Image)> sprites, string file)
    {
        // No sprites would mean a sheet of zero height, so no file is written.
        if (sprites.Count == 0)
        {
            return;
        }

        // Rounds up: 20 sprites give 29 / 10 = 2 rows, 21 give 30 / 10 = 3.
        var rows = (sprites.Count + Columns - 1) / Columns;
        var info = new SKImageInfo(Columns * Cell, rows * (Cell + Label), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xF3, 0xEC, 0xE2));
        using var font = new SKFont(SKTypeface.Default, 11f);
        using var text = new SKPaint { IsAntialias = true, Color = new SKColor(0x40, 0x30, 0x28) };
        using var checker = new SKPaint { Color = new SKColor(0xE2, 0xD8, 0xCC) };
        for (var i = 0; i < sprites.Count; i++)
        {
            var (sprite, image) = sprites[i];
            // Integer division and remainder place the cell: sprite 23 lands in column 3, row 2,
            // at x 600 and y 468.
            var x = i % Columns * Cell;
            var y = i / Columns * (Cell + Label);
            DrawChecker(canvas, new SKRect(x + 4, y + 4, x + Cell - 4, y + Cell - 4), checker);
            // The smaller ratio keeps the proportions within 188 pixels: a 400x100 sprite gets
            // 0.47 and is drawn 188x47. Small sprites are enlarged, so the label gives the true
            // size.
            var scale = MathF.Min((Cell - 12f) / sprite.Width, (Cell - 12f) / sprite.Height);
            var w = sprite.Width * scale;
            var h = sprite.Height * scale;
            var dest = new SKRect(x + ((Cell - w) / 2), y + ((Cell - h) / 2), x + ((Cell + w) / 2), y + ((Cell + h) / 2));
            canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var path = sprite.Path.StartsWith("Image/", StringComparison.Ordinal) ? sprite.Path[6..] : sprite.Path;
            canvas.DrawText(path, x + 4, y + Cell + 12, SKTextAlign.Left, font, text);
            canvas.DrawText($"{sprite.Note} {sprite.Width}x{sprite.Height}", x + 4, y + Cell + 26, SKTextAlign.Left, font, text);
        }

        // GetFullPath comes first because a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var image2 = surface.Snapshot();
        File.WriteAllBytes(file, SpriteWriter.Encode(image2));
    }

    private static void DrawChecker(SKCanvas canvas, SKRect rect, SKPaint paint)
    {
        const int square = 12;
        for (var yy = rect.Top; yy < rect.Bottom; yy += square)
        {
            for (var xx = rect.Left; xx < rect.Right; xx += square)
            {
                // Column plus row being even picks alternate squares; the Min calls trim the last
                // ones to the edge of the rectangle.
                if (((int)((xx - rect.Left) / square) + (int)((yy - rect.Top) / square)) % 2 == 0)
                {
                    canvas.DrawRect(xx, yy, MathF.Min(square, rect.Right - xx), MathF.Min(square, rect.Bottom - yy), paint);
                }
            }
        }
    }
}
