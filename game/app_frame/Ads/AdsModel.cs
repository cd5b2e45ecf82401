using Velto.Platform.Ads;

namespace Velto.Model;

/// <summary>The advertisement service's settings: the game's id there and whether it runs in test mode.</summary>
public sealed record AdsModel
{
    /// <summary>The setting that holds <see cref="GameId"/>.</summary>
    public const string GameIdSetting = "Ads:GameId";

    /// <summary>The setting that holds <see cref="IsTestMode"/> ("true" or "false").</summary>
    public const string TestModeSetting = "Ads:TestMode";

    /// <summary>The placement of the rewarded video that recovers stamina.</summary>
#pragma warning disable CA1051 // A field, as the header and the settings read it.
    public string StaminaRewardedVideoAdsPlacementId = RewardedVideoPlacements.StaminaExchange;
#pragma warning restore CA1051

    /// <summary>The advertisement service's identifier of the game.</summary>
    public string GameId { get; set; } = string.Empty;

    /// <summary>Passed to the service at initialisation; false unless set.</summary>
    public bool IsTestMode { get; set; }
}
