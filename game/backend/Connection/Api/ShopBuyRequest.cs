namespace Velto.Model.Api;

/// <summary>What the shop asks to buy: one good, by its shop id. The shop keeps one and changes its id.</summary>
public sealed class ShopBuyRequest
{
    public ShopBuyRequest(string itemId) => ItemId = itemId;

    public string ItemId { get; set; }
}
