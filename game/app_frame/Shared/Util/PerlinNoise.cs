namespace Common.Util;

/// <summary>Two-dimensional gradient noise in [0, 1]: smooth in both coordinates, the same for the same input.</summary>
internal static class PerlinNoise
{
    public static float Sample(float x, float y)
    {
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        var u = Fade(fx);
        var v = Fade(fy);

        var bottom = float.Lerp(Gradient(x0, y0, fx, fy), Gradient(x0 + 1, y0, fx - 1, fy), u);
        var top = float.Lerp(Gradient(x0, y0 + 1, fx, fy - 1), Gradient(x0 + 1, y0 + 1, fx - 1, fy - 1), u);
        return Math.Clamp((float.Lerp(bottom, top, v) + 1) / 2, 0, 1);
    }

    private static float Fade(float t) => t * t * t * ((t * ((t * 6) - 15)) + 10);

    // One of four diagonal gradients per lattice point, chosen by a hash of the point.
    private static float Gradient(int ix, int iy, float dx, float dy) => (Hash(ix, iy) & 3) switch
    {
        0 => dx + dy,
        1 => -dx + dy,
        2 => dx - dy,
        _ => -dx - dy,
    };

    private static uint Hash(int ix, int iy)
    {
        var h = unchecked(((uint)ix * 0x8DA6B343u) ^ ((uint)iy * 0xD8163841u));
        h ^= h >> 15;
        h = unchecked(h * 0x2C1B3C6Du);
        h ^= h >> 12;
        return h;
    }
}
