using Engine.Injection;
using Engine.Settings;
using Microsoft.Extensions.DependencyInjection;
using Velto.Model;

namespace Common.Scene;

/// <summary>The installer of "Setup": the advertisement settings, read once from the settings store.</summary>
public sealed class SetupInstaller : IInstaller
{
    /// <summary>The game id used when no setting gives one: the desktop stand-in accepts any id.</summary>
    public const string DefaultGameId = "velto-desktop";

    public void Install(IServiceCollection services)
    {
        var settings = SettingsStore.Current;
        var gameId = settings.Get(AdsModel.GameIdSetting);
        services.AddSingleton(new AdsModel
        {
            GameId = string.IsNullOrEmpty(gameId) ? DefaultGameId : gameId,
            IsTestMode = string.Equals(settings.Get(AdsModel.TestModeSetting), "true", StringComparison.OrdinalIgnoreCase),
        });
    }
}
