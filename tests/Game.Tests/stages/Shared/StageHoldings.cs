using Backend;

namespace Game.Tests.Stages.Shared;

/// <summary>What the local backend holds of a food, however many item sets carry it.</summary>
internal static class StageHoldings
{
    public static long Count(PlayerHoldings holdings, string foodId) =>
        holdings.Foods.Where(set => set.ItemName.Contains(foodId, StringComparison.Ordinal)).Sum(set => set.Count);
}
