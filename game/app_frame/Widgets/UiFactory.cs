using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;

namespace Velto.SceneData;

/// <summary>The UI pieces the scene builders put together: canvases, images and labels.</summary>
public static class UiFactory
{
    /// <summary>The Japanese text font of the game.</summary>
    public const string BasicFont = "Fonts/basic";

    /// <summary>A screen-space canvas on the portrait reference resolution.</summary>
    public static Canvas Canvas(string name, int sortingOrder)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.AddComponent<CanvasScaler>();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>
    /// An image that fills <paramref name="parent"/>: the sprite at <paramref name="spritePath"/> when the game
    /// has it, else plain <paramref name="color"/>. Art with slice borders (frames, panels, buttons) is sliced.
    /// </summary>
    public static Image FullScreenImage(string name, Transform parent, string spritePath, Color color)
    {
        var rect = RectTransform.Create(name, parent, Vector2.Zero, Vector2.Zero);
        rect.Stretch();
        return AddImage(rect, spritePath, color);
    }

    /// <summary>An image of <paramref name="size"/> centred at <paramref name="position"/> on its parent's centre, sliced as above.</summary>
    public static Image Image(string name, Transform parent, Vector2 position, Vector2 size, string spritePath, Color color) =>
        AddImage(RectTransform.Create(name, parent, position, size), spritePath, color);

    /// <summary>A label in the game's Japanese font that takes no rays.</summary>
    public static Text Label(string name, Transform parent, Vector2 position, Vector2 size, string text, int fontSize, Color color)
    {
        var label = RectTransform.Create(name, parent, position, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.font = Resources.Load<Font>(BasicFont);
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = TextAnchor.MiddleCenter;
        label.raycastTarget = false;
        return label;
    }

    private static Image AddImage(RectTransform rect, string spritePath, Color color)
    {
        var image = rect.gameObject.AddComponent<Image>();
        // An empty path is an image whose sprite its view sets later (the cooking frames, the result's letters).
        var sprite = spritePath.Length == 0 ? null : Resources.Load<Sprite>(spritePath);
        image.sprite = sprite;
        image.color = sprite is null ? color : Color.white;
        if (sprite is not null && sprite.border != Vector4.Zero)
        {
            image.type = ImageType.Sliced;
        }
        return image;
    }
}
