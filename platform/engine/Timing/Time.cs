using Engine.Hosting;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Timing;

/// <summary>
/// The frame's clocks, for the host running on the calling thread. Values change once per frame,
/// at its start; within a frame every reader sees the same numbers.
/// </summary>
public static class Time
{
    /// <summary>Speed of the game clock: 0 stops game-clock timers, delays and tweens; per-frame streams go on.</summary>
    public static float timeScale
    {
        get => EngineContext.Current.Time.TimeScale;
        set => EngineContext.Current.Time.TimeScale = value;
    }

    /// <summary>Game-clock seconds since the last frame (0 while the time scale is 0).</summary>
    public static float deltaTime => EngineContext.Current.Time.DeltaTime;

    /// <summary>Real seconds since the last frame.</summary>
    public static float unscaledDeltaTime => EngineContext.Current.Time.UnscaledDeltaTime;

    /// <summary>Game-clock seconds since the host started; stands still at time scale 0.</summary>
    public static float time => (float)EngineContext.Current.Time.Time;

    /// <summary>Real seconds since the host started.</summary>
    public static float unscaledTime => (float)EngineContext.Current.Time.UnscaledTime;

    /// <summary>Frames begun since the host started; the first frame is 1.</summary>
    public static int frameCount => EngineContext.Current.Time.FrameCount;

    /// <summary>The game clock (scaled) as a time provider; also R3's default provider on a host thread.</summary>
    public static TimeProvider gameClock => EngineContext.Current.GameClock;

    /// <summary>The real clock (unscaled), for work that must go on while the game clock stands (typing of lines).</summary>
    public static TimeProvider unscaledClock => EngineContext.Current.RealClock;
}
