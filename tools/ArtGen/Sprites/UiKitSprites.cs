/*
 * Lists the shared interface sprites and ends with the footer tabs from TabIcons. All pairs each
 * path and size with a callback, and for the pieces that get stretched also with a Slice giving
 * the borders to keep. Those borders are tied to the corner radii and details inside the drawing
 * methods, so the two must be changed together. Icons are laid out around (128, 128) whatever
 * their output size, while the other sprites draw in the units of their own width and height. Most
 * of the larger shapes are filled first, then detailed, and outlined last so that the rim stays
 * clean.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The shared UI pieces: buttons, panels, the window frame, the speech balloon, the header and
/// footer bars, hearts, coins and small marks. Buttons, panels and the window frame are drawn to be
/// sliced (flat middles, all detail within their slice borders, which their PNGs carry).
/// </summary>
internal static class UiKitSprites
{
    private const string Folder = "Image/UI/Common/";

    public static IEnumerable<Sprite> All()
    {
        yield return Button("button_orange", Palette.Orange);
        yield return Button("button_green", Palette.Leaf);
        yield return Button("button_blue", Palette.Sea);
        yield return Button("button_pink", Palette.Pink);
        yield return Button("button_grey", new SKColor(0xC9, 0xC1, 0xB8));
        yield return Sprite.Icon(Folder + "button_close", "close", DrawClose, 128);
        yield return Sprite.Icon(Folder + "button_settings", "gear", DrawGear, 128);
        yield return Sprite.Icon(Folder + "arrow_left", "back", c => DrawArrow(c, false), 128);
        yield return Sprite.Icon(Folder + "arrow_right", "next", c => DrawArrow(c, true), 128);
        // Both page dots share one drawing and differ only in colour, so switching between them
        // does not shift the shape.
        yield return Sprite.Icon(Folder + "page_dot_on", "dot", c => DrawDot(c, Palette.Orange), 48);
        yield return Sprite.Icon(Folder + "page_dot_off", "dot", c => DrawDot(c, new SKColor(0xE3, 0xD7, 0xC8)), 48);
        // The full and the empty heart use the same position and size, so one can replace the
        // other in place.
        yield return Sprite.Icon(Folder + "heart", "heart", c => Props.Heart(new Painter(c, 10f), 128, 134, 200, Palette.Tomato), 128);
        yield return Sprite.Icon(Folder + "heart_empty", "empty heart", c => Props.Heart(new Painter(c, 10f), 128, 134, 200, new SKColor(0xE8, 0xDE, 0xD3)), 128);
        yield return Sprite.Icon(Folder + "coin", "coin", c => Props.Coin(new Painter(c, 10f), 128, 128, 110), 128);
        yield return Sprite.Icon(Folder + "stamina_video", "video", DrawStaminaVideo, 128);
        yield return Sprite.Icon(Folder + "badge_chat", "badge", DrawChatBadge, 128);
        // The 56 border covers both sets of corners in DrawPanel: the outer ones end at 5 + 48 =
        // 53 and the inner line's at 18 + 38 = 56. A larger radius or inset there needs a larger
        // border here.
        yield return new Sprite(Folder + "panel", 256, 256, "panel", c => DrawPanel(c, Palette.Cream), Slice.All(56));
        yield return new Sprite(Folder + "panel_paper", 256, 256, "panel", c => DrawPanel(c, Palette.Paper), Slice.All(56));
        // The top border is deeper than the others because it holds the title band, which ends at
        // y = 104, and the scallops below it, which reach 122. Neither is stretched in height.
        yield return new Sprite(Folder + "window_frame", 512, 512, "window", DrawWindow, new Slice(Left: 60, Bottom: 60, Right: 60, Top: 150));
        yield return new Sprite(Folder + "balloon", 400, 240, "balloon", DrawBalloon);
        yield return new Sprite(Folder + "header_bar", 563, 150, "header", DrawHeader);
        yield return new Sprite(Folder + "footer_bar", 563, 170, "footer", DrawFooter);
        yield return new Sprite(Folder + "header_plate", 240, 72, "plate", DrawPlate);
        yield return Sprite.Icon(Folder + "slot_empty", "empty slot", DrawEmptySlot);
        yield return Sprite.Icon(Folder + "particle_sparkle", "sparkle", c => Props.Sparkle(new Painter(c, 10f), 128, 128, 110, Palette.Butter), 64);
        yield return Sprite.Icon(Folder + "icon_camera", "camera", DrawCamera, 160);
        yield return Sprite.Icon(Folder + "icon_album", "album", c => Props.Book(new Painter(c, 8f), new SKRect(60, 48, 200, 214), Palette.Sea), 160);
        yield return Sprite.Icon(Folder + "icon_recipe", "recipe book", c => Props.Book(new Painter(c, 8f), new SKRect(60, 48, 200, 214), Palette.Leaf), 160);
        yield return Sprite.Icon(Folder + "icon_items", "owned items", DrawItemsBox, 160);
        // The tabs come out through this list, so a caller that also enumerated TabIcons.All would
        // get them twice.
        foreach (var tab in TabIcons.All())
        {
            yield return tab;
        }
    }

    // The rounded ends and the rim's curve stay whole; the gloss lies within the top border.
    private static readonly Slice ButtonSlice = new(Left: 64, Bottom: 62, Right: 64, Top: 62);

    private static Sprite Button(string name, SKColor color) => new(Folder + name, 360, 140, "button", c =>
    {
        var p = new Painter(c, 6f);
        // The darker shape reaches 134 while the face over it stops at 120, so a strip of 14 shows
        // below as the button's thickness.
        p.RoundRect(new SKRect(6, 16, 354, 134), 56, Palette.Darken(color, 0.28f));
        using var face = Shapes.Rect(new SKRect(6, 6, 354, 120), 56);
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 6), new SKPoint(0, 120), [Palette.Lighten(color, 0.25f), color], SKShaderTileMode.Clamp);
        p.Flat(face, shade);
        p.StrokePath(face, Palette.Outline, 6f);
        // The gloss ends at y = 44, inside the top border of 62, so a taller button does not
        // stretch it in height.
        using var gloss = Shapes.Rect(new SKRect(40, 18, 320, 44), 13);
        p.Flat(gloss, Palette.White.WithAlpha(110));
    }, ButtonSlice);

    private static void DrawClose(SKCanvas c)
    {
        var p = new Painter(c, 12f);
        p.Circle(128, 128, 110, Palette.Tomato);
        p.Strokes(Palette.White, 26f, (Shapes.P(86, 86), Shapes.P(170, 170)), (Shapes.P(170, 86), Shapes.P(86, 170)));
    }

    private static void DrawGear(SKCanvas c)
    {
        var p = new Painter(c, 12f);
        using var teeth = Shapes.Star(128, 128, 112, 84, 8, 0.25f);
        p.Shape(teeth, Palette.Stone);
        // The hub is a disc painted over the gear, not a hole, so it stays cream on any
        // background.
        p.Circle(128, 128, 36, Palette.Cream);
    }

    private static void DrawArrow(SKCanvas c, bool right)
    {
        var p = new Painter(c, 12f);
        c.Save();
        if (!right)
        {
            // Mirrors about x = 128, which maps x to 256 - x: the tip moves from 210 to 46 and the
            // back edge from 70 to 186. The flip must be set before the arrow is drawn.
            c.Scale(-1, 1, 128, 128);
        }

        using var arrow = Shapes.RoundPolygon([Shapes.P(70, 40), Shapes.P(210, 128), Shapes.P(70, 216)], 26);
        p.Shape(arrow, Palette.Orange);
        c.Restore();
    }

    /// <summary>
    /// The outline is the heaviest here in drawing units because the dot is output at only 48: 14 x
    /// 48 / 256 is about 2.6 pixels.
    /// </summary>
    private static void DrawDot(SKCanvas c, SKColor color) => new Painter(c, 14f).Circle(128, 128, 104, color);

    private static void DrawStaminaVideo(SKCanvas c)
    {
        var p = new Painter(c, 10f);
        p.RoundRect(new SKRect(20, 44, 236, 212), 36, Palette.Sea);
        using var play = Shapes.RoundPolygon([Shapes.P(100, 88), Shapes.P(176, 128), Shapes.P(100, 168)], 12);
        p.Flat(play, Palette.White);
        Props.Heart(p, 196, 196, 88, Palette.Tomato);
    }

    private static void DrawChatBadge(SKCanvas c)
    {
        var p = new Painter(c, 10f);
        using var bubble = new SKPath();
        bubble.AddCircle(128, 118, 100);
        using var tail = Shapes.RoundPolygon([Shapes.P(70, 180), Shapes.P(110, 200), Shapes.P(56, 244)], 8);
        // Joining the two shapes gives one outline with no seam where the tail meets the bubble.
        // Op returns null if it fails, and the empty path then leaves out the bubble instead of
        // throwing.
        using var shape = bubble.Op(tail, SKPathOp.Union) ?? new SKPath();
        p.Shape(shape, Palette.Butter);
        using var bang = Shapes.Curve(Shapes.P(128, 62), Shapes.P(128, 132));
        p.StrokePath(bang, Palette.Outline, 26f);
        p.Dot(128, 170, 15, Palette.Outline);
    }

    private static void DrawEmptySlot(SKCanvas c)
    {
        var p = new Painter(c, 6f);
        using var slot = Shapes.Rect(new SKRect(14, 14, 242, 242), 40);
        p.Flat(slot, Palette.Paper.WithAlpha(200));
        using var dash = SKPathEffect.CreateDash([22f, 16f], 0f);
        // The round caps add half the stroke width, 4, to both ends of a dash, so the 22 and 16
        // pattern looks like dashes of 30 with gaps of 8.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, StrokeCap = SKStrokeCap.Round, Color = Palette.Wood, PathEffect = dash };
        c.DrawPath(slot, paint);
        p.Strokes(Palette.Wood.WithAlpha(160), 14, (Shapes.P(128, 96), Shapes.P(128, 160)), (Shapes.P(96, 128), Shapes.P(160, 128)));
    }

    private static void DrawCamera(SKCanvas c)
    {
        var p = new Painter(c, 8f);
        // The viewfinder hump goes first so that the body, which starts at y = 72, covers its
        // lower part.
        p.RoundRect(new SKRect(86, 50, 150, 90), 12, Palette.Stone);
        p.RoundRect(new SKRect(30, 72, 226, 210), 30, Palette.Pink);
        p.Circle(128, 140, 50, Palette.Cream);
        p.Circle(128, 140, 30, Palette.Sea);
        p.Gloss(118, 128, 10, 6);
        p.Dot(196, 98, 9, Palette.Butter);
    }

    private static void DrawItemsBox(SKCanvas c)
    {
        var p = new Painter(c, 8f);
        p.RoundRect(new SKRect(40, 100, 216, 214), 18, Palette.Wood);
        // The lid is drawn after the box, overlaps its top by 18 and sticks out 10 on each side.
        p.RoundRect(new SKRect(30, 78, 226, 118), 14, Palette.Lighten(Palette.Wood, 0.2f));
        Props.Heart(p, 128, 160, 54, Palette.Pink);
        Props.Sparkle(p, 196, 58, 20, Palette.Butter);
    }

    private static void DrawPanel(SKCanvas c, SKColor color)
    {
        var p = new Painter(c, 6f);
        using var panel = Shapes.Rect(new SKRect(5, 5, 251, 251), 48);
        p.Flat(panel, color);
        using var inner = Shapes.Rect(new SKRect(18, 18, 238, 238), 38);
        p.StrokePath(inner, Palette.WithAlpha(Palette.Wood, 110), 3f);
        p.StrokePath(panel, Palette.Outline, 6f);
    }

    private static void DrawWindow(SKCanvas c)
    {
        var p = new Painter(c, 7f);
        using var body = Shapes.Rect(new SKRect(8, 8, 504, 504), 56);
        p.Flat(body, Palette.Cream);
        c.Save();
        // The band is a plain rectangle and the scallops run past the sides, so both are clipped
        // to the body's rounded shape.
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using (var band = Shapes.Rect(new SKRect(0, 0, 512, 104), 0))
        {
            using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 104), [Palette.Lighten(Palette.Orange, 0.2f), Palette.Orange], SKShaderTileMode.Clamp);
            p.Flat(band, shade);
        }

        using (var scallop = new SKPath())
        {
            // Circles of radius 18 every 48 units leave gaps of 12. Their upper halves sink into
            // the band, whose gradient ends in the same orange at y = 104, so only the lower
            // halves show as a scalloped edge.
            for (var x = 0; x < 540; x += 48)
            {
                scallop.AddCircle(x, 104, 18);
            }

            p.Flat(scallop, Palette.Orange);
        }

        c.Restore();
        using var inner = Shapes.Rect(new SKRect(28, 142, 484, 484), 34);
        p.Flat(inner, Palette.White.WithAlpha(160));
        // Stroked last and outside the clip, so the outline covers the band's edges and keeps its
        // full width.
        p.StrokePath(body, Palette.Outline, 7f);
    }

    private static void DrawBalloon(SKCanvas c)
    {
        var p = new Painter(c, 6f);
        using var bubble = Shapes.Rect(new SKRect(6, 6, 394, 196), 60);
        // The tail starts at y = 180, above the bubble's bottom edge of 196, so the two overlap
        // and the union below is a single shape.
        using var tail = Shapes.RoundPolygon([Shapes.P(170, 180), Shapes.P(230, 180), Shapes.P(196, 234)], 6);
        using var shape = bubble.Op(tail, SKPathOp.Union) ?? new SKPath();
        p.Flat(shape, Palette.White);
        p.StrokePath(shape, Palette.Outline, 6f);
    }

    private static void DrawHeader(SKCanvas c)
    {
        var p = new Painter(c, 6f);
        using var bar = new SKPath();
        // The top and the sides lie 10 units outside the 563 wide sprite. The 6 wide outline
        // reaches only 3 from the path, so it shows along the bottom and its curved corners but
        // not on the outer edges.
        bar.MoveTo(-10, -10);
        bar.LineTo(573, -10);
        bar.LineTo(573, 110);
        bar.QuadTo(563, 140, 533, 140);
        bar.LineTo(30, 140);
        bar.QuadTo(0, 140, -10, 110);
        bar.Close();
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 140), [Palette.Lighten(Palette.Orange, 0.3f), Palette.Orange], SKShaderTileMode.Clamp);
        p.Flat(bar, shade);
        c.Save();
        c.ClipPath(bar, SKClipOperation.Intersect, true);
        // The stripes are plain rectangles, so they rely on this clip to follow the bar's rounded
        // corners. They come before the outline, which then stays untinted.
        Stripes(c, 0, 140);
        c.Restore();
        p.StrokePath(bar, Palette.Outline, 6f);
    }

    private static void DrawFooter(SKCanvas c)
    {
        var p = new Painter(c, 6f);
        using var bar = new SKPath();
        // The header's layout turned over: the path ends at 180, below the 170 high sprite, so the
        // outline shows on the top edge and its corners only.
        bar.MoveTo(-10, 180);
        bar.LineTo(-10, 40);
        bar.QuadTo(0, 10, 30, 10);
        bar.LineTo(533, 10);
        bar.QuadTo(563, 10, 573, 40);
        bar.LineTo(573, 180);
        bar.Close();
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 10), new SKPoint(0, 170), [Palette.Cream, Palette.Paper], SKShaderTileMode.Clamp);
        p.Flat(bar, shade);
        p.StrokePath(bar, Palette.Outline, 6f);
    }

    private static void DrawPlate(SKCanvas c)
    {
        var p = new Painter(c, 5f);
        using var plate = Shapes.Rect(new SKRect(4, 4, 236, 68), 32);
        p.Flat(plate, Palette.Cream);
        p.StrokePath(plate, Palette.Outline, 5f);
    }

    /// <summary>Soft vertical candy stripes, the pattern of the warm bars.</summary>
    private static void Stripes(SKCanvas c, float top, float bottom)
    {
        using var paint = Painter.Fill(Palette.White.WithAlpha(34));
        // Stripes of 24 with gaps of 32, starting at -20 so that the first shows just 4 units at
        // the left edge. The loop runs past the header's width of 563, and the canvas cuts off the
        // rest.
        for (var x = -20f; x < 600f; x += 56f)
        {
            c.DrawRect(x, top, 24, bottom - top, paint);
        }
    }
}
