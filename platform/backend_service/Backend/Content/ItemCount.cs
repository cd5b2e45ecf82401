namespace Backend;

/// <summary>A number of one item: a price, a recipe's foods, a starter grant.</summary>
public sealed record ItemCount(ItemRef Item, long Count);
