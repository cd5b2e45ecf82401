/*
 * Turns a few numbers into SKPath outlines, which other drawing code then fills or strokes. Star
 * computes its corners and hands them to RoundPolygon, and Blob samples a wobbling ellipse and
 * hands the points to Smooth; the remaining builders write their path directly. Curve returns an
 * open path, while the others return closed ones. Coordinates follow the canvas, with y growing
 * downwards, and the builders share no state.
 */
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>Path builders for the soft shapes the art is made of. Callers dispose the paths.</summary>
internal static class Shapes
{
    /// <summary>A polygon whose corners are rounded off with the given radius.</summary>
    public static SKPath RoundPolygon(IReadOnlyList<SKPoint> points, float radius)
    {
        var path = new SKPath();
        var n = points.Count;
        // Starting halfway along the edge before the first corner leaves room to round that corner
        // like the rest; starting on the corner itself would not.
        var start = Mid(points[n - 1], points[0]);
        path.MoveTo(start);
        for (var i = 0; i < n; i++)
        {
            // Draws a line to where the rounding begins, then the arc towards the next point.
            // Nothing limits the radius, so keep it small against the edge lengths.
            path.ArcTo(points[i], points[(i + 1) % n], radius);
        }

        path.Close();
        return path;
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int tips = 5, float roundness = 0.12f, float rotation = 0f)
    {
        var points = new List<SKPoint>();
        for (var i = 0; i < tips * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // The -90 puts the first tip straight up, and rotation is in degrees. With five tips
            // the points are 36 degrees apart, alternating outer and inner radius.
            var a = (rotation - 90f + (i * 180f / tips)) * MathF.PI / 180f;
            points.Add(new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a))));
        }

        // Roundness is relative to the outer radius: outer 50 with the default 0.12 rounds corners
        // by 6.
        return RoundPolygon(points, outer * roundness);
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        // Half the width. With size 100 the tip lies 47.5 below cy and the notch between the lobes
        // 25 above it; the last two curves mirror the first two, so edit them in pairs.
        var s = size / 2f;
        var path = new SKPath();
        path.MoveTo(cx, cy + (s * 0.95f));
        path.CubicTo(cx - (s * 0.35f), cy + (s * 0.62f), cx - (s * 1.05f), cy + (s * 0.2f), cx - s, cy - (s * 0.32f));
        path.CubicTo(cx - (s * 0.95f), cy - (s * 0.9f), cx - (s * 0.2f), cy - (s * 1.02f), cx, cy - (s * 0.5f));
        path.CubicTo(cx + (s * 0.2f), cy - (s * 1.02f), cx + (s * 0.95f), cy - (s * 0.9f), cx + s, cy - (s * 0.32f));
        path.CubicTo(cx + (s * 1.05f), cy + (s * 0.2f), cx + (s * 0.35f), cy + (s * 0.62f), cx, cy + (s * 0.95f));
        path.Close();
        return path;
    }

    /// <summary>A gently irregular round body: the radius wobbles by <paramref name="wobble"/> at each lobe.</summary>
    public static SKPath Blob(float cx, float cy, float rx, float ry, int lobes, float wobble, float phase = 0f)
    {
        const int steps = 96;
        var points = new SKPoint[steps];
        for (var i = 0; i < steps; i++)
        {
            var a = i * 2f * MathF.PI / steps;
            // The factor swings between 1 - wobble and 1 + wobble: rx 100 with wobble 0.05 varies
            // from 95 to 105. Phase is in radians. Keep lobes well under 48, half the sample
            // count, or the samples can no longer follow the wave.
            var k = 1f + (wobble * MathF.Cos((lobes * a) + phase));
            points[i] = new SKPoint(cx + (rx * k * MathF.Cos(a)), cy + (ry * k * MathF.Sin(a)));
        }

        return Smooth(points);
    }

    /// <summary>A closed curve through the points (a Catmull-Rom spline turned into cubics).</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> points)
    {
        var path = new SKPath();
        var n = points.Count;
        path.MoveTo(points[0]);
        for (var i = 0; i < n; i++)
        {
            // Adding n before the remainder matters at i = 0, because -1 % n is -1 in C# and would
            // be an invalid index.
            var p0 = points[(i - 1 + n) % n];
            var p1 = points[i];
            var p2 = points[(i + 1) % n];
            var p3 = points[(i + 2) % n];
            // The handles on both sides of a point use the same sixth of the span between its
            // neighbours, so the curve passes through without a kink. Neighbours 12 apart give
            // handles 2 long.
            path.CubicTo(
                p1.X + ((p2.X - p0.X) / 6f), p1.Y + ((p2.Y - p0.Y) / 6f),
                p2.X - ((p3.X - p1.X) / 6f), p2.Y - ((p3.Y - p1.Y) / 6f),
                p2.X, p2.Y);
        }

        path.Close();
        return path;
    }

    /// <summary>A pointed leaf from base to tip, as wide as <paramref name="width"/> at its middle.</summary>
    public static SKPath Leaf(SKPoint from, SKPoint to, float width)
    {
        var d = new SKPoint(to.X - from.X, to.Y - from.Y);
        var n = new SKPoint(-d.Y, d.X);
        var len = MathF.Sqrt((n.X * n.X) + (n.Y * n.Y));
        // The normal is scaled to length width, so from and to must differ or this divides by
        // zero. The curve stays inside its handles: width 10 bulges about 3/8 × (10 + 8) = 6.75 on
        // either side.
        n = new SKPoint(n.X / len * width, n.Y / len * width);
        var m1 = new SKPoint(from.X + (d.X * 0.35f), from.Y + (d.Y * 0.35f));
        var m2 = new SKPoint(from.X + (d.X * 0.7f), from.Y + (d.Y * 0.7f));
        var path = new SKPath();
        path.MoveTo(from);
        path.CubicTo(m1.X + n.X, m1.Y + n.Y, m2.X + (n.X * 0.8f), m2.Y + (n.Y * 0.8f), to.X, to.Y);
        path.CubicTo(m2.X - (n.X * 0.8f), m2.Y - (n.Y * 0.8f), m1.X - n.X, m1.Y - n.Y, from.X, from.Y);
        path.Close();
        return path;
    }

    /// <summary>A water or sauce drop pointing up.</summary>
    public static SKPath Drop(float cx, float cy, float r)
    {
        var path = new SKPath();
        path.MoveTo(cx, cy - (r * 2f));
        path.CubicTo(cx + (r * 0.4f), cy - (r * 1.2f), cx + r, cy - (r * 0.6f), cx + r, cy);
        // Sweeps clockwise from the right, through the bottom, to the left. Passing false
        // continues the current contour, so the drop stays one shape; it is 3 r high, with (cx,
        // cy) at the centre of the round part.
        path.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), 0f, 180f, false);
        path.CubicTo(cx - r, cy - (r * 0.6f), cx - (r * 0.4f), cy - (r * 1.2f), cx, cy - (r * 2f));
        path.Close();
        return path;
    }

    public static SKPath Rect(SKRect rect, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        return path;
    }

    public static SKPath Ellipse(SKRect rect)
    {
        var path = new SKPath();
        path.AddOval(rect);
        return path;
    }

    /// <summary>An open polyline, smoothed, for stems, steam and ribbons.</summary>
    public static SKPath Curve(params SKPoint[] points)
    {
        var path = new SKPath();
        path.MoveTo(points[0]);
        for (var i = 1; i < points.Length - 1; i++)
        {
            // Inner points are control points that the curve bends towards; it passes through the
            // first and last points and the midpoints between neighbouring inner ones. Four points
            // therefore give two arcs meeting halfway between the second and third.
            var mid = Mid(points[i], points[i + 1]);
            path.QuadTo(points[i], i == points.Length - 2 ? points[i + 1] : mid);
        }

        // Two points leave the loop without a pass, so the straight line is added here.
        if (points.Length == 2)
        {
            path.LineTo(points[1]);
        }

        return path;
    }

    /// <summary>The lower half of an ellipse closed by its top chord: a bowl's body.</summary>
    public static SKPath Bowl(SKRect rect)
    {
        var path = new SKPath();
        path.MoveTo(rect.Left, rect.Top);
        // The oval is twice as high as rect and centred on its top edge, so its lower half fills
        // rect exactly: top 40 and bottom 70 give an oval from 10 to 70. The negative sweep runs
        // from the left through the bottom to the right.
        path.ArcTo(new SKRect(rect.Left, rect.Top - rect.Height, rect.Right, rect.Bottom), 180f, -180f, false);
        path.Close();
        return path;
    }

    public static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2f, (a.Y + b.Y) / 2f);

    public static SKPoint P(float x, float y) => new(x, y);
}
