using Common.Scene;
using StillRivers.Common;
using Velto.Platform.Analytics;

namespace Velto.Presenter;

/// <summary>Sends a screen-visit event, with the screen last left, each time a main screen is set up.</summary>
public sealed class AnalyticsPresenter : SingletonComponent<AnalyticsPresenter>
{
    private const string DefaultPlatform = "Android";

    /// <summary>The platform name the events carry.</summary>
    public static string Platform => DefaultPlatform;

    /// <summary>
    /// Adds "lastScene" (the screen scene the last change unloaded; empty before any) to
    /// <paramref name="customParam"/> and sends the visit of <paramref name="sceneName"/>. A failed send is not reported.
    /// </summary>
    public void VisitScene(string sceneName, Dictionary<string, object> customParam)
    {
        ArgumentNullException.ThrowIfNull(customParam);
        var changer = SceneChanger.Instance;
        // Set rather than added: a caller reusing its parameters must not make the visit throw.
        customParam["lastScene"] = (IsAlive(changer) ? changer.LastScene : null) ?? string.Empty;
        AnalyticsEventSink.ScreenVisit(sceneName, customParam.ToDictionary(p => p.Key, p => (object?)p.Value));
    }
}
