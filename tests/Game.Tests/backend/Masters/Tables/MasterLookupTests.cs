/*
 * Checks the look-ups on the master tables: by contained id, by stage and by exact id. They differ
 * in how they report a miss, and the tests pin that down: an empty string or list, null, or an
 * ArgumentException. The Master field is shared by the tests, so a look-up must not hand out a
 * list through which the table could be changed.
 */
using Velto.Model.Master;
using Velto.Presenter;

namespace Game.Tests.Backend.Model.Master;

public sealed class MasterLookupTests
{
    /// <summary>
    /// milk stands before milk_gold, so item_milk_gold, which contains both ids, maps to milk:
    /// table order decides, not the longest match. The row without an id stands before kelp and
    /// must not win over it.
    /// </summary>
    private static readonly MasterDataPresenter Master = new()
    {
        Foods = new FoodMasterModel
        {
            Foods =
            [
                new Food { Id = "milk", StageId = "Farm" },
                new Food { Id = "milk_gold", StageId = "Farm" },
                new Food { Id = "", StageId = "Sea" },
                new Food { Id = "kelp", StageId = "Sea" },
            ],
        },
    };

    [Theory]
    [InlineData("item_milk_gold", "milk")]
    [InlineData("kelp", "kelp")]
    [InlineData("Coin", "")]
    [InlineData("MILK", "")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void A_reward_item_maps_to_the_first_food_whose_id_it_contains(string? itemId, string foodId)
    {
        Assert.Equal(foodId, Master.GetFoodIdWithGs2FoodId(itemId));
    }

    [Fact]
    public void Look_ups_on_tables_not_loaded_answer_empty()
    {
        var empty = new MasterDataPresenter();

        Assert.Equal("", empty.GetFoodIdWithGs2FoodId("milk"));
        Assert.Empty(empty.GetFoodsMasterByStageId("Farm"));
        Assert.False(empty.IsSuccessLoadMaster);
    }

    [Fact]
    public void Foods_of_a_stage_come_in_master_order_in_a_new_list()
    {
        var farm = Master.GetFoodsMasterByStageId("Farm");
        // Emptying the returned list has to leave the table as it is; otherwise the next call
        // would give no foods.
        farm.Clear();

        Assert.Equal(["milk", "milk_gold"], Master.GetFoodsMasterByStageId("Farm").Select(f => f.Id));
        Assert.Empty(Master.GetFoodsMasterByStageId("Sky"));
        Assert.Null(Master.Foods!.SearchById("milk_Gold"));
        Assert.Same(Master.Foods.Foods[1], Master.Foods.SearchById("milk_gold"));
    }

    [Fact]
    public void The_failed_dish_is_none_and_an_unknown_dish_or_character_is_an_argument_error()
    {
        var dishes = new DishesMasterModel { Dishes = [new Dish { Id = "001" }, new Dish { Id = "001", Name = "second" }] };
        var charas = new CharaMasterModel { Charas = [new Chara { Id = "c1" }] };

        // The failed dish id is an accepted argument that has no row, so it gives null, whereas an
        // unknown id such as 002 throws.
        Assert.Null(dishes.SearchDishById(Dish.FailedDishId));
        Assert.Same(dishes.Dishes[0], dishes.SearchDishById("001"));
        Assert.Equal("ID002に該当するDishが存在しません", Assert.Throws<ArgumentException>(() => dishes.SearchDishById("002")).Message);
        Assert.Same(charas.Charas[0], charas.SearchCharaById("c1"));
        Assert.Equal("IDに該当するCharaが存在しません", Assert.Throws<ArgumentException>(() => charas.SearchCharaById("c2")).Message);
    }

    [Fact]
    public void The_built_in_shop_goods_are_not_searched()
    {
        var shop = new ShopMasterModel { ShopInfos = [new ShopInfo { Id = "bg_1" }] };

        // The default goods exist beside the table, so a caller that looks them up by id gets null
        // and has to handle them itself.
        Assert.Null(shop.SearchById(ShopMasterModel.DefaultBg.Id));
        Assert.Null(shop.SearchById(ShopMasterModel.DefaultBgm.Id));
        Assert.Same(shop.ShopInfos[0], shop.SearchById("bg_1"));
        Assert.Equal(("べるとのお部屋", "default_bgm", MasterDataPresenter.ItemType.Bgm),
            (ShopMasterModel.DefaultBg.Name, ShopMasterModel.DefaultBgm.ResourceKey, ShopMasterModel.DefaultBgm.ItemType));
    }

    [Fact]
    public void CalcProbability_returns_the_same_dish()
    {
        var dish = new Dish { Id = "001" };

        Assert.Same(dish, dish.CalcProbability());
    }
}
