using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Model.Api;

/// <summary>A good the player has just bought, with its kind from the shop master.</summary>
public sealed record ShopBuyResponse(string ItemId, ItemType ItemType);
