namespace Backend;

/// <summary>A page of item sets; <c>NextPageToken</c> is null on the last page.</summary>
public sealed record ListItemSetsReply(IReadOnlyList<ItemSet> Items, string? NextPageToken);
