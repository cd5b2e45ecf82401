/*
 * Draws the headwear that CharaLooks attaches to its looks as delegates. CharaPainter calls one
 * after the body and face, with top as the y that DrawBody returned, so a part placed below top
 * paints over the head and one above it stands clear. Offsets and shape sizes are fractions of r,
 * and y grows downward, so top - (r * 0.5f) is half a radius above the head. Within a method,
 * later shapes cover earlier ones, which helps to hide joints.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites.Charas;

// The hand-drawn hats; each is placed at the top centre of the body (cx, top), sized by the body radius r.
internal static partial class CharaLooks
{
    /// <summary>
    /// One closed outline: a shallow arc over the head from left to right, then three curves back
    /// to the start whose low points form the drips.
    /// </summary>
    private static void CaramelCap(Painter p, float cx, float top, float r)
    {
        using var cap = new SKPath();
        cap.MoveTo(cx - (r * 0.6f), top + (r * 0.2f));
        cap.QuadTo(cx, top - (r * 0.16f), cx + (r * 0.6f), top + (r * 0.2f));
        cap.CubicTo(cx + (r * 0.62f), top + (r * 0.4f), cx + (r * 0.4f), top + (r * 0.42f), cx + (r * 0.3f), top + (r * 0.3f));
        cap.CubicTo(cx + (r * 0.1f), top + (r * 0.5f), cx - (r * 0.1f), top + (r * 0.36f), cx - (r * 0.2f), top + (r * 0.3f));
        cap.CubicTo(cx - (r * 0.4f), top + (r * 0.46f), cx - (r * 0.62f), top + (r * 0.4f), cx - (r * 0.6f), top + (r * 0.2f));
        cap.Close();
        p.Shape(cap, new SKColor(0xB0, 0x62, 0x2C));
    }

    /// <summary>
    /// The stem goes first so that the ring of leaves covers its foot.
    /// </summary>
    private static void TomatoLeaves(Painter p, float cx, float top, float r)
    {
        using var stem = Shapes.Curve(P(cx, top), P(cx + (r * 0.06f), top - (r * 0.3f)), P(cx + (r * 0.2f), top - (r * 0.4f)));
        p.Line(stem, Palette.DeepLeaf, r * 0.08f);
        Props.Calyx(p, cx, top + (r * 0.08f), r * 0.58f, 5, Palette.Leaf);
    }

    /// <summary>
    /// Alpha 150 of 255 lets what lies behind show through. With r 78, the middle bubble sits about
    /// 34 units above top with a radius near 16.
    /// </summary>
    private static void SodaBubbles(Painter p, float cx, float top, float r)
    {
        foreach (var (dx, dy, s) in new[] { (-0.3f, -0.2f, 0.16f), (0.1f, -0.44f, 0.2f), (0.36f, -0.14f, 0.12f) })
        {
            using var bubble = new SKPath();
            bubble.AddCircle(cx + (dx * r), top + (dy * r), s * r);
            p.Flat(bubble, Palette.White.WithAlpha(150));
            p.StrokePath(bubble, Palette.Outline, p.OutlineWidth * 0.7f);
        }
    }

    /// <summary>
    /// The ends sit 0.42r below top and the control point 0.26r, so the band's middle lies at
    /// 0.34r; the knot starts at the band's right end and sticks out to cx + r.
    /// </summary>
    private static void Headband(Painter p, float cx, float top, float r)
    {
        using var band = Shapes.Curve(P(cx - (r * 0.78f), top + (r * 0.42f)), P(cx, top + (r * 0.26f)), P(cx + (r * 0.78f), top + (r * 0.42f)));
        p.Line(band, Palette.White, r * 0.14f);
        using var knot = Shapes.Leaf(P(cx + (r * 0.7f), top + (r * 0.4f)), P(cx + (r * 1.0f), top + (r * 0.16f)), r * 0.1f);
        p.Shape(knot, Palette.White);
    }

    private static void PepperStem(Painter p, float cx, float top, float r)
    {
        using var cap = Shapes.Blob(cx, top + (r * 0.02f), r * 0.34f, r * 0.12f, 4, 0.12f);
        p.Shape(cap, Palette.DeepLeaf);
        using var stem = Shapes.Curve(P(cx, top), P(cx, top - (r * 0.3f)), P(cx + (r * 0.18f), top - (r * 0.42f)));
        p.Line(stem, Palette.DeepLeaf, r * 0.12f);
    }

    /// <summary>
    /// Multiplying the x offsets by side, -1 or 1, mirrors the zigzag, so both bolts share one list
    /// of points.
    /// </summary>
    private static void Bolts(Painter p, float cx, float top, float r)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var x = cx + (side * r * 0.42f);
            using var bolt = Shapes.RoundPolygon([P(x, top - (r * 0.5f)), P(x - (side * r * 0.2f), top - (r * 0.1f)), P(x, top - (r * 0.12f)), P(x - (side * r * 0.06f), top + (r * 0.2f)), P(x + (side * r * 0.2f), top - (r * 0.24f)), P(x + (side * r * 0.02f), top - (r * 0.22f))], r * 0.03f);
            p.Shape(bolt, Palette.Butter);
        }
    }

    private static void PancakeHat(Painter p, float cx, float top, float r)
    {
        for (var i = 0; i < 2; i++)
        {
            // The second layer is 0.16r higher and each is 0.24r tall, so they overlap by 0.08r
            // and read as a stack.
            var y = top - (i * r * 0.16f);
            p.Oval(new SKRect(cx - (r * 0.46f), y - (r * 0.12f), cx + (r * 0.46f), y + (r * 0.12f)), new SKColor(0xE8, 0xB0, 0x6A));
        }

        p.RoundRect(new SKRect(cx - (r * 0.14f), top - (r * 0.34f), cx + (r * 0.14f), top - (r * 0.18f)), r * 0.04f, new SKColor(0xFF, 0xF3, 0xB0));
    }

    private static void Violet(Painter p, float cx, float top, float r)
    {
        var x = cx + (r * 0.4f);
        var y = top + (r * 0.1f);
        for (var i = 0; i < 5; i++)
        {
            // Five petals 72 degrees apart; taking off 90 puts the first straight up, and the
            // second comes at -18, to the upper right.
            var a = ((i * 72f) - 90f) * MathF.PI / 180f;
            p.Circle(x + (MathF.Cos(a) * r * 0.17f), y + (MathF.Sin(a) * r * 0.17f), r * 0.15f, Palette.Berry);
        }

        p.Circle(x, y, r * 0.09f, Palette.Butter);
    }

    /// <summary>
    /// Built upward from b, a little below top so that the base overlaps the head; the middle spike
    /// rises 0.52r and the outer two 0.44r.
    /// </summary>
    private static void Crown(Painter p, float cx, float top, float r)
    {
        var b = top + (r * 0.08f);
        using var crown = Shapes.RoundPolygon([P(cx - (r * 0.36f), b), P(cx - (r * 0.4f), b - (r * 0.44f)), P(cx - (r * 0.16f), b - (r * 0.22f)), P(cx, b - (r * 0.52f)), P(cx + (r * 0.16f), b - (r * 0.22f)), P(cx + (r * 0.4f), b - (r * 0.44f)), P(cx + (r * 0.36f), b)], r * 0.05f);
        p.Shape(crown, Palette.Gold);
        p.Dot(cx, b - (r * 0.14f), r * 0.07f, Palette.Tomato);
    }

    private static void MelonCrown(Painter p, float cx, float top, float r)
    {
        Crown(p, cx, top, r);
        // This stroke lies on the body, not the crown: it rises from 1.2r to 0.5r below top, over
        // the face wherever they meet.
        using var net = new SKPath();
        net.MoveTo(cx - (r * 0.7f), top + (r * 1.2f));
        net.QuadTo(cx - (r * 0.2f), top + (r * 0.7f), cx + (r * 0.1f), top + (r * 0.5f));
        p.StrokePath(net, Palette.White.WithAlpha(150), r * 0.04f);
    }

    private static void Sprout(Painter p, float cx, float top, float r)
    {
        using var left = Shapes.Leaf(P(cx, top + (r * 0.04f)), P(cx - (r * 0.4f), top - (r * 0.36f)), r * 0.14f);
        using var right = Shapes.Leaf(P(cx, top + (r * 0.04f)), P(cx + (r * 0.36f), top - (r * 0.46f)), r * 0.14f);
        p.Shape(left, Palette.Leaf);
        p.Shape(right, Palette.DeepLeaf);
    }

    /// <summary>
    /// The larger middle flame comes last in the list so that it overlaps the two at its sides.
    /// </summary>
    private static void Flames(Painter p, float cx, float top, float r)
    {
        foreach (var (dx, s, c) in new[] { (-0.24f, 0.14f, Palette.Tomato), (0.24f, 0.14f, Palette.Tomato), (0f, 0.2f, Palette.Butter) })
        {
            using var flame = Shapes.Drop(cx + (dx * r), top - (r * 0.04f), s * r);
            p.Shape(flame, c);
        }
    }

    /// <summary>
    /// Adds brows, a moustache and two feelers; the pincers themselves come from CharaPainter.Arm
    /// when the look sets ClawArms.
    /// </summary>
    private static void Claws(Painter p, float cx, float top, float r)
    {
        using var brows = new SKPath();
        brows.MoveTo(cx - (r * 0.5f), top + (r * 0.62f));
        brows.QuadTo(cx - (r * 0.3f), top + (r * 0.5f), cx - (r * 0.12f), top + (r * 0.6f));
        brows.MoveTo(cx + (r * 0.12f), top + (r * 0.6f));
        brows.QuadTo(cx + (r * 0.3f), top + (r * 0.5f), cx + (r * 0.5f), top + (r * 0.62f));
        p.StrokePath(brows, Palette.White, r * 0.1f);
        using var moustache = Shapes.Blob(cx, top + (r * 1.12f), r * 0.26f, r * 0.07f, 2, 0.2f);
        p.Shape(moustache, Palette.White);
        foreach (var side in new[] { -1f, 1f })
        {
            using var feeler = Shapes.Curve(P(cx + (side * r * 0.2f), top + (r * 0.04f)), P(cx + (side * r * 0.4f), top - (r * 0.4f)), P(cx + (side * r * 0.7f), top - (r * 0.5f)));
            p.StrokePath(feeler, Palette.Outline, r * 0.06f);
        }
    }

    private static void PizzaBeret(Painter p, float cx, float top, float r)
    {
        using var slice = Shapes.RoundPolygon([P(cx - (r * 0.6f), top + (r * 0.16f)), P(cx + (r * 0.6f), top + (r * 0.16f)), P(cx + (r * 0.1f), top - (r * 0.5f))], r * 0.08f);
        p.Shape(slice, new SKColor(0xFF, 0xD8, 0x6A));
        // The crust is drawn over the slice's lower edge and reaches slightly further, 0.64r
        // against 0.6r on either side, so it hides that edge.
        p.RoundRect(new SKRect(cx - (r * 0.64f), top + (r * 0.06f), cx + (r * 0.64f), top + (r * 0.24f)), r * 0.08f, new SKColor(0xE8, 0xB0, 0x6A));
        p.Dot(cx - (r * 0.1f), top - (r * 0.06f), r * 0.08f, Palette.Tomato);
        p.Dot(cx + (r * 0.16f), top - (r * 0.16f), r * 0.06f, Palette.Tomato);
    }

    private static void Sparkles(Painter p, float cx, float top, float r)
    {
        // Shares the canvas, and so its current transform, but halves the outline, for example
        // from 7 to 3.5, so that it does not swamp such small shapes.
        var fine = new Painter(p.Canvas, p.OutlineWidth * 0.5f);
        Props.Sparkle(fine, cx - (r * 0.3f), top - (r * 0.12f), r * 0.22f, Palette.White);
        Props.Sparkle(fine, cx + (r * 0.34f), top - (r * 0.26f), r * 0.17f, Palette.Pink);
    }
}
