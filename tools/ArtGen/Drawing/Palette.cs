/*
 * Holds the colours the drawing code shares, plus the arithmetic that derives lighter, darker and
 * blended shades from them. Lighten and Darken both go through Mix, one towards White and the
 * other towards a fixed dark brown, so shadows stay warm instead of turning grey. Rainbow begins
 * and ends with the same hue, which lets a gradient round a closed ring meet without a seam.
 */
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>
/// The one warm palette every sprite draws from, so that screens built in code can match the art.
/// </summary>
internal static class Palette
{
    /// <summary>
    /// Painter uses this for outlines and, at low alpha, for ground shadows, so changing it alters
    /// both.
    /// </summary>
    public static readonly SKColor Outline = new(0x5B, 0x3A, 0x29);
    public static readonly SKColor Cream = new(0xFF, 0xF4, 0xDE);
    public static readonly SKColor Paper = new(0xFF, 0xE6, 0xBF);
    public static readonly SKColor Wood = new(0xC8, 0x8A, 0x55);
    public static readonly SKColor Cocoa = new(0x8A, 0x55, 0x34);
    public static readonly SKColor Orange = new(0xFF, 0x9F, 0x43);
    public static readonly SKColor Tomato = new(0xF0, 0x56, 0x4A);
    public static readonly SKColor Pink = new(0xFF, 0x8F, 0xA3);
    public static readonly SKColor Blush = new(0xFF, 0xA8, 0xA8);
    public static readonly SKColor Butter = new(0xFF, 0xD4, 0x5C);
    public static readonly SKColor Leaf = new(0x7C, 0xC6, 0x6B);
    public static readonly SKColor DeepLeaf = new(0x4E, 0x9E, 0x4A);
    public static readonly SKColor Sky = new(0x8E, 0xD1, 0xF2);
    public static readonly SKColor Sea = new(0x4F, 0xA3, 0xD9);
    public static readonly SKColor Berry = new(0xA7, 0x7B, 0xD6);
    public static readonly SKColor Stone = new(0xBD, 0xB3, 0xA8);
    public static readonly SKColor White = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor Ink = new(0x3A, 0x24, 0x18);

    public static readonly SKColor SilverLight = new(0xE4, 0xEE, 0xFA);
    public static readonly SKColor Silver = new(0x9F, 0xBD, 0xE3);
    public static readonly SKColor SilverDeep = new(0x5F, 0x86, 0xBF);
    /// <summary>
    /// Props.Coin uses the three golds together: Gold for the face, GoldDeep for the inner ring and
    /// GoldLight for the star.
    /// </summary>
    public static readonly SKColor GoldLight = new(0xFF, 0xF0, 0xA8);
    public static readonly SKColor Gold = new(0xF5, 0xC1, 0x42);
    public static readonly SKColor GoldDeep = new(0xD0, 0x8A, 0x1A);

    /// <summary>The hues of the highest rarity, in order round its frame.</summary>
    public static readonly SKColor[] Rainbow =
    [
        new(0xFF, 0x7A, 0x8A), new(0xFF, 0xB3, 0x4D), new(0xFF, 0xE0, 0x5C),
        new(0x7E, 0xD6, 0x7A), new(0x6C, 0xC4, 0xF0), new(0xA8, 0x8B, 0xF0), new(0xFF, 0x7A, 0x8A),
    ];

    /// <summary>
    /// Alpha is blended too, and White is opaque, so a translucent colour also becomes more solid:
    /// alpha 200 lightened by 0.2 gives 211.
    /// </summary>
    public static SKColor Lighten(SKColor c, float amount) => Mix(c, White, amount);

    public static SKColor Darken(SKColor c, float amount) => Mix(c, new SKColor(0x40, 0x20, 0x10), amount);

    /// <summary>
    /// An amount of 0 gives a and 1 gives b; keep t in that range, as nothing clamps a channel
    /// before the cast to byte. Tomato (240, 86, 74) lightened by 0.28 becomes (244, 133, 125).
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)MathF.Round(a.Red + ((b.Red - a.Red) * t)),
        (byte)MathF.Round(a.Green + ((b.Green - a.Green) * t)),
        (byte)MathF.Round(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)MathF.Round(a.Alpha + ((b.Alpha - a.Alpha) * t)));

    public static SKColor WithAlpha(SKColor c, byte alpha) => c.WithAlpha(alpha);
}
