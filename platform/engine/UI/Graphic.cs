using Engine.Objects;
using Engine.Rendering;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.UI;

/// <summary>A drawn UI element. It takes rays over its rectangle when <see cref="raycastTarget"/> is set, even where it is transparent.</summary>
public abstract class Graphic : Behaviour
{
    /// <summary>The element's colour (alpha included).</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>Whether the element stops pointer rays.</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>A multiplier a button sets for its pressed and disabled looks.</summary>
    internal Color Tint { get; set; } = Color.white;

    /// <summary>The element's rectangle transform.</summary>
    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"'{name}' is a UI element but has no RectTransform.");

    protected override void Awake()
    {
        if (gameObject.transform is not RectTransform)
        {
            gameObject.AddComponent(typeof(RectTransform));
        }
    }

    /// <summary>
    /// Draws the element, once a frame in step 10 (window host only), after layout has sized it.
    /// <paramref name="alpha"/> is the product of the canvas groups above it; multiply it into what
    /// is drawn (<see cref="DrawColor"/> does, with the button's tint).
    /// </summary>
    protected internal abstract void Draw(UiDrawContext draw, float alpha);

    /// <summary>The colour to draw with: <see cref="color"/> times the button tint, its alpha times <paramref name="alpha"/>.</summary>
    protected Color DrawColor(float alpha)
    {
        var tint = color * Tint;
        return tint.WithAlpha(tint.a * alpha);
    }
}
