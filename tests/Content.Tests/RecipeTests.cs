namespace Content.Tests;

/// <summary>The recipes: every one reachable from the kitchen, and the starter foods cook two of them.</summary>
public sealed class RecipeTests
{
    // What a new account is given: the foods of two recipes (see the Content section of the README).
    public static TheoryData<string[], string> StarterRecipes => new()
    {
        { ["farm_fresh_milk", "sky_cloud_cotton"], "001_milk_pudding" },
        { ["farm_round_tomato", "farm_potato"], "002_tomato_potato_stew" },
    };

    [Fact]
    public void Each_recipe_has_two_or_three_different_foods()
    {
        Assert.All(MasterFiles.Recipes, r =>
        {
            Assert.False(string.IsNullOrEmpty(r.Food1Id), r.Id);
            Assert.False(string.IsNullOrEmpty(r.Food2Id), r.Id);
            Assert.Equal(r.FoodIds.Length, r.FoodIds.Distinct(StringComparer.Ordinal).Count());
        });
    }

    [Fact]
    public void No_two_recipes_have_the_same_foods()
    {
        // The kitchen matches a selection by membership and takes the first matching row,
        // so a recipe with the foods of an earlier one could never be cooked.
        var sets = MasterFiles.Recipes.Select(r => string.Join("+", r.FoodIds.Order(StringComparer.Ordinal))).ToList();
        Assert.Equal(sets.Count, sets.Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void Every_dish_has_exactly_one_recipe_whose_id_is_the_dish_id()
    {
        // The recipe book shows a recipe as known when its id is an owned dish id, and the shop sells
        // a recipe under the recipe's id; both rely on the two ids being the same.
        Assert.All(MasterFiles.Recipes, r => Assert.Equal(r.DishId, r.Id));
        Assert.Equal(MasterFiles.Dishes.Select(d => d.Id), MasterFiles.Recipes.Select(r => r.DishId));
    }

    [Theory]
    [MemberData(nameof(StarterRecipes))]
    public void Starter_foods_cook_their_dish(string[] foods, string dish)
    {
        Assert.Equal(dish, FirstMatch(foods));
        Assert.All(foods, id => Assert.Equal(0, MasterFiles.Foods.Single(f => f.Id == id).Rarity));
    }

    [Fact]
    public void At_least_twenty_dishes_over_every_rarity()
    {
        Assert.True(MasterFiles.Dishes.Count >= 20);
        Assert.Equal([0, 1, 2, 3], MasterFiles.Dishes.Select(d => d.Rarity).Distinct().Order());
    }

    // The kitchen's rule: two foods match a two-food recipe, three a three-food one, by membership, first row wins.
    private static string? FirstMatch(string[] selection) =>
        MasterFiles.Recipes.FirstOrDefault(r => r.FoodIds.Length == selection.Length && r.FoodIds.All(selection.Contains))?.DishId;
}
