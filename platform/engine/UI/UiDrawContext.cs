using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// What a <see cref="Graphic"/> draws with: quads in the graphic's own space (pass its
/// <c>rectTransform.localToWorldMatrix</c>), mapped to the window through the canvas, its scale and
/// the current mask. Sources are texture pixels, y up from the texture's bottom row.
/// </summary>
public sealed class UiDrawContext
{
    private readonly IRenderBackend backend;
    private readonly float screenHeight;
    private Rect? _clip;

    internal UiDrawContext(IRenderBackend backend, float screenHeight)
    {
        this.backend = backend;
        this.screenHeight = screenHeight;
    }

    internal Letterbox Box { get; set; }

    /// <summary>Clips what follows to a canvas-space rectangle (a mask), or stops clipping.</summary>
    internal void Clip(Rect? canvasRect)
    {
        if (canvasRect == _clip)
        {
            return;
        }
        _clip = canvasRect;
        if (canvasRect is not { } r)
        {
            backend.SetClip(null);
            return;
        }
        var min = Box.ToScreen(r.min);
        var max = Box.ToScreen(r.max);
        backend.SetClip(new Rect(min.X, screenHeight - max.Y, max.X - min.X, max.Y - min.Y));
    }

    /// <summary>A rectangle of <paramref name="local"/> space showing <paramref name="source"/> of the sprite's texture (a plain colour when there is no sprite).</summary>
    public void Quad(Matrix4x4 toCanvas, Rect local, Sprite? sprite, Rect source, Color color) =>
        Quad(toCanvas, local, sprite?.texture, source, color);

    /// <summary>A rectangle of <paramref name="local"/> space showing <paramref name="source"/> of a texture (a plain colour when there is none).</summary>
    public void Quad(Matrix4x4 toCanvas, Rect local, Texture2D? texture, Rect source, Color color)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = new Vector2(local.xMin, local.yMin);
        corners[1] = new Vector2(local.xMin, local.yMax);
        corners[2] = new Vector2(local.xMax, local.yMax);
        corners[3] = new Vector2(local.xMax, local.yMin);
        Quad(toCanvas, corners, texture, source, color);
    }

    /// <summary>
    /// Any four-cornered shape (a line, a slice of a radial fill; a triangle repeats a corner). The
    /// corners go lower-left, upper-left, upper-right, lower-right and take the source's corners in
    /// that order.
    /// </summary>
    public void Quad(Matrix4x4 toCanvas, ReadOnlySpan<Vector2> localCorners, Texture2D? texture, Rect source, Color color)
    {
        if (localCorners.Length != 4)
        {
            throw new ArgumentException("A quad has four corners.", nameof(localCorners));
        }
        if (color.a <= 0)
        {
            return;
        }
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var i = 0; i < 4; i++)
        {
            corners[i] = ToWindow(toCanvas, localCorners[i]);
        }
        backend.DrawQuad(texture, source, corners, color);
    }

    internal void Glyph(Font font, Matrix4x4 toCanvas, Vector2 localTopLeft, float size, int codepoint, Color color)
    {
        if (color.a <= 0)
        {
            return;
        }
        backend.DrawGlyph(font, codepoint, ToWindow(toCanvas, localTopLeft), size * Box.Scale, color);
    }

    private Vector2 ToWindow(Matrix4x4 toCanvas, Vector2 local)
    {
        var canvas = Vector3.Transform(new Vector3(local, 0), toCanvas);
        var screen = Box.ToScreen(new Vector2(canvas.X, canvas.Y));
        return new Vector2(screen.X, screenHeight - screen.Y);
    }
}
