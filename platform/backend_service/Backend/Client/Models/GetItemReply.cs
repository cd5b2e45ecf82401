namespace Backend;

/// <summary>The item's sets: empty when the player holds none.</summary>
public sealed record GetItemReply(IReadOnlyList<ItemSet> Items);
