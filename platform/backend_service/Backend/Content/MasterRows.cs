using System.Text.Json.Serialization;

namespace Backend;

// The few master-table fields the backend reads; every other field of the game's tables is ignored.
// Field names are the JSON keys of the game's master files.

internal sealed class FoodTable
{
    [JsonInclude] public List<FoodRow>? Foods;
}

internal sealed class FoodRow
{
    [JsonInclude] public string? Id;
    [JsonInclude] public string? StageId;
}

internal sealed class RecipeTable
{
    [JsonInclude] public List<RecipeRow>? Recipes;
}

internal sealed class RecipeRow
{
    [JsonInclude] public string? Id;
    [JsonInclude] public string? Food1Id;
    [JsonInclude] public string? Food2Id;
    [JsonInclude] public string? Food3Id;
    [JsonInclude] public string? DishId;
}

internal sealed class ShopTable
{
    [JsonInclude] public List<ShopRow>? ShopInfos;
}

internal sealed class ShopRow
{
    [JsonInclude] public string? Id;
    [JsonInclude] public int Price;
}
