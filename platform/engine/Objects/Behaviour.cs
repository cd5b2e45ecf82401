#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Objects;

/// <summary>A component that can be switched off on its own: a disabled behaviour gets no <c>Update</c>.</summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    /// <summary>Switches the behaviour; <c>OnEnable</c>/<c>OnDisable</c> follow when its object is active.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            if (!IsDestroyed)
            {
                Context.Objects.RefreshEnabled(this);
            }
        }
    }

    internal override bool IsSelfEnabled => _enabled;
}
