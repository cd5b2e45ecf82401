using Engine.Injection;
using Engine.Settings;
using StillRivers.Common;
using Velto.Model;
using Velto.Platform.Ads;
using Velto.SceneData;

namespace Velto.Presenter;

/// <summary>
/// The rewarded video service's one listener for the whole run. The header sets
/// <see cref="OnAdsDidFinishAction"/> before each <see cref="ShowRewardedVideo"/> and grants the stamina
/// only for <see cref="ShowResult.Finished"/>; the other handlers stay empty unless someone sets them.
/// </summary>
public sealed class AdsPresenter : SingletonComponent<AdsPresenter>, IRewardedVideoListener
{
    /// <summary>The setting that takes the video service offline ("true"): every initialisation and showing then reports an error.</summary>
    public const string OfflineSetting = "Ads:Offline";

    [Inject]
    private AdsModel _model = null!;

    private bool _listening;

    /// <summary>Hears the ready placement's id.</summary>
    public Action<string>? OnAdsReadyAction { get; set; }

    /// <summary>Hears the service's error message.</summary>
    public Action<string>? OnAdsDidErrorAction { get; set; }

    /// <summary>Hears the started placement's id.</summary>
    public Action<string>? OnAdsDidStartAction { get; set; }

    /// <summary>Hears the placement's id and how its showing ended.</summary>
    public Action<string, ShowResult>? OnAdsDidFinishAction { get; set; }

    /// <summary>The video service this presenter drives.</summary>
    internal RewardedVideoService Service { get; private set; } = null!;

    /// <summary>
    /// Registers this presenter with the service, once per run however often sign-in repeats, then
    /// initialises the service with the model's game id and test-mode flag.
    /// </summary>
    public void Initialize()
    {
        if (!_listening)
        {
            Service.AddListener(this);
            _listening = true;
        }
        Service.Initialize(_model.GameId, _model.IsTestMode);
    }

    /// <summary>Shows the stamina video and returns true; returns false and shows nothing when it is not ready.</summary>
    public bool ShowRewardedVideo()
    {
        var placement = _model.StaminaRewardedVideoAdsPlacementId;
        if (!Service.IsReady(placement))
        {
            return false;
        }
        Service.Show(placement);
        return true;
    }

    /// <inheritdoc />
    public void OnAdsReady(string placementId) => OnAdsReadyAction?.Invoke(placementId);

    /// <inheritdoc />
    public void OnAdsDidError(string message) => OnAdsDidErrorAction?.Invoke(message);

    /// <inheritdoc />
    public void OnAdsDidStart(string placementId) => OnAdsDidStartAction?.Invoke(placementId);

    /// <inheritdoc />
    public void OnAdsDidFinish(string placementId, ShowResult showResult) => OnAdsDidFinishAction?.Invoke(placementId, showResult);

    protected override void Awake()
    {
        base.Awake();
        var offline = string.Equals(SettingsStore.Current.Get(OfflineSetting), "true", StringComparison.OrdinalIgnoreCase);
        Service = new RewardedVideoService(RewardedVideoOverlayBuilder.Build, offline);
    }
}
