namespace Velto.Model;

/// <summary>How a stage turns what the play earned into coins.</summary>
public static class StageCoins
{
    /// <summary>
    /// <paramref name="sum"/> divided by <paramref name="balancer"/>, rounded down; a sum below 1 pays nothing.
    /// (3 enemies + 25 bonus + 12 m) / 2 pays 20; a sum of 1 pays 0.
    /// </summary>
    public static int FromSum(int sum, int balancer)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(balancer);
        return sum < 1 ? 0 : sum / balancer;
    }
}
