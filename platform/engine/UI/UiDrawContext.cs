using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Maps one canvas's space to window pixels and hands quads and glyphs to the backend.</summary>
internal sealed class UiDrawContext(IRenderBackend backend, float screenHeight)
{
    private Rect? _clip;

    public Letterbox Box { get; set; }

    /// <summary>Clips what follows to a canvas-space rectangle (a mask), or stops clipping.</summary>
    public void Clip(Rect? canvasRect)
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

    public void Quad(Matrix4x4 toCanvas, Rect local, Sprite? sprite, Rect source, Color color)
    {
        if (color.a <= 0)
        {
            return;
        }
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = ToWindow(toCanvas, new Vector2(local.xMin, local.yMin));
        corners[1] = ToWindow(toCanvas, new Vector2(local.xMin, local.yMax));
        corners[2] = ToWindow(toCanvas, new Vector2(local.xMax, local.yMax));
        corners[3] = ToWindow(toCanvas, new Vector2(local.xMax, local.yMin));
        backend.DrawQuad(sprite?.texture, source, corners, color);
    }

    public void Glyph(Font font, Matrix4x4 toCanvas, Vector2 localTopLeft, float size, int codepoint, Color color)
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
