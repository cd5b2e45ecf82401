/*
 * Maps a character id to the look that CharaPainter draws. For scans the Looks table and returns
 * the first entry whose Word occurs in the key, ignoring case, or null, which CharaSprites turns
 * into an error. A hat is stored as a delegate that runs when the mascot is drawn: either one of
 * the hand-drawn methods of this partial class or a closure made by Food, which draws a named food
 * through FoodArt.
 */
using ArtGen.Drawing;
using ArtGen.Sprites.Foods;
using SkiaSharp;

namespace ArtGen.Sprites.Charas;

/// <summary>Every mascot's look, found by a word of its id; each wears a piece of its dish.</summary>
internal static partial class CharaLooks
{
    /// <summary>
    /// Order matters: the first matching Word wins, so a word contained in a longer one must come
    /// after it. Food's size and lift are written for a body radius of 80 and scaled by r / 80:
    /// with a radius of 78, size 70 and lift -20 become 68.25 and -19.5, and a negative lift raises
    /// the food above the top of the body. The trailing true on the last entry is SeeThrough;
    /// ClawArms is set by name because it follows SeeThrough in the record.
    /// </summary>
    private static readonly CharaLook[] Looks =
    [
        new("pururu", "pudding girl", Body.Bell, new(0xFF, 0xE2, 0x8A), Eyes.Round, Mouth.Smile, CaramelCap),
        new("tomapo", "tomato kid", Body.Round, Palette.Tomato, Eyes.Sparkle, Mouth.Open, TomatoLeaves),
        new("shuwarin", "soda fairy", Body.Drop, new(0xC8, 0xF0, 0x8A), Eyes.Sparkle, Mouth.Open, SodaBubbles),
        new("yurari", "soup drifter", Body.Squat, new(0x8C, 0xD4, 0xB0), Eyes.Happy, Mouth.Smile, Food("kelp", 70, -20)),
        new("minty", "tea lady", Body.Round, new(0xA8, 0xE0, 0xB0), Eyes.Wink, Mouth.Cat, Food("mint", 66, -14)),
        new("takosuke", "busy octopus", Body.Octopus, new(0xF2, 0x5C, 0x54), Eyes.Round, Mouth.Oh, Headband),
        new("piibou", "pepper boy", Body.Bean, new(0x5C, 0xB8, 0x4E), Eyes.Round, Mouth.Smile, PepperStem),
        new("goromaru", "thunder kid", Body.Round, new(0xF0, 0xB4, 0x3C), Eyes.Happy, Mouth.Open, Bolts),
        new("hanipon", "honey ball", Body.Squat, new(0xFF, 0xCB, 0x5A), Eyes.Happy, Mouth.Cat, PancakeHat),
        new("hotaten", "scallop", Body.Round, new(0xFF, 0xC8, 0xB0), Eyes.Round, Mouth.Smile, Food("scallop", 76, -20)),
        new("sumire", "ink lady", Body.Bell, new(0x7A, 0x6C, 0xA8), Eyes.Round, Mouth.Smile, Violet),
        new("tuna_prince", "tuna prince", Body.Fish, new(0x5C, 0x8C, 0xD8), Eyes.Sparkle, Mouth.Smile, Crown),
        new("luna", "moon girl", Body.Round, new(0xFF, 0xF0, 0xB0), Eyes.Happy, Mouth.Smile, Food("cheese", 70, -24)),
        new("berrie", "berry dresser", Body.Round, new(0xC0, 0x9C, 0xF0), Eyes.Sparkle, Mouth.Cat, Food("aurora_berry", 72, -22)),
        new("ichika", "cake girl", Body.Round, new(0xFF, 0xF4, 0xF0), Eyes.Sparkle, Mouth.Open, Food("strawberry", 70, -26)),
        new("salsa", "dancer", Body.Round, new(0xFF, 0x8A, 0x4A), Eyes.Wink, Mouth.Open, Food("chili", 64, -18)),
        new("nigamin", "bitter kid", Body.Bean, new(0x7C, 0xC6, 0x6B), Eyes.Wink, Mouth.Cat, Sprout),
        new("feni", "fire bird", Body.Bird, new(0xFF, 0xA8, 0x3A), Eyes.Sparkle, Mouth.Smile, Flames),
        new("robuji", "lobster elder", Body.Round, new(0xE8, 0x4A, 0x3C), Eyes.Happy, Mouth.Smile, Claws, ClawArms: true),
        new("melon_hime", "melon princess", Body.Round, new(0xB4, 0xE0, 0x7A), Eyes.Sparkle, Mouth.Smile, MelonCrown),
        new("paolo", "pizza cook", Body.Round, new(0xF6, 0xD6, 0x9A), Eyes.Round, Mouth.Open, PizzaBeret),
        new("zerika", "jelly girl", Body.Bell, new(0xC8, 0xB0, 0xF8), Eyes.Round, Mouth.Smile, Sparkles, true),
    ];

    /// <summary>The look for a character id or key; none when no look's word is in it.</summary>
    public static CharaLook? For(string key) => Looks.FirstOrDefault(l => key.Contains(l.Word, StringComparison.OrdinalIgnoreCase));

    /// <summary>A hat that is a small copy of one of the foods.</summary>
    private static Action<Painter, float, float, float> Food(string word, float size, float lift) =>
        (p, cx, top, r) => FoodArt.DrawNamed(p, word, cx, top + (lift * r / 80f), size * r / 80f);

    private static SKPoint P(float x, float y) => new(x, y);
}
