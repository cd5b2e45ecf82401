namespace Backend;

/// <summary>The numbers the master tables do not hold: stamina, stage costs, reward caps, a new player's start.</summary>
public static class ContentNumbers
{
    public const int StaminaMax = 5;
    public static readonly TimeSpan StaminaRecoverInterval = TimeSpan.FromMinutes(5);
    public const int StaminaRecoverValue = 1;
    public const int StageStaminaCost = 1;
    public const int FoodRewardCap = 99;
    public const int CoinRewardCap = 9_999;
    public const long StarterCoins = 300;
    /// <summary>A new player can cook this many different recipes with the starter foods.</summary>
    public const int StarterRecipes = 2;

    /// <summary>Stamina maximum and recovery.</summary>
    public static StaminaRule DefaultStamina => new(StaminaMax, StaminaRecoverInterval, StaminaRecoverValue);

    /// <summary>The stages, each one quest of the "InGame" namespace.</summary>
    public static readonly IReadOnlyList<string> Stages = ["Sky", "Sea", "Farm"];
}
