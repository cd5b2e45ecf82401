using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Ready-made controls for scene builders, drawn with plain coloured rectangles: a button, a toggle,
/// a slider, a dropdown and a clipped scroll view. Each is centred on <c>position</c> in its parent
/// and can be restyled through its parts afterwards.
/// </summary>
public static class UiWidgets
{
    /// <summary>Dark outlines and text.</summary>
    public static readonly Color Ink = new(0.27f, 0.2f, 0.15f);

    /// <summary>Control faces.</summary>
    public static readonly Color Paper = new(0.99f, 0.97f, 0.93f);

    /// <summary>Tracks and empty boxes.</summary>
    public static readonly Color Track = new(0.84f, 0.78f, 0.7f);

    /// <summary>Fills and check marks.</summary>
    public static readonly Color Accent = new(0.95f, 0.55f, 0.22f);

    private const float Outline = 6f;

    /// <summary>A button with a centred label.</summary>
    public static Button Button(Transform parent, Vector2 position, Vector2 size, Color face, string label, Font? font = null, Color? textColor = null, int? fontSize = null)
    {
        var rect = RectTransform.Create("Button", parent, position, size);
        rect.gameObject.AddComponent<Image>().color = face;
        var button = rect.gameObject.AddComponent<Button>();
        Label(rect, label, font, textColor ?? Ink, TextAnchor.MiddleCenter, fontSize ?? (int)Math.Clamp(size.Y * 0.45f, 20, 56));
        return button;
    }

    /// <summary>A check box with a label to its right; the whole row takes the click.</summary>
    public static Toggle Toggle(Transform parent, Vector2 position, Vector2 size, string label, bool isOn = false, Font? font = null)
    {
        var row = RectTransform.Create("Toggle", parent, position, size);
        row.gameObject.AddComponent<Image>().color = Color.clear;
        var box = Framed(row, "Background", new Vector2(size.Y / 2, 0), new Vector2(size.Y, size.Y), Paper);
        box.anchorMin = box.anchorMax = new Vector2(0, 0.5f);
        var check = RectTransform.Create("Checkmark", box, Vector2.Zero, new Vector2(size.Y * 0.56f, size.Y * 0.56f));
        var mark = check.gameObject.AddComponent<Image>();
        mark.color = Accent;
        var text = Label(row, label, font, Ink, TextAnchor.MiddleLeft, (int)Math.Clamp(size.Y * 0.6f, 20, 56));
        var textRect = text.rectTransform;
        textRect.anchorMin = Vector2.Zero;
        textRect.anchorMax = Vector2.One;
        textRect.sizeDelta = new Vector2(-size.Y * 1.3f, 0);
        textRect.anchoredPosition = new Vector2(size.Y * 0.65f, 0);
        var toggle = row.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = Face(box);
        toggle.graphic = mark;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>A horizontal slider: a track, an orange fill up to the value and a square handle.</summary>
    public static Slider Slider(Transform parent, Vector2 position, Vector2 size, float minValue = 0f, float maxValue = 1f, float value = 0f)
    {
        var rect = RectTransform.Create("Slider", parent, position, size);
        // The clear face lets a press anywhere on the slider's height move it, not only on the thin track.
        rect.gameObject.AddComponent<Image>().color = Color.clear;
        var track = Framed(rect, "Background", Vector2.Zero, new Vector2(size.X - size.Y, size.Y * 0.36f), Track);
        var fill = RectTransform.Create("Fill", Face(track).transform, Vector2.Zero, Vector2.Zero);
        fill.Stretch();
        fill.gameObject.AddComponent<Image>().color = Accent;
        var handleArea = RectTransform.Create("Handle Slide Area", rect, Vector2.Zero, new Vector2(size.X - size.Y, 0));
        handleArea.anchorMin = new Vector2(0.5f, 0);
        handleArea.anchorMax = new Vector2(0.5f, 1);
        var handle = Framed(handleArea, "Handle", Vector2.Zero, new Vector2(size.Y * 0.8f, 0), Paper);
        var slider = rect.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.targetGraphic = Face(handle);
        slider.minValue = minValue;
        slider.maxValue = maxValue;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>A dropdown box showing the chosen option, with an arrow at its right.</summary>
    public static Dropdown Dropdown(Transform parent, Vector2 position, Vector2 size, IEnumerable<string> options, Font? font = null)
    {
        var box = Framed(parent, "Dropdown", position, size, Paper);
        var caption = Label(box, "", font, Ink, TextAnchor.MiddleLeft, (int)Math.Clamp(size.Y * 0.45f, 20, 56));
        caption.rectTransform.anchorMin = caption.rectTransform.anchorMax = new Vector2(0.5f, 0.5f);
        caption.rectTransform.sizeDelta = new Vector2(size.X - (size.Y * 1.4f), size.Y);
        caption.rectTransform.anchoredPosition = new Vector2(-size.Y * 0.4f, 0);
        var arrow = Label(box, "▼", font, Accent, TextAnchor.MiddleCenter, (int)Math.Clamp(size.Y * 0.4f, 16, 48));
        arrow.rectTransform.anchorMin = arrow.rectTransform.anchorMax = new Vector2(1, 0.5f);
        arrow.rectTransform.sizeDelta = new Vector2(size.Y, size.Y);
        arrow.rectTransform.anchoredPosition = new Vector2(-size.Y / 2, 0);
        arrow.raycastTarget = false;
        var dropdown = box.gameObject.AddComponent<Dropdown>();
        dropdown.captionText = caption;
        dropdown.AddOptions(options);
        return dropdown;
    }

    /// <summary>
    /// A scroll view: a background, a viewport that clips, and a content rectangle anchored to the
    /// viewport's top (vertical) or left edge (horizontal) that children and layout groups go into.
    /// </summary>
    public static ScrollRect ScrollView(Transform parent, Vector2 position, Vector2 size, Color background, bool vertical = true)
    {
        var rect = RectTransform.Create("Scroll View", parent, position, size);
        rect.gameObject.AddComponent<Image>().color = background;
        var viewport = RectTransform.Create("Viewport", rect, Vector2.Zero, Vector2.Zero);
        viewport.Stretch();
        viewport.gameObject.AddComponent<Image>();
        viewport.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var content = RectTransform.Create("Content", viewport, Vector2.Zero, Vector2.Zero);
        if (vertical)
        {
            content.anchorMin = new Vector2(0, 1);
            content.anchorMax = Vector2.One;
            content.pivot = new Vector2(0.5f, 1);
            content.sizeDelta = new Vector2(0, size.Y);
        }
        else
        {
            content.anchorMin = Vector2.Zero;
            content.anchorMax = new Vector2(0, 1);
            content.pivot = new Vector2(0, 0.5f);
            content.sizeDelta = new Vector2(size.X, 0);
        }
        var scroll = rect.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        scroll.horizontal = !vertical;
        scroll.vertical = vertical;
        return scroll;
    }

    /// <summary>A face with a dark outline: the outline image, with the face inset on it.</summary>
    private static RectTransform Framed(Transform parent, string name, Vector2 position, Vector2 size, Color face)
    {
        var outline = RectTransform.Create(name, parent, position, size);
        outline.gameObject.AddComponent<Image>().color = Ink;
        var inner = RectTransform.Create(name + " Face", outline, Vector2.Zero, new Vector2(-2 * Outline, -2 * Outline));
        inner.anchorMin = Vector2.Zero;
        inner.anchorMax = Vector2.One;
        var image = inner.gameObject.AddComponent<Image>();
        image.color = face;
        image.raycastTarget = false;
        return outline;
    }

    private static Image Face(RectTransform framed) => framed.GetChild(0).gameObject.GetComponent<Image>()!;

    private static Text Label(Transform parent, string text, Font? font, Color color, TextAnchor alignment, int fontSize)
    {
        var rect = RectTransform.Create("Label", parent, Vector2.Zero, Vector2.Zero);
        rect.Stretch();
        var label = rect.gameObject.AddComponent<Text>();
        label.text = text;
        label.font = font;
        label.color = color;
        label.alignment = alignment;
        label.fontSize = fontSize;
        label.raycastTarget = false;
        return label;
    }
}
