/*
 * Checks how the master tables in a folder become the backend's content: quests with rewards and
 * caps, shop goods, dish offers, the stamina rule and the starter grant. Tests of good data read
 * one shared Fixture loaded from the master folder. Tests of bad data take a private copy from
 * CopyFixture, damage one table, load the copy and delete it in a finally block. A refused table
 * must raise InvalidDataException.
 */
using Backend.Tests.Support;

namespace Backend.Tests.Content;

public sealed class MasterContentLoaderTests
{
    /// <summary>
    /// Loaded once for the class and shared by the tests that only read it. A failing load here
    /// would surface as a type initialization error in those tests, not as the loader's own
    /// exception.
    /// </summary>
    private static readonly BackendContent Fixture = MasterContentLoader.Load(TestBackend.MasterFolder);

    [Fact]
    public void Each_stage_rewards_its_foods_in_master_order_then_coins_within_the_caps()
    {
        Assert.Equal(["Sky", "Sea", "Farm"], Fixture.Quests.Select(q => q.Name));
        var sky = Fixture.Quests[0];
        Assert.Equal(1, sky.StaminaCost);
        // The expected lists are compared in order, so foods must come first and the coin reward
        // last. The caps on the next line match by position: 99 for either food and 9,999 for
        // coins.
        Assert.Equal(["Foods:sky_cloud", "Foods:sky_star", "Coin"], sky.Rewards.Select(r => r.ItemId));
        Assert.Equal([99, 99, 9_999], sky.Rewards.Select(r => r.Cap));
        Assert.Equal(ItemRef.Food("sky_star"), sky.Rewards[1].Target);
        Assert.Equal(ItemRef.Coin, sky.Rewards[2].Target);
        Assert.Equal(new StaminaRule(5, TimeSpan.FromMinutes(5), 1), Fixture.Stamina);
    }

    [Fact]
    public void Showcases_sell_each_good_and_each_dish_once_priced_by_the_first_row()
    {
        // dish_03 is in both lists: a dish can be a shop good with a coin price and also an offer
        // paid for with foods.
        Assert.Equal(["bg_forest", "bgm_waltz", "dish_03"], Fixture.ShopGoods.Select(g => g.ItemId));
        Assert.Equal(100, Fixture.ShopGoods[0].Price);
        Assert.Equal(["dish_01", "dish_02", "dish_03"], Fixture.DishOffers.Select(d => d.DishId));
        // dish_01's second recipe is another way to find it, not another price.
        Assert.Equal([ItemRef.Food("sky_cloud"), ItemRef.Food("sea_shell")], Fixture.DishOffers[0].Foods.Select(f => f.Item));
        // A recipe naming one food twice costs two of it.
        Assert.Contains(new ItemCount(ItemRef.Food("sea_shell"), 2), Fixture.DishOffers[2].Foods);
    }

    [Fact]
    public void A_new_player_gets_300_coins_and_the_foods_of_two_recipes()
    {
        // Order counts in this comparison as well as content, so reordering the grant fails the
        // test even when the amounts are the same.
        Assert.Equal(
            [
                new ItemCount(ItemRef.Coin, 300),
                new ItemCount(ItemRef.Food("sky_cloud"), 1),
                new ItemCount(ItemRef.Food("sea_shell"), 1),
                new ItemCount(ItemRef.Food("farm_carrot"), 1),
                new ItemCount(ItemRef.Food("farm_egg"), 1),
                new ItemCount(ItemRef.Food("sky_star"), 1),
            ],
            Fixture.StarterGrant);
    }

    /// <summary>
    /// Each row holds the file to overwrite, its new content and a fragment the error must contain.
    /// The first two rows concern ids found inside other ids: egg lies within egg_big, and oi
    /// within Coin. A client that matches reward ids by substring, as the first-play test does,
    /// could credit the wrong item. The last row shows that an empty file is refused, unlike an
    /// empty JSON object.
    /// </summary>
    public static TheoryData<string, string, string> BrokenTables => new()
    {
        { "foods_master.json", """{"Foods":[{"Id":"egg","StageId":"Farm"},{"Id":"egg_big","StageId":"Farm"}]}""", "part of the food id egg_big" },
        { "foods_master.json", """{"Foods":[{"Id":"oi","StageId":"Farm"}]}""", "coin reward" },
        { "foods_master.json", """{"Foods":[{"Id":"egg","StageId":"Farm"},{"Id":"egg","StageId":"Sky"}]}""", "used twice" },
        { "foods_master.json", """{"Foods":[{"StageId":"Farm"}]}""", "has no Id" },
        { "foods_master.json", """{"Foods":[{"Id":""", "not valid" },
        { "recipe_master.json", """{"Recipes":[{"Id":"r","Food1Id":"ghost","DishId":"d"}]}""", "unknown food ghost" },
        { "shop_master.json", """{"ShopInfos":[{"Id":"bg","Price":-5}]}""", "negative price" },
        { "shop_master.json", "", "not valid" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_table_the_game_would_mis_map_is_refused_with_its_file_named(string file, string json, string reason)
    {
        var folder = CopyFixture();
        try
        {
            // Overwrites one table while the others stay as copied, so the refusal can be put down
            // to this file.
            File.WriteAllText(Path.Combine(folder, file), json);
            var error = Assert.Throws<InvalidDataException>(() => MasterContentLoader.Load(folder));
            Assert.Contains(file, error.Message, StringComparison.Ordinal);
            Assert.Contains(reason, error.Message, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_missing_table_is_refused_and_an_empty_list_is_not()
    {
        var folder = CopyFixture();
        try
        {
            // A valid object without the shop list loads as no goods. The same file is then
            // deleted, which must be refused, so the order of the two halves matters.
            File.WriteAllText(Path.Combine(folder, "shop_master.json"), "{}");
            Assert.Empty(MasterContentLoader.Load(folder).ShopGoods);
            File.Delete(Path.Combine(folder, "shop_master.json"));
            Assert.Contains("missing", Assert.Throws<InvalidDataException>(() => MasterContentLoader.Load(folder)).Message, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string CopyFixture()
    {
        // The random last part gives each call its own folder, so tests running side by side do
        // not damage each other's tables. The caller owns the folder and must delete it.
        var folder = Path.Combine(Path.GetTempPath(), "velto-master-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(TestBackend.MasterFolder))
        {
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }
        return folder;
    }
}
