#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Resources;

/// <summary>A text or data file loaded by resource path.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    /// <summary>The resource path it was loaded from.</summary>
    public string name { get; } = name;

    /// <summary>The file's bytes.</summary>
    public IReadOnlyList<byte> bytes { get; } = bytes;

    /// <summary>The file as UTF-8 text (a byte-order mark is dropped).</summary>
    public string text { get; } = System.Text.Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
