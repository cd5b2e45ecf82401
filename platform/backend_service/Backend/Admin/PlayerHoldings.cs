namespace Backend;

/// <summary>Everything a player holds on the backend.</summary>
public sealed record PlayerHoldings(
    string UserId,
    long Coins,
    IReadOnlyList<ItemSet> Foods,
    IReadOnlyList<string> Dishes,
    IReadOnlyList<string> Items,
    Stamina Stamina,
    string? QuestInProgress);
