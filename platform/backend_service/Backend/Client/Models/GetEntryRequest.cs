namespace Backend;

/// <summary>One entry of a dictionary ("Items"); not owned is a not-found error.</summary>
public sealed record GetEntryRequest(string NamespaceName, string EntryName);
