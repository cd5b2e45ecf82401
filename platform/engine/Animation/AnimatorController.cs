namespace Engine.Animation;

/// <summary>The kind of an animator parameter.</summary>
public enum AnimatorParameterType
{
    /// <summary>Set once, stays set until a transition uses it (setting it again meanwhile changes nothing).</summary>
    Trigger,
    /// <summary>True or false, kept until set again.</summary>
    Bool,

    /// <summary>A whole number.</summary>
    Int,

    /// <summary>A number with a fraction.</summary>
    Float,
}

/// <summary>
/// The state machine an <see cref="Animator"/> runs: parameters, states playing clips, and
/// transitions between them. Shared data: many animators may run one controller. Made with
/// <see cref="AnimatorControllerBuilder"/>.
/// </summary>
public sealed class AnimatorController
{
    internal AnimatorController(
        IReadOnlyDictionary<int, AnimatorParameter> parameters,
        IReadOnlyList<AnimatorState> states,
        AnimatorState defaultState,
        IReadOnlyList<AnimatorTransition> fromAnyState)
    {
        Parameters = parameters;
        States = states;
        DefaultState = defaultState;
        FromAnyState = fromAnyState;
    }

    internal IReadOnlyDictionary<int, AnimatorParameter> Parameters { get; }

    internal IReadOnlyList<AnimatorState> States { get; }

    internal AnimatorState DefaultState { get; }

    /// <summary>Transitions that may leave any state; they are tried before the current state's own.</summary>
    internal IReadOnlyList<AnimatorTransition> FromAnyState { get; }

    internal AnimatorState? FindState(string name) => States.FirstOrDefault(s => s.Name == name);
}

internal sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue);

internal sealed class AnimatorState(string name, AnimationClip clip, float speed)
{
    public string Name { get; } = name;

    public int Hash { get; } = Animator.StringToHash(name);

    public AnimationClip Clip { get; } = clip;

    public float Speed { get; } = speed;

    public List<AnimatorTransition> Transitions { get; } = [];
}

/// <summary>
/// A move to <see cref="To"/> when every condition holds and, with an exit time, once the clip has
/// played that fraction of its length (1: its end).
/// </summary>
internal sealed record AnimatorTransition(AnimatorState To, IReadOnlyList<AnimatorCondition> Conditions, float? ExitTime, bool FromAny);

internal enum ConditionMode
{
    IsSet,
    IsNotSet,
    Greater,
    Less,
    EqualTo,
    NotEqualTo,
}

internal readonly record struct AnimatorCondition(int Parameter, ConditionMode Mode, float Threshold);
