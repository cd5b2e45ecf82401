using Engine.Objects;
using Engine.Rendering;

#pragma warning disable IDE1006 // Scene-data field names as the farm's builder sets them.

namespace Velto.View.InGameFarm;

/// <summary>One tile of the board: its soil, tinted by phase, and its crop.</summary>
public sealed class FarmView : Behaviour
{
    /// <summary>The soil (scene data).</summary>
    public SpriteRenderer? farmRenderer;

    /// <summary>The crop (scene data).</summary>
    public SpriteRenderer? cropRenderer;

    /// <summary>Shows <paramref name="model"/>.</summary>
    public void SetView(FarmViewModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        SetView(model.FarmColor, model.CropSprite);
    }

    /// <summary>Tints the soil; no sprite hides the crop for good (a tile without a crop never grows one again).</summary>
    public void SetView(Color color, Sprite? sprite)
    {
        if (farmRenderer != null)
        {
            farmRenderer.color = color;
        }
        if (cropRenderer == null)
        {
            return;
        }
        if (sprite is null)
        {
            cropRenderer.enabled = false;
            return;
        }
        cropRenderer.sprite = sprite;
    }
}
