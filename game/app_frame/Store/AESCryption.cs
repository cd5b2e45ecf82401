using System.Security.Cryptography;
using System.Text;

using Engine.Hosting;

namespace Encrypt;

/// <summary>
/// AES-128-CBC with PKCS#7 padding over UTF-8 text, carried as Base64. One key and one vector serve the
/// whole installation, so files written under one pair read back only under the same pair. The pair is a
/// setting handed over by the start-up (<see cref="Configure"/>); it is never kept in code or written to a log.
/// </summary>
public static class AESCryption
{
    private const int KeyLength = 16;

    // Each engine host holds the pair its start-up read from its settings.
    private static readonly HostLocal<(byte[] Key, byte[] Iv)?> Pair = new();

    private static byte[]? _key => Pair.Value?.Key;

    private static byte[]? _iv => Pair.Value?.Iv;

    /// <summary>True once a key and a vector have been given.</summary>
    public static bool IsConfigured => _key is not null && _iv is not null;

    /// <summary>
    /// Sets the installation's key and vector, each 16 ASCII characters whose bytes are used as they are.
    /// A value of another form is a set-up mistake and is refused with an argument error that names the
    /// parameter, never the value.
    /// </summary>
    public static void Configure(string key, string iv)
    {
        var keyBytes = ToKeyBytes(key, nameof(key));
        var ivBytes = ToKeyBytes(iv, nameof(iv));
        Pair.Value = (keyBytes, ivBytes);
    }

    /// <summary>Forgets the key and vector; the store refuses to work until <see cref="Configure"/> runs again.</summary>
    internal static void Reset()
    {
        Pair.Reset();
    }

    /// <summary>
    /// The Base64 text of the cipher text of <paramref name="plainText"/>; none for an absent or empty text,
    /// and none while no key is set.
    /// </summary>
    public static string? Encrypt(string? plainText)
    {
        if (string.IsNullOrEmpty(plainText) || _key is null || _iv is null)
        {
            return null;
        }

        using var aes = CreateAes(_key);
        var cipher = aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), _iv, PaddingMode.PKCS7);
        return Convert.ToBase64String(cipher);
    }

    /// <summary>
    /// The first line of the text enciphered in <paramref name="cipher"/> (up to the first line break,
    /// without it). None for an absent or empty input, an empty plain text, while no key is set, and for
    /// anything that is not Base64 of a cipher text of this key: a damaged text is a reason to read nothing,
    /// not to fail the caller.
    /// </summary>
    public static string? Decrypt(string? cipher)
    {
        if (string.IsNullOrEmpty(cipher) || _key is null || _iv is null)
        {
            return null;
        }

        try
        {
            using var aes = CreateAes(_key);
            var plain = aes.DecryptCbc(Convert.FromBase64String(cipher), _iv, PaddingMode.PKCS7);
            var text = Encoding.UTF8.GetString(plain);
            var lineBreak = text.AsSpan().IndexOfAny('\r', '\n');
            var firstLine = lineBreak < 0 ? text : text[..lineBreak];
            return text.Length == 0 ? null : firstLine;
        }
        catch (FormatException)
        {
            return null;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private static Aes CreateAes(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    private static byte[] ToKeyBytes(string value, string parameterName)
    {
        if (value is null || value.Length != KeyLength || !Ascii.IsValid(value))
        {
            throw new ArgumentException($"Expected {KeyLength} ASCII characters.", parameterName);
        }

        return Encoding.ASCII.GetBytes(value);
    }
}
