/*
 * Checks how a selection of foods finds a recipe. SearchRecipe takes the first row in table order
 * that needs as many foods as were selected and whose foods all occur in the selection. How often
 * a food occurs is not compared, so the order of the rows decides between candidates.
 */
using Velto.Model.Master;

namespace Game.Tests.Backend.Model.Master;

public sealed class RecipeMasterModelTests
{
    private static readonly RecipeMasterModel Table = new()
    {
        Recipes =
        [
            Row("abc", "A", "B", "C"),
            Row("ba", "B", "A", ""),
            Row("aa", "A", "A", ""),
            Row("abb", "A", "B", "B"),
            Row("baa", "B", "A", "A"),
            Row("cd-first", "C", "D", ""),
            Row("dc-second", "D", "C", ""),
            Row("ef-unset", "E", "F", null!),
        ],
    };

    /// <summary>
    /// A,C gives aa, since A is in the selection and C may go unused. A,A,B passes over ba, which
    /// needs two foods, and stops at abb. A alone gives nothing, although it is all that aa names,
    /// because the counts differ.
    /// </summary>
    [Theory]
    [InlineData("A,B", "ba")]
    [InlineData("B,A", "ba")]
    [InlineData("C,A,B", "abc")]
    [InlineData("A,A", "aa")]
    [InlineData("A,A,B", "abb")]
    [InlineData("D,C", "cd-first")]
    [InlineData("E,F", "ef-unset")]
    [InlineData("A", null)]
    [InlineData("A,B,C,D", null)]
    [InlineData("", null)]
    [InlineData("A,C", "aa")]
    [InlineData("C,F", null)]
    public void A_selection_cooks_the_first_recipe_whose_foods_it_holds(string selection, string? dish)
    {
        var foods = selection.Length == 0 ? [] : selection.Split(',').ToList();

        Assert.Equal(dish, Table.SearchRecipe(foods));
    }

    [Fact]
    public void Membership_ignores_how_often_a_food_occurs()
    {
        var threeOnly = new RecipeMasterModel { Recipes = [Row("abb", "A", "B", "B"), Row("baa", "B", "A", "A"), Row("aa", "A", "A", "")] };

        Assert.Equal("abb", threeOnly.SearchRecipe(["A", "A", "B"]));
        // With abb cut off the table, the same selection falls through to baa: both rows fit and
        // the earlier one wins.
        Assert.Equal("baa", new RecipeMasterModel { Recipes = threeOnly.Recipes[1..] }.SearchRecipe(["A", "A", "B"]));
        Assert.Equal("aa", threeOnly.SearchRecipe(["A", "A"]));
        Assert.Null(threeOnly.SearchRecipe(null));
    }

    [Fact]
    public void Search_by_id_and_by_dish_take_the_first_row_or_none()
    {
        var table = new RecipeMasterModel { Recipes = [Row("x", "A", "B", "", id: "r1"), Row("x", "C", "D", "", id: "r1")] };

        Assert.Equal("A", table.SearchById("r1")!.Food1Id);
        Assert.Equal("A", table.SearchByDishId("x")!.Food1Id);
        Assert.Null(table.SearchById("R1"));
        Assert.Null(table.SearchByDishId("y"));
    }

    private static Recipe Row(string dish, string food1, string food2, string food3, string? id = null) =>
        new() { Id = id ?? dish, Food1Id = food1, Food2Id = food2, Food3Id = food3, DishId = dish };
}
