/*
 * Composes a character icon in fixed coordinates, made for the 256-unit box that Sprite.Icon
 * scales to the wanted pixels. Draw lays the parts down back to front: ground shadow, feet, arms,
 * body, face, hat. DrawBody paints the shape the look names, through Fill, and returns the y of
 * its top, which places the hat, so it must run before the hat is drawn. In the pose, a canvas
 * transform lifts and stretches the figure between Save and Restore, while the shadow before it
 * and the sparkles after it stay put.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites.Charas;

/// <summary>
/// Draws a mascot from its look: feet, arms, body, face, hat. The pose version (shown while the
/// player drags it round the room) lifts it with arms up, a delighted face and sparkles.
/// </summary>
internal static class CharaPainter
{
    private const float Cx = 128f;
    /// <summary>
    /// The shadow's y of 236 and the sparkle positions are separate numbers, so a change to Cy or R
    /// has to be matched there by hand.
    /// </summary>
    private const float Cy = 150f;
    private const float R = 78f;

    public static void Draw(Painter p, CharaLook look, bool pose)
    {
        var c = p.Canvas;
        var lift = pose ? 14f : 0f;
        p.GroundShadow(Cx, 236, pose ? 56 : 70, 10);
        c.Save();
        c.Translate(0, -lift);
        if (pose)
        {
            // Stretches about the point (128, 228), so the body's base keeps its place until the
            // 14-unit lift takes it to 214.
            c.Scale(0.96f, 1.04f, Cx, Cy + R);
        }

        var feet = Palette.Darken(look.Color, 0.12f);
        // The octopus stands on its own legs and the bell's curved hem comes down to y 228, so
        // neither gets feet.
        if (look.Shape is not Body.Octopus and not Body.Bell)
        {
            p.Oval(new SKRect(Cx - 50, Cy + R - 22, Cx - 10, Cy + R + 6), feet);
            p.Oval(new SKRect(Cx + 10, Cy + R - 22, Cx + 50, Cy + R + 6), feet);
        }

        // The arm oval points left from its shoulder, so 55 degrees clockwise raises it and -25
        // lets it hang.
        var armAngle = pose ? 55f : -25f;
        Arm(p, Cx - (R * 0.86f), Cy + 14, armAngle, look, false);
        Arm(p, Cx + (R * 0.86f), Cy + 14, armAngle, look, true);
        var top = DrawBody(p, look);
        // The pose gives Sparkle eyes, except to a look that already has them, which gets Happy so
        // that its eyes still change.
        var eyes = pose ? (look.Eyes == Eyes.Sparkle ? Eyes.Happy : Eyes.Sparkle) : look.Eyes;
        Face.Draw(p, Cx, Cy + 8, R * 0.5f, eyes, pose ? Mouth.Open : look.Mouth);
        look.Hat?.Invoke(p, Cx, top, R);
        c.Restore();
        if (pose)
        {
            var fine = new Painter(c, 4f);
            Props.Sparkle(fine, 38, 70, 18, Palette.Butter);
            Props.Sparkle(fine, 222, 112, 14, Palette.Sky);
            Props.Heart(fine, 212, 50, 30, Palette.Pink);
        }
    }

    /// <summary>Draws the body and returns the y of its top, where the hat sits.</summary>
    private static float DrawBody(Painter p, CharaLook look)
    {
        // Parts that sit behind the body, such as legs, tail or fin, are drawn before it. The
        // returned y lies at or near the shape's upper edge; a new case must return its own, or
        // the hat will float or sink.
        switch (look.Shape)
        {
            case Body.Bell:
                using (var bell = new SKPath())
                {
                    bell.MoveTo(Cx - (R * 0.6f), Cy - (R * 0.8f));
                    bell.QuadTo(Cx, Cy - (R * 1.0f), Cx + (R * 0.6f), Cy - (R * 0.8f));
                    bell.CubicTo(Cx + (R * 0.9f), Cy - (R * 0.2f), Cx + (R * 1.1f), Cy + (R * 0.7f), Cx + (R * 1.0f), Cy + (R * 0.9f));
                    bell.QuadTo(Cx, Cy + (R * 1.1f), Cx - (R * 1.0f), Cy + (R * 0.9f));
                    bell.CubicTo(Cx - (R * 1.1f), Cy + (R * 0.7f), Cx - (R * 0.9f), Cy - (R * 0.2f), Cx - (R * 0.6f), Cy - (R * 0.8f));
                    bell.Close();
                    Fill(p, bell, look);
                }

                // The upper edge curves from -0.8R with its control point at -1.0R, so it peaks
                // halfway between, at -0.9R.
                return Cy - (R * 0.9f);
            case Body.Drop:
                using (var drop = Shapes.Drop(Cx, Cy + (R * 0.2f), R * 0.85f))
                {
                    Fill(p, drop, look);
                }

                return Cy - (R * 1.3f);
            case Body.Bean:
                using (var bean = Shapes.Rect(new SKRect(Cx - (R * 0.78f), Cy - (R * 1.0f), Cx + (R * 0.78f), Cy + (R * 0.95f)), R * 0.7f))
                {
                    Fill(p, bean, look);
                }

                return Cy - R;
            case Body.Octopus:
                for (var i = 0; i < 4; i++)
                {
                    // Spaces the legs evenly about the centre, at -0.66R, -0.22R, 0.22R and 0.66R.
                    var x = Cx - (R * 0.66f) + (i * R * 0.44f);
                    using var leg = Shapes.Curve(Shapes.P(x, Cy + (R * 0.4f)), Shapes.P(x - 8, Cy + (R * 0.8f)), Shapes.P(x + 8, Cy + (R * 1.0f)));
                    p.Line(leg, look.Color, 18);
                }

                using (var head = Shapes.Ellipse(new SKRect(Cx - R, Cy - R, Cx + R, Cy + (R * 0.7f))))
                {
                    Fill(p, head, look);
                }

                return Cy - R;
            case Body.Bird:
                using (var tail = Shapes.Leaf(Shapes.P(Cx + (R * 0.6f), Cy + (R * 0.3f)), Shapes.P(Cx + (R * 1.3f), Cy - (R * 0.1f)), R * 0.2f))
                {
                    p.Shape(tail, Palette.Tomato);
                }

                using (var body = Shapes.Blob(Cx, Cy, R, R * 0.92f, 2, 0.03f))
                {
                    Fill(p, body, look);
                }

                using (var beak = Shapes.RoundPolygon([Shapes.P(Cx - 10, Cy + 22), Shapes.P(Cx + 10, Cy + 22), Shapes.P(Cx, Cy + 36)], 3))
                {
                    p.Shape(beak, Palette.Butter);
                }

                return Cy - (R * 0.9f);
            case Body.Squat:
                using (var squat = Shapes.Blob(Cx, Cy + (R * 0.18f), R * 1.08f, R * 0.76f, 2, 0.03f, MathF.PI / 2f))
                {
                    Fill(p, squat, look);
                }

                return Cy - (R * 0.56f);
            case Body.Fish:
                using (var fin = Shapes.RoundPolygon([Shapes.P(Cx + (R * 0.7f), Cy), Shapes.P(Cx + (R * 1.35f), Cy - (R * 0.5f)), Shapes.P(Cx + (R * 1.35f), Cy + (R * 0.5f))], R * 0.12f))
                {
                    p.Shape(fin, Palette.Darken(look.Color, 0.1f));
                }

                using (var fish = Shapes.Blob(Cx, Cy, R * 1.02f, R * 0.86f, 2, 0.03f))
                {
                    Fill(p, fish, look);
                }

                using (var belly = Shapes.Ellipse(new SKRect(Cx - (R * 0.6f), Cy + (R * 0.3f), Cx + (R * 0.6f), Cy + (R * 0.8f))))
                {
                    p.Flat(belly, new SKColor(0xE6, 0xEE, 0xF6));
                }

                return Cy - (R * 0.84f);
            default:
                using (var round = Shapes.Blob(Cx, Cy, R, R * 0.94f, 2, 0.025f, MathF.PI / 2f))
                {
                    Fill(p, round, look);
                }

                return Cy - (R * 0.92f);
        }
    }

    private static void Fill(Painter p, SKPath body, CharaLook look)
    {
        // SeeThrough paints a top-to-bottom gradient fitted to the body's own bounds, then strokes
        // the outline as a second step.
        if (look.SeeThrough)
        {
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0, body.Bounds.Top), new SKPoint(0, body.Bounds.Bottom),
                [new SKColor(0xF0, 0x9C, 0xD8), look.Color, new SKColor(0x8C, 0xD8, 0xF0)],
                SKShaderTileMode.Clamp);
            p.Flat(body, shader);
            p.StrokePath(body, Palette.Outline, p.OutlineWidth);
        }
        else
        {
            p.Shape(body, look.Color);
        }

        // Placed by fractions of the bounds, so the highlight lands at the upper left of whatever
        // shape was filled.
        p.Gloss(body.Bounds.Left + (body.Bounds.Width * 0.28f), body.Bounds.Top + (body.Bounds.Height * 0.26f), R * 0.16f, R * 0.09f);
    }

    private static void Arm(Painter p, float x, float y, float angle, CharaLook look, bool right)
    {
        p.Canvas.Save();
        p.Canvas.Translate(x, y);
        // For the right arm, 180 - angle mirrors the left: 55 becomes 125, which points the same
        // oval up and to the right.
        p.Canvas.RotateDegrees(right ? 180f - angle : angle);
        p.Oval(new SKRect(-R * 0.48f, -R * 0.13f, R * 0.1f, R * 0.13f), look.Color);
        if (look.ClawArms)
        {
            // A pincer at the end of the arm: a round claw with a notch cut out of it.
            using var claw = Shapes.Ellipse(new SKRect(-R * 0.74f, -R * 0.24f, -R * 0.34f, R * 0.24f));
            // The notch's tip lies at -0.52R, inside the claw, and its wide side at -0.82R, past
            // the claw's outer edge at -0.74R, so the cut opens outward.
            using var notch = Shapes.RoundPolygon([Shapes.P(-R * 0.52f, 0), Shapes.P(-R * 0.82f, -R * 0.13f), Shapes.P(-R * 0.82f, R * 0.13f)], 3);
            using var pincer = claw.Op(notch, SKPathOp.Difference) ?? new SKPath();
            p.Shape(pincer, look.Color);
        }

        p.Canvas.Restore();
    }
}
