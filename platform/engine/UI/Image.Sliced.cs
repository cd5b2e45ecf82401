using System.Numerics;
using Engine.Rendering;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.UI;

public sealed partial class Image
{
    private float _pixelsPerUnitMultiplier = 1f;

    /// <summary>Whether a sliced image draws its middle (off: only the frame).</summary>
    public bool fillCenter { get; set; } = true;

    /// <summary>
    /// Sprite pixels per canvas unit for a sliced image's borders: 2 draws them at half size. When
    /// the rectangle is smaller than the two borders together, both shrink alike to fit.
    /// </summary>
    public float pixelsPerUnitMultiplier
    {
        get => _pixelsPerUnitMultiplier;
        set => _pixelsPerUnitMultiplier = Math.Max(0.01f, value);
    }

    private void DrawSliced(UiDrawContext draw, Sprite slicedSprite, Color tint)
    {
        var local = rectTransform.rect;
        var source = slicedSprite.rect;
        var border = slicedSprite.border;
        var scale = 1f / _pixelsPerUnitMultiplier;
        var across = (border.X + border.Z) * scale;
        var up = (border.Y + border.W) * scale;
        // One factor for both axes, so rounded corners stay round when a small button shrinks them.
        var fit = 1f;
        if (across > local.width)
        {
            fit = Math.Min(fit, Math.Max(0, local.width) / across);
        }
        if (up > local.height)
        {
            fit = Math.Min(fit, Math.Max(0, local.height) / up);
        }
        scale *= fit;
        Span<float> xs = [local.xMin, local.xMin + (border.X * scale), local.xMax - (border.Z * scale), local.xMax];
        Span<float> ys = [local.yMin, local.yMin + (border.Y * scale), local.yMax - (border.W * scale), local.yMax];
        Span<float> us = [source.xMin, source.xMin + border.X, source.xMax - border.Z, source.xMax];
        Span<float> vs = [source.yMin, source.yMin + border.Y, source.yMax - border.W, source.yMax];
        var matrix = rectTransform.localToWorldMatrix;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && !fillCenter)
                {
                    continue;
                }
                var cell = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                if (cell.width <= 0 || cell.height <= 0)
                {
                    continue;
                }
                draw.Quad(matrix, cell, slicedSprite.texture, new Rect(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]), tint);
            }
        }
    }
}
