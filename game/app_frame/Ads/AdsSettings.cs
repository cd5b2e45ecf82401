using Engine.Settings;
using Velto.Model;

namespace Common.Scene;

/// <summary>The advertisement settings as "Setup" binds them, read once from the settings store.</summary>
public static class AdsSettings
{
    /// <summary>The game id used when no setting gives one: the desktop stand-in accepts any id.</summary>
    public const string DefaultGameId = "velto-desktop";

    /// <summary>The advertisement settings of <paramref name="settings"/>.</summary>
    public static AdsModel Read(SettingsStore settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var gameId = settings.Get(AdsModel.GameIdSetting);
        return new AdsModel
        {
            GameId = string.IsNullOrEmpty(gameId) ? DefaultGameId : gameId,
            IsTestMode = string.Equals(settings.Get(AdsModel.TestModeSetting), "true", StringComparison.OrdinalIgnoreCase),
        };
    }
}
