namespace Backend;

/// <summary>One thing a showcase sells under its display item id.</summary>
public sealed record DisplayItem(string DisplayItemId, SalesItem SalesItem);
