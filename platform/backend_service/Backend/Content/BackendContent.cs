namespace Backend;

/// <summary>
/// What the backend rewards and sells, as plain records. <see cref="MasterContentLoader"/> derives it
/// from the game's master tables; tests may build one by hand.
/// </summary>
public sealed record BackendContent(
    StaminaRule Stamina,
    IReadOnlyList<QuestContent> Quests,
    IReadOnlyList<ShopGood> ShopGoods,
    IReadOnlyList<DishOffer> DishOffers,
    IReadOnlyList<ItemCount> StarterGrant)
{
    /// <summary>The food ids of the food master, in master order (the only foods that may be granted).</summary>
    public IReadOnlyList<string> FoodIds { get; init; } = [];

    internal QuestContent? FindQuest(string name) => Quests.FirstOrDefault(q => q.Name == name);
}
