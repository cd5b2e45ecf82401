using Engine.Rendering;

namespace Velto.View.InGameFarm;

/// <summary>The look of one tile: the soil's tint and the crop's picture (none: no crop).</summary>
public sealed class FarmViewModel
{
    /// <summary>The soil of a tile in phase 1.</summary>
    public static readonly Color Phase1 = new(1f, 1f, 1f, 1f);

    /// <summary>The soil of a tile in phase 2.</summary>
    public static readonly Color Phase2 = new(0.8f, 0.8f, 0.8f, 1f);

    /// <summary>The soil of a tile in phase 3.</summary>
    public static readonly Color Phase3 = new(0.5f, 0.5f, 0.5f, 1f);

    public Color FarmColor = Phase1;

    public Sprite? CropSprite;
}
