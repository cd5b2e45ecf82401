using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>
/// Draws in the house style: every filled shape gets the same soft top-left light, a darker
/// lower rim and the dark-brown outline, so parts drawn by different sprites still match.
/// </summary>
internal sealed class Painter(SKCanvas canvas, float outline = 6f)
{
    public SKCanvas Canvas { get; } = canvas;

    /// <summary>Outline width in the sprite's own units.</summary>
    public float OutlineWidth { get; } = outline;

    /// <summary>Fills a shape with soft shading and outlines it.</summary>
    public void Shape(SKPath path, SKColor fill, bool outlined = true)
    {
        Flat(path, Shaded(path.Bounds, fill));
        if (outlined)
        {
            StrokePath(path, Palette.Outline, OutlineWidth);
        }
    }

    /// <summary>Scenery: a shaded, outlined shape in the foreground, a flat one further back.</summary>
    public void Scenery(SKPath path, SKColor color, bool outlined)
    {
        if (outlined)
        {
            Shape(path, color);
        }
        else
        {
            Flat(path, color);
        }
    }

    /// <summary>Fills a shape with one colour, or with the given shader, and no outline.</summary>
    public void Flat(SKPath path, SKColor color)
    {
        using var paint = Fill(color);
        Canvas.DrawPath(path, paint);
    }

    public void Flat(SKPath path, SKShader shader)
    {
        using var paint = Fill(Palette.White);
        paint.Shader = shader;
        Canvas.DrawPath(path, paint);
    }

    public void StrokePath(SKPath path, SKColor color, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            Color = color,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        Canvas.DrawPath(path, paint);
    }

    /// <summary>Straight round-capped strokes, each from one point to the next of its pair: crosses, marks, grain.</summary>
    public void Strokes(SKColor color, float width, params (SKPoint From, SKPoint To)[] segments)
    {
        using var path = new SKPath();
        foreach (var (from, to) in segments)
        {
            path.MoveTo(from);
            path.LineTo(to);
        }

        StrokePath(path, color, width);
    }

    /// <summary>A stalk, whisker or stripe: a coloured line with the outline drawn round it.</summary>
    public void Line(SKPath path, SKColor color, float width)
    {
        StrokePath(path, Palette.Outline, width + (OutlineWidth * 2f));
        StrokePath(path, color, width);
    }

    public void Circle(float cx, float cy, float r, SKColor fill, bool outlined = true)
    {
        using var path = new SKPath();
        path.AddCircle(cx, cy, r);
        Shape(path, fill, outlined);
    }

    public void Oval(SKRect rect, SKColor fill, bool outlined = true)
    {
        using var path = new SKPath();
        path.AddOval(rect);
        Shape(path, fill, outlined);
    }

    public void RoundRect(SKRect rect, float radius, SKColor fill, bool outlined = true)
    {
        using var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        Shape(path, fill, outlined);
    }

    /// <summary>The small white shine of a glossy surface.</summary>
    public void Gloss(float cx, float cy, float rx, float ry, float rotation = -30f, byte alpha = 170)
    {
        Canvas.Save();
        Canvas.RotateDegrees(rotation, cx, cy);
        using var paint = Fill(Palette.White.WithAlpha(alpha));
        Canvas.DrawOval(cx, cy, rx, ry, paint);
        Canvas.Restore();
    }

    /// <summary>A soft shadow on the ground under an object.</summary>
    public void GroundShadow(float cx, float cy, float rx, float ry)
    {
        using var paint = Fill(Palette.Outline.WithAlpha(46));
        Canvas.DrawOval(cx, cy, rx, ry, paint);
    }

    public void Dot(float cx, float cy, float r, SKColor color)
    {
        using var paint = Fill(color);
        Canvas.DrawCircle(cx, cy, r, paint);
    }

    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    /// <summary>Light from the top left, a darker rim at the lower right: the house shading.</summary>
    public static SKShader Shaded(SKRect bounds, SKColor color)
    {
        var centre = new SKPoint(bounds.Left + (bounds.Width * 0.36f), bounds.Top + (bounds.Height * 0.3f));
        var radius = MathF.Max(1f, MathF.Max(bounds.Width, bounds.Height) * 0.95f);
        return SKShader.CreateRadialGradient(
            centre,
            radius,
            [Palette.Lighten(color, 0.28f), color, Palette.Darken(color, 0.2f)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp);
    }
}
