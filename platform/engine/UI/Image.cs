using System.Numerics;
using Engine.Rendering;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Only <see cref="Image.fillAmount"/> of the rectangle, from the fill origin.</summary>
    Filled,

    /// <summary>
    /// The sprite's <see cref="Sprite.border"/> edges kept at their size and its middle stretched, so
    /// a frame or panel keeps crisp corners at any size. A sprite without borders stretches as simple.
    /// </summary>
    Sliced,
}

/// <summary>Direction of a filled image.</summary>
public enum FillMethod
{
    /// <summary>Fills from the left edge (or the right with origin 1).</summary>
    Horizontal,

    /// <summary>Fills from the bottom edge (or the top with origin 1).</summary>
    Vertical,
}

/// <summary>A sprite (or a plain colour when there is none) over the rectangle.</summary>
public sealed partial class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>The sprite; none draws a plain rectangle of <see cref="Graphic.color"/>.</summary>
    public Sprite? sprite { get; set; }

    /// <summary>Simple, filled or sliced.</summary>
    public ImageType type { get; set; } = ImageType.Simple;

    /// <summary>Direction of the fill.</summary>
    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0 fills from the left or bottom, 1 from the right or top.</summary>
    public int fillOrigin { get; set; }

    /// <summary>Filled part, 0 to 1.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    protected internal override void Draw(UiDrawContext draw, float alpha)
    {
        if (type == ImageType.Sliced && sprite is { } sliced && sliced.border != Vector4.Zero)
        {
            DrawSliced(draw, sliced, DrawColor(alpha));
            return;
        }
        var local = rectTransform.rect;
        var source = sprite?.rect ?? new Rect(0, 0, 1, 1);
        if (type == ImageType.Filled)
        {
            (local, source) = Fill(local, source);
            if (local.width <= 0 || local.height <= 0)
            {
                return;
            }
        }
        draw.Quad(rectTransform.localToWorldMatrix, local, sprite, source, DrawColor(alpha));
    }

    private (Rect Local, Rect Source) Fill(Rect local, Rect source)
    {
        var f = _fillAmount;
        var fromEnd = fillOrigin == 1;
        if (fillMethod == FillMethod.Horizontal)
        {
            var width = local.width * f;
            var sourceWidth = source.width * f;
            return fromEnd
                ? (new Rect(local.xMax - width, local.y, width, local.height), new Rect(source.xMax - sourceWidth, source.y, sourceWidth, source.height))
                : (local with { width = width }, source with { width = sourceWidth });
        }
        var height = local.height * f;
        var sourceHeight = source.height * f;
        return fromEnd
            ? (new Rect(local.x, local.yMax - height, local.width, height), new Rect(source.x, source.yMax - sourceHeight, source.width, sourceHeight))
            : (local with { height = height }, source with { height = sourceHeight });
    }

    /// <summary>The sprite's own size in pixels, for layout code that wants it.</summary>
    public Vector2 NativeSize => sprite?.rect.size ?? Vector2.Zero;
}
