using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites.Dishes;

/// <summary>
/// The failed dish of each flavour: a murky pot that bubbles in the flavour's colour, with a
/// dizzy swirl and a fish bone poking out, so a failure reads as funny rather than sad.
/// </summary>
internal static class FailedDishArt
{
    /// <summary>The flavours in their stored order, with their key word and bubble colour.</summary>
    public static readonly (string Key, SKColor Color, string Food)[] Flavours =
    [
        ("sweet", Palette.Pink, "strawberry"),
        ("bitter", new(0x7A, 0xA0, 0x4A), "bell_pepper"),
        ("sour", new(0xE8, 0xE0, 0x4A), "star_lemon"),
        ("hot", Palette.Tomato, "chili"),
        ("good", new(0xC8, 0x8A, 0x4A), "potato"),
    ];

    public static void Draw(Painter p, SKColor flavour, string food)
    {
        var murk = Palette.Mix(new SKColor(0x6A, 0x5A, 0x7A), flavour, 0.7f);
        foreach (var (x, y, r) in new[] { (92f, 70f, 16f), (150f, 52f, 22f), (186f, 86f, 12f) })
        {
            p.Circle(x, y, r, Palette.Lighten(flavour, 0.35f));
        }

        using var bone = new SKPath();
        bone.MoveTo(170, 126);
        bone.LineTo(206, 62);
        bone.MoveTo(178, 112);
        bone.LineTo(198, 120);
        bone.MoveTo(186, 98);
        bone.LineTo(206, 104);
        bone.MoveTo(178, 112);
        bone.LineTo(170, 94);
        bone.MoveTo(186, 98);
        bone.LineTo(180, 80);
        p.Line(bone, Palette.White, 6);
        Props.Pot(p, 128, 124, 190, new SKColor(0x5A, 0x56, 0x64));
        using var soup = Shapes.Blob(128, 124, 88, 12, 6, 0.15f);
        p.Flat(soup, murk);
        foreach (var (x, y, r) in new[] { (94f, 118f, 10f), (140f, 114f, 13f), (166f, 122f, 7f) })
        {
            p.Circle(x, y, r, Palette.Lighten(flavour, 0.2f));
        }

        using var swirl = new SKPath();
        for (var a = 0f; a < 4f * MathF.PI; a += 0.2f)
        {
            var r = 4f + (a * 3.2f);
            var x = 128 + (r * MathF.Cos(a));
            var y = 180 + (r * MathF.Sin(a) * 0.8f);
            if (a == 0f)
            {
                swirl.MoveTo(x, y);
            }
            else
            {
                swirl.LineTo(x, y);
            }
        }

        p.StrokePath(swirl, Palette.White.WithAlpha(220), 6);
        Foods.FoodArt.DrawNamed(p, food, 62, 104, 76);
    }
}
