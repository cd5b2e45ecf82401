using Engine.Rendering;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.UI;

/// <summary>
/// A whole texture (or a region of it in fractions) over the rectangle: the camera's picture, a
/// photo. A negative <see cref="uvRect"/> height shows the texture upside down.
/// </summary>
public sealed class RawImage : Graphic
{
    /// <summary>The texture; none draws a plain rectangle of the colour.</summary>
    public Texture2D? texture { get; set; }

    /// <summary>The part of the texture shown, in fractions of its size: (0, 0, 1, 1) is all of it, (0, 1, 1, -1) all of it flipped.</summary>
    public Rect uvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void Draw(UiDrawContext draw, float alpha)
    {
        var source = texture is null
            ? new Rect(0, 0, 1, 1)
            : new Rect(uvRect.x * texture.width, uvRect.y * texture.height, uvRect.width * texture.width, uvRect.height * texture.height);
        var tint = color * Tint;
        var sprite = texture is null ? null : Sprite.Create(texture, source, new System.Numerics.Vector2(0.5f, 0.5f));
        draw.Quad(rectTransform.localToWorldMatrix, rectTransform.rect, sprite, source, tint.WithAlpha(tint.a * alpha));
    }
}
