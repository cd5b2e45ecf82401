using System.Globalization;
using System.Text.Json;
using Engine.Logging;

namespace Velto.Platform.Analytics;

/// <summary>
/// The desktop build's stand-in of the analytics service: each event is one JSON line appended to
/// "analytics/events.jsonl" in the data folder. Sending never fails the caller; a write error is logged.
/// </summary>
public static class AnalyticsEventSink
{
    /// <summary>The event file, relative to the data folder.</summary>
    public const string RelativePath = "analytics/events.jsonl";

    /// <summary>Sends the standard screen-visit event for <paramref name="screenName"/> with <paramref name="customParams"/>.</summary>
    public static void ScreenVisit(string screenName, IReadOnlyDictionary<string, object?> customParams)
    {
        ArgumentNullException.ThrowIfNull(customParams);
        var line = JsonSerializer.Serialize(new Dictionary<string, object?>
        {
            ["event"] = "screen_visit",
            ["screen_name"] = screenName,
            ["custom_params"] = customParams.ToDictionary(p => p.Key, p => Invariant(p.Value)),
        });
        var file = Path.Combine(Engine.Storage.DataFolder.Path, RelativePath);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.AppendAllText(file, line + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The analytics event could not be written: " + error.Message);
        }
    }

    // Numbers and dates read the same in every locale of the machine.
    private static object? Invariant(object? value) => value switch
    {
        null or string or bool => value,
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString(),
    };
}
