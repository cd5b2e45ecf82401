namespace Backend;

/// <summary>What a display item sells: its name is the game's shop good id or dish id.</summary>
public sealed record SalesItem(string Name);
