/*
 * Paints one shop icon from its key and item type. Draw picks a colour from the words in the key,
 * asks KindOf what to show, and hands both to Disc, RecipeBook or Gift. KindOf is also called by
 * ShopSprites for the sprite's note, so note and picture agree as long as both get the same key
 * and type.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// Shop goods icons: a gift box for a room background, a disc for music, a recipe book for a
/// recipe. The key's words pick the kind and the colour ("present_pink", "cd_blue", ...).
/// </summary>
internal static class ShopIconArt
{
    /// <summary>
    /// Order matters: the first word found anywhere in the key wins, so a key holding both "pink"
    /// and "blue" comes out pink. Keys without a colour word index this table by hash modulo its
    /// length, so adding, removing or moving an entry can recolour them too.
    /// </summary>
    private static readonly (string Word, SKColor Color)[] Colors =
    [
        ("pink", Palette.Pink), ("red", Palette.Tomato), ("orange", Palette.Orange), ("yellow", Palette.Butter),
        ("gold", Palette.Gold), ("green", Palette.Leaf), ("mint", new(0x8E, 0xE0, 0xC6)), ("blue", Palette.Sea),
        ("sky", Palette.Sky), ("purple", Palette.Berry), ("brown", Palette.Wood), ("white", new(0xF2, 0xEE, 0xE8)),
        ("black", new(0x55, 0x52, 0x6E)), ("silver", Palette.Silver),
    ];

    /// <summary>"disc", "recipe" or "gift": what the icon of this key shows.</summary>
    public static string KindOf(string key, int itemType)
    {
        var lower = key.ToLowerInvariant();
        // Words for music win over everything else. Type 1 alone also means a disc, unless the key
        // says "present": "present_blue" with type 1 falls through and becomes a gift, while
        // "book_blue" with type 1 is still a disc.
        if (lower.Contains("cd", StringComparison.Ordinal) || lower.Contains("bgm", StringComparison.Ordinal) || lower.Contains("music", StringComparison.Ordinal)
            || (itemType == 1 && !lower.Contains("present", StringComparison.Ordinal)))
        {
            return "disc";
        }

        return lower.Contains("recipe", StringComparison.Ordinal) || lower.Contains("book", StringComparison.Ordinal) || itemType == 2 ? "recipe" : "gift";
    }

    public static void Draw(SKCanvas c, string key, int itemType)
    {
        var lower = key.ToLowerInvariant();
        var color = Colors.FirstOrDefault(k => lower.Contains(k.Word, StringComparison.Ordinal)).Color;
        // FirstOrDefault on a tuple array returns an all-default tuple when nothing matches, so a
        // default colour means "no word found". No table entry may use that value.
        if (color == default)
        {
            // The hash takes the key in its own case, unlike the word search. It has to be
            // non-negative, since % keeps the sign of its left side.
            color = Colors[StableHash.Of(key) % Colors.Length].Color;
        }

        var p = new Painter(c, 7f);
        switch (KindOf(key, itemType))
        {
            case "disc":
                Disc(p, color);
                break;
            case "recipe":
                RecipeBook(p, color);
                break;
            default:
                Gift(p, color);
                break;
        }
    }

    private static void Gift(Painter p, SKColor color)
    {
        // The ribbon is normally Butter, which would vanish on a Butter or Gold box, so those two
        // get Tomato.
        var ribbon = color == Palette.Butter || color == Palette.Gold ? Palette.Tomato : Palette.Butter;
        p.RoundRect(new SKRect(46, 112, 210, 226), 16, color);
        p.RoundRect(new SKRect(34, 80, 222, 124), 14, Palette.Lighten(color, 0.15f));
        p.RoundRect(new SKRect(112, 80, 144, 226), 6, ribbon);
        using var bowLeft = Shapes.RoundPolygon([Shapes.P(128, 78), Shapes.P(76, 40), Shapes.P(70, 84)], 14);
        using var bowRight = Shapes.RoundPolygon([Shapes.P(128, 78), Shapes.P(180, 40), Shapes.P(186, 84)], 14);
        p.Shape(bowLeft, ribbon);
        p.Shape(bowRight, ribbon);
        p.Circle(128, 78, 14, ribbon);
        p.Gloss(70, 140, 12, 7, -70);
    }

    private static void Disc(Painter p, SKColor color)
    {
        p.RoundRect(new SKRect(26, 44, 190, 208), 14, color);
        p.Circle(154, 136, 84, new SKColor(0xEC, 0xF0, 0xF6));
        // The sweep starts and ends fully transparent, so no hard line shows where the two ends
        // meet.
        using var sheen = SKShader.CreateSweepGradient(new SKPoint(154, 136), [Palette.White.WithAlpha(0), Palette.Sky.WithAlpha(130), Palette.Pink.WithAlpha(130), Palette.White.WithAlpha(0)]);
        using var face = Shapes.Ellipse(new SKRect(76, 58, 232, 214));
        p.Flat(face, sheen);
        p.Circle(154, 136, 26, color);
        p.Circle(154, 136, 8, Palette.Cream);
        using var note = new SKPath();
        note.MoveTo(76, 150);
        note.LineTo(76, 82);
        note.LineTo(108, 74);
        // Wide dark stroke first, narrow white one over it: 16 against 6 leaves a 5 wide border on
        // either side. The note's head then covers the foot of the stem.
        p.StrokePath(note, Palette.Outline, 16);
        p.StrokePath(note, Palette.White, 6);
        p.Circle(66, 152, 14, Palette.White);
    }

    private static void RecipeBook(Painter p, SKColor color)
    {
        Props.Book(p, new SKRect(52, 34, 204, 226), color);
        using var spoon = Shapes.Curve(Shapes.P(206, 214), Shapes.P(172, 160));
        p.Line(spoon, Palette.Silver, 10);
        // The bowl is painted after the handle to hide the handle's upper end.
        p.Oval(new SKRect(150, 126, 186, 168), Palette.Silver);
    }
}
