using Engine.Objects;
using R3;
using Velto.Model.Master;
using Velto.View;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the shop cell's template sets them.

namespace Velto.Presenter;

/// <summary>
/// A shop cell: finds the good by its id (the two built-in goods included), has the view draw one of its
/// looks and reports taps on the icon and on the buy button with the good shown (none on an empty place).
/// </summary>
public sealed class IconShopItemPresenter : BasePresenter
{
    /// <summary>The cell's view (scene data).</summary>
    public IconShopItemView? view;

    private ShopInfo? _master;

    /// <summary>Raised with the good shown at each tap of the icon.</summary>
    public event Action<ShopInfo?>? OnClickIcon;

    /// <summary>Raised with the good shown at each tap of the buy button.</summary>
    public event Action<ShopInfo?>? OnClickBuyButton;

    /// <summary>The good shown, or none.</summary>
    public ShopInfo? Master => _master;

    /// <summary>The built-in background or music for their ids, else the shop master's row, or none.</summary>
    public static ShopInfo? GetMaster(string masterId)
    {
        if (string.Equals(masterId, ShopMasterModel.DefaultBg.Id, StringComparison.Ordinal))
        {
            return ShopMasterModel.DefaultBg;
        }
        if (string.Equals(masterId, ShopMasterModel.DefaultBgm.Id, StringComparison.Ordinal))
        {
            return ShopMasterModel.DefaultBgm;
        }
        var masters = MasterDataPresenter.Instance;
        var shop = masters == null ? null : masters.ShopInfos;
        return shop?.SearchById(masterId);
    }

    /// <summary>The good on the showcase, sold out or not; an id no good has shows an empty place.</summary>
    public void SetupShowcase(string masterId, bool isSoldOut)
    {
        _master = GetMaster(masterId);
        if (_master is null)
        {
            View.NoItemShowcase(IconShopItemView.Size.ShopShowcase);
            return;
        }
        View.SetupShowcaseView(_master.IconSprite, _master.Price, isSoldOut, IconShopItemView.Size.ShopShowcase);
    }

    /// <summary>The good large with its name; an id no good has shows an empty place.</summary>
    public void SetupOwnedItem(string masterId)
    {
        _master = GetMaster(masterId);
        if (_master is null)
        {
            View.NoItemShowcase(IconShopItemView.Size.OwnedItem);
            return;
        }
        View.SetupOwnedItemView(_master.IconSprite, _master.Name, IconShopItemView.Size.OwnedItem);
    }

    /// <summary>An empty place on the showcase.</summary>
    public void SetupNoItemShowcase()
    {
        _master = null;
        View.NoItemShowcase(IconShopItemView.Size.ShopShowcase);
    }

    public override void Bind()
    {
        View.IconButtonClickObservable.Subscribe(_ => OnClickIcon?.Invoke(_master)).AddTo(this);
        View.BuyButtonClickObservable.Subscribe(_ => OnClickBuyButton?.Invoke(_master)).AddTo(this);
    }

    private IconShopItemView View => view != null
        ? view
        : throw new InvalidOperationException($"The shop cell '{gameObject.name}' has no view: its template sets {nameof(view)} to the cell's {nameof(IconShopItemView)}.");
}
