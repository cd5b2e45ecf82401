using Engine.Rendering;
using Engine.UI;

namespace Common.UI;

/// <summary>Shows a sprite on an image that may have none to show.</summary>
public static class ImageSprite
{
    /// <summary>
    /// Sets <paramref name="sprite"/> and switches the image off while it is none, since an image without a
    /// sprite draws a plain square of its colour. An image that is not set is left alone.
    /// </summary>
    public static void ShowSprite(this Image? image, Sprite? sprite)
    {
        if (image == null)
        {
            return;
        }
        image.sprite = sprite;
        image.enabled = sprite is not null;
    }
}
