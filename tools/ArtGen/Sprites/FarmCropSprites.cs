using ArtGen.Drawing;
using ArtGen.Masters;
using ArtGen.Sprites.Foods;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// Each farm food as a crop in its three phases: a sprout with a bud of the food's colour, a leafy plant
/// with the food small and pale, and the plant with the food ripe and full size. Drawn by food id, as the
/// crop records name them.
/// </summary>
internal static class FarmCropSprites
{
    public const string Folder = FarmStageSprites.Folder + "Crop/";

    public static IEnumerable<Sprite> All(MasterTables masters) =>
        masters.Foods.Where(f => f.StageId == "Farm").SelectMany(food =>
        {
            var (note, draw) = FoodArt.For(food.ResourceKey) ?? throw new InvalidDataException(
                $"no food drawing fits the farm food \"{food.Id}\"; add one to FoodArt");
            var accent = AccentOf(food.ResourceKey);
            return new[]
            {
                Sprite.Icon(Folder + food.Id + "_1", note + " sprout", c => Sprout(new Painter(c, 7f), 128, 196, 1.1f, accent)),
                Sprite.Icon(Folder + food.Id + "_2", note + " growing", c => Plant(new Painter(c, 7f), draw, ripe: false)),
                Sprite.Icon(Folder + food.Id + "_3", note + " ripe", c => Plant(new Painter(c, 7f), draw, ripe: true)),
            };
        });

    /// <summary>A small mound with two leaves and a bud of <paramref name="bud"/> between them.</summary>
    public static void Sprout(Painter p, float x, float y, float scale, SKColor bud)
    {
        p.Oval(new SKRect(x - (60 * scale), y - (14 * scale), x + (60 * scale), y + (22 * scale)), Palette.Darken(Palette.Wood, 0.15f));
        using var stem = Shapes.Curve(Shapes.P(x, y), Shapes.P(x - (4 * scale), y - (40 * scale)), Shapes.P(x, y - (70 * scale)));
        p.Line(stem, Palette.DeepLeaf, 8 * scale);
        using var left = Shapes.Leaf(Shapes.P(x, y - (56 * scale)), Shapes.P(x - (58 * scale), y - (96 * scale)), 24 * scale);
        using var right = Shapes.Leaf(Shapes.P(x, y - (60 * scale)), Shapes.P(x + (56 * scale), y - (104 * scale)), 24 * scale);
        p.Shape(left, Palette.Leaf);
        p.Shape(right, Palette.DeepLeaf);
        p.Circle(x, y - (78 * scale), 14 * scale, bud);
    }

    // Leaves fanning out from the soil with the food among them: small and pale while it grows, full when ripe.
    private static void Plant(Painter p, Action<Painter> food, bool ripe)
    {
        p.Oval(new SKRect(48, 206, 208, 244), Palette.Darken(Palette.Wood, 0.15f));
        foreach (var (angle, length, color) in new[] { (-62f, 96f, Palette.Leaf), (-118f, 96f, Palette.DeepLeaf), (-90f, 70f, Palette.Leaf) })
        {
            var rad = angle * MathF.PI / 180f;
            using var leaf = Shapes.Leaf(Shapes.P(128, 220), Shapes.P(128 + (length * MathF.Cos(rad)), 220 + (length * MathF.Sin(rad))), 34);
            p.Shape(leaf, color);
        }
        if (ripe)
        {
            FoodArt.DrawAt(p, food, 128, 124, 170);
            Props.Sparkle(p, 206, 54, 16, Palette.White);
            return;
        }
        // A young fruit: the food at half size under a pale wash.
        p.Canvas.SaveLayer(new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Palette.Leaf.WithAlpha(120), SKBlendMode.SrcATop) });
        FoodArt.DrawAt(p, food, 128, 150, 100);
        p.Canvas.Restore();
    }

    private static SKColor AccentOf(string resourceKey) => resourceKey switch
    {
        _ when resourceKey.Contains("milk", StringComparison.Ordinal) => Palette.White,
        _ when resourceKey.Contains("tomato", StringComparison.Ordinal) => Palette.Tomato,
        _ when resourceKey.Contains("potato", StringComparison.Ordinal) => new SKColor(0xD9, 0xA5, 0x66),
        _ when resourceKey.Contains("chili", StringComparison.Ordinal) => Palette.Tomato,
        _ when resourceKey.Contains("strawberry", StringComparison.Ordinal) => Palette.Pink,
        _ when resourceKey.Contains("wheat", StringComparison.Ordinal) => Palette.Butter,
        _ when resourceKey.Contains("melon", StringComparison.Ordinal) => Palette.Lighten(Palette.Leaf, 0.3f),
        _ => Palette.Lighten(Palette.DeepLeaf, 0.2f),
    };
}
