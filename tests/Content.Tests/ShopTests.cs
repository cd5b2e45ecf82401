/*
 * Guards the shop table's prices, its mix of goods and the fields each kind needs. Item type
 * decides which rules apply: recipes are tied to the recipe table by id, while backgrounds and
 * music must name a resource to load.
 */
namespace Content.Tests;

/// <summary>The shop: backgrounds, music and recipes at prices a player can reach.</summary>
public sealed class ShopTests
{
    private const int StartingCoins = 300;

    [Fact]
    public void Shop_sells_every_kind_of_good_and_a_new_player_can_afford_something()
    {
        // Distinct and sorted types must equal the full list, so a kind with no rows and an
        // unknown type number both fail.
        Assert.Equal([ItemTypes.BackgroundImage, ItemTypes.Bgm, ItemTypes.Recipe], MasterFiles.Shop.Select(s => s.ItemType).Distinct().Order());
        // Both ends are included: 1 and 9,999 pass, while 0 and 10,000 fail.
        Assert.All(MasterFiles.Shop, s => Assert.InRange(s.Price, 1, 9_999));
        Assert.Contains(MasterFiles.Shop, s => s.Price <= StartingCoins);
    }

    [Fact]
    public void Room_goods_have_a_resource_and_recipe_goods_are_recipes_without_one()
    {
        var recipes = MasterFiles.Recipes.Select(r => r.Id).ToHashSet(StringComparer.Ordinal);
        Assert.All(MasterFiles.Shop, s =>
        {
            Assert.False(string.IsNullOrWhiteSpace(s.Name), s.Id);
            Assert.False(string.IsNullOrWhiteSpace(s.Description), s.Id);
            Assert.False(string.IsNullOrWhiteSpace(s.IconKey), s.Id);
            if (s.ItemType == ItemTypes.Recipe)
            {
                // A bought recipe is released under the shop row's id, which the recipe book compares with recipe ids.
                Assert.Contains(s.Id, recipes);
                Assert.Equal("", s.ResourceKey);
            }
            else
            {
                Assert.False(string.IsNullOrWhiteSpace(s.ResourceKey), s.Id);
                // Keeps the id spaces apart: a background or music row sharing a recipe's id would
                // look like that recipe wherever ids are compared.
                Assert.DoesNotContain(s.Id, recipes);
            }
        });
    }

    [Fact]
    public void The_built_in_rooms_are_not_sold()
    {
        Assert.DoesNotContain(MasterFiles.Shop, s => s.Id is MasterFiles.DefaultBgId or MasterFiles.DefaultBgmId);
    }
}
