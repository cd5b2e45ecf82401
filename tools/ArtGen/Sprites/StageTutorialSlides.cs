/*
 * Builds the three stage how-to pages from one table: All turns each Slide into a Sprite whose
 * callback does the drawing when it is run. Draw works in page units of 480 x 640 and paints from
 * back to front: card, title band, title, scene, then the numbered rules. DrawScene reuses the
 * stage's own card drawing, so a change to those scenes in StageSprites shows up here as well. The
 * hint methods put their marks at fixed page positions, so moving the Scene box means moving those
 * marks too.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The stages' one-page how-to: a title band, the stage's scene with the mascot showing the move, and
/// four numbered rules. Drawn at 480 x 640, half the size the page is shown at.
/// </summary>
internal static class StageTutorialSlides
{
    private const string Folder = "Image/UI/Stage/Tutorial/";
    private const float Width = 480;
    private const float Height = 640;
    private static readonly SKRect Page = new(6, 6, Width - 6, Height - 6);
    private static readonly SKRect Scene = new(24, 100, Width - 24, 372);

    /// <summary>
    /// Scene and Hint are both drawing callbacks but run in different coordinates: Scene in the
    /// stage card's own units under a scaling transform, Hint in page units. The callback Scene is
    /// not the class's Scene rectangle, which is the box it is fitted into.
    /// </summary>
    private sealed record Slide(string Name, string Note, string Title, Action<Painter> Scene, Action<Painter> Hint, string[] Rules);

    private static readonly Slide[] Slides =
    [
        new("slide_sky", "sky how-to", "そらのあそびかた", StageSprites.DrawSky, SkyHint,
            ["ボタンをタップしてとぶ", "下にスワイプでパンチ", "木の食材にふれてゲット！", "てきにあたるとハートがへるよ"]),
        new("slide_sea", "sea how-to", "うみのあそびかた", StageSprites.DrawSea, SeaHint,
            ["左右にドラッグしていどう", "ウニをよけて食材をゲット！", "タコのスミに気をつけて", "ハートが０になるとおしまい"]),
        new("slide_farm", "farm how-to", "はたけのあそびかた", StageSprites.DrawFarm, FarmHint,
            ["てきをタップしてやっつけよう", "ばくだんはタップしないで！", "６０秒はたけをまもろう", "のこった作物がしゅうかくに"]),
    ];

    public static IEnumerable<Sprite> All() =>
        Slides.Select(slide => new Sprite(Folder + slide.Name, (int)Width, (int)Height, slide.Note, c => Draw(new Painter(c, 5f), slide)));

    private static void Draw(Painter p, Slide slide)
    {
        var c = p.Canvas;
        c.Save();
        Backdrop.ClipCard(c, Page, 40);
        Backdrop.Gradient(c, Page, Palette.Cream, Palette.Paper);
        Backdrop.Dots(c, Page, 36, 3, Palette.Darken(Palette.Paper, 0.06f));
        using (var band = Painter.Fill(Palette.Orange))
        {
            c.DrawRect(new SKRect(Page.Left, Page.Top, Page.Right, 86), band);
        }

        // The clip is lifted before the outline is drawn, because it could otherwise trim the part
        // of the stroke outside the page edge.
        c.Restore();
        Backdrop.CardOutline(p, Page, 40);
        JapaneseLettering.DrawCentred(p, slide.Title, Width / 2f, 62, 40, Palette.Ink, Palette.Cream);

        DrawScene(p, slide);
        for (var i = 0; i < slide.Rules.Length; i++)
        {
            // The rule centres fall at 420, 476, 532 and 588. The last disc ends at 606, inside
            // the page's bottom edge of 634; a fifth rule would be centred at 644, off the page.
            Rule(p, i + 1, slide.Rules[i], 420 + (i * 56));
        }
    }

    // The stage card's scene, scaled to the scene box's width and cut to its height, with the move's hint over it.
    private static void DrawScene(Painter p, Slide slide)
    {
        var c = p.Canvas;
        var card = StageSprites.Card;
        var scale = Scene.Width / card.Width;
        c.Save();
        Backdrop.ClipCard(c, Scene, 28);
        // Points pass through these three calls in reverse: the card's left middle moves to the
        // origin, is scaled, then lands on the scene box's left middle. The card's width fits
        // exactly and whatever is too tall is cut equally at top and bottom.
        c.Translate(Scene.Left, Scene.MidY);
        c.Scale(scale);
        c.Translate(-card.Left, -card.MidY);
        // Dividing by the scale cancels it out. At a scale of 0.5, for example, a 5 unit outline
        // is requested as 10 and comes out as 5, matching the rest of the page.
        slide.Scene(new Painter(c, p.OutlineWidth / scale));
        c.Restore();
        // The restore above dropped the clip along with the card transform, so the clip is set
        // again for the hint, which now draws in page units.
        c.Save();
        Backdrop.ClipCard(c, Scene, 28);
        slide.Hint(p);
        c.Restore();
        Backdrop.CardOutline(p, Scene, 28);
    }

    private static void Rule(Painter p, int number, string text, float centreY)
    {
        p.Circle(48, centreY, 18, Palette.Orange);
        JapaneseLettering.DrawCentred(p, number.ToString(System.Globalization.CultureInfo.InvariantCulture), 48, centreY + 9, 26, Palette.White);
        using var line = JapaneseLettering.Line(text, 76, centreY + 9, 26);
        using var ink = Painter.Fill(Palette.Ink);
        p.Canvas.DrawPath(line, ink);
    }

    private static void SkyHint(Painter p)
    {
        Velto.Draw(p, 92, 200, 72, VeltoPose.Cheer, Eyes.Happy, Mouth.Open, shadow: false);
        Arrow(p, 150, 236, 150, 150);
        // A finger's swipe down for the punch, and the fly button under a tapping finger's ring.
        Ring(p, 196, 150, 16);
        Arrow(p, 196, 166, 196, 240);
        p.Circle(400, 320, 34, Palette.Orange);
        Arrow(p, 400, 338, 400, 302);
        Ring(p, 400, 320, 46);
    }

    private static void SeaHint(Painter p)
    {
        Velto.Draw(p, 240, 200, 84, VeltoPose.Stand, Eyes.Round, Mouth.Oh, shadow: false);
        // The two arrows mirror each other about x = 240, the middle of the scene box, each
        // running from 54 to 130 units out.
        Arrow(p, 186, 210, 110, 210);
        Arrow(p, 294, 210, 370, 210);
    }

    private static void FarmHint(Painter p)
    {
        Velto.Draw(p, 150, 300, 80, VeltoPose.Cheer, Eyes.Sparkle, Mouth.Open, shadow: false);
        Bear(p, 300, 262);
        // The radius of 44 clears the ears, whose far edge is about 28.3 + 11 = 39.3 from the
        // bear's centre.
        Ring(p, 300, 262, 44);
        Props.Sparkle(p, 326, 230, 12, Palette.Butter);
        Bomb(p, 410, 300);
    }

    private static void Bear(Painter p, float cx, float cy)
    {
        var fur = new SKColor(0xA8, 0x6E, 0x45);
        p.Circle(cx - 20, cy - 20, 11, fur);
        p.Circle(cx + 20, cy - 20, 11, fur);
        p.Circle(cx, cy, 28, fur);
        p.Oval(new SKRect(cx - 12, cy + 2, cx + 12, cy + 18), Palette.Paper, outlined: false);
        p.Dot(cx - 10, cy - 6, 3.5f, Palette.Ink);
        p.Dot(cx + 10, cy - 6, 3.5f, Palette.Ink);
        p.Dot(cx, cy + 7, 4, Palette.Ink);
    }

    // A rolling bomb, crossed out: not to be tapped.
    private static void Bomb(Painter p, float cx, float cy)
    {
        // The fuse goes first so that the body hides its root, which lies about 22.4 from the
        // centre, within the body's radius of 24.
        p.Strokes(Palette.Outline, 5, (new SKPoint(cx + 10, cy - 20), new SKPoint(cx + 18, cy - 32)));
        Props.Sparkle(p, cx + 20, cy - 36, 8, Palette.Butter);
        p.Circle(cx, cy, 24, new SKColor(0x4A, 0x4A, 0x5E));
        p.Gloss(cx - 8, cy - 9, 7, 4);
        p.Strokes(Palette.Tomato, 7, (new SKPoint(cx - 26, cy - 26), new SKPoint(cx + 26, cy + 26)), (new SKPoint(cx + 26, cy - 26), new SKPoint(cx - 26, cy + 26)));
    }

    private static void Arrow(Painter p, float fromX, float fromY, float toX, float toY)
    {
        var angle = MathF.Atan2(toY - fromY, toX - fromX);
        var back = 20f;
        var wing = 16f;
        // The shaft stops 20 units short of the tip, where the head begins. For the arrow from
        // (150, 236) up to (150, 150) the base is (150, 170) and the head's wings are at x = 166
        // and 134. An arrow has to be longer than 20, or the base would fall behind its start.
        var baseX = toX - (MathF.Cos(angle) * back);
        var baseY = toY - (MathF.Sin(angle) * back);
        // A white stroke of 9 over a dark one of 18 leaves a rim of 4.5 on each side.
        p.Strokes(Palette.Outline, 18, (new SKPoint(fromX, fromY), new SKPoint(baseX, baseY)));
        p.Strokes(Palette.White, 9, (new SKPoint(fromX, fromY), new SKPoint(baseX, baseY)));
        using var head = Shapes.RoundPolygon(
        [
            Shapes.P(toX, toY),
            Shapes.P(baseX - (MathF.Sin(angle) * wing), baseY + (MathF.Cos(angle) * wing)),
            Shapes.P(baseX + (MathF.Sin(angle) * wing), baseY - (MathF.Cos(angle) * wing)),
        ], 3);
        p.Shape(head, Palette.White);
    }

    private static void Ring(Painter p, float cx, float cy, float r)
    {
        using var ring = new SKPath();
        ring.AddCircle(cx, cy, r);
        p.StrokePath(ring, Palette.White.WithAlpha(230), 6);
    }
}
