using System.Text.Json;

namespace Backend;

/// <summary>
/// Derives the backend's content from the game's master tables (foods_master.json, recipe_master.json,
/// shop_master.json in one folder). A table that would make the game mis-map rewards or show a showcase
/// it cannot buy from is refused here, with the file and the row named.
/// </summary>
public static class MasterContentLoader
{
    /// <summary>Reads the three tables from <paramref name="masterFolder"/>.</summary>
    /// <exception cref="InvalidDataException">A table is missing, malformed or inconsistent.</exception>
    public static BackendContent Load(string masterFolder)
    {
        var foods = Read<FoodTable>(masterFolder, "foods_master.json").Foods ?? [];
        var recipes = Read<RecipeTable>(masterFolder, "recipe_master.json").Recipes ?? [];
        var shop = Read<ShopTable>(masterFolder, "shop_master.json").ShopInfos ?? [];
        return Derive(foods, recipes, shop);
    }

    private static T Read<T>(string folder, string fileName)
        where T : new()
    {
        var path = Path.Combine(folder, fileName);
        if (!File.Exists(path))
        {
            throw new InvalidDataException($"master table {fileName} is missing in {folder}");
        }
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path)) ?? new T();
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"master table {fileName} is not valid: {e.Message}", e);
        }
    }

    private static BackendContent Derive(List<FoodRow> foodRows, List<RecipeRow> recipeRows, List<ShopRow> shopRows)
    {
        var foodIds = foodRows.Select(f => RequireId(f.Id, "foods_master.json")).ToList();
        CheckFoodIds(foodIds);
        var stamina = ContentNumbers.DefaultStamina;
        var quests = ContentNumbers.Stages.Select(stage => Quest(stage, foodRows)).ToList();
        var dishes = DishOffers(recipeRows, foodIds.ToHashSet(StringComparer.Ordinal));
        var goods = ShopGoods(shopRows);
        return new BackendContent(stamina, quests, goods, dishes, StarterGrant(dishes)) { FoodIds = foodIds };
    }

    private static string RequireId(string? id, string file) =>
        string.IsNullOrEmpty(id) ? throw new InvalidDataException($"{file}: a row has no Id") : id;

    // The game maps a reward to a food by "the first food id contained in the reward item id", so no
    // food id may be contained in another food's reward id or in the coin reward id.
    private static void CheckFoodIds(List<string> foodIds)
    {
        foreach (var id in foodIds)
        {
            if (foodIds.Count(other => other == id) > 1)
            {
                throw new InvalidDataException($"foods_master.json: the food id {id} is used twice");
            }
            if (BackendNames.CoinRewardItemId.Contains(id, StringComparison.Ordinal))
            {
                throw new InvalidDataException($"foods_master.json: the food id {id} is part of the coin reward id");
            }
            var clash = foodIds.FirstOrDefault(other => other != id && FoodRewardId(other).Contains(id, StringComparison.Ordinal));
            if (clash is not null)
            {
                throw new InvalidDataException($"foods_master.json: the food id {id} is part of the food id {clash}");
            }
        }
    }

    internal static string FoodRewardId(string foodId) => BackendNames.FoodRewardPrefix + foodId;

    private static QuestContent Quest(string stage, List<FoodRow> foods)
    {
        var rewards = foods
            .Where(f => f.StageId == stage)
            .Select(f => new QuestRewardContent(FoodRewardId(f.Id!), ItemRef.Food(f.Id!), ContentNumbers.FoodRewardCap))
            .Append(new QuestRewardContent(BackendNames.CoinRewardItemId, ItemRef.Coin, ContentNumbers.CoinRewardCap))
            .ToList();
        return new QuestContent(stage, ContentNumbers.StageStaminaCost, rewards);
    }

    // One offer per dish, priced by its first recipe; a later recipe of the same dish is another way
    // to find it in the kitchen, not another price.
    private static List<DishOffer> DishOffers(List<RecipeRow> recipes, HashSet<string> knownFoods)
    {
        var offers = new List<DishOffer>();
        foreach (var recipe in recipes)
        {
            var dishId = RequireId(recipe.DishId, "recipe_master.json");
            if (offers.Any(o => o.DishId == dishId))
            {
                continue;
            }
            var foods = new[] { recipe.Food1Id, recipe.Food2Id, recipe.Food3Id }
                .Where(f => !string.IsNullOrEmpty(f))
                .Select(f => f!)
                .ToList();
            var unknown = foods.FirstOrDefault(f => !knownFoods.Contains(f));
            if (foods.Count == 0 || unknown is not null)
            {
                throw new InvalidDataException($"recipe_master.json: recipe {recipe.Id} names no food or the unknown food {unknown}");
            }
            var counts = foods.GroupBy(f => f, StringComparer.Ordinal)
                .Select(g => new ItemCount(ItemRef.Food(g.Key), g.Count()))
                .ToList();
            offers.Add(new DishOffer("dish:" + dishId, dishId, counts));
        }
        return offers;
    }

    private static List<ShopGood> ShopGoods(List<ShopRow> rows)
    {
        var goods = new List<ShopGood>();
        foreach (var row in rows)
        {
            var id = RequireId(row.Id, "shop_master.json");
            if (row.Price < 0)
            {
                throw new InvalidDataException($"shop_master.json: the good {id} has a negative price");
            }
            // A showcase sells each good once: the game keys its purchases by the good's id.
            if (goods.All(g => g.ItemId != id))
            {
                goods.Add(new ShopGood("items:" + id, id, row.Price));
            }
        }
        return goods;
    }

    // The starter coins and exactly the foods the first dishes' recipes take, so the first-play
    // tutorial can cook one and the player can still try another.
    private static List<ItemCount> StarterGrant(List<DishOffer> dishes)
    {
        var foods = dishes.Take(ContentNumbers.StarterRecipes)
            .SelectMany(d => d.Foods)
            .GroupBy(f => f.Item)
            .Select(g => new ItemCount(g.Key, g.Sum(f => f.Count)));
        return [new ItemCount(ItemRef.Coin, ContentNumbers.StarterCoins), .. foods];
    }
}
