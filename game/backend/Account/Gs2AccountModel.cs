using Backend;

namespace Velto.Model;

/// <summary>
/// The backend connection of the whole run: the settings it signs in with, and the client, profile and
/// session of the latest login, which every backend operation reads anew.
/// </summary>
public sealed class Gs2AccountModel
{
    public readonly string ClientId;
    public readonly string ClientSecret;
    public readonly string AccountNameSpaceName;
    public readonly string AccountEncryptionKeyId;

    public Gs2AccountModel(string clientId, string clientSecret, string accountNameSpaceName, string accountEncryptionKeyId)
    {
        ClientId = clientId;
        ClientSecret = clientSecret;
        AccountNameSpaceName = accountNameSpaceName;
        AccountEncryptionKeyId = accountEncryptionKeyId;
    }

    /// <summary>The backend client of the latest login attempt that got past the profile; none before.</summary>
    public BackendClient? Gs2 { get; set; }

    /// <summary>The session of the latest successful login; none before the first.</summary>
    public GameSession? GameSession { get; set; }

    /// <summary>The client profile of the latest login attempt.</summary>
    public BackendProfile? Profile { get; set; }

    // The secret is a field of this object: its text must never show it.
    public override string ToString() => nameof(Gs2AccountModel);
}
