namespace Velto.Model;

/// <summary>
/// The kitchen's food slots. A slot holds the very entry of the owned-food list, so one food chosen
/// twice fills two slots with the same entry.
/// </summary>
public sealed class SelectedFoodModel(int length) : BaseMultiSelectableModel<FoodModel>(length)
{
    /// <inheritdoc />
    public override bool CanSelectMore => NextSetIdx < MultiSelectedArray.Length;

    /// <summary>Replaces the slots by <paramref name="model"/>.</summary>
    public override void SetParameters(FoodModel?[] model) => MultiSelectedArray = model ?? throw new ArgumentNullException(nameof(model));

    /// <summary>The ids of the filled slots in slot order; a food chosen twice is listed twice.</summary>
    public List<string> SelectedIds() => MultiSelectedArray.OfType<FoodModel>().Select(f => f.Id).ToList();
}
