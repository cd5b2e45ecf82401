namespace Velto.Platform.Ads;

/// <summary>What the video service tells its listeners, on the main thread.</summary>
public interface IRewardedVideoListener
{
    /// <summary>The placement <paramref name="placementId"/> can be shown now.</summary>
    void OnAdsReady(string placementId);

    /// <summary>The service failed (offline, say); <paramref name="message"/> says why.</summary>
    void OnAdsDidError(string message);

    /// <summary>The video of <paramref name="placementId"/> is on screen.</summary>
    void OnAdsDidStart(string placementId);

    /// <summary>The video of <paramref name="placementId"/> has gone, ending with <paramref name="showResult"/>.</summary>
    void OnAdsDidFinish(string placementId, ShowResult showResult);
}
