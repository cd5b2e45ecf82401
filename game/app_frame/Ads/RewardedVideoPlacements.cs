namespace Velto.Platform.Ads;

/// <summary>The video placements the game shows.</summary>
public static class RewardedVideoPlacements
{
    /// <summary>The video that recovers stamina.</summary>
    public const string StaminaExchange = "stamina_exchange";
}
