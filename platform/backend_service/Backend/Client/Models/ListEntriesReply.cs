namespace Backend;

/// <summary>A page of dictionary entries; <c>NextPageToken</c> is null on the last page.</summary>
public sealed record ListEntriesReply(IReadOnlyList<DictionaryEntry> Items, string? NextPageToken);
