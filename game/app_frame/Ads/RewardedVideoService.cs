namespace Velto.Platform.Ads;

/// <summary>
/// The desktop build's stand-in of the rewarded video service: after initialising, every placement is
/// ready unless the service is offline; a showing is a full-screen overlay that counts down
/// <see cref="VideoSeconds"/> seconds of game frames and ends skipped when closed early, finished when
/// closed after the end. Offline, initialising and showing report errors instead.
/// </summary>
public sealed class RewardedVideoService
{
    /// <summary>How long the stand-in video runs.</summary>
    public const float VideoSeconds = 5f;

    private readonly List<IRewardedVideoListener> _listeners = [];
    private readonly Func<RewardedVideoOverlay> _createOverlay;
    private RewardedVideoOverlay? _showing;

    /// <summary>A service whose showings are made by <paramref name="createOverlay"/>; <paramref name="offline"/> makes every call fail.</summary>
    public RewardedVideoService(Func<RewardedVideoOverlay> createOverlay, bool offline)
    {
        _createOverlay = createOverlay ?? throw new ArgumentNullException(nameof(createOverlay));
        IsOffline = offline;
    }

    /// <summary>True once <see cref="Initialize"/> has run without error.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>True while no connection is to be had.</summary>
    public bool IsOffline { get; set; }

    /// <summary>The game id given at initialisation.</summary>
    public string GameId { get; private set; } = string.Empty;

    /// <summary>The test-mode flag given at initialisation.</summary>
    public bool IsTestMode { get; private set; }

    /// <summary>True while a video is on screen.</summary>
    public bool IsShowing => _showing != null;

    /// <summary>Adds <paramref name="listener"/>; a listener already registered is not added again, so it hears each event once.</summary>
    public void AddListener(IRewardedVideoListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!_listeners.Contains(listener))
        {
            _listeners.Add(listener);
        }
    }

    /// <summary>The number of registered listeners.</summary>
    public int ListenerCount => _listeners.Count;

    /// <summary>Connects as the game <paramref name="gameId"/>; offline it reports an error instead.</summary>
    public void Initialize(string gameId, bool testMode)
    {
        GameId = gameId ?? string.Empty;
        IsTestMode = testMode;
        if (IsOffline)
        {
            IsInitialized = false;
            Notify(l => l.OnAdsDidError("広告サービスに接続できません（オフライン）。"));
            return;
        }
        IsInitialized = true;
        Notify(l => l.OnAdsReady(RewardedVideoPlacements.StaminaExchange));
    }

    /// <summary>True when <paramref name="placementId"/> can be shown now: initialised, online and no video on screen.</summary>
    public bool IsReady(string placementId) =>
        IsInitialized && !IsOffline && !IsShowing && !string.IsNullOrEmpty(placementId);

    /// <summary>Shows the video of <paramref name="placementId"/>; when it is not ready, reports an error and a failed finish.</summary>
    public void Show(string placementId)
    {
        if (!IsReady(placementId))
        {
            var why = IsOffline ? "オフラインのため広告を表示できません。" : "広告の準備ができていません。";
            Notify(l => l.OnAdsDidError(why));
            Notify(l => l.OnAdsDidFinish(placementId, ShowResult.Failed));
            return;
        }
        var overlay = _createOverlay();
        _showing = overlay;
        overlay.Begin(VideoSeconds, result => End(overlay, placementId, result));
        Notify(l => l.OnAdsDidStart(placementId));
    }

    private void End(RewardedVideoOverlay overlay, string placementId, ShowResult result)
    {
        if (_showing == overlay)
        {
            _showing = null;
        }
        Notify(l => l.OnAdsDidFinish(placementId, result));
        if (!IsOffline && IsInitialized)
        {
            Notify(l => l.OnAdsReady(placementId));
        }
    }

    // A copy, so a listener that registers another while hearing an event cannot break the loop.
    private void Notify(Action<IRewardedVideoListener> call)
    {
        foreach (var listener in _listeners.ToArray())
        {
            call(listener);
        }
    }
}
