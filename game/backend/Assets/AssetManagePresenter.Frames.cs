using System.Text.Json;
using Common;
using Engine.Logging;
using Engine.Rendering;
using Engine.Resources;
using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Presenter;

/// <summary>The rarity frames, the failed dishes' icons and the master texts.</summary>
public sealed partial class AssetManagePresenter
{
    // Only found frames are kept, so a frame that was missing is looked for again next time.
    private readonly Dictionary<string, Sprite> _frameWithRarity = [];

    /// <summary>The icon frame of <paramref name="rarity"/>, loaded once and kept; none (logged each time) when missing.</summary>
    public Sprite? LoadIconFrame(Rarity rarity)
    {
        var name = rarity.ToString();
        if (_frameWithRarity.TryGetValue(name, out var cached))
        {
            return cached;
        }
        var frame = Load<Sprite>(ICON_FRAME_BASE, name, failureMessage: null);
        if (frame is null)
        {
            Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "LoadIconFrame failed rarity: {0}", name));
            return null;
        }
        _frameWithRarity[name] = frame;
        return frame;
    }

    /// <summary>The icon of the failed dish of <paramref name="flavorType"/>, or none (logged).</summary>
    /// <exception cref="ArgumentOutOfRangeException">The flavour is none of the five.</exception>
    public Sprite? LoadFailedDishIcon(FlavorType flavorType)
    {
        var key = flavorType switch
        {
            FlavorType.Sweet => "999_sweet_yaminabe",
            FlavorType.Bitter => "999_bitter_yaminabe",
            FlavorType.Sour => "999_sour_yaminabe",
            FlavorType.Hot => "999_hot_yaminabe",
            FlavorType.Good => "999_good_yaminabe",
            _ => throw new ArgumentOutOfRangeException(nameof(flavorType), flavorType, "No failed dish has this flavour."),
        };
        var icon = LoadDishIcon(key);
        if (icon is null)
        {
            Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Flavor: {0} icon not found.", flavorType));
        }
        return icon;
    }

    /// <summary>Where the master texts come from instead of the built-in resources (a test's own tables); none reads the resources.</summary>
    internal Func<string, Task<string?>>? MasterTexts { get; set; }

    /// <summary>
    /// The master text <paramref name="dataName"/> read as a plain record: none when there is no such text
    /// or it is empty; a malformed text fails the task with its <see cref="JsonException"/>.
    /// </summary>
    public async Task<T?> LoadMasterAsync<T>(string dataName)
        where T : class
    {
        var text = MasterTexts is { } texts
            ? await texts(dataName)
            : Load<TextAsset>(MASTER_DATA_BASE, dataName, failureMessage: null)?.text;
        return string.IsNullOrEmpty(text) ? null : PlainRecordJson.Deserialize<T>(text);
    }
}
