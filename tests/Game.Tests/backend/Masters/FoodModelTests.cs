/*
 * Checks that food models compare by id alone and fetch their master row lazily, keeping it once
 * found. The lookup is static and shared by all models, so a test that replaces it affects later
 * ones and has to put a neutral one in place when done.
 */
using Game.Tests.Support;
using Velto.Model;
using Velto.Model.Master;
using static Velto.Presenter.MasterDataPresenter;

namespace Game.Tests.Backend.Model;

[Collection(ProcessWideCollection.Name)]
public sealed class FoodModelTests
{
    [Fact]
    public void Food_models_are_equal_by_id_alone()
    {
        var three = new FoodModel("milk", 3);
        var five = new FoodModel("milk", 5);

        Assert.Equal(three, five);
        Assert.Equal(three.GetHashCode(), five.GetHashCode());
        // Ids differ by case: "Milk" is another food than "milk", even with the same count.
        Assert.NotEqual(three, new FoodModel("Milk", 3));
        Assert.False(three.Equals("milk"));
        Assert.Equal(0, new FoodModel("milk").Count);
        // A model without an id must still hash, and twice to the same value.
        Assert.Equal(new FoodModel().GetHashCode(), new FoodModel().GetHashCode());
        Assert.Single(new HashSet<FoodModel> { three, five });
    }

    [Fact]
    public void A_food_without_a_master_row_has_no_icon_and_looks_for_none()
    {
        using var game = GameTestHost.AtTitle();
        var stranger = new FoodModel("no_such_food", 1);

        Assert.Null(stranger.FoodIcon);
        // The second read would expose a load attempt made only on repeated access.
        Assert.Null(stranger.FoodIcon);
        Assert.DoesNotContain(game.Host.Logs.Lines, line => line.Message.Contains("LoadFoodIcon", StringComparison.Ordinal));
    }

    [Fact]
    public void The_master_row_is_looked_up_once_found_and_again_while_missing()
    {
        var lookups = 0;
        Food? row = null;
        // The lambda reads row when it is called, so assigning row later turns a missing food into
        // a found one without configuring again.
        FoodModel.ConfigureMasterLookup(_ => { lookups++; return row; });
        var food = new FoodModel("kelp", 1);

        Assert.Equal(("", "", Rarity.None, FlavorType.Sweet), (food.Name, food.ResourceKey, food.Rarity, food.Flavor));

        row = new Food { Id = "kelp", Name = "こんぶ", ResourceKey = "sea_kelp", Rarity = Rarity.Rare, FlavorType = FlavorType.Good };
        var seen = (food.Name, food.ResourceKey, food.Rarity, food.Flavor);
        // Taken after the row was found; one more property read must leave the count unchanged.
        var afterFound = lookups;
        _ = food.Name;

        Assert.Equal(("こんぶ", "sea_kelp", Rarity.Rare, FlavorType.Good), seen);
        Assert.Equal(afterFound, lookups);
        FoodModel.ConfigureMasterLookup(_ => null);
    }
}
