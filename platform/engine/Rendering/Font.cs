#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Rendering;

/// <summary>
/// A font by resource path ("Fonts/basic"). It draws from the matching .ttf/.otf in the resource
/// folder when there is one, else from a Japanese font of the machine.
/// </summary>
public sealed class Font
{
    internal Font(string name, string? filePath)
    {
        this.name = name;
        FilePath = filePath;
    }

    /// <summary>The resource path.</summary>
    public string name { get; }

    /// <summary>The font file drawn from; none when the machine has no usable font (text is then measured only).</summary>
    internal string? FilePath { get; }
}
