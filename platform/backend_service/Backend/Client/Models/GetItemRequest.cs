namespace Backend;

/// <summary>The item sets of one item ("Items"/"Coin"/"Coin").</summary>
public sealed record GetItemRequest(string NamespaceName, string InventoryName, string ItemName);
