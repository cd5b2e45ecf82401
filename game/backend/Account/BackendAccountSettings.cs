namespace Velto.Model;

/// <summary>
/// The backend credentials of this installation, from the game's settings: the client id and secret the
/// backend accepts, and the owner id of the backend project that names its account-encryption key.
/// None of them is ever written to a log; <see cref="ToString"/> shows none of them.
/// </summary>
public sealed record BackendAccountSettings
{
    private const string KeyIdPrefix = "grn:gs2:ap-northeast-1:";
    private const string KeyIdSuffix = ":key:account-encryption-key-namespace:key:account-encryption-key";

    /// <summary>Refuses an empty value with an argument error that names the setting, never a value.</summary>
    public BackendAccountSettings(string clientId, string clientSecret, string ownerId)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(clientId);
        ArgumentException.ThrowIfNullOrWhiteSpace(clientSecret);
        ArgumentException.ThrowIfNullOrWhiteSpace(ownerId);
        ClientId = clientId;
        ClientSecret = clientSecret;
        OwnerId = ownerId;
    }

    public string ClientId { get; }

    public string ClientSecret { get; }

    public string OwnerId { get; }

    /// <summary>
    /// The resource name of the account-encryption key of the owner's project; logins and stamp-sheet
    /// runs both present it.
    /// </summary>
    public string AccountEncryptionKeyId => KeyIdPrefix + OwnerId + KeyIdSuffix;

    public override string ToString() => nameof(BackendAccountSettings) + " { *** }";
}
