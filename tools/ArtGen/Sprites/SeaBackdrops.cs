/*
 * Paints three sea pictures that can be stacked in any order while the stage scrolls. Sea builds
 * the common frame: a gradient, specks, the picture's own extras and finally a rock wall on both
 * sides. All supplies the extras as a callback that draws with the Painter Sea made. The walls
 * come last so that they cover the roots of kelp and coral. Anything added to a picture must stay
 * clear of the top and bottom edges, or it will be cut at a join.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The sea stage's three backdrops, each a screen of water between two rock walls. The top row of every
/// picture equals its bottom row (the water's colour, the walls' outline), so any two stacked in any order
/// join without a seam; what lies inside keeps clear of the top and bottom edges.
/// </summary>
internal static class SeaBackdrops
{
    private const string Folder = "Image/InGame/Sea/";
    private const float W = Backdrop.Width;
    private const float H = Backdrop.Height;
    private static readonly SKColor Deep = new(0x3A, 0x8A, 0xC9);
    private static readonly SKColor Mid = new(0x46, 0x9C, 0xD6);
    private static readonly SKColor Rock = new(0x3B, 0x5E, 0x8C);
    private static readonly SKColor Kelp = new(0x4E, 0xA8, 0x7A);

    public static IEnumerable<Sprite> All()
    {
        yield return Sea("bg_0", "sea light", (3, 7), p =>
        {
            LightRays(p, [(140, 26), (300, 40), (440, 22)]);
            Fishes(p, 170, 520, Palette.Lighten(Palette.Sea, 0.45f), 5, flip: false);
            Bubbles(p, [(420, 300, 16), (440, 262, 10), (410, 232, 7), (120, 860, 14), (140, 826, 9)]);
        });
        yield return Sea("bg_1", "sea kelp", (2, 5), p =>
        {
            KelpStrand(p, 40, 1000, 520, 0);
            KelpStrand(p, W - 40, 900, 460, 1.7f);
            Jelly(p, 330, 420);
            Bubbles(p, [(200, 760, 12), (214, 730, 8), (380, 980, 10)]);
        });
        yield return Sea("bg_2", "sea coral", (4, 9), p =>
        {
            Coral(p, 36, 360, Palette.Pink);
            Coral(p, W - 36, 820, Palette.Orange);
            Fishes(p, 330, 640, Palette.Lighten(Palette.Butter, 0.3f), 4, flip: true);
            Star(p, W - 46, 300);
            Bubbles(p, [(150, 420, 14), (166, 388, 9), (300, 1010, 11)]);
        });
    }

    /// <summary>
    /// The pair of bump counts shapes both walls. The right one swaps them and shifts each by one,
    /// so (3, 7) gives 3 and 7 on the left but 6 and 4 on the right, and the sides do not mirror
    /// each other.
    /// </summary>
    private static Sprite Sea(string name, string note, (int Big, int Small) bumps, Action<Painter> extra) => new(Folder + name, (int)W, (int)H, note, c =>
    {
        var p = new Painter(c, 6f);
        var area = new SKRect(0, 0, W, H);
        // Deep at both edges, lighter through the middle: the rows at the top and bottom are the same colour.
        Backdrop.Gradient(c, area, Deep, Mid, Palette.Lighten(Mid, 0.12f), Mid, Deep);
        Specks(c);
        extra(p);
        Wall(p, 0, bumps.Big, bumps.Small);
        Wall(p, W, bumps.Small - 1, bumps.Big + 1);
    });

    // A rock wall down one side whose bumps repeat a whole number of times over the height and vanish at
    // its top and bottom, so every wall meets every other at the same depth.
    private static void Wall(Painter p, float edge, int big, int small)
    {
        // An edge of 0 means the left wall and any other value the right, whose depth then grows
        // towards smaller x.
        var inward = edge == 0 ? 1f : -1f;
        using var path = new SKPath();
        // The path starts and ends 20 units outside the picture and overshoots the top and bottom
        // as well. That keeps the outline of its straight sides out of view and leaves only the
        // bumpy side visible.
        path.MoveTo(edge - (inward * 20), -20);
        for (var y = -20f; y <= H + 20; y += 6)
        {
            var t = y / H * 2f * MathF.PI;
            // Both counts are whole numbers, so the sines are zero at y 0 and y H and the depth
            // there is 40. In between it stays within 40 plus or minus 21, that is 19 to 61.
            var depth = 40 + (14 * MathF.Sin(big * t)) + (7 * MathF.Sin(small * t));
            path.LineTo(edge + (inward * depth), y);
        }
        path.LineTo(edge - (inward * 20), H + 20);
        path.Close();
        // One flat colour: a shading over the wall's height would differ at its two ends.
        p.Flat(path, Rock);
        p.StrokePath(path, Palette.Outline, p.OutlineWidth);
    }

    private static void Specks(SKCanvas c)
    {
        using var paint = Painter.Fill(Palette.White.WithAlpha(40));
        for (var i = 0; i < 60; i++)
        {
            var x = 40 + ((i * 97) % (W - 80));
            // The wrap keeps the centres at least 30 units from the top and bottom. With a radius
            // of at most 3.5, no speck reaches a join.
            var y = 30 + ((i * 211) % (H - 60));
            c.DrawCircle(x, y, 1.5f + (i % 3), paint);
        }
    }

    // Beams of light slanting down from the surface, faded out before either edge.
    private static void LightRays(Painter p, (float X, float Width)[] rays)
    {
        foreach (var (x, width) in rays)
        {
            using var beam = new SKPath();
            beam.MoveTo(x, 40);
            beam.LineTo(x + width, 40);
            // The beam leans right and widens by 100 on its way down. The ray (140, 26) spans x
            // 140 to 166 at the top and 200 to 326 at the bottom.
            beam.LineTo(x + width + 160, H - 80);
            beam.LineTo(x + 60, H - 80);
            beam.Close();
            // The white is fully transparent at both ends and strongest 30 percent of the way
            // down, so the beam shows no hard edge at y 40 or H - 80.
            using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 40), new SKPoint(0, H - 80),
                [Palette.White.WithAlpha(0), Palette.White.WithAlpha(46), Palette.White.WithAlpha(0)], [0f, 0.3f, 1f], SKShaderTileMode.Clamp);
            p.Flat(beam, shade);
        }
    }

    private static void Fishes(Painter p, float x, float y, SKColor color, int count, bool flip)
    {
        for (var i = 0; i < count; i++)
        {
            // The fish swim in rows of three, and i / 3 is integer division, so each new row
            // starts 30 units further left. From (170, 520), fish 3 lands at 170 - 30 = 140 and
            // 520 + 102 - 18 = 604.
            var fx = x + ((i % 3) * 58) - (i / 3 * 30);
            var fy = y + (i * 34) - ((i % 2) * 18);
            p.Canvas.Save();
            if (flip)
            {
                // Mirroring about the fish's own centre turns it round without moving it.
                // Unflipped, the tail is on the right and the fish faces left.
                p.Canvas.Scale(-1, 1, fx, fy);
            }
            using var tail = Shapes.RoundPolygon([Shapes.P(fx + 14, fy), Shapes.P(fx + 30, fy - 11), Shapes.P(fx + 30, fy + 11)], 3);
            p.Flat(tail, color.WithAlpha(150));
            using var body = Shapes.Ellipse(new SKRect(fx - 20, fy - 10, fx + 18, fy + 10));
            p.Flat(body, color.WithAlpha(170));
            p.Canvas.Restore();
        }
    }

    private static void Bubbles(Painter p, (float X, float Y, float R)[] bubbles)
    {
        foreach (var (x, y, r) in bubbles)
        {
            using var ring = new SKPath();
            ring.AddCircle(x, y, r);
            p.StrokePath(ring, Palette.White.WithAlpha(170), 3);
            // The glint sits up and to the left by 0.35 of the radius, 5.6 units for a bubble of
            // 16, so it scales with the bubble.
            p.Dot(x - (r * 0.35f), y - (r * 0.35f), r * 0.25f, Palette.White.WithAlpha(200));
        }
    }

    private static void KelpStrand(Painter p, float x, float bottom, float height, float phase)
    {
        // Strands in the left half lean right and those in the right half lean left, so they grow
        // from the wall into open water.
        var inward = x < W / 2 ? 1f : -1f;
        var points = new List<SKPoint>();
        for (var i = 0; i <= 8; i++)
        {
            var y = bottom - (height * i / 8f);
            // Nine points climb from bottom to bottom - height, swaying 6 to 42 units inward of x.
            // The phase shifts the sway, so two strands do not bend alike.
            points.Add(Shapes.P(x + (inward * (24 + (18 * MathF.Sin((i * 0.9f) + phase)))), y));
        }
        using var stem = Shapes.Smooth(points);
        // The wide dark stroke lies under the narrower one and shows as a rim of 4 units on either
        // side.
        p.StrokePath(stem, Palette.Darken(Kelp, 0.2f), 22);
        p.StrokePath(stem, Kelp, 14);
        // Leaves grow from points 1, 3, 5 and 7, which leaves the root and the tip bare. The index
        // depends on the nine points made above.
        for (var i = 1; i < 8; i += 2)
        {
            var at = points[i];
            using var leaf = Shapes.Leaf(at, Shapes.P(at.X + (inward * 46), at.Y - 30), 16);
            p.Shape(leaf, Kelp);
        }
    }

    private static void Jelly(Painter p, float x, float y)
    {
        var color = Palette.Lighten(Palette.Berry, 0.35f).WithAlpha(190);
        for (var i = 0; i < 4; i++)
        {
            using var strand = Shapes.Curve(Shapes.P(x - 24 + (i * 16), y + 10), Shapes.P(x - 30 + (i * 16), y + 50), Shapes.P(x - 20 + (i * 16), y + 90));
            p.StrokePath(strand, color, 5);
        }
        using var bell = new SKPath();
        // The arc starts at the left and sweeps over the top, so it forms the upper half of the
        // oval. Closing it draws the flat underside at y.
        bell.AddArc(new SKRect(x - 40, y - 36, x + 40, y + 36), 180, 180);
        bell.Close();
        p.Shape(bell, color);
        p.Dot(x - 12, y - 6, 4, Palette.Ink);
        p.Dot(x + 12, y - 6, 4, Palette.Ink);
    }

    private static void Coral(Painter p, float x, float y, SKColor color)
    {
        var inward = x < W / 2 ? 1f : -1f;
        foreach (var (dx, dy, w) in new[] { (30f, -60f, 18f), (60f, -20f, 14f), (46f, -96f, 12f) })
        {
            p.Strokes(color, w, (Shapes.P(x, y), Shapes.P(x + (inward * dx), y + dy)));
            // The knob's radius is a little more than half the branch's width, 10.8 against 9 for
            // the thickest, so it covers the branch's end.
            p.Circle(x + (inward * dx), y + dy, w * 0.6f, Palette.Lighten(color, 0.2f), outlined: false);
        }
    }

    private static void Star(Painter p, float x, float y)
    {
        using var star = Shapes.Star(x, y, 30, 14, 5, 0.25f, 12);
        p.Shape(star, Palette.Butter);
        p.Dot(x - 6, y - 2, 3, Palette.Ink);
        p.Dot(x + 6, y - 2, 3, Palette.Ink);
    }
}
