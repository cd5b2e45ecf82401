using Raylib_cs;

namespace Engine.Hosting;

/// <summary>
/// What the window shows instead of a frame whose text has no font to draw it: a plain screen in raylib's
/// built-in Latin font that says why and how to mend it, so that no button or line is silently blank.
/// </summary>
internal sealed class FontFailureScreen
{
    private static readonly string[] Lines =
    [
        "The game's text cannot be drawn.",
        "",
        "No font that covers Japanese was found:",
        "the game's fonts (Resources/Fonts) are missing",
        "and the machine has none either.",
        "",
        "Restore the game's files, or install a",
        "Japanese font and start again:",
        "  apt-get install fonts-ipafont-gothic",
        "",
        "The log names the files that were tried.",
    ];

    private string? _fontName;

    /// <summary>The first font this frame could not draw with, if any.</summary>
    public string? FontName => _fontName;

    public void Note(string fontName) => _fontName ??= fontName;

    /// <summary>Covers the frame when a text of it had no font.</summary>
    public void DrawIfNeeded()
    {
        if (_fontName is null)
        {
            return;
        }
        // The frame's batched quads are flushed first, or they would land on top of the cleared screen.
        Rlgl.DrawRenderBatchActive();
        Raylib.ClearBackground(new Color(40, 30, 30, 255));
        var width = Raylib.GetScreenWidth();
        var size = Math.Max(10, width / 30);
        var y = size * 3;
        foreach (var line in Lines.Append("").Append($"(font: {_fontName})"))
        {
            Raylib.DrawText(line, size, y, size, new Color(250, 235, 215, 255));
            y += size * 3 / 2;
        }
    }
}
