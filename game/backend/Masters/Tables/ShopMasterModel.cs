using System.Text.Json.Serialization;
using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Model.Master;

/// <summary>The shop's goods, in master order, and the two built-in goods every player owns.</summary>
public sealed class ShopMasterModel : IJsonOnDeserialized
{
    /// <summary>The built-in room background; in no list, owned by everyone.</summary>
    public static readonly ShopInfo DefaultBg = new()
    {
        Id = "default_bg",
        Name = "べるとのお部屋",
        Description = "べるとのお部屋",
        IconKey = "present_pink",
        ResourceKey = "default_bg",
        Price = 0,
        ItemType = ItemType.BackgroundImage,
    };

    /// <summary>The built-in music; in no list, owned by everyone.</summary>
    public static readonly ShopInfo DefaultBgm = new()
    {
        Id = "default_bgm",
        Name = "デフォルトBGM",
        Description = "デフォルトのBGM",
        IconKey = "cd_pink",
        ResourceKey = "default_bgm",
        Price = 0,
        ItemType = ItemType.Bgm,
    };

    public List<ShopInfo> ShopInfos = [];

    /// <summary>The first good of the list with this id, or none; the two built-in goods are not searched.</summary>
    public ShopInfo? SearchById(string id) => ShopInfos.Find(s => string.Equals(s.Id, id, StringComparison.Ordinal));

    void IJsonOnDeserialized.OnDeserialized() => ShopInfos ??= [];
}
