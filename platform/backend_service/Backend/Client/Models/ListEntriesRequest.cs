namespace Backend;

/// <summary>One page of the player's entries of a dictionary ("Dishes"); no page token for the first page.</summary>
public sealed record ListEntriesRequest(string NamespaceName, string? PageToken = null);
