using System.Numerics;
using Engine.Rendering;

namespace Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Tweens a float from the getter's value (read when it starts) to <paramref name="to"/>.</summary>
    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float to, float duration) =>
        new(getter, setter, to, duration, static (a, b, t) => a + (b - a) * t, static (a, b) => a + b);

    /// <summary>Tweens a 2D vector.</summary>
    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration) =>
        new(getter, setter, to, duration, Vector2.Lerp, static (a, b) => a + b);

    /// <summary>Tweens a 3D vector.</summary>
    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        new(getter, setter, to, duration, Vector3.Lerp, static (a, b) => a + b);

    /// <summary>Tweens a colour, alpha included (ease results past 1 are not clamped away, so back eases overshoot).</summary>
    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color to, float duration) =>
        new(getter, setter, to, duration, LerpColor, null);

    /// <summary>Tweens an integer; each frame writes the nearest whole value, and the last frame writes <paramref name="to"/>.</summary>
    public static ValueTween<int> To(Func<int> getter, Action<int> setter, int to, float duration) =>
        new(getter, setter, to, duration, static (a, b, t) => (int)Math.Round(a + ((double)b - a) * t, MidpointRounding.AwayFromZero), static (a, b) => a + b);

    /// <summary>An empty sequence; fill it in the same frame with Append, Join, Insert and callbacks.</summary>
    public static Sequence Sequence() => new();

    /// <summary>A tween that only waits (useful to await or to chain a callback).</summary>
    public static ValueTween<float> Wait(float seconds)
    {
        var nothing = 0f;
        return To(() => nothing, v => nothing = v, 1f, seconds).SetEase(Ease.Linear);
    }

    private static Color LerpColor(Color a, Color b, float t) =>
        new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
}
