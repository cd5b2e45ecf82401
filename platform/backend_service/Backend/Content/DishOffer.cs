namespace Backend;

/// <summary>A dish of the cooking showcase: a "Dishes" dictionary entry paid for with its recipe's foods.</summary>
public sealed record DishOffer(string DisplayItemId, string DishId, IReadOnlyList<ItemCount> Foods);
