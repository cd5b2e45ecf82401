/*
 * Pairs the resource paths of the flying mascot and the stage's read-outs with callbacks that
 * paint them on a Skia canvas. All hands out the sprites, and the callbacks do the drawing when
 * they are run. Flyer builds the common frames from Wing and Velto.Draw; the punch and the dizzy
 * fall compose their own because they move the body or tilt it. Later strokes cover earlier ones,
 * so the order of calls inside a drawing method sets what lies in front.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The flying mascot of the stages, seen from the side as it faces right: two flapping frames, the upward
/// swing, two punch frames, the pick-up and the fall; and the stage's fly button and read-out plates.
/// </summary>
internal static class PlayerSprites
{
    private const string Folder = "Image/InGame/Player/";
    private const string UiFolder = "Image/InGame/UI/";

    /// <summary>
    /// The iterator only wraps the drawing calls in lambdas and calls none of them itself. The size
    /// given to a plate's Sprite has to match the size handed to DrawPlate, as with 460 by 180 for
    /// the first one.
    /// </summary>
    public static IEnumerable<Sprite> All()
    {
        yield return Sprite.Icon(Folder + "fly_0", "wings up", c => Flyer(c, wingsUp: true, VeltoPose.Fly, Eyes.Round, Mouth.Smile));
        yield return Sprite.Icon(Folder + "fly_1", "wings down", c => Flyer(c, wingsUp: false, VeltoPose.Fly, Eyes.Round, Mouth.Smile));
        yield return Sprite.Icon(Folder + "upper", "swing up", c => Flyer(c, wingsUp: true, VeltoPose.Cheer, Eyes.Happy, Mouth.Open));
        yield return Sprite.Icon(Folder + "punch_0", "wind-up", c => Flyer(c, wingsUp: false, VeltoPose.Chop, Eyes.Round, Mouth.Oh));
        yield return Sprite.Icon(Folder + "punch_1", "punch", DrawPunch);
        yield return Sprite.Icon(Folder + "get_food", "yum", c => Flyer(c, wingsUp: true, VeltoPose.Present, Eyes.Sparkle, Mouth.Cat));
        yield return Sprite.Icon(Folder + "die", "dizzy", DrawDizzy);
        yield return Sprite.Icon(UiFolder + "wind_up", "fly button", c => DrawFlyButton(c, pressed: false), 380);
        yield return Sprite.Icon(UiFolder + "wind_down", "fly held", c => DrawFlyButton(c, pressed: true), 380);
        yield return new Sprite(UiFolder + "hud_plate", 460, 180, "plate", c => DrawPlate(c, 460, 180));
        yield return new Sprite(UiFolder + "distance_plate", 400, 180, "plate", DrawDistancePlate);
    }

    /// <summary>
    /// The far wing goes down before the body and the near wing after it, which puts the mascot
    /// between the two. The far wing also sits 8 units further left and 8 higher, so it peeks out
    /// from behind.
    /// </summary>
    private static void Flyer(SKCanvas c, bool wingsUp, VeltoPose pose, Eyes eyes, Mouth mouth)
    {
        var p = new Painter(c, 7f);
        Wing(p, 84, 132, wingsUp, back: true);
        Velto.Draw(p, 132, 142, 150, pose, eyes, mouth, shadow: false);
        Wing(p, 92, 140, wingsUp, back: false);
    }

    // A little cloud wing on the mascot's back; the far one is paler.
    private static void Wing(Painter p, float x, float y, bool up, bool back)
    {
        var color = back ? new SKColor(0xDC, 0xEE, 0xFA) : Palette.White;
        p.Canvas.Save();
        // Turning about (x, y), the wing's root, keeps the joint on the back while the rest
        // swings. The circles below are placed relative to that same point.
        p.Canvas.RotateDegrees(up ? -35f : 25f, x, y);
        using var wing = new SKPath();
        wing.AddCircle(x - 34, y, 22);
        wing.AddCircle(x - 10, y - 8, 26);
        wing.AddCircle(x - 56, y + 8, 16);
        // Merging the three overlapping circles makes Shape outline one cloud silhouette instead
        // of drawing arcs across its inside. Simplify yields null when it fails, and the empty
        // path then stands in for the wing.
        using var shape = wing.Simplify() ?? new SKPath();
        p.Shape(shape, color);
        p.Canvas.Restore();
    }

    private static void DrawPunch(SKCanvas c)
    {
        var p = new Painter(c, 7f);
        Wing(p, 80, 132, up: false, back: true);
        // The body stands 10 units further left than in Flyer, and the wings 4, which leaves room
        // for the outstretched fist.
        Velto.Draw(p, 122, 142, 150, VeltoPose.Punch, Eyes.Wink, Mouth.Open, shadow: false);
        Wing(p, 88, 140, up: false, back: false);
        // The fist with its swoosh, far out in front.
        foreach (var (dy, len) in new[] { (-22f, 40f), (0f, 56f), (22f, 40f) })
        {
            // The streaks all end at x 190, the left rim of the fist (214 - 24). A len of 56
            // starts the middle one at 140, and 40 starts the outer two at 156.
            p.Strokes(Palette.White.WithAlpha(230), 7, (Shapes.P(196 - len, 160 + dy), Shapes.P(190, 160 + dy)));
        }
        p.Circle(214, 160, 24, Velto.Body);
        p.Gloss(206, 152, 8, 4);
    }

    private static void DrawDizzy(SKCanvas c)
    {
        var p = new Painter(c, 7f);
        // Only the mascot is tilted. The canvas is restored before the stars, so their arc over
        // the head stays level.
        c.Save();
        c.RotateDegrees(-20, 128, 140);
        Velto.Draw(p, 128, 142, 150, VeltoPose.Cheer, Eyes.Wink, Mouth.Oh, shadow: false);
        c.Restore();
        foreach (var (x, y) in new[] { (70f, 48f), (128f, 30f), (186f, 50f) })
        {
            using var star = Shapes.Star(x, y, 18, 8, 5, 0.15f);
            p.Shape(star, Palette.Butter);
        }
    }

    // A round sky-blue button with a gust on it; held, it sinks and the gust blows harder.
    private static void DrawFlyButton(SKCanvas c, bool pressed)
    {
        var p = new Painter(c, 8f);
        var face = pressed ? Palette.Darken(Palette.Sky, 0.12f) : Palette.Sky;
        // Canvas y grows downwards, so adding 8 lowers the face. The darker base circle stays put
        // at y 136: 14 units of it show below the face at rest, and 6 when held.
        var lift = pressed ? 8f : 0f;
        p.Circle(128, 136, 110, Palette.Darken(Palette.Sky, 0.35f));
        using var top = new SKPath();
        top.AddCircle(128, 122 + lift, 110);
        // The shading runs between the resting face's top and bottom, 122 - 110 and 122 + 110. It
        // does not move with lift; Clamp carries the end colour over the last 8 units of the held
        // face.
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 12), new SKPoint(0, 232), [Palette.Lighten(face, 0.3f), face], SKShaderTileMode.Clamp);
        p.Flat(top, shade);
        p.StrokePath(top, Palette.Outline, 8f);
        p.Gloss(92, 66 + lift, 34, 14);
        var strength = pressed ? 1.25f : 1f;
        foreach (var (y, len) in new[] { (88f, 86f), (122f, 112f), (156f, 70f) })
        {
            // Strength stretches a gust evenly about x 128: the middle one spans 72 to 184 at rest
            // and 58 to 198 when held.
            using var gust = Shapes.Curve(Shapes.P(128 - (len * strength / 2), y + lift), Shapes.P(128, y - 12 + lift), Shapes.P(128 + (len * strength / 2), y + lift));
            p.StrokePath(gust, Palette.White, 14);
        }
        using var arrow = Shapes.RoundPolygon([Shapes.P(128, 168 + lift), Shapes.P(156, 200 + lift), Shapes.P(100, 200 + lift)], 6);
        p.Shape(arrow, Palette.White, outlined: false);
    }

    /// <summary>
    /// The darker rectangle ends 10 units lower than the cream one drawn over it, and that strip
    /// reads as the plate's thickness. At h 180 it runs from y 164 to 174.
    /// </summary>
    private static void DrawPlate(SKCanvas c, float w, float h)
    {
        var p = new Painter(c, 7f);
        p.RoundRect(new SKRect(8, 16, w - 8, h - 6), 60, Palette.Darken(Palette.Paper, 0.2f));
        p.RoundRect(new SKRect(8, 8, w - 8, h - 16), 60, Palette.Cream);
        using var gloss = Shapes.Rect(new SKRect(44, 20, w - 44, 40), 10);
        p.Flat(gloss, Palette.White.WithAlpha(150));
    }

    private static void DrawDistancePlate(SKCanvas c)
    {
        DrawPlate(c, 400, 180);
        var p = new Painter(c, 6f);
        // A small flag post: the distance flown.
        p.Strokes(Palette.Cocoa, 8, (Shapes.P(62, 52), Shapes.P(62, 132)));
        // The flag starts at x 66, where the 8-wide post centred on 62 ends.
        using var flag = Shapes.RoundPolygon([Shapes.P(66, 52), Shapes.P(112, 68), Shapes.P(66, 86)], 5);
        p.Shape(flag, Palette.Orange);
    }
}
