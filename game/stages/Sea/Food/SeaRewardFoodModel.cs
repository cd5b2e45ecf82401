namespace Velto.Model.Food;

/// <summary>A sea food drifting up to the character.</summary>
public sealed class SeaRewardFoodModel(FoodModel foodModel) : BaseItemModel
{
    /// <inheritdoc />
    public override FoodModel FoodModel { get; set; } = foodModel;
}
