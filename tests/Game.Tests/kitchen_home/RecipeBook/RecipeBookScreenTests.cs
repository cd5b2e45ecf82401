/*
 * Opens the recipe book scene and checks which of its rows are released. Each test first sets up
 * state through the real presenters: a purchase made in the shop, dishes appended to the player
 * data, or a changed recipe table. OpenRows then changes to the scene and reads the row presenters
 * back from the list container. Rows are matched to recipes by index, so the table must be in its
 * final state before OpenRows runs.
 */
using Engine.Objects;
using Game.Tests.KitchenHome.Shop;
using Game.Tests.KitchenHome.Support;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Scene;

namespace Game.Tests.KitchenHome.RecipeBook;

/// <summary>The recipe book over the real local backend: one row per recipe, released by purchase or by a cooked dish.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class RecipeBookScreenTests
{
    /// <summary>
    /// Gives the scene five frames before reading the container, then returns its children in
    /// order, so row i can be compared with recipe i.
    /// </summary>
    private static List<RecipeBookListViewCellPresenter> OpenRows(KitchenTestGame game)
    {
        game.Game.ChangeTo<RecipeBookScene>();
        game.Game.Host.Step(5);
        var container = EngineObject.FindFirstActive<RecipeBookPresenter>()!._listView!.listViewContainer!;
        return Enumerable.Range(0, container.childCount).Select(i => container.GetChild(i).GetComponent<RecipeBookListViewCellPresenter>()!).ToList();
    }

    /// <summary>
    /// A row counts as released when its dish icon can be tapped; the tests read that flag, not an
    /// actual colour.
    /// </summary>
    private static bool InColour(RecipeBookListViewCellPresenter row) => row.dishIconWithRarityFramePresenter!.view!.iconButton!.interactable;

    [Fact]
    public void A_recipe_bought_in_the_shop_is_released_while_the_others_stay_placeholders_and_home_goes_back()
    {
        using var shop = new ShopTestGame();
        shop.GoToPage(3);
        shop.Buy(0);
        var rows = OpenRows(shop.Kitchen);
        var recipes = MasterDataPresenter.Instance!.Recipe!.Recipes;
        Assert.Equal(recipes.Count, rows.Count);
        Assert.Equal(["RecipeBook"], GameTestHost.LoadedScenes);

        var bought = recipes.FindIndex(r => r.Id == "005_honey_mint_tea");
        Assert.True(InColour(rows[bought]));
        Assert.All(rows.Where((_, i) => i != bought), row => Assert.False(InColour(row)));
        // Hidden food icons are skipped, because a recipe with two foods keeps its third place
        // inactive.
        Assert.All(rows.Where((_, i) => i != bought), row => Assert.All(row.foodIconsPresenter.Where(f => f.gameObject.activeInHierarchy),
            food => Assert.False(food.view!.iconButton!.interactable)));

        shop.Host.Tap((RectTransform)EngineObject.FindFirstActive<RecipeBookPresenter>()!._buttonView!.goToHomeButton!.transform);
        shop.Kitchen.StepUntilAt("Home");
    }

    [Fact]
    public void A_recipe_whose_dish_is_owned_is_released_and_two_food_recipes_hide_the_third_place()
    {
        using var game = new KitchenTestGame();
        var recipes = MasterDataPresenter.Instance!.Recipe!.Recipes;
        // A recipe with three foods is picked so that the loop below meets a released row with all
        // three places showing.
        var renamed = recipes.Find(r => !string.IsNullOrEmpty(r.Food3Id))!;
        UserDataPresenter.Instance!.AppendDishId("001_milk_pudding");
        UserDataPresenter.Instance.AppendDishId(renamed.DishId);
        // A recipe id that is not its dish's still counts by the dish it makes.
        renamed.Id = "recipe_of_" + renamed.DishId;

        var rows = OpenRows(game);

        for (var i = 0; i < recipes.Count; i++)
        {
            // An empty Food3Id means two visible icons, any other value three.
            var expectedFoods = string.IsNullOrEmpty(recipes[i].Food3Id) ? 2 : 3;
            Assert.Equal(expectedFoods, rows[i].foodIconsPresenter.Count(f => f.gameObject.activeInHierarchy));
            Assert.Equal(recipes[i].DishId is "001_milk_pudding" || recipes[i] == renamed, InColour(rows[i]));
        }
        Assert.Equal(recipes.Select(r => r.DishId), rows.Select(r => r.dishIconWithRarityFramePresenter!.MasterId));
    }

    [Fact]
    public void An_empty_recipe_table_gives_an_empty_list()
    {
        using var game = new KitchenTestGame();
        // The table is emptied before the scene opens, since the rows are built from it on entry.
        MasterDataPresenter.Instance!.Recipe!.Recipes = [];
        Assert.Empty(OpenRows(game));
    }
}
