namespace Backend;

/// <summary>The display items of a showcase, in showcase order; sales item names are unique.</summary>
public sealed record Showcase(string Name, IReadOnlyList<DisplayItem> DisplayItems);
