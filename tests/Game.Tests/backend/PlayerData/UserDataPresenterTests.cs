/*
 * Checks the player data held in memory: coins and stamina as reactive values, and foods, dishes,
 * shop goods and recipes as collections. xUnit makes a new instance of the class for each test
 * case, so _data starts empty every time. The setters differ in whether they merge, append or
 * replace, and a caller that refreshes data has to know which, and whether to clear first.
 */
using R3;
using Velto.Presenter;

namespace Game.Tests.Backend.Presenter;

public sealed class UserDataPresenterTests
{
    private readonly UserDataPresenter _data = new();

    [Fact]
    public void Coin_and_stamina_publish_only_changes_and_a_late_subscriber_gets_the_current_value()
    {
        var coins = new List<int>();
        using var early = _data.Coin.Subscribe(coins.Add);

        // The repeated 5 is not published, so the early list is the initial 0, then 5 and 7. The
        // late subscribers get the current 7 and 3 at once.
        _data.SetCoin(5);
        _data.SetCoin(5);
        _data.SetCoin(7);
        _data.SetStamina(3);
        var late = new List<int>();
        using var lateCoin = _data.Coin.Subscribe(late.Add);
        using var lateStamina = _data.Stamina.Subscribe(late.Add);

        Assert.Equal([0, 5, 7], coins);
        Assert.Equal([7, 3], late);
    }

    [Fact]
    public void Coin_and_stamina_are_views_a_screen_can_neither_write_through_nor_end_for_the_others()
    {
        var seen = new List<int>();
        using var other = _data.Coin.Subscribe(seen.Add);

        // The type check rules out a cast back to the writable property. Disposing the view must
        // not complete the stream for the other subscriber, which still receives 9.
        Assert.IsNotAssignableFrom<ReactiveProperty<int>>(_data.Coin);
        Assert.IsNotAssignableFrom<ReactiveProperty<int>>(_data.Stamina);
        _data.Coin.Dispose();
        _data.Stamina.Dispose();
        _data.SetCoin(9);
        _data.SetStamina(2);

        Assert.Equal([0, 9], seen);
        Assert.Equal((9, 2), (_data.Coin.CurrentValue, _data.Stamina.CurrentValue));
    }

    [Fact]
    public void Foods_merge_by_id_and_a_clear_before_the_merge_holds_exactly_the_fetched_foods()
    {
        _data.SetFoodModel(new() { ["A"] = 1, ["B"] = 2 });
        // Merging overwrites A and keeps B, so a food missing from the new model stays until
        // ClearFoodsOnMemory is called.
        _data.SetFoodModel(new() { ["A"] = 3 });
        Assert.Equal(new Dictionary<string, int> { ["A"] = 3, ["B"] = 2 }, _data.GetOwnedFoods());

        _data.ClearFoodsOnMemory();
        _data.SetFoodModel(new() { ["C"] = 4 });
        _data.SetFoodModel(null);
        Assert.Equal(new Dictionary<string, int> { ["C"] = 4 }, _data.GetOwnedFoods());
    }

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0, 0)]
    [InlineData(9, 9)]
    public void A_food_count_is_set_unless_negative(int count, int expected)
    {
        _data.SetFoodModel(new() { ["A"] = 2 });

        _data.UpdateFoodCount("A", count);

        // A count of 0 is stored and the food keeps its entry, since the indexer would throw on a
        // missing key.
        Assert.Equal(expected, _data.GetOwnedFoods()["A"]);
    }

    [Fact]
    public void AppendFood_adds_to_the_count_or_adds_the_food()
    {
        _data.AppendFood("A", 2);
        _data.AppendFood("A", 3);

        Assert.Equal(5, _data.GetOwnedFoods()["A"]);
    }

    [Fact]
    public void Dish_ids_are_appended_without_filtering_and_empty_ids_are_ignored()
    {
        _data.UpdateDishIds(["d1", "d2"]);
        // The same ids sent twice are kept twice, so a refresh has to call ClearDishIdsOnMemory
        // first.
        _data.UpdateDishIds(["d1", "d2"]);
        _data.UpdateDishIds(null);
        _data.AppendDishId("");
        _data.AppendDishId(null);
        _data.AppendDishId("d3");
        Assert.Equal(["d1", "d2", "d1", "d2", "d3"], _data.GetDishIds());

        _data.ClearDishIdsOnMemory();
        Assert.Empty(_data.GetDishIds());
    }

    [Fact]
    public void Shop_goods_and_recipes_replace_and_append()
    {
        _data.AppendOwnedShopItem("");
        _data.AppendOwnedShopItem("bg1");
        // Setting replaces what was there, so bg1 is gone from the result.
        _data.SetOwnedShopItems(["bg2", "bgm1"]);
        _data.AppendReleaseRecipe("");
        _data.SetReleaseRecipes(["r1"]);
        _data.AppendReleaseRecipe("");

        Assert.Equal(["bg2", "bgm1"], _data.GetOwnedShopItemIds());
        Assert.Equal(["r1", ""], _data.GetReleasedRecipesModel().Ids);
    }

    [Theory]
    [InlineData("good", true)]
    [InlineData("recipe", true)]
    [InlineData("dish", true)]
    [InlineData("Dish", false)]
    [InlineData("other", false)]
    public void A_shop_good_is_had_when_owned_released_or_cooked(string itemId, bool had)
    {
        _data.AppendOwnedShopItem("good");
        _data.AppendReleaseRecipe("recipe");
        _data.AppendDishId("dish");

        Assert.Equal(had, _data.AlreadyHaveShopItem(itemId));
    }

    [Fact]
    public void The_user_is_unknown_before_the_login()
    {
        Assert.Null(_data.UserInfoModel.UserId);
    }
}
