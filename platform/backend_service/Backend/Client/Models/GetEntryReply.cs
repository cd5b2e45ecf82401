namespace Backend;

/// <summary>The owned entry.</summary>
public sealed record GetEntryReply(DictionaryEntry Item);
