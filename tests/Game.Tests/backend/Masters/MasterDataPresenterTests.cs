/*
 * Feeds the master data presenter JSON texts from memory and checks which of its eight tables
 * load. A text passes from a dictionary through the asset loader's MasterTexts delegate into
 * Setup, which fills one nullable property per table. A table that cannot be read stays null and
 * turns the overall success flag off, while the others still load.
 */
using Velto.Presenter;

namespace Game.Tests.Backend.Presenter;

[Collection(ProcessWideCollection.Name)]
public sealed class MasterDataPresenterTests
{
    /// <summary>
    /// The smallest valid text for each table, shared by the tests and copied before a change.
    /// Foods are listed as b then a, so a loader that sorted them would be noticed. Enums are
    /// written as numbers (flavor 3 is Hot, rarity 2 is SuperRare, rarity -1 is None), and the dish
    /// carries an extra field that must be ignored.
    /// </summary>
    private static readonly Dictionary<string, string?> ValidTexts = new()
    {
        ["recipe_master"] = """{"Recipes":[{"Id":"r1","Food1Id":"a","Food2Id":"b","Food3Id":"","DishId":"d1"}]}""",
        ["foods_master"] = """{"Foods":[{"Id":"b","StageId":"Sea","Name":"び","ResourceKey":"b","FlavorType":3,"Rarity":2},{"Id":"a","StageId":"Sky","Name":"え","ResourceKey":"a","FlavorType":0,"Rarity":0}]}""",
        ["dishes_master"] = """{"Dishes":[{"Id":"d1","Name":"皿","Description":"","Rarity":-1,"CharaId":"c1","ResourceKey":"d1","Unknown":true}]}""",
        ["shop_master"] = """{"ShopInfos":[{"Id":"bg1","Name":"","Description":"","IconKey":"i","ResourceKey":"","Price":300,"ItemType":0}]}""",
        ["chara_master"] = """{"Charas":[{"Id":"c1","Name":"","Description":"","Rarity":3,"ResourceKey":"c1"}]}""",
        ["home_chat_master"] = """{"HomeChat":[{"CharaId":"c1","Talk":"やあ","WithChara":"","WithBg":"","WithBgm":""}]}""",
        ["item_master"] = """{"Items":[{"Id":"bg1","Name":"","ItemType":0}]}""",
        ["special_chat_master"] = """{"SpecialChatTemp":[{"ChatId":"s1","CharaId":"c1","PairId":"c2","WithBg":"","WithBgm":"","TalkCharaId":"c1","Serif":"!","Sequence":1}]}""",
    };

    [Fact]
    public async Task Eight_valid_texts_load_in_master_order()
    {
        var master = await LoadWith(ValidTexts);

        Assert.True(master.IsSuccessLoadMaster);
        Assert.Equal(["b", "a"], master.Foods!.Foods.Select(f => f.Id));
        Assert.Equal((MasterDataPresenter.FlavorType.Hot, MasterDataPresenter.Rarity.SuperRare), (master.Foods.Foods[0].FlavorType, master.Foods.Foods[0].Rarity));
        Assert.Equal(MasterDataPresenter.Rarity.None, master.Dishes!.Dishes[0].Rarity);
        Assert.Equal(300, master.ShopInfos!.ShopInfos[0].Price);
        // Chat rows are grouped by character id, so the first line of c1 is reached by key and
        // then by index.
        Assert.Equal("やあ", master.HomeChat!.HomeChat["c1"][0].Talk);
        Assert.Equal("!", master.SpecialChat!.SpecialChats[0].CharaWithSerif[0].Serif);
        // The recipe row lists a, b and a blank third food. Searching for b, a still finds d1, so
        // neither the order nor the unused slot may matter.
        Assert.Equal("d1", master.Recipe!.SearchRecipe(["b", "a"]));
    }

    /// <summary>
    /// One row for each way to fail: no text, an empty text, JSON cut off midway, a word where a
    /// number belongs, and an array where an object is expected.
    /// </summary>
    public static TheoryData<string, string?> BrokenTexts => new()
    {
        { "item_master", null },
        { "home_chat_master", "" },
        { "special_chat_master", null },
        { "foods_master", "{\"Foods\":[{\"Id\":" },
        { "shop_master", "{\"ShopInfos\":[{\"Price\":\"free\"}]}" },
        { "recipe_master", "[]" },
    };

    [Theory]
    [MemberData(nameof(BrokenTexts))]
    public async Task A_missing_empty_or_malformed_table_stays_none_and_the_others_load(string name, string? text)
    {
        var texts = new Dictionary<string, string?>(ValidTexts) { [name] = text };

        var master = await LoadWith(texts);

        Assert.False(master.IsSuccessLoadMaster);
        // Seven of eight: only the table under test may be missing.
        Assert.Equal(7, Tables(master).Count(t => t is not null));
    }

    [Fact]
    public async Task A_failing_text_source_fails_only_its_table()
    {
        // The source fails through a faulted task for one name. Setup must absorb it, as the await
        // below has no handler.
        var master = Reading(name => name == "chara_master"
            ? Task.FromException<string?>(new IOException("disk"))
            : Task.FromResult<string?>(ValidTexts[name]));

        await master.Setup();

        Assert.Null(master.Charas);
        Assert.Equal(7, Tables(master).Count(t => t is not null));
    }

    [Fact]
    public async Task A_table_without_its_list_reads_as_empty()
    {
        // An object without its list and a list set to null both count as loaded but empty, unlike
        // a missing text, which fails the table.
        var texts = new Dictionary<string, string?>(ValidTexts) { ["item_master"] = "{}", ["home_chat_master"] = "{\"HomeChat\":null}" };

        var master = await LoadWith(texts);

        Assert.True(master.IsSuccessLoadMaster);
        Assert.Empty(master.ItemMaster!.Items);
        Assert.Empty(master.HomeChat!.HomeChat);
    }

    [Fact]
    public async Task A_second_setup_replaces_every_table()
    {
        var master = await LoadWith(ValidTexts);
        var firstFoods = master.Foods;

        // The source is swapped on the same presenter, with the dishes now missing. The old dishes
        // must give way to null and not survive from the first load.
        master.Assets!.MasterTexts = name => Task.FromResult<string?>(name == "dishes_master" ? null : ValidTexts[name]);
        await master.Setup();

        Assert.NotSame(firstFoods, master.Foods);
        Assert.Null(master.Dishes);
    }

    private static async Task<MasterDataPresenter> LoadWith(IReadOnlyDictionary<string, string?> texts)
    {
        // A name absent from the dictionary gives null, which the loader treats like a missing
        // file.
        var master = Reading(name => Task.FromResult(texts.GetValueOrDefault(name)));
        await master.Setup();
        return master;
    }

    /// <summary>A master data presenter whose asset loader reads <paramref name="texts"/> in place of the resources.</summary>
    private static MasterDataPresenter Reading(Func<string, Task<string?>> texts) =>
        new() { Assets = new AssetManagePresenter { MasterTexts = texts } };


    /// <summary>
    /// Gathers the tables so that tests can count the loaded ones. A new table has to be added
    /// here, and the expected counts of 7 raised with it.
    /// </summary>
    private static object?[] Tables(MasterDataPresenter m) =>
        [m.Recipe, m.Foods, m.Dishes, m.ShopInfos, m.Charas, m.HomeChat, m.ItemMaster, m.SpecialChat];
}
