using System.Globalization;
using Common;

namespace Velto.Presenter;

/// <summary>The custom parameters every screen visit carries: the local time of the visit and the platform.</summary>
public sealed class AnalyticsCustomParam
{
    /// <summary>"date" (local "yyyy/MM/dd HH:mm:ss", invariant culture) then "platform".</summary>
    public AnalyticsCustomParam()
    {
        CustomParams = new Dictionary<string, object>
        {
            ["date"] = TimeUtility.LocalNow.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture),
            ["platform"] = AnalyticsPresenter.Platform,
        };
    }

    /// <summary>The parameters, in the order they were added.</summary>
    public Dictionary<string, object> CustomParams { get; set; }
}
