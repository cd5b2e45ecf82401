namespace Backend;

/// <summary>A quest reward: the reward item id (containing the food id, or "Coin") and how many.</summary>
public sealed record Reward(string ItemId, int Value);
