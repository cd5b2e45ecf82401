using Engine.Storage;

namespace Velto.Model;

/// <summary>
/// Whether a stage shows its how-to page, by the stage's own preference key: with no stored value or any
/// value but 0 it shows; closing it stores 0 when the do-not-show-again toggle was on, else 1.
/// </summary>
public static class InGameTutorialSlidePreference
{
    /// <summary>True when the stage of <paramref name="key"/> shows its how-to page before play.</summary>
    public static bool ShouldShow(string key) => Preferences.GetInt(key, 1) != 0;

    /// <summary>Remembers a close of the page: shown again at the next visit unless <paramref name="isToggleOn"/>.</summary>
    public static void RememberClose(string key, bool isToggleOn) => Preferences.SetInt(key, isToggleOn ? 0 : 1);
}
