using Engine.Rendering;

#pragma warning disable IDE1006 // Record field names as the crop records spell them.

namespace Velto.Model.InGameFarm;

/// <summary>
/// One crop's record: which food it is and its pictures as a sprout, a growing plant and a ripe crop.
/// Loaded by <see cref="FarmModelRecords"/> from "FarmData/" followed by the food id.
/// </summary>
public sealed class FarmModel
{
    /// <summary>The crop (record data).</summary>
    public Foods food;

    /// <summary>The picture while ripening starts (record data).</summary>
    public Sprite? Phase1CropSprite;

    /// <summary>The picture while it grows (record data).</summary>
    public Sprite? Phase2CropSprite;

    /// <summary>The ripe picture (record data).</summary>
    public Sprite? Phase3CropSprite;

    /// <summary>The food id the crop harvests as.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><see cref="food"/> is no crop.</exception>
    public string Id => IdOf(food);

    /// <summary>The food id of <paramref name="crop"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="crop"/> is no crop.</exception>
    public static string IdOf(Foods crop) => crop switch
    {
        Foods.Komugi => "farm_golden_wheat",
        Foods.Tomato => "farm_round_tomato",
        Foods.Melon => "farm_crown_melon",
        Foods.Piman => "farm_bell_pepper",
        Foods.Ichigo => "farm_strawberry",
        Foods.Milk => "farm_fresh_milk",
        Foods.Potato => "farm_potato",
        Foods.Chili => "farm_red_chili",
        _ => throw new ArgumentOutOfRangeException(nameof(crop), crop, "No crop of the farm has this value."),
    };
}
