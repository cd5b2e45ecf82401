using System.Buffers.Text;
using System.Security.Cryptography;
using Engine.Settings;
using Velto.Model;

namespace Velto.Setup;

/// <summary>
/// The installation's backend credentials in the game's settings. A value no layer holds is made on the
/// first start with a cryptographic generator and stored (the settings file is owner-only), so the local
/// backend and the game agree on them from then on. The values never reach a log.
/// </summary>
public static class BackendAccountSettingsStore
{
    /// <summary>Setting of the client id: a three-letter prefix and 64 characters of URL-safe Base64.</summary>
    public const string ClientIdSetting = "Backend:ClientId";

    /// <summary>Setting of the client secret: 44 characters of Base64 ending in "=".</summary>
    public const string ClientSecretSetting = "Backend:ClientSecret";

    /// <summary>Setting of the backend project's owner id, which names its account-encryption key.</summary>
    public const string OwnerIdSetting = "Backend:OwnerId";

    private const string ClientIdPrefix = "VLT";
    private const int ClientIdBytes = 48;
    private const int ClientSecretBytes = 32;
    private const int OwnerIdBytes = 16;

    /// <summary>Reads the three settings, making and storing any that is missing.</summary>
    public static BackendAccountSettings Read(SettingsStore settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        return new BackendAccountSettings(
            settings.GetOrCreate(ClientIdSetting, NewClientId),
            settings.GetOrCreate(ClientSecretSetting, NewClientSecret),
            settings.GetOrCreate(OwnerIdSetting, NewOwnerId));
    }

    private static string NewClientId() => ClientIdPrefix + Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(ClientIdBytes));

    private static string NewClientSecret() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(ClientSecretBytes));

    private static string NewOwnerId() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(OwnerIdBytes));
}
