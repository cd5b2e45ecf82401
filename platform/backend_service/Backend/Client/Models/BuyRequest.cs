namespace Backend;

/// <summary>Buys a display item of a showcase.</summary>
public sealed record BuyRequest(string NamespaceName, string ShowcaseName, string DisplayItemId);
