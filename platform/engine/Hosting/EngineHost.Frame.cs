using Engine.Rendering;

namespace Engine.Hosting;

public sealed partial class EngineHost
{
    private WindowHostOptions? _windowOptions;
    private volatile bool _closeRequested;

    /// <summary>
    /// Asks <see cref="Run"/> to return after the frame in progress, as closing the window does. Safe to
    /// call from any thread (a signal handler, say).
    /// </summary>
    public void RequestClose() => _closeRequested = true;

    /// <summary>Runs <paramref name="frames"/> frames with the headless host's fixed frame time.</summary>
    public void Step(int frames = 1)
    {
        Bind();
        _platform.SetPaced(false);
        for (var i = 0; i < frames; i++)
        {
            RunFrame(_platform.NextFrame());
        }
    }

    /// <summary>
    /// Steps until <paramref name="condition"/> holds (checked after each frame); fails with
    /// <see cref="TimeoutException"/> after <paramref name="maxFrames"/> frames, never on wall-clock time.
    /// Returns the number of frames stepped.
    /// </summary>
    public int StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        ArgumentNullException.ThrowIfNull(condition);
        Bind();
        _platform.SetPaced(false);
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return i;
            }
            RunFrame(_platform.NextFrame());
        }
        return condition() ? maxFrames : throw new TimeoutException($"The condition did not hold within {maxFrames} frames.");
    }

    /// <summary>
    /// Runs the frame loop until the window closes, or for the number of frames the options ask
    /// (then saves the screenshot they name). Returns the process exit code.
    /// </summary>
    public int Run()
    {
        Bind();
        var limit = _windowOptions?.ExitAfterFrames;
        var screenshot = _windowOptions?.ScreenshotPath;
        // A player's run keeps 60 frames a second; a run of counted frames is a test, run uncapped.
        _platform.SetPaced(limit is null);
        while (!_platform.ShouldClose && !_closeRequested)
        {
            if (limit is { } last && Context.Time.FrameCount + 1 >= last && screenshot is not null)
            {
                Screenshot.Request(Context, screenshot);
            }
            RunFrame(_platform.NextFrame());
            if (limit is { } end && Context.Time.FrameCount >= end)
            {
                break;
            }
        }
        return 0;
    }

    /// <summary>One frame, in the engine's fixed order; see the numbered steps.</summary>
    private void RunFrame(float realSeconds)
    {
        var context = Context;
        context.Time.BeginFrame(realSeconds);
        // 1. input, then the UI pointer events it causes
        context.Input.BeginKeys();
        _platform.PollInput(context, context.Input);
        context.Input.UpdateTouches();
        context.Ui.ProcessPointers();
        // 2. physics on the scaled clock
        // The step lists only grow (a world or runner adds itself once), so counting suffices.
        var physicsSteps = context.PhysicsSteps;
        for (var i = 0; i < physicsSteps.Count; i++)
        {
            physicsSteps[i](context.Time.DeltaTime);
        }
        // 3. Start of new components
        context.Objects.RunStarts();
        // 4. Update, then the per-frame reactive streams
        context.Objects.RunUpdates();
        context.Frames.Run(context.Time.FrameCount);
        // 5. timers of the game clock, then of the real clock
        context.GameClock.AdvanceTo(context.Time.Time);
        context.RealClock.AdvanceTo(context.Time.UnscaledTime);
        // 6. scene operations and task continuations
        context.Scenes.CompleteOperations(context.Time.FrameCount);
        context.Waiters.Process(context.Time.FrameCount);
        context.Sync.Drain(context.Objects);
        // 7. tweens
        var tweenSteps = context.TweenSteps;
        for (var i = 0; i < tweenSteps.Count; i++)
        {
            tweenSteps[i](context.Time.DeltaTime, context.Time.UnscaledDeltaTime);
        }
        // 8. LateUpdate
        context.Objects.RunLateUpdates();
        // 9. deferred destroys
        context.Objects.RunDeferredDestroys();
        // 10. draw
        FrameRenderer.Render(context, _platform.Renderer);
        Startup.FrameDrawn(context.Scenes.Loaded, context.Resources, _platform.Renderer);
        if (context.Time.FrameCount == StartupTimeline.Frames)
        {
            context.Objects.SlowHookThreshold = 0;
        }
        // the sound of this frame (the recorder moves sounds on by the frame's real time)
        context.Audio.Pump(realSeconds);
    }
}
