using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Fits a reference area (the portrait canvas) into the screen at one uniform scale, centred, with
/// bars on the sides that are left over. Screen coordinates here are pixels with y up.
/// </summary>
internal readonly record struct Letterbox(Vector2 Origin, float Scale, Vector2 Reference)
{
    /// <summary>The reference canvas size the game is laid out for.</summary>
    public static readonly Vector2 DefaultReference = new(1125, 2436);

    public static Letterbox Fit(Vector2 screen, Vector2 reference)
    {
        if (reference.X <= 0 || reference.Y <= 0 || screen.X <= 0 || screen.Y <= 0)
        {
            return new Letterbox(Vector2.Zero, 1, reference);
        }
        var scale = MathF.Min(screen.X / reference.X, screen.Y / reference.Y);
        var origin = (screen - reference * scale) / 2;
        return new Letterbox(origin, scale, reference);
    }

    /// <summary>The game area on screen (y up).</summary>
    public Rect Area => new(Origin.X, Origin.Y, Reference.X * Scale, Reference.Y * Scale);

    public Vector2 ToScreen(Vector2 canvasPoint) => Origin + canvasPoint * Scale;

    public Vector2 ToCanvas(Vector2 screenPoint) => (screenPoint - Origin) / Scale;
}
