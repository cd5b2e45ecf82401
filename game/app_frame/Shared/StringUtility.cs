using System.Text;

namespace Common;

/// <summary>Text to bytes and Base64, as the local store names its files.</summary>
public static class StringUtility
{
    /// <summary>The UTF-8 bytes of <paramref name="str"/>, without a byte-order mark.</summary>
    public static byte[] ToBytes(string str) => Encoding.UTF8.GetBytes(str);

    /// <summary>The Base64 text (standard alphabet, "=" padding) of the UTF-8 bytes of <paramref name="plain"/>.</summary>
    public static string EncodeWithBase64(string plain) => Base64Utility.Encode(ToBytes(plain));
}
