using System.Security.Cryptography;
using System.Text.Json;
using Backend.Service.Security;

namespace Backend.Service.Sheets;

/// <summary>
/// Writes and checks the text form of a stamp sheet: URL-safe Base64 of its JSON, a dot, and the
/// HMAC-SHA256 of that JSON under the backend's own key.
/// </summary>
internal sealed class StampSheetSigner
{
    private readonly byte[] _key;

    public StampSheetSigner(byte[] key)
    {
        _key = key;
    }

    public string Sign(StampSheet sheet)
    {
        var payload = JsonSerializer.SerializeToUtf8Bytes(sheet);
        return Secrets.Base64Url(payload) + "." + Secrets.Base64Url(HMACSHA256.HashData(_key, payload));
    }

    /// <summary>The sheet when the text is well formed and its signature is ours; otherwise a bad request.</summary>
    public StampSheet Verify(string text)
    {
        var dot = text.IndexOf('.', StringComparison.Ordinal);
        var payload = dot > 0 ? Secrets.FromBase64Url(text[..dot]) : null;
        var signature = dot > 0 ? Secrets.FromBase64Url(text[(dot + 1)..]) : null;
        if (payload is null || signature is null)
        {
            throw new BadRequestException("the stamp sheet is malformed");
        }
        if (!CryptographicOperations.FixedTimeEquals(HMACSHA256.HashData(_key, payload), signature))
        {
            throw new BadRequestException("the stamp sheet's signature does not match: it was changed or made elsewhere");
        }
        try
        {
            return JsonSerializer.Deserialize<StampSheet>(payload)
                ?? throw new BadRequestException("the stamp sheet is empty");
        }
        catch (JsonException)
        {
            throw new BadRequestException("the stamp sheet is malformed");
        }
    }
}
