/*
 * Paints four full-size portrait backgrounds for screens without a room. All pairs a name with a
 * drawing method, and the methods share only Area and the helpers for painting; Ladle serves the
 * kitchen alone. The repeated details, such as books and confetti, take their sizes and places
 * from the loop counter, so the pictures come out alike on every run.
 */
using ArtGen.Drawing;
using ArtGen.Sprites.Foods;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// Portrait backgrounds for the screens that have no room of their own: the kitchen, the books,
/// the results and a plain one. The middle is kept calm: the screens put their panels there.
/// </summary>
internal static class ScreenBackgrounds
{
    private const string Folder = "Image/UI/Background/";
    private static readonly SKRect Area = new(0, 0, Backdrop.Width, Backdrop.Height);

    public static IEnumerable<Sprite> All()
    {
        yield return new Sprite(Folder + "kitchen", Backdrop.Width, Backdrop.Height, "kitchen", DrawKitchen);
        yield return new Sprite(Folder + "book", Backdrop.Width, Backdrop.Height, "library", DrawBook);
        yield return new Sprite(Folder + "result", Backdrop.Width, Backdrop.Height, "celebration", DrawResult);
        yield return new Sprite(Folder + "plain", Backdrop.Width, Backdrop.Height, "plain", DrawPlain);
    }

    private static void DrawKitchen(SKCanvas c)
    {
        var p = new Painter(c, 6f);
        Backdrop.Gradient(c, Area, new SKColor(0xFF, 0xF6, 0xE6), new SKColor(0xFF, 0xEC, 0xD2));
        using (var tiles = new SKPath())
        {
            for (var x = 0f; x <= Backdrop.Width; x += 70f)
            {
                tiles.MoveTo(x, 0);
                tiles.LineTo(x, 900);
            }

            // The last row is at y 840, as 910 would pass 900. The short row left below it ends at
            // the worktop, which is drawn later from y 900.
            for (var y = 0f; y <= 900f; y += 70f)
            {
                tiles.MoveTo(0, y);
                tiles.LineTo(Backdrop.Width, y);
            }

            p.StrokePath(tiles, Palette.Wood.WithAlpha(50), 3);
        }

        using (var rail = Shapes.Curve(Shapes.P(60, 150), Shapes.P(503, 150)))
        {
            p.Line(rail, Palette.Stone, 8);
        }

        Ladle(p, 130, 150);
        FoodArt.DrawNamed(p, "wheat", 280, 210, 110);
        Ladle(p, 430, 150);
        p.RoundRect(new SKRect(-10, 900, 573, 960), 14, Palette.Wood);
        Backdrop.Gradient(c, new SKRect(0, 960, Backdrop.Width, Backdrop.Height), Palette.Cocoa, Palette.Darken(Palette.Cocoa, 0.2f));
        // Drawn after the worktop and the cupboard front, so the foods stand in front of them.
        foreach (var (word, x) in new[] { ("tomato", 80f), ("milk", 470f) })
        {
            FoodArt.DrawNamed(p, word, x, 852, 110);
        }
    }

    private static void Ladle(Painter p, float x, float y)
    {
        using var handle = Shapes.Curve(Shapes.P(x, y), Shapes.P(x, y + 120));
        p.Line(handle, Palette.Stone, 10);
        // The bowl starts 10 units above the handle's end and is drawn over it, so the two join
        // without a gap.
        p.Oval(new SKRect(x - 30, y + 110, x + 30, y + 150), Palette.Stone);
    }

    private static void DrawBook(SKCanvas c)
    {
        var p = new Painter(c, 6f);
        Backdrop.Gradient(c, Area, new SKColor(0xF4, 0xE6, 0xFF), new SKColor(0xFF, 0xEE, 0xDD));
        Backdrop.Dots(c, Area, 90, 6, Palette.Berry.WithAlpha(40));
        SKColor[] spines = [Palette.Tomato, Palette.Sea, Palette.Leaf, Palette.Butter, Palette.Berry, Palette.Pink];
        // Both shelves hold the same row of books, because x and i start afresh for each.
        foreach (var y in new[] { 150f, 1050f })
        {
            var x = 30f;
            var i = 0;
            while (x < 520f)
            {
                // Widths cycle through 34, 42 and 50, heights through 110, 124, 138 and 152. The
                // pair repeats only after 12 books, and a shelf takes 11, so no two books on it
                // have the same size. The last starts at x 502 and ends at 544.
                var w = 34f + (i % 3 * 8f);
                var h = 110f + (i % 4 * 14f);
                p.RoundRect(new SKRect(x, y - h, x + w, y), 8, spines[i % spines.Length]);
                x += w + 6f;
                i++;
            }

            p.RoundRect(new SKRect(-10, y, 573, y + 26), 8, Palette.Wood);
        }
    }

    private static void DrawResult(SKCanvas c)
    {
        var p = new Painter(c, 5f);
        Backdrop.Gradient(c, Area, new SKColor(0xFF, 0xE8, 0xB0), new SKColor(0xFF, 0xF6, 0xE0));
        Backdrop.Rays(c, Backdrop.Width / 2f, 520, 1100, 20, Palette.White.WithAlpha(70));
        SKColor[] colors = [Palette.Tomato, Palette.Sea, Palette.Leaf, Palette.Butter, Palette.Berry, Palette.Pink];
        for (var i = 0; i < 40; i++)
        {
            // Confetti scattered by a fixed step pattern, so it is the same on every run.
            var x = (i * 137 % 560) + 2f;
            var y = (i * 211 % 1200) + 8f;
            c.Save();
            // Each piece turns about its own centre, and the Save and Restore around it keep the
            // turns from adding up.
            c.RotateDegrees(i * 37 % 180, x, y);
            using var bit = Shapes.Rect(new SKRect(x - 9, y - 5, x + 9, y + 5), 3);
            p.Flat(bit, colors[i % colors.Length].WithAlpha(200));
            c.Restore();
        }
    }

    private static void DrawPlain(SKCanvas c)
    {
        Backdrop.Gradient(c, Area, Palette.Cream, Palette.Paper);
        Backdrop.Dots(c, Area, 76, 7, Palette.Orange.WithAlpha(34));
    }
}
