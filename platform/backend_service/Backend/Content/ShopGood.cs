namespace Backend;

/// <summary>A good of the shop showcase: an "Items" dictionary entry sold for coins.</summary>
public sealed record ShopGood(string DisplayItemId, string ItemId, long Price);
