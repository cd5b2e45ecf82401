using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The loading panel: an opaque background for screen changes, a see-through veil for backend
/// calls over a visible screen, and the hopping mascot's frames.
/// </summary>
internal static class LoadingSprites
{
    private const string Folder = "Image/UI/Loading/";
    public const int IconFrames = 4;

    public static IEnumerable<Sprite> All()
    {
        yield return new Sprite(Folder + "bg_allhide", Backdrop.Width, Backdrop.Height, "cover", DrawCover);
        yield return new Sprite(Folder + "bg_alpha", Backdrop.Width, Backdrop.Height, "veil", DrawVeil);
        for (var i = 0; i < IconFrames; i++)
        {
            var frame = i;
            yield return Sprite.Icon(Folder + "icon_" + frame, "hop " + frame, c => DrawIcon(c, frame));
        }
    }

    private static void DrawCover(SKCanvas c)
    {
        var area = new SKRect(0, 0, Backdrop.Width, Backdrop.Height);
        Backdrop.Gradient(c, area, Palette.Cream, Palette.Paper);
        Backdrop.Dots(c, area, 70, 9, Palette.Orange.WithAlpha(46));
        var p = new Painter(c, 6f);
        var cloth = new SKRect(0, 1010, Backdrop.Width, Backdrop.Height);
        Backdrop.Gradient(c, cloth, Palette.Lighten(Palette.Tomato, 0.55f), Palette.Lighten(Palette.Tomato, 0.45f));
        Backdrop.Gingham(c, cloth, 28, Palette.Tomato);
        using var edge = Shapes.Curve(Shapes.P(-10, 1010), Shapes.P(573, 1010));
        p.StrokePath(edge, Palette.Outline, 6f);
    }

    private static void DrawVeil(SKCanvas c)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(Backdrop.Width / 2f, Backdrop.Height / 2f), Backdrop.Height * 0.7f,
            [Palette.Outline.WithAlpha(70), Palette.Outline.WithAlpha(140)], SKShaderTileMode.Clamp);
        using var paint = Painter.Fill(Palette.White);
        paint.Shader = shader;
        c.DrawRect(0, 0, Backdrop.Width, Backdrop.Height, paint);
    }

    /// <summary>One step of a hop: up, top, down, squash; the spoon sparkle turns with it.</summary>
    private static void DrawIcon(SKCanvas c, int frame)
    {
        var p = new Painter(c, 6f);
        float[] lift = [18f, 34f, 14f, 0f];
        float[] squash = [1f, 1.02f, 1f, 0.92f];
        var y = 160f - lift[frame];
        p.GroundShadow(128, 236, 60 - (lift[frame] * 0.6f), 10);
        c.Save();
        c.Scale(1f / squash[frame], squash[frame], 128, 236);
        Velto.Draw(p, 128, y, 128, frame == 1 ? VeltoPose.Cheer : VeltoPose.Stand, frame == 3 ? Eyes.Happy : Eyes.Round, frame == 1 ? Mouth.Open : Mouth.Smile, shadow: false);
        c.Restore();
        // The sparkles beside the mascot swell one after another, so the loop reads as a twinkle.
        var sparkle = new Painter(c, 3f);
        SKPoint[] spots = [new(30, 80), new(228, 100), new(36, 196), new(222, 204)];
        SKColor[] colors = [Palette.Butter, Palette.Pink, Palette.Sky, Palette.Butter];
        for (var i = 0; i < spots.Length; i++)
        {
            Props.Sparkle(sparkle, spots[i].X, spots[i].Y, 8 + ((i + frame) % 4 * 5), colors[i]);
        }
    }
}
