using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Model.Master;

/// <summary>A shop good. Its icon, music and background accessors are in ShopInfo.Resources.cs.</summary>
public sealed partial class ShopInfo
{
    public string Id = string.Empty;
    public string Name = string.Empty;
    public string Description = string.Empty;

    /// <summary>The icon's resource name.</summary>
    public string IconKey = string.Empty;

    /// <summary>The background image's or music's resource name.</summary>
    public string ResourceKey = string.Empty;

    /// <summary>The price in coins.</summary>
    public int Price;

    public ItemType ItemType;
}
