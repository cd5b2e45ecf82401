using Engine.Objects;

namespace Engine.Tweens;

/// <summary>Chained settings of a tween; each returns the tween itself. Set them before the tween first plays.</summary>
public static class TweenSettings
{
    /// <summary>The ease of each cycle.</summary>
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> before the first cycle.</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> cycles (-1: for ever) of the given kind.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart)
        where T : Tween
    {
        if (loops == 0 || loops < -1)
        {
            throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops are -1 (for ever) or at least 1.");
        }
        if (loops < 0 && tween.Parent is not null)
        {
            throw new InvalidOperationException("An endlessly looping tween cannot be a member of a sequence.");
        }
        tween.Loops = loops;
        tween.LoopType = loopType;
        return tween;
    }

    /// <summary>With <paramref name="unscaled"/> the tween runs on the real clock and goes on at time scale 0.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true)
        where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    /// <summary>Kills the tween when <paramref name="target"/> is destroyed (with its object or its scene).</summary>
    public static T SetLink<T>(this T tween, EngineObject target)
        where T : Tween
    {
        tween.Target = target ?? throw new ArgumentNullException(nameof(target));
        return tween;
    }

    /// <summary>Runs once, when the delay is over and the first value is about to be written.</summary>
    public static T OnStart<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.StartCallbacks += callback;
        return tween;
    }

    /// <summary>Runs every frame the tween writes a value.</summary>
    public static T OnUpdate<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.UpdateCallbacks += callback;
        return tween;
    }

    /// <summary>Runs when the tween reaches its end, by playing or through <see cref="Tween.Complete"/>; not when killed.</summary>
    public static T OnComplete<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.CompleteCallbacks += callback;
        return tween;
    }

    /// <summary>Runs when the tween is killed before its end (by code, or because its target died).</summary>
    public static T OnKill<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.KillCallbacks += callback;
        return tween;
    }
}
