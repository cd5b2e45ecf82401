/*
 * Converts the engine's float colour channels to raylib's bytes: scaled by 255, rounded, then
 * clamped, so 0.5 gives 128 and 1.2 gives 255.
 */
namespace Engine.Hosting;

internal static class RaylibConvert
{
    public static Raylib_cs.Color ToNative(this Engine.Rendering.Color c) => new(
        (byte)Math.Clamp((int)MathF.Round(c.r * 255), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.g * 255), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.b * 255), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.a * 255), 0, 255));
}
