namespace Backend;

/// <summary>Takes a number of an item; not enough is a bad request and takes nothing.</summary>
public sealed record ConsumeItemSetRequest(string NamespaceName, string InventoryName, string ItemName, long ConsumeCount);
