namespace Velto.Model.Food;

/// <summary>The food hanging from a sky tree.</summary>
public sealed class BaseTreeItemModel(FoodModel foodModel) : BaseItemModel
{
    /// <inheritdoc />
    public override FoodModel FoodModel { get; set; } = foodModel;
}
