using Engine.Device;
using Engine.Logging;
using Engine.Settings;

namespace Velto.Presenter.Window;

/// <summary>The game's documents on the web, each address a setting, opened in the system browser.</summary>
public static class DocumentLinks
{
    /// <summary>The setting that holds the contact form's address.</summary>
    public const string ContactSettingKey = "Links:Contact";

    /// <summary>The setting that holds the terms of service's address.</summary>
    public const string TermsOfServiceSettingKey = "Links:TermsOfService";

    /// <summary>The setting that holds the privacy policy's address.</summary>
    public const string PrivacyPolicySettingKey = "Links:PrivacyPolicy";

    /// <summary>Opens the address set under <paramref name="settingKey"/>; with none set, logs it and opens nothing.</summary>
    public static void Open(string settingKey)
    {
        var address = SettingsStore.Current.Get(settingKey);
        if (string.IsNullOrWhiteSpace(address))
        {
            Log.Warning("No address is set for " + settingKey + "; nothing was opened.");
            return;
        }
        Application.OpenURL(address);
    }
}
