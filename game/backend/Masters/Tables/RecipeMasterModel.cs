using System.Text.Json.Serialization;

namespace Velto.Model.Master;

/// <summary>The recipes, in master order.</summary>
public sealed class RecipeMasterModel : IJsonOnDeserialized
{
    public List<Recipe> Recipes = [];

    /// <summary>
    /// The dish that the selected foods cook: the first recipe, in master order, whose foods are each among
    /// <paramref name="foodIds"/> (two foods match a recipe whose third food is empty, three foods any
    /// recipe of three). Only membership counts, not order or how often a food occurs. None for another
    /// number of foods or when no recipe matches.
    /// </summary>
    public string? SearchRecipe(List<string>? foodIds)
    {
        bool Has(string id) => foodIds!.Contains(id, StringComparer.Ordinal);

        var match = foodIds?.Count switch
        {
            2 => Recipes.Find(r => string.IsNullOrEmpty(r.Food3Id) && Has(r.Food1Id) && Has(r.Food2Id)),
            3 => Recipes.Find(r => Has(r.Food1Id) && Has(r.Food2Id) && Has(r.Food3Id)),
            _ => null,
        };
        return match?.DishId;
    }

    /// <summary>The first recipe with this id, or none.</summary>
    public Recipe? SearchById(string id) => Recipes.Find(r => string.Equals(r.Id, id, StringComparison.Ordinal));

    /// <summary>The first recipe that cooks this dish, or none.</summary>
    public Recipe? SearchByDishId(string dishId) =>
        Recipes.Find(r => string.Equals(r.DishId, dishId, StringComparison.Ordinal));

    void IJsonOnDeserialized.OnDeserialized() => Recipes ??= [];
}
