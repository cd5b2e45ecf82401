/*
 * Plays the animator's states frame by frame: LateUpdate advances the clock, writes the clip's
 * pose, calls the events passed on the way and then tries transitions. Play, the default state and
 * the transitions go through Enter, which settles the old state, resets the clock and shows the
 * new state's first pose at once. _current and _time hold the playback position, while _controller
 * and _values supply the state machine and its parameter values. An event method may itself call
 * Play, so code that runs after events first checks that _current is still the state it began
 * with.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Engine.Objects;
using Microsoft.Extensions.Logging;

namespace Engine.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// Private methods can receive events; static ones cannot.
    /// </summary>
    private const BindingFlags EventMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// Shared by all animators. A null value records that a type has no such method, so misses skip
    /// the reflection lookup too.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> EventTargets = new();

    /// <summary>
    /// Null means not started: the next LateUpdate with a controller enters the default state.
    /// </summary>
    private AnimatorState? _current;
    /// <summary>
    /// Scaled seconds since the state was entered, not wrapped at the clip's end, so the rounds of
    /// a looping clip can be counted from it.
    /// </summary>
    private double _time;

    /// <summary>The name of the state playing, or empty before the first frame.</summary>
    public string currentStateName => _current?.Name ?? string.Empty;

    /// <summary>Seconds into the current state divided by its clip's length (past 1 once a looping clip has gone round).</summary>
    public float normalizedTime => _current is { Clip.length: > 0 } state ? (float)(_time / state.Clip.length) : 1f;

    /// <summary>True when the state named <paramref name="state"/> plays.</summary>
    public bool IsInState(string state) => _current?.Name == state;

    /// <summary>Jumps to a state at once, whatever the transitions say.</summary>
    public void Play(string state)
    {
        // Having no controller ends in the same exception as an unknown name.
        var target = _controller?.FindState(state)
            ?? throw new InvalidOperationException($"The animator of '{name}' has no state '{state}'.");
        Enter(target);
    }

    /// <summary>A switched-off animator starts over from its default state when it is back on (a state chosen with Play while a scene is built is kept).</summary>
    protected override void OnDisable() => _current = null;

    protected override void LateUpdate()
    {
        if (_controller is null)
        {
            return;
        }
        if (_current is null)
        {
            Enter(_controller.DefaultState);
            return;
        }
        // Held locally because an event method called below may replace _current.
        var state = _current;
        var seconds = (unscaledTime ? Timing.Time.unscaledDeltaTime : Timing.Time.deltaTime) * speed * state.Speed;
        var before = _time;
        _time += seconds;
        // The pose comes before the events; written after them, it would overwrite the pose of a
        // state that an event method entered with Play.
        Sample(state, _time);
        FireEvents(state, before, _time, includeStart: false);
        if (ReferenceEquals(_current, state))
        {
            TryTransition();
        }
    }

    private void Enter(AnimatorState state)
    {
        // Has to run while _current is still the old state, since it settles that state's tracks.
        LeaveCurrent();
        _current = state;
        _time = 0;
        Sample(state, 0);
        // Only this call includes the start: an event at 0 fires here, and the next frame's range
        // begins just after 0, so it does not fire twice.
        FireEvents(state, 0, 0, includeStart: true);
    }

    private void LeaveCurrent()
    {
        if (_current is null || IsDestroyed)
        {
            return;
        }
        var tracks = _current.Clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            if (Resolve(track.Path) is { } target)
            {
                track.Leave(target);
            }
        }
    }

    // Index loops: this runs for every animator every frame and must not allocate.
    private void TryTransition()
    {
        if (TryTransitions(_controller!.FromAnyState))
        {
            return;
        }
        TryTransitions(_current!.Transitions);
    }

    /// <summary>
    /// Takes the first transition in list order that passes and tells whether one was taken, so
    /// list order is priority.
    /// </summary>
    private bool TryTransitions(IReadOnlyList<AnimatorTransition> transitions)
    {
        for (var t = 0; t < transitions.Count; t++)
        {
            var transition = transitions[t];
            // Without this skip, a bool that stays true would restart the state it leads to every
            // frame.
            if (transition.FromAny && ReferenceEquals(transition.To, _current))
            {
                continue;
            }
            // A clip without length counts as normalizedTime 1, so an exit time of 1 passes there
            // at once.
            if (transition.ExitTime is { } exit && normalizedTime < exit)
            {
                continue;
            }
            if (!AllHold(transition.Conditions))
            {
                continue;
            }
            var conditions = transition.Conditions;
            // Triggers are used up only when the whole transition passes, and before Enter, whose
            // start events may set them again for a later transition.
            for (var c = 0; c < conditions.Count; c++)
            {
                var condition = conditions[c];
                if (_controller!.Parameters[condition.Parameter].Type == AnimatorParameterType.Trigger)
                {
                    _values[condition.Parameter] = 0;
                }
            }
            Enter(transition.To);
            return true;
        }
        return false;
    }

    private bool AllHold(IReadOnlyList<AnimatorCondition> conditions)
    {
        for (var c = 0; c < conditions.Count; c++)
        {
            if (!Holds(conditions[c]))
            {
                return false;
            }
        }
        return true;
    }

    private bool Holds(AnimatorCondition condition)
    {
        var value = _values[condition.Parameter];
        // Triggers and bools are stored as 0 or 1, and ints as floats, hence the casts for
        // equality. The last arm serves NotEqualTo.
        return condition.Mode switch
        {
            ConditionMode.IsSet => value != 0,
            ConditionMode.IsNotSet => value == 0,
            ConditionMode.Greater => value > condition.Threshold,
            ConditionMode.Less => value < condition.Threshold,
            ConditionMode.EqualTo => (int)value == (int)condition.Threshold,
            _ => (int)value != (int)condition.Threshold,
        };
    }

    private void Sample(AnimatorState state, double time)
    {
        var clip = state.Clip;
        // At 2.5 s, a looping 1 s clip is sampled at 0.5 and a non-looping one holds at 1. The
        // length test comes first because a remainder by zero would give NaN.
        var local = clip.length <= 0 ? 0 : clip.isLooping ? time % clip.length : Math.Min(time, clip.length);
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            if (Resolve(track.Path) is { } target)
            {
                track.Apply(target, (float)local);
            }
        }
    }

    /// <summary>Events passed between two times; a looping clip fires its events again each round.</summary>
    private void FireEvents(AnimatorState state, double from, double to, bool includeStart)
    {
        var clip = state.Clip;
        if (clip.Events.Count == 0)
        {
            return;
        }
        var length = clip.length;
        // Going from 0.9 to 2.1 in a looping 1 s clip covers rounds 0 to 2, so an event at 0.5 is
        // tried at 0.5, 1.5 and 2.5, and only 1.5 fires. Other clips have the single round 0.
        var rounds = clip.isLooping && length > 0 ? (First: (long)Math.Floor(from / length), Last: (long)Math.Floor(to / length)) : (First: 0L, Last: 0L);
        for (var round = rounds.First; round <= rounds.Last; round++)
        {
            foreach (var e in clip.Events)
            {
                var at = round * (double)length + e.Time;
                // The start is excluded and the end included, so an event exactly on a frame's
                // time fires in that frame and not again in the next.
                if ((at > from || (includeStart && at == from)) && at <= to)
                {
                    Call(e.Method);
                    // The event method switched state, so the rest of the old state's events are
                    // dropped.
                    if (!ReferenceEquals(_current, state))
                    {
                        return;
                    }
                }
            }
        }
    }

    private void Call(string method)
    {
        var called = false;
        foreach (var component in gameObject.GetComponents<Component>())
        {
            // Only a method without parameters matches.
            var target = EventTargets.GetOrAdd((component.GetType(), method), static key =>
                key.Item1.GetMethod(key.Item2, EventMethods, Type.EmptyTypes));
            if (target is null)
            {
                continue;
            }
            called = true;
            try
            {
                target.Invoke(component, null);
            }
            catch (TargetInvocationException error)
            {
                // Invoke wraps what the method threw, so the inner error is reported; the
                // remaining components still get the event.
                Context.ReportUnhandled(error.InnerException ?? error, $"Animation event {method} threw");
            }
        }
        if (!called)
        {
            Context.Log.LogWarning("Animation event '{Method}' on '{Object}' has no receiver.", method, name);
        }
    }

    /// <summary>
    /// A null result, for a path that is not found or an object no longer alive, makes the callers
    /// skip that track.
    /// </summary>
    private GameObject? Resolve(string path) =>
        path.Length == 0 ? gameObject : transform.Find(path) is { } found && found.IsAlive() ? found.gameObject : null;
}
