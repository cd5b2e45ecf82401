namespace Velto.Model.Enemy;

/// <summary>
/// What the punches of one play of a sky stage earned: the enemies punched, their bonus coins, and whether
/// a crow was punched (the tutorial stage waits for that). One per stage scene, from its installer, so
/// every play starts at zero and two games never share a count.
/// </summary>
public sealed class SkyStageScore
{
    /// <summary>Enemies punched in this play.</summary>
    public int NumOfAttackedEnemies { get; set; }

    /// <summary>Bonus coins of the enemies punched in this play.</summary>
    public int AdditionalCoin { get; set; }

    /// <summary>Set when a crow is punched.</summary>
    public bool HasPunchedCrowInTutorial { get; set; }

    /// <summary>Counts one punched enemy worth <paramref name="bonusCoins"/>.</summary>
    public void AddPunchedEnemy(int bonusCoins)
    {
        NumOfAttackedEnemies++;
        AdditionalCoin += bonusCoins;
    }

    /// <summary>Starts the counts of a play afresh.</summary>
    public void Reset()
    {
        NumOfAttackedEnemies = 0;
        AdditionalCoin = 0;
    }
}
