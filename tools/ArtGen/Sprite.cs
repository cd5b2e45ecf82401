using SkiaSharp;

namespace ArtGen;

/// <summary>
/// One picture the game loads: its resource path (no extension), its pixel size, a one-word
/// note for the contact sheet and the code that draws it.
/// </summary>
internal sealed record Sprite(string Path, int Width, int Height, string Note, Action<SKCanvas> Draw)
{
    /// <summary>A square icon drawn in a 256-unit box, scaled to <paramref name="side"/> pixels.</summary>
    public static Sprite Icon(string path, string note, Action<SKCanvas> draw, int side = 256) =>
        new(path, side, side, note, canvas =>
        {
            canvas.Scale(side / 256f);
            draw(canvas);
        });
}
