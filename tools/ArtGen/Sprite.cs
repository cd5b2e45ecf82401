using SkiaSharp;

namespace ArtGen;

/// <summary>
/// One picture the game loads: its resource path (no extension), its pixel size, a one-word
/// note for the contact sheet, the code that draws it, and for art that is drawn sliced the edges
/// that keep their size (stored in the PNG).
/// </summary>
internal sealed record Sprite(string Path, int Width, int Height, string Note, Action<SKCanvas> Draw, Slice? Slice = null)
{
    /// <summary>A square icon drawn in a 256-unit box, scaled to <paramref name="side"/> pixels.</summary>
    public static Sprite Icon(string path, string note, Action<SKCanvas> draw, int side = 256) =>
        new(path, side, side, note, canvas =>
        {
            canvas.Scale(side / 256f);
            draw(canvas);
        });
}

/// <summary>The edges, in pixels, that a sliced image keeps unstretched.</summary>
internal sealed record Slice(int Left, int Bottom, int Right, int Top)
{
    public static Slice All(int side) => new(side, side, side, side);

    /// <summary>The text the engine reads from the PNG's "slice" chunk.</summary>
    public string Text => FormattableString.Invariant($"left={Left} bottom={Bottom} right={Right} top={Top}");
}
