/*
 * Builds the pictures of the three raiders, four per raider, on a shared set of poses. All pairs
 * each name with a drawing method and wraps every pose in a callback, and Frame turns that
 * callback's canvas into a Painter and adds the struck effect. Bear, Boar and Ufo then read the
 * pose to shift their parts, with Legs and Eyes as common helpers. Parts are painted back to
 * front, so the order of the calls decides what covers what.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The farm's crop raiders, seen from the side facing right: the bear and the boar in two walking frames, a
/// stomp and a struck frame; the flying saucer bobbing in two frames, beaming down and knocked askew.
/// </summary>
internal static class FarmEnemySprites
{
    private const string Folder = FarmStageSprites.Folder;
    private static readonly SKColor BearFur = new(0xA8, 0x6B, 0x3F);
    private static readonly SKColor BoarHide = new(0x8E, 0x74, 0x66);
    private static readonly SKColor Saucer = new(0xB8, 0xC4, 0xD6);

    /// <summary>
    /// Shared by all raiders but read differently by each: Stomp lifts the bear and the boar, while
    /// for the saucer it switches on the beam.
    /// </summary>
    private enum Pose
    {
        Step0,
        Step1,
        Stomp,
        Struck,
    }

    public static IEnumerable<Sprite> All()
    {
        // The callbacks capture draw, which is a new variable in each round, so each sprite keeps
        // its own raider even when it is painted after the loop has moved on.
        foreach (var (name, draw) in new (string, Action<Painter, Pose>)[] { ("bear", Bear), ("boar", Boar), ("ufo", Ufo) })
        {
            yield return Sprite.Icon(Folder + name + "_walk_0", name + " walk", c => Frame(c, draw, Pose.Step0));
            yield return Sprite.Icon(Folder + name + "_walk_1", name + " walk", c => Frame(c, draw, Pose.Step1));
            yield return Sprite.Icon(Folder + name + "_attack", name + " stomp", c => Frame(c, draw, Pose.Stomp));
            yield return Sprite.Icon(Folder + name + "_hit", name + " struck", c => Frame(c, draw, Pose.Struck));
        }
    }

    private static void Frame(SKCanvas c, Action<Painter, Pose> draw, Pose pose)
    {
        var p = new Painter(c, 7f);
        if (pose == Pose.Struck)
        {
            // Tilts the whole raider counterclockwise, which throws back its right-facing head.
            // Restore comes before the stars so that they keep their upright places above it.
            c.Save();
            c.RotateDegrees(-24, 128, 150);
            draw(p, pose);
            c.Restore();
            foreach (var (x, y) in new[] { (70f, 40f), (130f, 24f), (190f, 44f) })
            {
                using var star = Shapes.Star(x, y, 16, 7, 5, 0.15f);
                p.Shape(star, Palette.Butter);
            }
            return;
        }
        draw(p, pose);
    }

    private static void Bear(Painter p, Pose pose)
    {
        // Y grows downward, so a negative lift raises the bear.
        var lift = pose == Pose.Stomp ? -18f : 0f;
        // Painted before the body, which hides the tops of the legs. Legs gets no lift, so the
        // feet stay on the ground while the bear rears.
        Legs(p, BearFur, pose, 92, 170);
        // Only the top edge takes the lift: in a stomp it moves from 96 to 78 while the bottom
        // stays at 206, so the body stretches instead of leaving the legs.
        p.Oval(new SKRect(52, 96 + lift, 188, 206), BearFur);
        p.Oval(new SKRect(80, 136 + lift, 160, 196), Palette.Lighten(BearFur, 0.35f), outlined: false);
        var headY = 92 + lift;
        // Both ears come before the head circle, which covers their lower parts.
        p.Circle(110, headY - 24, 20, BearFur);
        p.Circle(176, headY - 16, 20, BearFur);
        p.Circle(150, headY + 14, 50, BearFur);
        p.Oval(new SKRect(160, headY + 10, 214, headY + 48), Palette.Lighten(BearFur, 0.4f));
        p.Dot(204, headY + 20, 8, Palette.Ink);
        Eyes(p, 164, headY, pose);
        if (pose == Pose.Stomp)
        {
            // Both paws up, about to come down on the crop.
            p.Oval(new SKRect(170, headY - 70, 204, headY - 20), BearFur);
        }
        p.Gloss(124, headY - 8, 12, 6);
    }

    private static void Boar(Painter p, Pose pose)
    {
        // Unlike the bear, the boar rises as a whole, so every part except the legs must add this
        // lift. It has to stay small, or the body would no longer cover the leg tops at y = 180.
        var lift = pose == Pose.Stomp ? -10f : 0f;
        Legs(p, BoarHide, pose, 86, 176);
        using var body = Shapes.Blob(124, 150 + lift, 84, 54, 3, 0.05f);
        p.Shape(body, BoarHide);
        // A bristly ridge along the back.
        for (var i = 0; i < 6; i++)
        {
            // Six bristles from x = 70 to x = 160, each leaning 8 to the right.
            var x = 70 + (i * 18f);
            p.Strokes(Palette.Darken(BoarHide, 0.35f), 6, (Shapes.P(x, 104 + lift), Shapes.P(x + 8, 88 + lift)));
        }
        p.Circle(184, 142 + lift, 40, BoarHide);
        p.RoundRect(new SKRect(206, 136 + lift, 236, 168 + lift), 12, Palette.Pink);
        p.Dot(216, 150 + lift, 4, Palette.Ink);
        p.Dot(226, 150 + lift, 4, Palette.Ink);
        using var tusk = Shapes.Curve(Shapes.P(204, 172 + lift), Shapes.P(218, 182 + lift), Shapes.P(222, 166 + lift));
        p.Line(tusk, Palette.Cream, 6);
        using var ear = Shapes.RoundPolygon([Shapes.P(164, 110 + lift), Shapes.P(184, 90 + lift), Shapes.P(188, 118 + lift)], 5);
        p.Shape(ear, Palette.Darken(BoarHide, 0.15f));
        Eyes(p, 190, 130 + lift, pose);
        p.Gloss(98, 124 + lift, 16, 7);
    }

    private static void Ufo(Painter p, Pose pose)
    {
        // The second walking frame hangs 8 lower than the other poses; each part but the beam adds
        // this offset.
        var bob = pose == Pose.Step1 ? 8f : 0f;
        if (pose == Pose.Stomp)
        {
            // Painted first so the hull covers its upper end: the beam starts at y = 150 and the
            // hull reaches down to 164. The beam needs no bob, which is 0 in this pose.
            using var beam = Shapes.RoundPolygon([Shapes.P(104, 150), Shapes.P(152, 150), Shapes.P(200, 252), Shapes.P(56, 252)], 10);
            p.Flat(beam, Palette.Butter.WithAlpha(150));
        }
        p.Circle(128, 100 + bob, 46, Palette.Lighten(Palette.Sky, 0.4f));
        // The little pilot under the dome.
        p.Circle(128, 104 + bob, 24, Palette.Leaf);
        Eyes(p, 128, 98 + bob, pose);
        // Covers the lower part of the dome and the pilot. The eyes end at y = 106, just above the
        // hull's top edge at 112, so they stay visible.
        p.Oval(new SKRect(30, 112 + bob, 226, 164 + bob), Saucer);
        p.Oval(new SKRect(72, 146 + bob, 184, 176 + bob), Palette.Darken(Saucer, 0.2f));
        foreach (var x in new[] { 62f, 104f, 152f, 194f })
        {
            p.Dot(x, 138 + bob, 7, pose == Pose.Step0 ? Palette.Butter : Palette.Pink);
        }
        p.Gloss(86, 74 + bob, 14, 7);
    }

    // Four stubby legs that swap between the two walking frames.
    private static void Legs(Painter p, SKColor color, Pose pose, float back, float front)
    {
        // Neighbouring legs move in opposite directions. For the bear, standing at 92, 116, 146
        // and 170, the first frame gives 82, 126, 136 and 180 and the second 102, 106, 156 and
        // 160. Other poses keep the legs straight.
        var swing = pose == Pose.Step1 ? 10f : pose == Pose.Step0 ? -10f : 0f;
        foreach (var (x, dx) in new[] { (back, swing), (back + 24, -swing), (front - 24, swing), (front, -swing) })
        {
            p.RoundRect(new SKRect(x - 12 + dx, 180, x + 12 + dx, 226), 10, Palette.Darken(color, 0.12f));
        }
    }

    private static void Eyes(Painter p, float x, float y, Pose pose)
    {
        // A struck raider gets two crosses for eyes, and the early return leaves out pupils and
        // brow.
        if (pose == Pose.Struck)
        {
            foreach (var ex in new[] { x - 10, x + 14 })
            {
                p.Strokes(Palette.Ink, 5, (Shapes.P(ex - 6, y - 6), Shapes.P(ex + 6, y + 6)), (Shapes.P(ex - 6, y + 6), Shapes.P(ex + 6, y - 6)));
            }
            return;
        }
        p.Dot(x - 10, y, 8, Palette.White);
        // Each pupil sits 2 to the right of its white, so the raider looks where it walks.
        p.Dot(x - 8, y + 1, 4, Palette.Ink);
        p.Dot(x + 14, y, 8, Palette.White);
        p.Dot(x + 16, y + 1, 4, Palette.Ink);
        // A cross brow: these ones have come for the crops.
        p.Strokes(Palette.Ink, 5, (Shapes.P(x - 18, y - 16), Shapes.P(x - 2, y - 10)), (Shapes.P(x + 6, y - 10), Shapes.P(x + 22, y - 16)));
    }
}
