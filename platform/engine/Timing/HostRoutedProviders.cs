using Engine.Hosting;
using R3;

namespace Engine.Timing;

/// <summary>
/// R3's defaults are process-wide; these forward to the host that runs on the calling thread, so
/// hosts on parallel test threads keep their own game clock and frame loop.
/// </summary>
internal sealed class HostRoutedTimeProvider : TimeProvider
{
    public static readonly HostRoutedTimeProvider Instance = new();

    private static TimeProvider Target => EngineContext.CurrentOrNull?.GameClock ?? System;

    public override DateTimeOffset GetUtcNow() => Target.GetUtcNow();

    public override long GetTimestamp() => Target.GetTimestamp();

    public override long TimestampFrequency => Target.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => Target.LocalTimeZone;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        Target.CreateTimer(callback, state, dueTime, period);
}

/// <summary>Forwards R3's per-frame registrations to the host on the calling thread.</summary>
internal sealed class HostRoutedFrameProvider : FrameProvider
{
    public static readonly HostRoutedFrameProvider Instance = new();

    public override long GetFrameCount() => Current.GetFrameCount();

    public override void Register(IFrameRunnerWorkItem callback) => Current.Register(callback);

    private static FrameLoopFrameProvider Current => EngineContext.CurrentOrNull?.Frames
        ?? throw new InvalidOperationException("Per-frame streams need an engine host on this thread.");
}
