/*
 * Pins down the rules of the room's model without starting a game: how characters take and free
 * its three places, when a change is published, how it is written to JSON and read back, and what
 * SetModel shares. The screens and stored rooms rely on the order of CharaIds, so the tests
 * compare whole lists and not just their contents.
 */
using Common;
using R3;
using Velto.Model;
using Velto.Model.Master;

namespace Game.Tests.KitchenHome.Home;

public sealed class HomeAssetsModelTests
{
    [Fact]
    public void At_most_three_characters_are_placed_and_each_change_publishes_except_a_refused_add()
    {
        var model = new HomeAssetsModel();
        var published = 0;
        // The filter drops nulls, so the counter rises only when a model is really published.
        using var subscription = model.BehaviorObservable.Where(m => m is not null).Subscribe(_ => published++);

        Assert.True(model.AddCharaId("a"));
        Assert.True(model.AddCharaId("a")); // already there: stays once, still accepted
        Assert.True(model.AddCharaId("b"));
        Assert.True(model.AddCharaId("c"));
        Assert.False(model.CanAddCharaIds);
        Assert.False(model.AddCharaId("d"));
        Assert.Equal(["a", "b", "c"], model.CharaIds);
        // One each for a, the repeated a, b and c; the refused d adds nothing.
        Assert.Equal(4, published);

        Assert.False(model.RemoveCharaId("x"));
        Assert.Equal(5, published); // a removal publishes even when nothing was there
        Assert.True(model.RemoveCharaId("b"));
        Assert.True(model.AddCharaId("d"));
        Assert.Equal(["a", "d", "c"], model.CharaIds); // the new id takes the freed slot

        model.RemoveCharaId("a");
        model.RemoveCharaId("c");
        model.AddCharaId("e");
        model.AddCharaId("f");
        // From a, d, c, removing a and then c frees the first place and then the third. So e takes
        // the third, f takes the first, and the list reads f, d, e.
        Assert.Equal(["f", "d", "e"], model.CharaIds); // the slot freed last is filled first
    }

    [Fact]
    public void The_stored_form_round_trips_with_never_chosen_rows_as_empty_rows_and_a_repeated_id_once()
    {
        var model = new HomeAssetsModel { BgmInfo = new ShopInfo { Id = "bgm_sea_breeze", ResourceKey = "bgm_sea_breeze", ItemType = Velto.Presenter.MasterDataPresenter.ItemType.Bgm } };
        model.AddCharaId("chara_pururu");
        model.AddCharaId("chara_tomapo");

        var json = PlainRecordJson.Serialize(model);
        Assert.Contains("\"charaIds\":[\"chara_pururu\",\"chara_tomapo\"]", json, StringComparison.Ordinal);
        // BgInfo was never set, yet it is written as a full row of empty values, so after reading
        // it is an object with empty strings and not null.
        Assert.Contains("\"BgInfo\":{\"Id\":\"\",\"Name\":\"\",\"Description\":\"\",\"IconKey\":\"\",\"ResourceKey\":\"\",\"Price\":0,\"ItemType\":0}", json, StringComparison.Ordinal);

        var read = PlainRecordJson.Deserialize<HomeAssetsModel>(json)!;
        Assert.Equal(["chara_pururu", "chara_tomapo"], read.CharaIds);
        // The raw field only carries the ids through the JSON; after reading it is null again and
        // CharaIds is the one to use.
        Assert.Null(read.charaIds);
        Assert.Equal(string.Empty, read.BgInfo!.ResourceKey);
        Assert.Equal("bgm_sea_breeze", read.BgmInfo!.Id);

        var repeated = PlainRecordJson.Deserialize<HomeAssetsModel>("{\"charaIds\":[\"a\",\"a\",\"b\"]}")!;
        Assert.Equal(["a", "b"], repeated.CharaIds);
        var withoutIds = PlainRecordJson.Deserialize<HomeAssetsModel>("{}")!;
        // A record without the field gives an empty room, not a null list.
        Assert.Empty(withoutIds.CharaIds);
    }

    [Fact]
    public void A_model_set_from_another_shares_its_characters()
    {
        var stored = new HomeAssetsModel();
        stored.AddCharaId("a");
        var screen = new HomeAssetsModel();
        screen.SetModel(stored);

        screen.AddCharaId("b");
        // The id was added through screen but shows up in stored, so SetModel hands over the same
        // characters and not a copy: a change to either model changes both.
        Assert.Equal(["a", "b"], stored.CharaIds);
    }
}
