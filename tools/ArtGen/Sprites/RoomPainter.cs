/*
 * Paints a home room from a RoomTheme, which supplies the colours, the view and the keepsake while
 * the furniture keeps fixed places. Draw works from back to front: wall, window and shelf, then
 * the floor, the skirting over the join, the rug and the plant. Window clips to its pane before
 * ViewOutside paints the scenery, and hangs the curtains once the clip is gone. The scenery and
 * its scattered details come from fixed arithmetic, so a theme gives the same layout each time.
 */
using ArtGen.Drawing;
using ArtGen.Sprites.Foods;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// Draws a home room as a portrait background. The middle of the floor is kept clear: the home
/// screen stands its characters there.
/// </summary>
internal static class RoomPainter
{
    /// <summary>
    /// The line where wall meets floor. The floor boards, skirting and plant are placed from it,
    /// but the window, shelf and rug use absolute positions and would not follow a change.
    /// </summary>
    private const float FloorTop = 760f;

    public static void Draw(SKCanvas c, RoomTheme theme)
    {
        var p = new Painter(c, 6f);
        var wall = new SKRect(0, 0, Backdrop.Width, FloorTop);
        Backdrop.Gradient(c, wall, Palette.Lighten(theme.Wall, 0.3f), theme.Wall);
        Backdrop.Dots(c, wall, 64, 7, theme.Pattern.WithAlpha(110));
        // The window and the rug below share the centre line x 281.5: (150 + 413) / 2 and (70 +
        // 493) / 2.
        Window(p, new SKRect(150, 170, 413, 470), theme.View);
        Shelf(p, theme);
        var floor = new SKRect(0, FloorTop, Backdrop.Width, Backdrop.Height);
        Backdrop.Gradient(c, floor, Palette.Lighten(theme.Floor, 0.15f), Palette.Darken(theme.Floor, 0.1f));
        using var boards = new SKPath();
        // The seams fall at y 850, 960, 1070 and so on down to the bottom. They are gathered in
        // one path and stroked together.
        for (var y = FloorTop + 90; y < Backdrop.Height; y += 110)
        {
            boards.MoveTo(0, y);
            boards.LineTo(Backdrop.Width, y);
        }

        p.StrokePath(boards, Palette.Darken(theme.Floor, 0.25f).WithAlpha(90), 4);
        // The skirting covers y 744 to 768 and so hides the join at 760. It runs 10 units past
        // both sides, which keeps its rounded ends out of the picture.
        p.RoundRect(new SKRect(-10, FloorTop - 16, Backdrop.Width + 10, FloorTop + 8), 6, Palette.Lighten(theme.Floor, 0.3f));
        using var rug = Shapes.Ellipse(new SKRect(70, 900, 493, 1060));
        // Several themes have a white pattern, and lightening white gives no colour, so pink takes
        // its place. Only an exact match with Palette.White is swapped.
        p.Flat(rug, Palette.Lighten(theme.Pattern == Palette.White ? Palette.Pink : theme.Pattern, 0.45f).WithAlpha(220));
        p.StrokePath(rug, Palette.WithAlpha(Palette.Outline, 90), 5);
        Plant(p, 478, FloorTop + 40);
    }

    private static void Window(Painter p, SKRect r, WindowView view)
    {
        var c = p.Canvas;
        p.RoundRect(new SKRect(r.Left - 16, r.Top - 16, r.Right + 16, r.Bottom + 16), 40, Palette.Cream);
        // The clip holds the scenery inside the rounded pane. It must end before the frame and
        // curtains are drawn, since the curtains hang up to 40 units outside the pane.
        c.Save();
        Backdrop.ClipCard(c, r, 30);
        ViewOutside(p, r, view);
        c.Restore();
        using var frame = Shapes.Rect(r, 30);
        p.StrokePath(frame, Palette.Outline, 6);
        using var bars = new SKPath();
        bars.MoveTo(r.MidX, r.Top);
        bars.LineTo(r.MidX, r.Bottom);
        bars.MoveTo(r.Left, r.MidY);
        bars.LineTo(r.Right, r.MidY);
        p.Line(bars, Palette.Cream, 10);
        Curtain(p, new SKRect(r.Left - 40, r.Top - 30, r.Left + 30, r.Bottom + 40), false);
        Curtain(p, new SKRect(r.Right - 30, r.Top - 30, r.Right + 40, r.Bottom + 40), true);
    }

    /// <summary>
    /// Relies on the caller's clip, because some details land outside r. The remainders also need a
    /// pane at least 1 unit wide and high, and 61 high for snow, or the integer % divides by zero.
    /// </summary>
    private static void ViewOutside(Painter p, SKRect r, WindowView view)
    {
        var c = p.Canvas;
        switch (view)
        {
            case WindowView.Night:
                Backdrop.Gradient(c, r, new SKColor(0x2E, 0x30, 0x6A), new SKColor(0x5B, 0x4E, 0x9A));
                p.Circle(r.Left + 80, r.Top + 80, 36, Palette.GoldLight);
                // A second disc in nearly the colour of the sky behind it covers the upper right
                // of the moon and leaves a crescent. It has no outline, which would show up as a
                // ring.
                p.Circle(r.Left + 96, r.Top + 70, 30, new SKColor(0x3A, 0x3A, 0x78), outlined: false);
                for (var i = 0; i < 9; i++)
                {
                    // Multiplying and wrapping scatters the stars without a random source. The
                    // margin is added after wrapping, so in the 300-high pane star 5 lands at 40 +
                    // 265 = 305, just below the edge, and is clipped.
                    Props.Twinkle(c, r.Left + 30 + (i * 27 % (int)r.Width), r.Top + 40 + (i * 53 % (int)r.Height), 7 + (i % 3 * 3));
                }

                break;
            case WindowView.Sea:
                Backdrop.Gradient(c, r, Palette.Sky, Palette.Lighten(Palette.Sky, 0.4f));
                Backdrop.Cloud(p, r.Left + 80, r.Top + 70, 100, false, 230);
                Backdrop.Waves(p, r, r.Top + 180, 26, Palette.Sea, false);
                break;
            case WindowView.Forest:
                Backdrop.Gradient(c, r, Palette.Lighten(Palette.Sky, 0.2f), Palette.Cream);
                foreach (var (x, s) in new[] { (0.2f, 1f), (0.55f, 1.3f), (0.85f, 0.9f) })
                {
                    // The scale s changes height and radius together, so a crown's underside sits
                    // 30 * s above the sill: 39 for the largest. The hill is drawn afterwards to
                    // cover the undersides.
                    p.Circle(r.Left + (r.Width * x), r.Bottom - (90 * s), 60 * s, Palette.Leaf);
                }

                Backdrop.Hill(p, r, r.Bottom - 40, 10, 1f, 0f, Palette.DeepLeaf, false);
                break;
            case WindowView.Blossom:
                Backdrop.Gradient(c, r, Palette.Lighten(Palette.Sky, 0.3f), Palette.Lighten(Palette.Pink, 0.6f));
                for (var i = 0; i < 12; i++)
                {
                    var x = r.Left + 20 + (i * 41 % (int)r.Width);
                    var y = r.Top + 30 + (i * 67 % (int)r.Height);
                    using var petal = Shapes.Star(x, y, 12, 8, 5, 0.4f, i * 13f);
                    p.Flat(petal, Palette.Pink.WithAlpha(220));
                }

                break;
            case WindowView.Snow:
                Backdrop.Gradient(c, r, new SKColor(0xA9, 0xC8, 0xE8), Palette.White);
                Backdrop.Hill(p, r, r.Bottom - 50, 16, 0.8f, 1f, Palette.White, false);
                for (var i = 0; i < 14; i++)
                {
                    p.Dot(r.Left + 15 + (i * 37 % (int)r.Width), r.Top + 20 + (i * 59 % (int)(r.Height - 60)), 6, Palette.White);
                }

                break;
            // Day has no case of its own and is drawn here, as is any value not listed above.
            default:
                Backdrop.Gradient(c, r, Palette.Sky, Palette.Lighten(Palette.Sky, 0.5f));
                Backdrop.Cloud(p, r.Left + 90, r.Top + 90, 120, false, 240);
                Backdrop.Hill(p, r, r.Bottom - 50, 14, 1f, 0.5f, Palette.Leaf, false);
                break;
        }
    }

    private static void Curtain(Painter p, SKRect r, bool right)
    {
        using var cloth = new SKPath();
        // The inner edge is the one facing the middle of the window. Naming the edges this way
        // lets one path serve both curtains as mirror images.
        var inner = right ? r.Left : r.Right;
        var outer = right ? r.Right : r.Left;
        cloth.MoveTo(outer, r.Top);
        cloth.LineTo(inner, r.Top);
        // The cloth is gathered to a third of its width from the outer edge. For the left curtain,
        // from x 110 to 180, that is (180 + 220) / 3, about 133, before it flares back to 180 at
        // the hem.
        cloth.CubicTo(inner, r.MidY * 0.9f, (inner + outer) / 2f, r.MidY, (inner + (outer * 2f)) / 3f, r.MidY + 30);
        cloth.CubicTo((inner + outer) / 2f, r.Bottom - 60, inner, r.Bottom - 20, inner, r.Bottom);
        cloth.LineTo(outer, r.Bottom);
        cloth.Close();
        p.Shape(cloth, Palette.Lighten(Palette.Tomato, 0.35f));
    }

    private static void Shelf(Painter p, RoomTheme theme)
    {
        p.RoundRect(new SKRect(30, 560, 190, 580), 8, Palette.Wood);
        Props.Book(p, new SKRect(44, 496, 80, 560), Palette.Sea);
        Props.Book(p, new SKRect(82, 506, 114, 560), Palette.Leaf);
        // The ball rests on the shelf, as 538 + 22 = 560, the height where the books stand too. A
        // white pattern gives way to orange here.
        p.Circle(150, 538, 22, Palette.Lighten(theme.Pattern == Palette.White ? Palette.Orange : theme.Pattern, 0.2f));
        // The keepsake hangs under the shelf, on the left: the right edge of the wall is Home's button column.
        p.RoundRect(new SKRect(50, 606, 168, 716), 16, Palette.Cream);
        // The point (109, 661) is the centre of the frame drawn above, so the two have to move
        // together.
        FoodArt.DrawNamed(p, theme.Keepsake, 109, 661, 88);
    }

    private static void Plant(Painter p, float x, float y)
    {
        using var a = Shapes.Leaf(Shapes.P(x, y), Shapes.P(x - 50, y - 110), 22);
        using var b = Shapes.Leaf(Shapes.P(x, y), Shapes.P(x + 36, y - 120), 22);
        using var d = Shapes.Leaf(Shapes.P(x, y), Shapes.P(x - 6, y - 140), 20);
        p.Shape(a, Palette.Leaf);
        p.Shape(b, Palette.DeepLeaf);
        p.Shape(d, Palette.Leaf);
        // The pot is drawn last and starts 10 units above the point the leaves grow from, which
        // hides their bases.
        using var pot = Shapes.RoundPolygon([Shapes.P(x - 44, y - 10), Shapes.P(x + 44, y - 10), Shapes.P(x + 32, y + 70), Shapes.P(x - 32, y + 70)], 10);
        p.Shape(pot, Palette.Orange);
    }
}
