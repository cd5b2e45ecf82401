using Engine.Settings;

namespace Velto.Platform.DebugConsole;

/// <summary>
/// Whether a start has the debug console: always in a development (Debug) build, in a release build only
/// when the setting <see cref="Setting"/> is true. Its options grant stamina and delete the account's
/// local files, so a player's game never has it by accident.
/// </summary>
public static class DebugConsoleGate
{
    /// <summary>The setting that enables the console in a release build (<c>VELTO_Debug__Console=true</c>).</summary>
    public const string Setting = "Debug:Console";

    /// <summary>True in a build made in the Debug configuration.</summary>
    public static bool IsDevelopmentBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>Whether the console is present, for a build that is or is not a development build.</summary>
    public static bool IsEnabled(SettingsStore settings, bool developmentBuild)
    {
        ArgumentNullException.ThrowIfNull(settings);
        return developmentBuild || (bool.TryParse(settings.Get(Setting), out var enabled) && enabled);
    }
}
