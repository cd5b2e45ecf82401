using System.Globalization;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tweens;

/// <summary>Colour, fade and text tweens of drawn things; each dies with its component's object.</summary>
public static class GraphicTweens
{
    /// <summary>Fades an image's or a text's alpha.</summary>
    public static ValueTween<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(() => graphic.color.a, a => graphic.color = graphic.color.WithAlpha(a), alpha, duration).SetLink(graphic);

    /// <summary>Changes an image's or a text's colour.</summary>
    public static ValueTween<Color> ColorTo(this Graphic graphic, Color to, float duration) =>
        Tween.To(() => graphic.color, c => graphic.color = c, to, duration).SetLink(graphic);

    /// <summary>Fades a canvas group (and everything under it).</summary>
    public static ValueTween<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(() => group.alpha, a => group.alpha = a, alpha, duration).SetLink(group);

    /// <summary>Fades a sprite renderer's alpha.</summary>
    public static ValueTween<float> FadeTo(this SpriteRenderer renderer, float alpha, float duration) =>
        Tween.To(() => renderer.color.a, a => renderer.color = renderer.color.WithAlpha(a), alpha, duration).SetLink(renderer);

    /// <summary>Changes a sprite renderer's colour.</summary>
    public static ValueTween<Color> ColorTo(this SpriteRenderer renderer, Color to, float duration) =>
        Tween.To(() => renderer.color, c => renderer.color = c, to, duration).SetLink(renderer);

    /// <summary>
    /// Types <paramref name="message"/> into the text from its first character, at an even pace
    /// (linear unless another ease is set). Rich-text tags are never typed: the text holds the whole
    /// message from the start and shows a growing number of its visible characters.
    /// </summary>
    public static ValueTween<int> TypeText(this Text text, string message, float duration)
    {
        ArgumentNullException.ThrowIfNull(message);
        return Tween.To(
                () =>
                {
                    text.text = message;
                    text.maxVisibleCharacters = 0;
                    return 0;
                },
                shown => text.maxVisibleCharacters = shown >= text.characterCount ? int.MaxValue : shown,
                0,
                duration)
            .EndAtStart(() => text.characterCount)
            .SetEase(Ease.Linear)
            .SetLink(text);
    }

    /// <summary>
    /// Counts the text's number from <paramref name="from"/> to <paramref name="to"/>, writing whole
    /// numbers in plain decimal digits (or through <paramref name="format"/>) every frame.
    /// </summary>
    public static ValueTween<int> CountTo(this Text text, int from, int to, float duration, Func<int, string>? format = null)
    {
        var write = format ?? (static v => v.ToString(CultureInfo.InvariantCulture));
        return Tween.To(() => from, v => text.text = write(v), to, duration).From(from).SetLink(text);
    }
}
