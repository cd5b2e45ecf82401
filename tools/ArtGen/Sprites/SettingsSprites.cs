using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The settings window's pieces: the volume slider (a cream track, its orange fill and a round knob) and
/// the small marks beside the two sliders (a note for the music, a bell for the effects). Track and fill
/// keep their detail at the rounded ends so they stretch along their length.
/// </summary>
internal static class SettingsSprites
{
    private const string Folder = "Image/UI/Settings/";

    public static IEnumerable<Sprite> All()
    {
        yield return new Sprite(Folder + "slider_track", 256, 48, "track", c => DrawBar(c, new SKColor(0xEF, 0xE2, 0xCF)));
        yield return new Sprite(Folder + "slider_fill", 256, 48, "fill", c => DrawBar(c, Palette.Orange));
        yield return Sprite.Icon(Folder + "slider_knob", "knob", DrawKnob, 96);
        yield return Sprite.Icon(Folder + "icon_music", "music", DrawNote, 96);
        yield return Sprite.Icon(Folder + "icon_effect", "effect", DrawBell, 96);
    }

    private static void DrawBar(SKCanvas c, SKColor color)
    {
        var p = new Painter(c, 5f);
        using var bar = Shapes.Rect(new SKRect(4, 6, 252, 42), 18);
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 6), new SKPoint(0, 42), [Palette.Lighten(color, 0.2f), color], SKShaderTileMode.Clamp);
        p.Flat(bar, shade);
        p.StrokePath(bar, Palette.Outline, 5f);
    }

    private static void DrawKnob(SKCanvas c)
    {
        var p = new Painter(c, 12f);
        p.Circle(128, 132, 100, Palette.Darken(Palette.Cream, 0.15f));
        p.Circle(128, 122, 100, Palette.Cream);
        p.Circle(128, 122, 42, Palette.Orange);
        p.Gloss(100, 86, 30, 16);
    }

    private static void DrawNote(SKCanvas c)
    {
        var p = new Painter(c, 12f);
        p.Strokes(Palette.Outline, 22f, (Shapes.P(102, 190), Shapes.P(102, 60)), (Shapes.P(196, 164), Shapes.P(196, 40)));
        p.Strokes(Palette.Outline, 34f, (Shapes.P(102, 62), Shapes.P(196, 40)));
        p.Oval(new SKRect(40, 160, 116, 220), Palette.Orange);
        p.Oval(new SKRect(134, 134, 210, 194), Palette.Orange);
    }

    private static void DrawBell(SKCanvas c)
    {
        var p = new Painter(c, 12f);
        using var bell = new SKPath();
        bell.MoveTo(58, 188);
        bell.CubicTo(70, 170, 68, 70, 128, 62);
        bell.CubicTo(188, 70, 186, 170, 198, 188);
        bell.Close();
        p.Shape(bell, Palette.Butter);
        p.Circle(128, 204, 22, Palette.Orange);
        p.Circle(128, 50, 14, Palette.Butter);
        p.Gloss(102, 110, 14, 30, -20f);
    }
}
