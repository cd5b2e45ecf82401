namespace Common;

/// <summary>Base64 of raw bytes.</summary>
public static class Base64Utility
{
    /// <summary>The Base64 text of <paramref name="data"/>: standard alphabet, "=" padding, no line breaks.</summary>
    public static string Encode(byte[] data) => Convert.ToBase64String(data);
}
