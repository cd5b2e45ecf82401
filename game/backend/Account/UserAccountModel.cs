using Encrypt;
using StillRivers.Model;

namespace Velto.Model;

/// <summary>
/// The device's stored account: its user id and password, each enciphered on its own, so the file that
/// the local store enciphers once more never holds them in the clear. The store names the file by this
/// type's name; only the two fields reach its JSON.
/// </summary>
public sealed partial class UserAccountModel : BaseModel<UserAccountModel>
{
    /// <summary>Characters that an account name may not hold.</summary>
    public static readonly string[] INVALID_CHARS =
    [
        " ", "!", "\"", "#", "$", "%", "&", "'", "(", ")", "-", "=", "^", "~", "\\", "|",
        "[", "{", "@", "`", "]", "}", ":", "*", ";", "+", "/", "?", ".", ">", ",", "<",
    ];

    public string? encryptedUserId;
    public string? encryptedPassword;

    public UserAccountModel()
    {
    }

    /// <summary>Enciphers both values at once; needs the installation's cipher key.</summary>
    public UserAccountModel(string userId, string password)
    {
        encryptedUserId = AESCryption.Encrypt(userId);
        encryptedPassword = AESCryption.Encrypt(password);
    }

    /// <summary>Not used for the file name: the store names the file by the type.</summary>
    public string? FileName { get; set; }

    /// <summary>The deciphered user id; none when the field is missing or cannot be deciphered.</summary>
    public string? UserId => AESCryption.Decrypt(encryptedUserId);

    /// <summary>The deciphered password; none when the field is missing or cannot be deciphered.</summary>
    public string? Password => AESCryption.Decrypt(encryptedPassword);

    /// <summary>True when both values decipher to something a login can use.</summary>
    public bool HasCredentials => !string.IsNullOrEmpty(UserId) && !string.IsNullOrEmpty(Password);

    /// <summary>Takes the enciphered values of <paramref name="model"/>.</summary>
    public override void SetParameters(UserAccountModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        encryptedUserId = model.encryptedUserId;
        encryptedPassword = model.encryptedPassword;
    }

    // Records and default texts must not show the account, not even enciphered.
    public override string ToString() => nameof(UserAccountModel);
}
