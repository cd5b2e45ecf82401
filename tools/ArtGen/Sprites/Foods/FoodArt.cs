using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites.Foods;

/// <summary>
/// One drawing per kind of food, found by a word of the food's resource key. Every drawing fills
/// a 256-unit box with the food centred a little low, so icons line up inside their frames.
/// </summary>
internal static partial class FoodArt
{
    private sealed record Kind(string Word, string Note, Action<Painter> Draw);

    private static readonly Kind[] Kinds =
    [
        new("cloud_cotton", "cloud candy", CloudCotton),
        new("star_lemon", "lemon", StarLemon),
        new("mint", "mint", Mint),
        new("thunder_pepper", "peppercorns", ThunderPepper),
        new("honey", "honey", Honey),
        new("cheese", "cheese", MoonCheese),
        new("aurora_berry", "berries", AuroraBerry),
        new("egg", "egg", PhoenixEgg),
        new("shrimp", "shrimp", Shrimp),
        new("kelp", "kelp", Kelp),
        new("lemon_jelly", "jellyfish", LemonJelly),
        new("octopus", "octopus", Octopus),
        new("scallop", "scallop", Scallop),
        new("squid", "squid", Squid),
        new("tuna", "tuna", Tuna),
        new("lobster", "lobster", Lobster),
        new("milk", "milk", Milk),
        new("tomato", "tomato", Tomato),
        new("potato", "potato", Potato),
        new("chili", "chili", Chili),
        new("bell_pepper", "green pepper", BellPepper),
        new("strawberry", "strawberry", Strawberry),
        new("wheat", "wheat", Wheat),
        new("melon", "melon", Melon),
    ];

    /// <summary>The drawing for a resource key, or none when no kind's word is in it.</summary>
    public static (string Note, Action<Painter> Draw)? For(string resourceKey)
    {
        var kind = Kinds.FirstOrDefault(k => resourceKey.Contains(k.Word, StringComparison.OrdinalIgnoreCase));
        return kind is null ? null : (kind.Note, kind.Draw);
    }

    /// <summary>Draws a food at another place and size, as a prop or a character's hat.</summary>
    public static void DrawAt(Painter p, Action<Painter> draw, float cx, float cy, float size)
    {
        p.Canvas.Save();
        p.Canvas.Translate(cx, cy);
        p.Canvas.Scale(size / 256f);
        p.Canvas.Translate(-128, -136);
        // A little finer than the picture's own outline, so small props keep their detail.
        draw(new Painter(p.Canvas, MathF.Max(7f, p.OutlineWidth * 0.6f * 256f / size)));
        p.Canvas.Restore();
    }

    /// <summary>Draws the food of a kind word ("tomato", "strawberry") as a small prop.</summary>
    public static void DrawNamed(Painter p, string word, float cx, float cy, float size)
    {
        var (_, draw) = For(word) ?? throw new ArgumentException($"no food drawing for \"{word}\"", nameof(word));
        DrawAt(p, draw, cx, cy, size);
    }

    private static SKPoint P(float x, float y) => new(x, y);
}
