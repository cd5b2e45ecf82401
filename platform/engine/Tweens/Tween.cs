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

    /// <summary>True until the tween is killed, or completes while it kills itself on completion (the default).</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>False keeps the tween after it completes, to be played again by <see cref="Restart"/>.</summary>
    public bool AutoKill { get; internal set; } = true;

    /// <summary>True once the tween reached its end (by playing or by <see cref="Complete"/>).</summary>
    public bool IsComplete { get; private set; }

    /// <summary>True while <see cref="Pause"/> holds the tween where it is.</summary>
    public bool IsPaused { get; private set; }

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

    private protected Tween Root => Parent is null ? this : Parent.Root;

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
        if (!root.IsActive || root.IsComplete)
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

    /// <summary>
    /// Holds the tween where it is (a tween paused when made stays unstarted, to be played later or
    /// put into a sequence). Inside a sequence it pauses the sequence.
    /// </summary>
    public void Pause() => Root.IsPaused = true;

    /// <summary>Lets a paused tween go on from where it stood.</summary>
    public void Play() => Root.IsPaused = false;

    /// <summary>
    /// Plays again from the beginning: the start values are written back at once and every callback
    /// runs again. Works on a playing tween and on a completed one kept by <c>SetAutoKill(false)</c>;
    /// a killed tween stays dead. Inside a sequence it restarts the sequence.
    /// </summary>
    public void Restart()
    {
        var root = Root;
        if (!root.IsActive)
        {
            return;
        }
        if (root._started)
        {
            root.Rewind();
        }
        root._elapsed = 0;
        root._cycle = -1;
        root._endReached = false;
        root.IsComplete = false;
        root.IsPaused = false;
    }

    /// <summary>A task that completes when the tween ends, whether it completed or was killed (so an await never hangs).</summary>
    public Task AsTask()
    {
        if (Parent is null && (!IsActive || IsComplete))
        {
            return Task.CompletedTask;
        }
        _completion ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return _completion.Task;
    }

    /// <summary>Lets game code write <c>await tween;</c>; see <see cref="AsTask"/>.</summary>
    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();
}
