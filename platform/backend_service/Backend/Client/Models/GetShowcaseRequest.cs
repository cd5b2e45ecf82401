namespace Backend;

/// <summary>A showcase: ("Items", "items") for the shop, ("Cook", "Dish") for dishes.</summary>
public sealed record GetShowcaseRequest(string NamespaceName, string ShowcaseName);
