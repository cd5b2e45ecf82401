using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.Support;

/// <summary>Counts the dark "ink" pixels of a screenshot's region: the strokes of drawn text.</summary>
internal static class CanvasInk
{
    /// <summary>The pixels from <paramref name="left"/> to <paramref name="right"/> and <paramref name="top"/> to <paramref name="bottom"/> darker than the game's ink colours.</summary>
    public static int Count(Raylib_cs.Image image, int left, int right, int top, int bottom)
    {
        var inked = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                inked += c.R < 130 && c.G < 100 && c.B < 80 ? 1 : 0;
            }
        }
        return inked;
    }
}
