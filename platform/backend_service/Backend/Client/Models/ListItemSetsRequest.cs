namespace Backend;

/// <summary>One page of the item sets of an inventory ("Foods"/"Foods").</summary>
public sealed record ListItemSetsRequest(string NamespaceName, string InventoryName, string? PageToken = null);
