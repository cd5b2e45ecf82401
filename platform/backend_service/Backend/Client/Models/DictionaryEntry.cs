namespace Backend;

/// <summary>An entry the player owns in a dictionary (a dish id, a shop good id).</summary>
public sealed record DictionaryEntry(string Name);
