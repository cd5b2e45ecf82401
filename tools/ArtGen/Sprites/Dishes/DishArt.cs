/*
 * Picks how a dish is drawn from the text of its resource key. Kinds ties each search word to a
 * note, a colour and a drawing method of this class, and For reads the rows from the top and stops
 * at the first word found in the key. A new dish therefore needs a row at the right height in
 * Kinds as well as a method that draws it.
 */
using ArtGen.Drawing;
using ArtGen.Sprites.Foods;
using SkiaSharp;

namespace ArtGen.Sprites.Dishes;

/// <summary>
/// One drawing per dish, found by a word of the dish's resource key (the most specific words
/// first), with the colour that the dish's character wears.
/// </summary>
internal static partial class DishArt
{
    internal sealed record Kind(string Word, string Note, SKColor Color, Action<Painter> Draw);

    /// <summary>
    /// Row order decides the result, because For matches parts of words: "steak" contains "tea", so
    /// the steak row has to stand above the tea row or a steak key would be drawn as tea.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new("milk_pudding", "pudding", new(0xFF, 0xE2, 0x8A), Pudding),
        new("stew", "stew", Palette.Tomato, Stew),
        new("soda", "soda", new(0xBF, 0xEC, 0x8A), Soda),
        new("soup", "soup", new(0x8C, 0xD4, 0xB0), Soup),
        new("steak", "steak", new(0x5C, 0x8C, 0xD8), TunaSteak),
        new("tea", "tea", new(0xA8, 0xE0, 0xB0), Tea),
        new("stirfry", "stir-fry", new(0xF2, 0x5C, 0x54), StirFry),
        new("stuffed_pepper", "stuffed pepper", new(0x6C, 0xC0, 0x5A), StuffedPepper),
        new("curry", "curry", new(0xF0, 0xB4, 0x3C), Curry),
        new("pancake", "pancake", new(0xFF, 0xCB, 0x5A), Pancake),
        new("scallop", "scallop", new(0xFF, 0xC0, 0xA6), ScallopButter),
        new("pasta", "pasta", new(0x4E, 0x44, 0x6A), InkPasta),
        new("fondue", "fondue", new(0xFF, 0xE4, 0x7A), Fondue),
        new("tart", "tart", new(0xB8, 0x8C, 0xF0), BerryTart),
        new("shortcake", "shortcake", new(0xFF, 0xF0, 0xF0), Shortcake),
        new("salsa", "salsa", new(0xFF, 0x7A, 0x4A), Salsa),
        new("smoothie", "smoothie", new(0x7C, 0xC6, 0x6B), Smoothie),
        new("omelette", "omelette", new(0xFF, 0xB0, 0x3A), Omelette),
        new("gratin", "gratin", new(0xE8, 0x4A, 0x3C), Gratin),
        new("parfait", "parfait", new(0xB4, 0xE0, 0x7A), Parfait),
        new("pizza", "pizza", new(0xF6, 0xD6, 0x9A), Pizza),
        new("jelly", "jelly", new(0xC8, 0xB0, 0xF8), AuroraJelly),
    ];

    /// <summary>
    /// Gives null when no word occurs in the key, so the caller has to handle a dish without a
    /// drawing.
    /// </summary>
    public static Kind? For(string resourceKey) =>
        Kinds.FirstOrDefault(k => resourceKey.Contains(k.Word, StringComparison.OrdinalIgnoreCase));

    private static void FoodHat(Painter p, string word, float cx, float cy, float size) => FoodArt.DrawNamed(p, word, cx, cy, size);

    private static SKPoint P(float x, float y) => new(x, y);
}
