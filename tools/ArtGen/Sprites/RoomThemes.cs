using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

internal enum WindowView
{
    Day,
    Sea,
    Night,
    Forest,
    Blossom,
    Snow,
}

/// <summary>A home-room look: wall, pattern, floor, the view out of the window and the food framed on the wall.</summary>
internal sealed record RoomTheme(string Name, string[] Keywords, SKColor Wall, SKColor Pattern, SKColor Floor, WindowView View, string Keepsake);

/// <summary>The room looks that shop backgrounds are drawn in, chosen by the words of their resource key.</summary>
internal static class RoomThemes
{
    public static readonly RoomTheme Default = new("pink", ["default", "pink", "velto"], new(0xFF, 0xDC, 0xE2), Palette.White, Palette.Wood, WindowView.Day, "strawberry");

    public static readonly RoomTheme[] All =
    [
        Default,
        new("sea", ["sea", "ocean", "marine", "beach", "umi", "summer", "natsu"], new(0xCF, 0xEC, 0xFA), Palette.White, new(0xF1, 0xD9, 0xA6), WindowView.Sea, "scallop"),
        new("night", ["night", "star", "moon", "yoru", "hoshi", "space", "tsuki"], new(0x6C, 0x6A, 0xB0), Palette.Butter, new(0x8A, 0x6B, 0x9C), WindowView.Night, "cheese"),
        new("forest", ["forest", "green", "mori", "garden", "wood", "leaf", "niwa"], new(0xDD, 0xF0, 0xC8), Palette.Leaf, Palette.Cocoa, WindowView.Forest, "mint"),
        new("blossom", ["sakura", "spring", "flower", "hana", "haru"], new(0xFF, 0xEE, 0xF2), Palette.Pink, Palette.Wood, WindowView.Blossom, "cloud_cotton"),
        new("snow", ["snow", "winter", "yuki", "fuyu", "xmas", "christmas"], new(0xE6, 0xF0, 0xFA), Palette.Sky, new(0xB5, 0x83, 0x5A), WindowView.Snow, "milk"),
        new("sky", ["sky", "terrace", "cloud", "sora"], new(0xFF, 0xF3, 0xC8), Palette.Sky, new(0xE8, 0xC0, 0x8A), WindowView.Day, "star_lemon"),
        new("farm", ["farm", "barn", "ranch", "hatake", "bokujo"], new(0xF2, 0xCC, 0x9A), Palette.Wood, Palette.Cocoa, WindowView.Forest, "wheat"),
        new("cafe", ["cafe", "kitchen", "bakery", "restaurant", "shop"], new(0xF6, 0xE2, 0xC4), Palette.Orange, Palette.Cocoa, WindowView.Day, "honey"),
        new("candy", ["candy", "sweet", "okashi", "cake", "pastel"], new(0xEE, 0xE0, 0xFF), Palette.Pink, new(0xFF, 0xC4, 0xD6), WindowView.Blossom, "aurora_berry"),
    ];

    /// <summary>The theme whose keyword appears in the key; otherwise one picked steadily from the key's letters.</summary>
    public static RoomTheme For(string key)
    {
        var lower = key.ToLowerInvariant();
        return All.FirstOrDefault(t => t.Keywords.Any(lower.Contains)) ?? All[1 + (StableHash.Of(key) % (All.Length - 1))];
    }
}
