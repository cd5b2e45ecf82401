/*
 * Draws one cartoon cook from a centre, a body width and a pose, adding its parts back to front:
 * ground shadow, feet, arms, body, gloss, hat, bow tie and face. Draw turns the width into a
 * radius r, and offsets and part sizes are fractions of r, so the figure scales as a whole. The
 * pose changes just the two arm angles; eyes and mouth are separate arguments. Skia's y grows
 * downward, so a negative y offset lies higher and a positive rotation turns clockwise.
 */
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>
/// A value without its own case in ArmAngles gets the default arms, as Stand does.
/// </summary>
internal enum VeltoPose
{
    Stand,
    Cheer,
    Chop,
    Stir,
    Present,
    Fly,
    Punch,
}

/// <summary>
/// The game's host mascot: a round apricot cook in a puffy white hat. The title, the shop, the
/// loading panel, the footer and the cooking frames all show this one figure.
/// </summary>
internal static class Velto
{
    public static readonly SKColor Body = new(0xFF, 0xC2, 0x7A);
    public static readonly SKColor Bow = new(0xF0, 0x56, 0x4A);

    /// <summary>Draws the mascot with its body centred on (cx, cy); <paramref name="size"/> is the body width.</summary>
    public static void Draw(Painter p, float cx, float cy, float size, VeltoPose pose = VeltoPose.Stand, Eyes eyes = Eyes.Round, Mouth mouth = Mouth.Smile, bool shadow = true)
    {
        // With size 200, r is 100: the hat's base lands 72 above cy and the bow tie 64 below it.
        var r = size / 2f;
        if (shadow)
        {
            p.GroundShadow(cx, cy + (r * 0.98f), r * 0.8f, r * 0.14f);
        }

        Feet(p, cx, cy, r);
        // The arms go in before the body, which then covers their shoulder ends; drawn later, they
        // would lie across it.
        var (leftArm, rightArm) = ArmAngles(pose);
        Arm(p, cx - (r * 0.8f), cy + (r * 0.32f), r, leftArm);
        Arm(p, cx + (r * 0.8f), cy + (r * 0.32f), r, rightArm);
        using (var body = Shapes.Blob(cx, cy + (r * 0.05f), r, r * 0.9f, 2, 0.04f, MathF.PI / 2f))
        {
            p.Shape(body, Body);
        }

        p.Gloss(cx - (r * 0.45f), cy - (r * 0.35f), r * 0.2f, r * 0.11f);
        Hat(p, cx, cy - (r * 0.72f), r);
        BowTie(p, cx, cy + (r * 0.64f), r);
        Face.Draw(p, cx, cy + (r * 0.1f), r * 0.6f, eyes, mouth);
    }

    // Directions the arms point, in degrees clockwise from pointing right.
    private static (float Left, float Right) ArmAngles(VeltoPose pose) => pose switch
    {
        VeltoPose.Cheer => (-140f, -40f),
        VeltoPose.Chop => (150f, -60f),
        VeltoPose.Stir => (160f, -15f),
        VeltoPose.Present => (-150f, -30f),
        VeltoPose.Fly => (-165f, -15f),
        VeltoPose.Punch => (150f, 0f),
        _ => (140f, 40f),
    };

    /// <summary>
    /// Moves the origin to the shoulder, so the oval turns about that point and reaches 0.56r along
    /// the angle; Restore undoes the turn for the parts that follow.
    /// </summary>
    private static void Arm(Painter p, float x, float y, float r, float angle)
    {
        p.Canvas.Save();
        p.Canvas.Translate(x, y);
        p.Canvas.RotateDegrees(angle);
        p.Oval(new SKRect(-r * 0.05f, -r * 0.15f, r * 0.56f, r * 0.15f), Body);
        p.Canvas.Restore();
    }

    private static void BowTie(Painter p, float cx, float cy, float r)
    {
        var w = r * 0.3f;
        var h = r * 0.17f;
        using var left = Shapes.RoundPolygon([Shapes.P(cx, cy), Shapes.P(cx - w, cy - h), Shapes.P(cx - w, cy + h)], r * 0.06f);
        using var right = Shapes.RoundPolygon([Shapes.P(cx, cy), Shapes.P(cx + w, cy - h), Shapes.P(cx + w, cy + h)], r * 0.06f);
        p.Shape(left, Bow);
        p.Shape(right, Bow);
        p.Circle(cx, cy, r * 0.08f, Palette.Darken(Bow, 0.1f));
    }

    private static void Feet(Painter p, float cx, float cy, float r)
    {
        p.Oval(new SKRect(cx - (r * 0.62f), cy + (r * 0.72f), cx - (r * 0.12f), cy + (r * 1.02f)), Palette.Darken(Body, 0.1f));
        p.Oval(new SKRect(cx + (r * 0.12f), cy + (r * 0.72f), cx + (r * 0.62f), cy + (r * 1.02f)), Palette.Darken(Body, 0.1f));
    }

    private static void Hat(Painter p, float cx, float baseY, float r)
    {
        using var puff = new SKPath();
        puff.AddCircle(cx - (r * 0.34f), baseY - (r * 0.32f), r * 0.3f);
        puff.AddCircle(cx + (r * 0.34f), baseY - (r * 0.32f), r * 0.3f);
        puff.AddCircle(cx, baseY - (r * 0.5f), r * 0.36f);
        using var band = Shapes.Rect(new SKRect(cx - (r * 0.52f), baseY - (r * 0.3f), cx + (r * 0.52f), baseY + (r * 0.1f)), r * 0.1f);
        // Merging the puffs and the band first gives the hat one outer outline, with no lines
        // where they overlap; a null result from Op becomes an empty path.
        using var hat = puff.Op(band, SKPathOp.Union) ?? new SKPath();
        p.Shape(hat, Palette.White);
        using var seam = Shapes.Curve(Shapes.P(cx - (r * 0.48f), baseY - (r * 0.26f)), Shapes.P(cx, baseY - (r * 0.2f)), Shapes.P(cx + (r * 0.48f), baseY - (r * 0.26f)));
        p.StrokePath(seam, Palette.Stone, p.OutlineWidth * 0.7f);
    }
}
