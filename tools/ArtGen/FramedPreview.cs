/*
 * Lays rendered icons out in a grid, twelve to a row, and saves it as one PNG. Write pairs each
 * master row's image path with its rarity, keeps the paths that have a rendered image, then draws
 * for each the rarity frame, the icon inset within it and, through DrawStars, the stars over the
 * frame's top edge. SpriteWriter.Encode turns the finished surface into the bytes that are
 * written.
 */
using ArtGen.Masters;
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// A second overview for looking the art over: every food, dish and character icon as the game
/// shows it, inside its rarity frame with its row of stars.
/// </summary>
internal static class FramedPreview
{
    private const int Cell = 180;
    private const int Columns = 12;
    /// <summary>
    /// Indexed by rarity + 1, so rarity -1 gives None and 3 gives UltraRare; the names also form
    /// part of the frame and star image paths.
    /// </summary>
    private static readonly string[] RarityNames = ["None", "Normal", "Rare", "SuperRare", "UltraRare"];

    public static void Write(MasterTables masters, IReadOnlyDictionary<string, SKImage> images, string file)
    {
        var items = masters.Foods.Select(f => ("Image/Food/" + f.ResourceKey, f.Rarity))
            .Concat(masters.Dishes.Select(d => ("Image/Dish/" + d.ResourceKey, d.Rarity)))
            .Concat(masters.Charas.Select(c => ("Image/Chara/" + c.ResourceKey, c.Rarity)))
            .Where(i => images.ContainsKey(i.Item1))
            .ToList();
        if (items.Count == 0)
        {
            return;
        }

        // Rounds up so that a part-filled last row gets its space: 25 items give (25 + 11) / 12 =
        // 3 rows.
        var rows = (items.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Columns * Cell, rows * Cell, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xFF, 0xF4, 0xDE));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        for (var i = 0; i < items.Count; i++)
        {
            var (path, rarity) = items[i];
            var x = i % Columns * Cell;
            var y = i / Columns * Cell;
            const float side = 150f;
            var left = x + ((Cell - side) / 2f);
            var top = y + 20f;
            var frame = images["Image/UI/Frame/" + RarityNames[Math.Clamp(rarity + 1, 0, 4)]];
            canvas.DrawImage(frame, new SKRect(left, top, left + side, top + side), sampling);
            // 28/200 of the side is 21 pixels, which leaves the icon a 108-pixel square inside the
            // 150-pixel frame.
            var inset = side * 28f / 200f;
            canvas.DrawImage(images[path], new SKRect(left + inset, top + inset, left + side - inset, top + side - inset), sampling);
            DrawStars(canvas, images, rarity, left, top, side, sampling);
        }

        using var image = surface.Snapshot();
        File.WriteAllBytes(file, SpriteWriter.Encode(image));
    }

    private static void DrawStars(SKCanvas canvas, IReadOnlyDictionary<string, SKImage> images, int rarity, float left, float top, float side, SKSamplingOptions sampling)
    {
        if (rarity < 0)
        {
            return;
        }

        var star = images["Image/UI/Frame/star_" + RarityNames[rarity + 1]];
        const float size = 26f;
        var count = rarity + 1;
        // Centres the row: rarity 2 means three stars, 78 wide, starting (150 - 78) / 2 = 36 in
        // from the frame's left.
        var start = left + ((side - (count * size)) / 2f);
        for (var s = 0; s < count; s++)
        {
            canvas.DrawImage(star, new SKRect(start + (s * size), top - (size * 0.55f), start + ((s + 1) * size), top + (size * 0.45f)), sampling);
        }
    }
}
