using System.Numerics;
using Engine.Objects;
using Engine.UI;

namespace Common.UI;

/// <summary>
/// The game's canvases are laid out on the reference resolution and letterboxed into the window, so a
/// UI rectangle's position is in canvas units, not screen pixels. Touches arrive in screen pixels.
/// </summary>
internal static class CanvasPoints
{
    /// <summary>The canvas under <paramref name="transform"/>, whose units its position is in.</summary>
    public static Canvas? CanvasOf(Transform transform) => transform.gameObject.GetComponentInParent<Canvas>();

    /// <summary>A screen point in the canvas's own units (from its lower-left corner); none off any canvas.</summary>
    public static Vector2? ToCanvas(Canvas canvas, Vector2 screenPoint)
    {
        var rect = (RectTransform)canvas.transform;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local))
        {
            return null;
        }
        return local - rect.rect.min;
    }

    /// <summary>A movement of <paramref name="delta"/> screen pixels ending at <paramref name="screenPoint"/>, in canvas units.</summary>
    public static Vector2 DeltaToCanvas(Canvas canvas, Vector2 screenPoint, Vector2 delta) =>
        ToCanvas(canvas, screenPoint) is { } end && ToCanvas(canvas, screenPoint - delta) is { } start ? end - start : Vector2.Zero;
}
