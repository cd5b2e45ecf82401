namespace Backend;

/// <summary>How many of one item the player holds. An item at zero has no set.</summary>
public sealed record ItemSet(string ItemName, long Count);
