namespace Velto.Model;

/// <summary>
/// What a stage play earned, frozen when the play ends: the coins and a copy of the food counts in the
/// stage's order. The quest end, every retry of it and the result screen get these same values, whatever
/// the stage still counts afterwards.
/// </summary>
public sealed class StageResult
{
    public StageResult(int coin, IEnumerable<KeyValuePair<string, int>> acquiredFoods)
    {
        ArgumentNullException.ThrowIfNull(acquiredFoods);
        Coin = coin;
        AcquiredFoods = new OrderedDictionary<string, int>(acquiredFoods, StringComparer.Ordinal);
    }

    /// <summary>The coins earned.</summary>
    public int Coin { get; }

    /// <summary>Food id to count, every acquirable food of the play in its order.</summary>
    public IReadOnlyDictionary<string, int> AcquiredFoods { get; }
}
