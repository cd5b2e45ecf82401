namespace Engine.Animation;

/// <summary>
/// Builds an <see cref="AnimatorController"/>: declare parameters, add states (the first is the
/// default unless <see cref="Default"/> names another), then transitions by state name.
/// Mistakes (an unknown state or parameter, a condition of the wrong kind) fail at <see cref="Build"/>.
/// </summary>
public sealed class AnimatorControllerBuilder
{
    private readonly Dictionary<int, AnimatorParameter> _parameters = [];
    private readonly List<AnimatorState> _states = [];
    private readonly List<(string? From, string To, TransitionConditions When, float? ExitTime)> _transitions = [];
    private string? _default;

    /// <summary>Declares a trigger parameter.</summary>
    public AnimatorControllerBuilder Trigger(string name) => Parameter(name, AnimatorParameterType.Trigger, 0);

    /// <summary>Declares a bool parameter with its starting value.</summary>
    public AnimatorControllerBuilder Bool(string name, bool value = false) => Parameter(name, AnimatorParameterType.Bool, value ? 1 : 0);

    /// <summary>Declares an int parameter with its starting value.</summary>
    public AnimatorControllerBuilder Int(string name, int value = 0) => Parameter(name, AnimatorParameterType.Int, value);

    /// <summary>Declares a float parameter with its starting value.</summary>
    public AnimatorControllerBuilder Float(string name, float value = 0) => Parameter(name, AnimatorParameterType.Float, value);

    /// <summary>A state that plays <paramref name="clip"/> at <paramref name="speed"/> times its pace.</summary>
    public AnimatorControllerBuilder State(string name, AnimationClip clip, float speed = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(clip);
        if (_states.Exists(s => s.Name == name))
        {
            throw new ArgumentException($"The state '{name}' is declared twice.", nameof(name));
        }
        _states.Add(new AnimatorState(name, clip, speed));
        return this;
    }

    /// <summary>The state entered first.</summary>
    public AnimatorControllerBuilder Default(string state)
    {
        _default = state;
        return this;
    }

    /// <summary>
    /// From <paramref name="from"/> to <paramref name="to"/> when <paramref name="when"/>'s conditions hold;
    /// with <paramref name="atEnd"/> only once the clip has played to its end (no conditions: just at the end).
    /// </summary>
    public AnimatorControllerBuilder Transition(string from, string to, Action<TransitionConditions>? when = null, bool atEnd = false) =>
        AddTransition(from, to, when, atEnd ? 1f : null);

    /// <summary>From whatever state plays (except <paramref name="to"/> itself) when the conditions hold.</summary>
    public AnimatorControllerBuilder TransitionFromAny(string to, Action<TransitionConditions> when) =>
        AddTransition(null, to, when ?? throw new ArgumentNullException(nameof(when)), null);

    /// <summary>The finished controller; fails on any unknown state or parameter, or a condition of the wrong kind.</summary>
    public AnimatorController Build()
    {
        if (_states.Count == 0)
        {
            throw new InvalidOperationException("An animator controller needs at least one state.");
        }
        var byName = _states.ToDictionary(s => s.Name);
        var fromAny = new List<AnimatorTransition>();
        foreach (var (from, to, when, exitTime) in _transitions)
        {
            var target = Lookup(byName, to);
            var transition = new AnimatorTransition(target, when.Resolve(_parameters), exitTime, from is null);
            if (from is null)
            {
                fromAny.Add(transition);
            }
            else
            {
                Lookup(byName, from).Transitions.Add(transition);
            }
        }
        var start = _default is null ? _states[0] : Lookup(byName, _default);
        return new AnimatorController(new Dictionary<int, AnimatorParameter>(_parameters), [.. _states], start, fromAny);
    }

    private AnimatorControllerBuilder Parameter(string name, AnimatorParameterType type, float value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!_parameters.TryAdd(Animator.StringToHash(name), new AnimatorParameter(name, type, value)))
        {
            throw new ArgumentException($"The parameter '{name}' is declared twice.", nameof(name));
        }
        return this;
    }

    private AnimatorControllerBuilder AddTransition(string? from, string to, Action<TransitionConditions>? when, float? exitTime)
    {
        var conditions = new TransitionConditions();
        when?.Invoke(conditions);
        if (conditions.IsEmpty && exitTime is null)
        {
            throw new ArgumentException($"The transition to '{to}' needs a condition or atEnd.", nameof(when));
        }
        _transitions.Add((from, to, conditions, exitTime));
        return this;
    }

    private static AnimatorState Lookup(Dictionary<string, AnimatorState> states, string name) =>
        states.TryGetValue(name, out var state) ? state : throw new InvalidOperationException($"The animator has no state '{name}'.");
}

/// <summary>The conditions of one transition; all must hold.</summary>
public sealed class TransitionConditions
{
    private readonly List<(string Name, ConditionMode Mode, float Threshold, AnimatorParameterType[] Kinds)> _conditions = [];

    internal bool IsEmpty => _conditions.Count == 0;

    /// <summary>The trigger is set (and is used up by the transition).</summary>
    public TransitionConditions Trigger(string name) => Add(name, ConditionMode.IsSet, 0, AnimatorParameterType.Trigger);

    /// <summary>The bool is true.</summary>
    public TransitionConditions IsTrue(string name) => Add(name, ConditionMode.IsSet, 0, AnimatorParameterType.Bool);

    /// <summary>The bool is false.</summary>
    public TransitionConditions IsFalse(string name) => Add(name, ConditionMode.IsNotSet, 0, AnimatorParameterType.Bool);

    /// <summary>The int or float is above <paramref name="value"/>.</summary>
    public TransitionConditions Greater(string name, float value) => Add(name, ConditionMode.Greater, value, AnimatorParameterType.Int, AnimatorParameterType.Float);

    /// <summary>The int or float is below <paramref name="value"/>.</summary>
    public TransitionConditions Less(string name, float value) => Add(name, ConditionMode.Less, value, AnimatorParameterType.Int, AnimatorParameterType.Float);

    /// <summary>The int equals <paramref name="value"/>.</summary>
    public TransitionConditions EqualTo(string name, int value) => Add(name, ConditionMode.EqualTo, value, AnimatorParameterType.Int);

    /// <summary>The int differs from <paramref name="value"/>.</summary>
    public TransitionConditions NotEqualTo(string name, int value) => Add(name, ConditionMode.NotEqualTo, value, AnimatorParameterType.Int);

    internal List<AnimatorCondition> Resolve(IReadOnlyDictionary<int, AnimatorParameter> parameters) =>
        _conditions.ConvertAll(c =>
        {
            var hash = Animator.StringToHash(c.Name);
            if (!parameters.TryGetValue(hash, out var parameter))
            {
                throw new InvalidOperationException($"A transition uses the undeclared parameter '{c.Name}'.");
            }
            if (!c.Kinds.Contains(parameter.Type))
            {
                throw new InvalidOperationException($"The parameter '{c.Name}' is a {parameter.Type}; this condition needs a {string.Join(" or ", c.Kinds)}.");
            }
            return new AnimatorCondition(hash, c.Mode, c.Threshold);
        });

    private TransitionConditions Add(string name, ConditionMode mode, float threshold, params AnimatorParameterType[] kinds)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _conditions.Add((name, mode, threshold, kinds));
        return this;
    }
}
