using System.Runtime.CompilerServices;
using Engine.Hosting;
using Engine.Objects;
using Engine.Scenes;

namespace Engine.Tweens;

/// <summary>
/// A value changing over time, or a <see cref="Sequence"/> of them. A tween plays from the frame it
/// is made (in the tween step, after task continuations), on the game clock unless set unscaled, and
/// dies with its target: a destroyed object, or the unloaded scene it was made in when it has none.
/// Settings are chained through <see cref="TweenSettings"/> before the first frame plays.
/// </summary>
public abstract partial class Tween
{
    /// <summary>Tolerance for float sums of frame times: sixty steps of 1/60 s finish a one-second tween.</summary>
    private const double EndTolerance = 1e-5;

    private readonly SceneState? _scene;
    private TaskCompletionSource? _completion;
    private double _elapsed;
    private int _cycle = -1;
    private bool _started;
    private bool _endReached;

    private protected Tween(float duration)
    {
        Context = EngineContext.Current;
        Duration = Math.Max(0f, duration);
        _scene = Context.Objects.CurrentScene;
        Context.Tweens.Add(this);
    }

    internal EngineContext Context { get; }

    /// <summary>Seconds of one cycle (one pass from start to end).</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds waited before the first cycle.</summary>
    public float Delay { get; internal set; }

    /// <summary>The ease of each cycle (<see cref="Ease.Default"/> unless set).</summary>
    public Ease Ease { get; internal set; } = Ease.Default;

    /// <summary>Number of cycles; -1 loops for ever.</summary>
    public int Loops { get; internal set; } = 1;

    /// <summary>How the next cycle starts.</summary>
    public LoopType LoopType { get; internal set; }

    /// <summary>True when the tween runs on the real clock and goes on at time scale 0.</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>The object whose destruction kills the tween, if any.</summary>
    public EngineObject? Target { get; internal set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True once the tween reached its end (by playing or by <see cref="Complete"/>).</summary>
    public bool IsComplete { get; private set; }

    /// <summary>True once the delay is over and the first value was written.</summary>
    public bool HasStarted => _started;

    /// <summary>Seconds played so far, the delay included.</summary>
    public float Elapsed => (float)_elapsed;

    /// <summary>The sequence that drives this tween, if it was put into one.</summary>
    public Sequence? Parent { get; internal set; }

    /// <summary>Delay plus every cycle; infinity for endless loops.</summary>
    public float TotalDuration => Delay + (Loops < 0 ? float.PositiveInfinity : Duration * Loops);

    internal Action? StartCallbacks { get; set; }

    internal Action? UpdateCallbacks { get; set; }

    internal Action? CompleteCallbacks { get; set; }

    internal Action? KillCallbacks { get; set; }

    private Tween Root => Parent is null ? this : Parent.Root;

    /// <summary>
    /// Stops the tween where it is; with <paramref name="complete"/> it first jumps to its end and runs
    /// its completion. Harmless on a finished tween. Inside a sequence it stops the whole sequence.
    /// </summary>
    public void Kill(bool complete = false)
    {
        var root = Root;
        if (!root.IsActive)
        {
            return;
        }
        if (complete)
        {
            root.Complete();
            return;
        }
        root.Finish(completed: false);
    }

    /// <summary>
    /// Jumps to the end value at once and runs the completion callbacks (an endless loop ends where a
    /// forward cycle ends). Harmless on a finished tween. Inside a sequence it completes the sequence.
    /// </summary>
    public void Complete()
    {
        var root = Root;
        if (!root.IsActive)
        {
            return;
        }
        if (root.IsTargetGone())
        {
            root.Finish(completed: false);
            return;
        }
        var end = root.Loops < 0 ? root.Delay + root.Duration : root.TotalDuration;
        root.Goto(end, forceEnd: true);
    }

    /// <summary>A task that completes when the tween ends, whether it completed or was killed (so an await never hangs).</summary>
    public Task AsTask()
    {
        if (!IsActive && Parent is null)
        {
            return Task.CompletedTask;
        }
        _completion ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return _completion.Task;
    }

    /// <summary>Lets game code write <c>await tween;</c>; see <see cref="AsTask"/>.</summary>
    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    /// <summary>Advances a free-standing tween by one frame's time.</summary>
    internal void Advance(float scaledSeconds, float unscaledSeconds)
    {
        if (IsTargetGone())
        {
            Finish(completed: false);
            return;
        }
        Goto(_elapsed + (IsUnscaled ? unscaledSeconds : scaledSeconds), forceEnd: false);
    }

    /// <summary>True when the target was destroyed, or the tween's scene unloaded.</summary>
    internal virtual bool IsTargetGone() =>
        (Target is not null && !Target.IsAlive()) || _scene is { IsLoaded: false };

    /// <summary>
    /// Moves the tween to <paramref name="elapsed"/> seconds on its own timeline (delay included) and
    /// writes the value there. A sequence calls this on its members with times that may go backward.
    /// </summary>
    internal void Goto(double elapsed, bool forceEnd)
    {
        if (Parent is null && !IsActive)
        {
            return;
        }
        _elapsed = elapsed;
        var t = elapsed - Delay;
        if (t < 0 && !forceEnd)
        {
            if (_started)
            {
                // A sequence rewinding past this tween's start puts it back at its start value.
                _cycle = 0;
                _endReached = false;
                Render(0f, reversed: false);
            }
            return;
        }
        if (!_started)
        {
            _started = true;
            OnFirstStart();
            StartCallbacks?.Invoke();
        }
        var total = Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;
        var done = forceEnd || t >= total - EndTolerance;
        int cycle;
        float local;
        bool reversed;
        if (done)
        {
            // An endless loop completes where a forward cycle ends.
            cycle = Loops < 0 ? Math.Max(_cycle, 0) : Math.Max(0, Loops - 1);
            local = Duration;
            reversed = Loops >= 0 && IsReversed(cycle);
        }
        else
        {
            cycle = Duration <= 0 ? 0 : (int)Math.Floor(t / Duration);
            local = Duration <= 0 ? 0f : (float)(t - (double)cycle * Duration);
            reversed = IsReversed(cycle);
        }
        if (_cycle >= 0 && cycle > _cycle)
        {
            OnCycleEnd(IsReversed(_cycle), restartFollows: LoopType == LoopType.Restart);
        }
        _cycle = cycle;
        Render(local, reversed);
        UpdateCallbacks?.Invoke();
        if (done && !_endReached)
        {
            _endReached = true;
            if (Parent is null)
            {
                Finish(completed: true);
            }
            else
            {
                CompleteCallbacks?.Invoke();
            }
        }
        else if (!done)
        {
            _endReached = false;
        }
    }

    private bool IsReversed(int cycle) => LoopType == LoopType.Yoyo && cycle % 2 == 1;

    private void Finish(bool completed)
    {
        IsActive = false;
        IsComplete = completed;
        if (completed)
        {
            CompleteCallbacks?.Invoke();
        }
        else
        {
            KillCallbacks?.Invoke();
        }
        _completion?.TrySetResult();
        OnFinished(completed);
    }

    /// <summary>Called once, when the delay is over: value tweens read their start value here.</summary>
    private protected virtual void OnFirstStart()
    {
    }

    /// <summary>Writes the state at <paramref name="local"/> seconds into a cycle.</summary>
    private protected abstract void Render(float local, bool reversed);

    /// <summary>A cycle ended and the next one begins; a sequence lands its members at the cycle's end first.</summary>
    private protected virtual void OnCycleEnd(bool reversed, bool restartFollows)
    {
    }

    private protected virtual void OnFinished(bool completed)
    {
    }
}
