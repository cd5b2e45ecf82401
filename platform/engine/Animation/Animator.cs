using Engine.Objects;
using Microsoft.Extensions.Logging;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: parameters set by name or by
/// <see cref="StringToHash"/>, states playing clips, transitions. It plays after the frame's updates,
/// task continuations and tweens (in late update), on the game clock unless <see cref="unscaledTime"/>,
/// so what <c>Update</c> sets shows in the same frame and time scale 0 freezes it.
/// </summary>
public sealed partial class Animator : Behaviour
{
    private readonly Dictionary<int, float> _values = [];
    private readonly HashSet<int> _warned = [];
    private AnimatorController? _controller;

    /// <summary>The state machine to run; setting it starts over from its default state.</summary>
    public AnimatorController? controller
    {
        get => _controller;
        set
        {
            LeaveCurrent();
            _controller = value;
            _values.Clear();
            if (value is not null)
            {
                foreach (var (hash, parameter) in value.Parameters)
                {
                    _values[hash] = parameter.DefaultValue;
                }
            }
            _current = null;
        }
    }

    /// <summary>Multiplies the pace of every state.</summary>
    public float speed { get; set; } = 1f;

    /// <summary>Plays on the real clock, going on at time scale 0.</summary>
    public bool unscaledTime { get; set; }

    /// <summary>A stable number for a parameter or state name, the same on every run and machine.</summary>
    public static int StringToHash(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        unchecked
        {
            // FNV-1a over UTF-16 code units: stable, unlike string.GetHashCode.
            var hash = (int)2166136261;
            foreach (var c in name)
            {
                hash = (hash ^ c) * 16777619;
            }
            return hash;
        }
    }

    /// <summary>Sets the trigger named <paramref name="name"/>; see <see cref="SetTrigger(int)"/>.</summary>
    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    /// <summary>Sets a trigger; it stays set until a transition uses it, so setting it every frame is harmless.</summary>
    public void SetTrigger(int id) => Set(id, AnimatorParameterType.Trigger, 1);

    /// <summary>Clears a trigger that no transition has used yet.</summary>
    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name));

    /// <inheritdoc cref="ResetTrigger(string)"/>
    public void ResetTrigger(int id) => Set(id, AnimatorParameterType.Trigger, 0);

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value);

    /// <inheritdoc cref="SetBool(string, bool)"/>
    public void SetBool(int id, bool value) => Set(id, AnimatorParameterType.Bool, value ? 1 : 0);

    /// <summary>A bool parameter's value (false for an unknown name).</summary>
    public bool GetBool(string name) => GetBool(StringToHash(name));

    /// <inheritdoc cref="GetBool(string)"/>
    public bool GetBool(int id) => Get(id, AnimatorParameterType.Bool) != 0;

    /// <summary>Sets an int parameter.</summary>
    public void SetInteger(string name, int value) => SetInteger(StringToHash(name), value);

    /// <inheritdoc cref="SetInteger(string, int)"/>
    public void SetInteger(int id, int value) => Set(id, AnimatorParameterType.Int, value);

    /// <summary>An int parameter's value (0 for an unknown name).</summary>
    public int GetInteger(string name) => GetInteger(StringToHash(name));

    /// <inheritdoc cref="GetInteger(string)"/>
    public int GetInteger(int id) => (int)Get(id, AnimatorParameterType.Int);

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value);

    /// <inheritdoc cref="SetFloat(string, float)"/>
    public void SetFloat(int id, float value) => Set(id, AnimatorParameterType.Float, value);

    /// <summary>A float parameter's value (0 for an unknown name).</summary>
    public float GetFloat(string name) => GetFloat(StringToHash(name));

    /// <inheritdoc cref="GetFloat(string)"/>
    public float GetFloat(int id) => Get(id, AnimatorParameterType.Float);

    private void Set(int id, AnimatorParameterType type, float value)
    {
        if (Check(id, type))
        {
            _values[id] = value;
        }
    }

    private float Get(int id, AnimatorParameterType type) => Check(id, type) ? _values[id] : 0;

    /// <summary>A wrong name is a content slip, not a crash: it is logged once per name and ignored.</summary>
    private bool Check(int id, AnimatorParameterType type)
    {
        if (_controller is not null && _controller.Parameters.TryGetValue(id, out var parameter) && parameter.Type == type)
        {
            return true;
        }
        if (_warned.Add(id) && !IsDestroyed)
        {
            Context.Log.LogWarning("Animator on '{Object}' has no {Type} parameter with id {Id}.", name, type, id);
        }
        return false;
    }
}
