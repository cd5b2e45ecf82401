/*
 * Yields two footer icons for each entry in Tabs, the plain one first and then the selected one.
 * Both run the same drawing callback; DrawSelected only shrinks it onto a disc and adds the
 * mascot, so an edit to a tab's drawing changes both looks. Coordinates are centred on (128, 128),
 * whatever output size is passed to Sprite.Icon.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The five footer tabs, each plain and selected; the selected look sits on a warm disc with the
/// mascot peeking over it, so the current tab is obvious.
/// </summary>
internal static class TabIcons
{
    private const string Folder = "Image/UI/Footer/";

    private static readonly (string Name, Action<Painter> Draw)[] Tabs =
    [
        ("cook", DrawCook),
        ("book", p => Props.Book(p, new SKRect(64, 52, 196, 212), Palette.Tomato)),
        ("play", DrawPlay),
        ("home", DrawHome),
        ("shop", DrawShop),
    ];

    public static IEnumerable<Sprite> All()
    {
        // The callbacks run later, but name and draw are fresh variables in each pass, so each
        // sprite keeps its own tab.
        foreach (var (name, draw) in Tabs)
        {
            yield return Sprite.Icon(Folder + "tab_" + name, name + " tab", c => draw(new Painter(c, 8f)), 160);
            yield return Sprite.Icon(Folder + "tab_" + name + "_selected", name + " selected", c => DrawSelected(c, draw), 160);
        }
    }

    private static void DrawSelected(SKCanvas c, Action<Painter> draw)
    {
        var p = new Painter(c, 8f);
        p.Circle(128, 138, 112, Palette.Butter);
        c.Save();
        // Shrinks the icon about its centre and moves that centre from (128, 128) to (128, 150).
        // The top of the home roof at y = 30, for instance, lands at 150 - 0.82 x 98, about 69.6.
        // The outline shrinks too, from 8 to about 6.6.
        c.Translate(128, 150);
        c.Scale(0.82f);
        c.Translate(-128, -128);
        draw(p);
        c.Restore();
        // Drawn after the restore, so the mascot keeps its full size and lies over the icon.
        Velto.Draw(p, 200, 58, 84, VeltoPose.Cheer, Eyes.Happy, Mouth.Open);
    }

    private static void DrawCook(Painter p)
    {
        Props.Steam(p, 128, 84, 56, 3);
        Props.Pot(p, 128, 112, 176, Palette.Tomato);
    }

    private static void DrawPlay(Painter p)
    {
        using var hill = Shapes.Ellipse(new SKRect(24, 170, 232, 280));
        p.Canvas.Save();
        // The hill's oval reaches down to y = 280, so the clip cuts it to a flat base at 232.
        p.Canvas.ClipRect(new SKRect(0, 0, 256, 232));
        p.Shape(hill, Palette.Leaf);
        p.Canvas.Restore();
        using var pole = Shapes.Curve(Shapes.P(100, 182), Shapes.P(100, 40));
        p.Line(pole, Palette.Wood, 10f);
        using var flag = Shapes.RoundPolygon([Shapes.P(106, 42), Shapes.P(206, 76), Shapes.P(106, 112)], 10);
        p.Shape(flag, Palette.Tomato);
        Props.Sparkle(p, 186, 150, 24, Palette.Butter);
    }

    private static void DrawHome(Painter p)
    {
        p.RoundRect(new SKRect(58, 110, 198, 216), 14, Palette.Cream);
        using var roof = Shapes.RoundPolygon([Shapes.P(128, 30), Shapes.P(228, 122), Shapes.P(28, 122)], 16);
        p.Shape(roof, Palette.Orange);
        p.RoundRect(new SKRect(108, 148, 148, 216), 12, Palette.Wood);
        Props.Heart(p, 128, 90, 40, Palette.Pink);
    }

    private static void DrawShop(Painter p)
    {
        p.RoundRect(new SKRect(54, 100, 202, 220), 24, Palette.Pink);
        using var handle = new SKPath();
        // The arc starts at 180 degrees and sweeps another 180 clockwise, so it runs over the top
        // from (86, 92) to (170, 92).
        handle.AddArc(new SKRect(86, 44, 170, 140), 180, 180);
        p.StrokePath(handle, Palette.Outline, 22f);
        p.StrokePath(handle, Palette.Wood, 10f);
        Props.Coin(p, 128, 160, 34);
    }
}
