/*
 * Serializes master rows and compares the exact JSON text, so field order, unset strings and
 * numeric enum values are all held fixed.
 */
using Common;
using Velto.Model.Master;
using static Velto.Presenter.MasterDataPresenter;

namespace Game.Tests.Backend.Model.Master;

public sealed class MasterRowJsonTests
{
    [Fact]
    public void Rows_write_their_fields_only_in_order_with_enums_as_integers()
    {
        var dish = new Dish { Id = "999_", Name = "n", Description = "d", Rarity = Rarity.None, CharaId = "c", ResourceKey = "r" };
        var shop = new ShopInfo { Id = "s", IconKey = "i", Price = 10, ItemType = ItemType.Recipe };

        Assert.Equal("""{"Id":"999_","Name":"n","Description":"d","Rarity":-1,"CharaId":"c","ResourceKey":"r"}""", PlainRecordJson.Serialize(dish));
        Assert.Equal("""{"Id":"s","Name":"","Description":"","IconKey":"i","ResourceKey":"","Price":10,"ItemType":2}""", PlainRecordJson.Serialize(shop));
        // Reading the text back shows that -1 becomes Rarity.None again, so a negative enum value
        // survives the round trip.
        Assert.Equal(Rarity.None, PlainRecordJson.Deserialize<Dish>(PlainRecordJson.Serialize(dish))!.Rarity);
    }
}
