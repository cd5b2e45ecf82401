namespace Velto.Model.Master;

/// <summary>Two or three foods that cook a dish; <see cref="Food3Id"/> is empty for two.</summary>
public sealed class Recipe
{
    public string Id = string.Empty;
    public string Food1Id = string.Empty;
    public string Food2Id = string.Empty;
    public string Food3Id = string.Empty;
    public string DishId = string.Empty;
}
