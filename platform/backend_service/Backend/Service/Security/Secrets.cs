using System.Security.Cryptography;

namespace Backend.Service.Security;

/// <summary>Random ids, passwords and tokens, and the salted password hash.</summary>
internal static class Secrets
{
    // The passwords are 256 random bits made by the backend, not chosen by people, so the hash needs
    // no great work factor to resist guessing; a modest one keeps sign-in fast on small machines.
    public const int HashIterations = 10_000;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    public static string NewUserId() => new Guid(RandomNumberGenerator.GetBytes(16)).ToString("D");

    /// <summary>256 random bits as URL-safe text.</summary>
    public static string NewSecretText() => Base64Url(RandomNumberGenerator.GetBytes(32));

    /// <summary>128 random bits as URL-safe text: transaction ids and stamp-sheet ids.</summary>
    public static string NewId() => Base64Url(RandomNumberGenerator.GetBytes(16));

    public static (byte[] Salt, byte[] Hash) HashPassword(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return (salt, Hash(password, salt, HashIterations));
    }

    public static bool PasswordMatches(string password, byte[] salt, byte[] hash, int iterations) =>
        CryptographicOperations.FixedTimeEquals(Hash(password, salt, iterations), hash);

    /// <summary>Sessions are stored by the hash of their token, so the database never holds a usable token.</summary>
    public static byte[] TokenHash(string token) => SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(token));

    public static string Base64Url(ReadOnlySpan<byte> bytes) =>
        Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    public static byte[]? FromBase64Url(string text)
    {
        var padded = text.Replace('-', '+').Replace('_', '/');
        padded += new string('=', (4 - padded.Length % 4) % 4);
        try
        {
            return Convert.FromBase64String(padded);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static byte[] Hash(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}
