/*
 * Yields the sea stage's sprites one by one, each pairing an output path with a callback that
 * paints it on an SKCanvas. Icon callbacks lay their shapes out round (128, 128) whatever size is
 * passed to Sprite.Icon, so 64 and 512 pixel icons use the same coordinates. Animation pairs share
 * one method and differ by a small argument such as kick, frame, puffed or seed. Shapes are
 * painted back to front, so the order of calls inside a method decides what covers what. Bubble is
 * shared by the diver, the dizzy picture and the two bubble icons.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The sea stage's world: the diving mascot (facing left as it swims, in goggles, kicking), its dizzy end,
/// the urchin in two bristles, the octopus swimming and puffed for its shot, two ink blots, the bubbles
/// and the bubble a food drifts in, and the depth read-out's plate.
/// </summary>
internal static class SeaStageSprites
{
    private const string Folder = "Image/InGame/Sea/";
    private static readonly SKColor UrchinBody = new(0x5C, 0x3D, 0x8F);
    private static readonly SKColor Octopus = new(0xF2, 0x6D, 0x7D);
    /// <summary>
    /// Used for both the drops leaving the octopus's mouth and the blots, so the shot and its
    /// splash match.
    /// </summary>
    private static readonly SKColor InkColour = new(0x1E, 0x18, 0x2C);

    public static IEnumerable<Sprite> All()
    {
        yield return Sprite.Icon(Folder + "swim_0", "swim", c => Diver(c, kick: 0));
        yield return Sprite.Icon(Folder + "swim_1", "swim kick", c => Diver(c, kick: 1));
        yield return Sprite.Icon(Folder + "die", "dizzy diver", DrawDizzy);
        yield return Sprite.Icon(Folder + "uni_0", "urchin", c => Urchin(c, 0));
        yield return Sprite.Icon(Folder + "uni_1", "urchin bristle", c => Urchin(c, 1));
        yield return Sprite.Icon(Folder + "tako_0", "octopus", c => DrawOctopus(c, puffed: false));
        yield return Sprite.Icon(Folder + "tako_1", "octopus shot", c => DrawOctopus(c, puffed: true));
        yield return Sprite.Icon(Folder + "ink_0", "ink blot", c => InkBlot(c, 0), 512);
        yield return Sprite.Icon(Folder + "ink_1", "ink blot", c => InkBlot(c, 1), 512);
        yield return Sprite.Icon(Folder + "bubble", "bubble", c => Bubble(c, 128, 128, 100), 64);
        yield return Sprite.Icon(Folder + "food_bubble", "food bubble", c => Bubble(c, 128, 128, 118));
        yield return new Sprite(Folder + "depth_plate", 400, 180, "plate", DrawDepthPlate);
    }

    // Drawn facing left, the way it swims when unturned: leaning into the swim, goggles on, bubbles behind.
    private static void Diver(SKCanvas c, int kick)
    {
        var p = new Painter(c, 7f);
        // Both bubbles come before the rotation, so they keep plain canvas positions; kick 1 lifts
        // them by 10 and 6, which makes them rise between the frames.
        Bubble(c, 214, 78 - (kick * 10), 12);
        Bubble(c, 228, 44 - (kick * 6), 8);
        c.Save();
        // A negative angle turns anticlockwise on a canvas whose y runs down, so the head tips
        // left into the swim. Flippers, body and goggles must all stay between Save and Restore to
        // tilt together.
        c.RotateDegrees(-12, 128, 140);
        // The two flippers mirror each other about x = 128. Kick 0 puts them at 96 and 160 with
        // angles -20 and 20; kick 1 gives 104 and 152 with 10 and -10, so they draw in and swing
        // the other way. They go before the body, which covers them where they overlap.
        Flipper(p, 96 + (kick * 8), 222, -20 + (kick * 30));
        Flipper(p, 160 - (kick * 8), 222, 20 - (kick * 30));
        Velto.Draw(p, 128, 136, 150, VeltoPose.Fly, Eyes.Round, Mouth.Oh, shadow: false);
        Goggles(p, 128, 142);
        c.Restore();
    }

    private static void Flipper(Painter p, float x, float y, float angle)
    {
        p.Canvas.Save();
        // The pivot is the middle of the fin's narrow top edge, so the root stays put while the
        // wide end swings.
        p.Canvas.RotateDegrees(angle, x, y - 20);
        using var fin = Shapes.RoundPolygon([Shapes.P(x - 10, y - 20), Shapes.P(x + 10, y - 20), Shapes.P(x + 22, y + 20), Shapes.P(x - 22, y + 20)], 8);
        p.Shape(fin, Palette.Sea);
        p.Canvas.Restore();
    }

    private static void Goggles(Painter p, float cx, float cy)
    {
        p.Strokes(Palette.Sea, 10, (Shapes.P(cx - 70, cy - 14), Shapes.P(cx + 70, cy - 14)));
        foreach (var x in new[] { cx - 26, cx + 26 })
        {
            using var lens = new SKPath();
            lens.AddCircle(x, cy - 12, 19);
            // The lens is stroked and not filled, so the eyes already painted by Velto.Draw show
            // through. Goggles must therefore follow the body.
            p.StrokePath(lens, Palette.Sea, 8);
            p.Dot(x - 7, cy - 20, 4, Palette.White.WithAlpha(210));
        }
    }

    private static void DrawDizzy(SKCanvas c)
    {
        var p = new Painter(c, 7f);
        c.Save();
        c.RotateDegrees(160, 128, 132);
        Velto.Draw(p, 128, 136, 140, VeltoPose.Cheer, Eyes.Wink, Mouth.Oh, shadow: false);
        c.Restore();
        // These are drawn after Restore, so they stay at the top of the picture while the diver is
        // turned almost upside down.
        foreach (var (x, y, r) in new[] { (64f, 60f, 14f), (190f, 48f, 18f), (128f, 24f, 10f) })
        {
            Bubble(c, x, y, r);
        }
    }

    // A round purple urchin bristling with spikes, frowning: it means to be avoided.
    private static void Urchin(SKCanvas c, int frame)
    {
        var p = new Painter(c, 7f);
        // Frame 1 changes just the reach, from 124 to 114, and the last argument, from 0 to 12.9.
        // The body and face below are the same in both frames, so only the bristles seem to move.
        using (var spikes = Shapes.Star(128, 132, frame == 0 ? 124 : 114, 62, 14, 0.02f, frame * 12.9f))
        {
            p.Shape(spikes, Palette.Darken(UrchinBody, 0.12f));
        }
        p.Circle(128, 132, 70, UrchinBody);
        p.Gloss(98, 98, 20, 9);
        p.Dot(104, 130, 11, Palette.White);
        p.Dot(152, 130, 11, Palette.White);
        p.Dot(106, 132, 5.5f, Palette.Ink);
        p.Dot(150, 132, 5.5f, Palette.Ink);
        // Each brow drops from y 108 at its outer end to 116 near the centre, which makes the
        // frown; the mouth's middle point, above its ends, turns it down.
        p.Strokes(Palette.Ink, 5, (Shapes.P(90, 108), Shapes.P(116, 116)), (Shapes.P(166, 108), Shapes.P(140, 116)));
        using var mouth = Shapes.Curve(Shapes.P(114, 164), Shapes.P(128, 156), Shapes.P(142, 164));
        p.StrokePath(mouth, Palette.Ink, 5);
    }

    // A pink octopus facing left, its arms curling below; puffed, it purses its mouth for the ink.
    private static void DrawOctopus(SKCanvas c, bool puffed)
    {
        var p = new Painter(c, 7f);
        for (var i = 0; i < 5; i++)
        {
            var x = 72 + (i * 28);
            // Even arms bend through x - 18 and odd ones through x + 12, so neighbours curl in
            // opposite directions. The roots at y 150 end up under the body, which is painted
            // after the loop.
            using var arm = Shapes.Curve(Shapes.P(x, 150), Shapes.P(x - 18 + (i % 2 * 30), 200), Shapes.P(x - 6, 236));
            // The same curve is stroked twice: 28 wide in the outline colour, then 16 wide in
            // pink, leaving a 6 wide border on either side.
            p.StrokePath(arm, Palette.Outline, 28);
            p.StrokePath(arm, Octopus, 16);
        }
        // Half the body's width; the height follows at 0.86 of it, so the puffed body grows from
        // 84 by about 72 to 92 by about 79.
        var head = puffed ? 92f : 84f;
        using (var body = Shapes.Blob(136, 108, head, head * 0.86f, 3, 0.03f))
        {
            p.Shape(body, Octopus);
        }
        p.Gloss(104, 62, 22, 10);
        foreach (var (x, y) in new[] { (176f, 90f), (190f, 122f), (168f, 144f) })
        {
            p.Circle(x, y, 8, Palette.Lighten(Octopus, 0.3f), outlined: false);
        }
        p.Dot(96, 104, 13, Palette.White);
        p.Dot(136, 104, 13, Palette.White);
        // The pupils sit 4 left of the whites, so it looks the way it faces.
        p.Dot(92, 106, 6.5f, Palette.Ink);
        p.Dot(132, 106, 6.5f, Palette.Ink);
        if (puffed)
        {
            p.Circle(70, 140, 16, Palette.Darken(Octopus, 0.12f));
            // The ink leaves leftwards from the mouth in shrinking drops, the last one reaching x
            // = 10.
            p.Circle(40, 140, 12, InkColour, outlined: false);
            p.Circle(18, 130, 8, InkColour, outlined: false);
        }
        else
        {
            using var mouth = Shapes.Curve(Shapes.P(96, 136), Shapes.P(112, 146), Shapes.P(128, 136));
            p.StrokePath(mouth, Palette.Ink, 5);
        }
        p.Oval(new SKRect(74, 118, 94, 130), Palette.Blush.WithAlpha(180), outlined: false);
    }

    // A splash of ink: a lumpy centre, drops flung round it, a faint purple sheen.
    private static void InkBlot(SKCanvas c, int seed)
    {
        var p = new Painter(c, 0f);
        using (var blot = Shapes.Blob(128, 128, 92, 86, 7 + seed, 0.16f, seed * 0.7f))
        {
            p.Flat(blot, InkColour);
        }
        for (var i = 0; i < 9; i++)
        {
            var angle = (i * 0.7f) + (seed * 1.9f);
            // The remainders scatter the drops without a random source, so a seed gives the same
            // blot on each run. Distance stays within 104 to 123 and radius within 7 to 15; for i
            // = 3 they are 104 + 19 = 123 and 7 + 6 = 13. The seed turns the whole ring by 1.9
            // radians.
            var distance = 104 + ((i * 13) % 20);
            p.Circle(128 + (MathF.Cos(angle) * distance), 128 + (MathF.Sin(angle) * distance), 7 + ((i * 5) % 9), InkColour, outlined: false);
        }
        p.Gloss(96, 92, 26, 10, -30, 40);
    }

    private static void Bubble(SKCanvas c, float cx, float cy, float r)
    {
        // A new painter on the same canvas still obeys the canvas's current rotation and clip, so
        // where a caller places this call matters.
        var p = new Painter(c, 0f);
        p.Circle(cx, cy, r, Palette.White.WithAlpha(60), outlined: false);
        using var ring = new SKPath();
        ring.AddCircle(cx, cy, r);
        // The rim grows with the bubble but never gets thinner than 2.5. A radius of 100 gives 9,
        // while the diver's 12 would give 1.08 and so takes 2.5.
        p.StrokePath(ring, Palette.White.WithAlpha(220), MathF.Max(2.5f, r * 0.09f));
        p.Gloss(cx - (r * 0.4f), cy - (r * 0.42f), r * 0.28f, r * 0.13f, -35, 230);
    }

    private static void DrawDepthPlate(SKCanvas c)
    {
        var p = new Painter(c, 7f);
        // The darker plate lies lower and ends at y 174 against 164, so a strip of it shows as a
        // thick bottom edge.
        p.RoundRect(new SKRect(8, 16, 392, 174), 60, Palette.Darken(Palette.Paper, 0.2f));
        p.RoundRect(new SKRect(8, 8, 392, 164), 60, Palette.Cream);
        // A small anchor: the depth dived.
        var q = new Painter(c, 6f);
        q.Strokes(Palette.Cocoa, 9, (Shapes.P(70, 54), Shapes.P(70, 126)), (Shapes.P(52, 72), Shapes.P(88, 72)));
        using var hook = Shapes.Curve(Shapes.P(44, 104), Shapes.P(70, 134), Shapes.P(96, 104));
        q.StrokePath(hook, Palette.Cocoa, 9);
        // The ring comes last so that it covers the top of the stem.
        q.Circle(70, 46, 9, Palette.Sea);
    }
}
