using System.Numerics;
using Engine.Hosting;
using Engine.Objects;

namespace Engine.UI;

/// <summary>Screen points and UI rectangles.</summary>
public static class RectTransformUtility
{
    /// <summary>
    /// The screen point (pixels, y up) in <paramref name="rect"/>'s local space (relative to its pivot);
    /// false when the rectangle is on no canvas or cannot be inverted (scaled to zero).
    /// </summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
    {
        ArgumentNullException.ThrowIfNull(rect);
        localPoint = default;
        var canvas = RootCanvas(rect);
        if (canvas is null || !Matrix4x4.Invert(rect.localToWorldMatrix, out var toLocal))
        {
            return false;
        }
        var canvasPoint = EngineContext.Current.Ui.LetterboxFor(canvas).ToCanvas(screenPoint);
        var local = Vector3.Transform(new Vector3(canvasPoint, 0), toLocal);
        localPoint = new Vector2(local.X, local.Y);
        return true;
    }

    /// <summary>
    /// A movement in screen pixels (a drag's delta) in the units of the canvas that holds
    /// <paramref name="inCanvas"/>: what to add to a UI object's position to follow the finger.
    /// Unchanged when the object is on no canvas.
    /// </summary>
    public static Vector2 ScreenDeltaToCanvas(Transform inCanvas, Vector2 screenDelta)
    {
        ArgumentNullException.ThrowIfNull(inCanvas);
        var canvas = RootCanvas(inCanvas);
        return canvas is null ? screenDelta : screenDelta / EngineContext.Current.Ui.LetterboxFor(canvas).Scale;
    }

    /// <summary>True when the screen point falls inside the rectangle.</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local) && rect.rect.Contains(local);

    /// <summary>The outermost canvas above (or on) the object, or none.</summary>
    internal static Canvas? RootCanvas(Transform transform)
    {
        Canvas? found = null;
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            var canvas = t.gameObject.GetComponent<Canvas>();
            if (canvas is not null)
            {
                found = canvas;
            }
        }
        return found;
    }
}
