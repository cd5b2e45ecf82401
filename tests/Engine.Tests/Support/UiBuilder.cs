/*
 * Builds the canvases, rects, buttons and panels that UI tests need. A test makes a Canvas first
 * and passes its transform as the parent of the rest. Button and FullScreenPanel go through Rect
 * and add components to its game object, so the returned component also leads back to the rect.
 */
using System.Numerics;
using Engine.Objects;
using Engine.UI;

namespace Engine.Tests.Support;

/// <summary>Small helpers that build UI trees the way scene builders do.</summary>
internal static class UiBuilder
{
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.AddComponent<CanvasScaler>();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    public static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size) =>
        RectTransform.Create(name, parent, position, size);

    public static Button Button(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rect = Rect(name, parent, position, size);
        rect.gameObject.AddComponent<Image>();
        return rect.gameObject.AddComponent<Button>();
    }

    public static Image FullScreenPanel(string name, Transform parent)
    {
        // Made with zero size, as its extent comes from Stretch.
        var rect = Rect(name, parent, Vector2.Zero, Vector2.Zero);
        rect.Stretch();
        return rect.gameObject.AddComponent<Image>();
    }
}
