/*
 * Composes the farm pictures of the mascot from Velto.Draw, which supplies the figure in a given
 * pose with given eyes and mouth. All lists the five sprites; the two standing ones call it
 * directly, and the others go through a method that adds props around the figure. Where the figure
 * is tilted, the rotation is closed again with Restore, so props painted outside that pair stay
 * level.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The mascot on the farm, facing right: standing in two bobbing frames, dashing with its speed lines,
/// striking with a ladle, and reeling with stars after a bomb.
/// </summary>
internal static class FarmPlayerSprites
{
    private const string Folder = "Image/InGame/Player/";

    public static IEnumerable<Sprite> All()
    {
        yield return Sprite.Icon(Folder + "farm_stand_0", "farm stand", c => Velto.Draw(new Painter(c, 7f), 128, 148, 150));
        // Placed 6 lower than the first frame, which makes the bob when the two alternate.
        yield return Sprite.Icon(Folder + "farm_stand_1", "farm stand", c => Velto.Draw(new Painter(c, 7f), 128, 154, 150, VeltoPose.Stand, Eyes.Happy));
        yield return Sprite.Icon(Folder + "farm_dash", "farm dash", DrawDash);
        yield return Sprite.Icon(Folder + "farm_strike", "farm strike", DrawStrike);
        yield return Sprite.Icon(Folder + "farm_dizzy", "farm dizzy", DrawDizzy);
    }

    private static void DrawDash(SKCanvas c)
    {
        var p = new Painter(c, 7f);
        // Painted before the figure, so it covers the right-hand ends of the lines, and before the
        // rotation, so they stay horizontal.
        foreach (var (y, len) in new[] { (110f, 60f), (146f, 84f), (182f, 60f) })
        {
            p.Strokes(Palette.White.WithAlpha(230), 9, (Shapes.P(40, y), Shapes.P(40 + len, y)));
        }
        c.Save();
        // A positive angle turns clockwise, so the right-facing figure leans into its dash.
        c.RotateDegrees(12, 140, 150);
        Velto.Draw(p, 146, 146, 146, VeltoPose.Fly, Eyes.Round, Mouth.Open, shadow: false);
        c.Restore();
    }

    private static void DrawStrike(SKCanvas c)
    {
        var p = new Painter(c, 7f);
        // Set left of the middle to leave room for the ladle, which reaches x = 240.
        Velto.Draw(p, 112, 148, 146, VeltoPose.Punch, Eyes.Wink, Mouth.Open);
        // A wooden ladle swung out in front, with the strike's burst at its bowl.
        using var handle = Shapes.Curve(Shapes.P(156, 150), Shapes.P(190, 130), Shapes.P(210, 104));
        p.Line(handle, Palette.Wood, 10);
        // Painted over the handle, whose end at (210, 104) lies inside this oval.
        p.Oval(new SKRect(196, 70, 240, 108), Palette.Lighten(Palette.Wood, 0.15f));
        using var burst = Shapes.Star(226, 66, 26, 12, 6, 0.1f);
        p.Shape(burst, Palette.Butter, outlined: false);
    }

    private static void DrawDizzy(SKCanvas c)
    {
        var p = new Painter(c, 7f);
        c.Save();
        // Counterclockwise, so the figure reels backwards.
        c.RotateDegrees(-14, 128, 160);
        Velto.Draw(p, 128, 150, 150, VeltoPose.Cheer, Eyes.Wink, Mouth.Oh);
        c.Restore();
        using var smoke = Shapes.Blob(70, 196, 30, 20, 5, 0.1f);
        p.Shape(smoke, Palette.Stone, outlined: false);
        foreach (var (x, y) in new[] { (72f, 40f), (128f, 22f), (184f, 42f) })
        {
            using var star = Shapes.Star(x, y, 18, 8, 5, 0.15f);
            p.Shape(star, Palette.Butter);
        }
    }
}
