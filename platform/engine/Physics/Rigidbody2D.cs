using System.Numerics;
using Engine.Objects;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Physics;

/// <summary>How a body moves in the physics step.</summary>
public enum RigidbodyType2D
{
    /// <summary>Falls with gravity, takes forces and impulses, and moves by its velocity.</summary>
    Dynamic,

    /// <summary>Moved by writing its transform (or by its velocity); no gravity or forces. Still reports contacts.</summary>
    Kinematic,
}

/// <summary>How <see cref="Rigidbody2D.AddForce"/> acts.</summary>
public enum ForceMode2D
{
    /// <summary>A force in newtons, spread over the next physics step.</summary>
    Force,

    /// <summary>An instant change of momentum: the velocity changes by impulse / mass at once.</summary>
    Impulse,
}

/// <summary>
/// A 2D body: it moves its object's transform in each fixed physics step, and the colliders of its
/// object and children belong to it. A body that is not <see cref="simulated"/> neither moves nor
/// lets its colliders touch anything. The transform stays the truth: a tween or script that writes
/// the position wins over the body for that frame, and the body goes on from there.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private float _mass = 1f;
    private Vector2 _pendingForce;
    private bool _simulated = true;

    /// <summary>Dynamic (the default) or kinematic.</summary>
    public RigidbodyType2D bodyType { get; set; } = RigidbodyType2D.Dynamic;

    /// <summary>Multiplies the world's gravity for this body (0: floats).</summary>
    public float gravityScale { get; set; } = 1f;

    /// <summary>Mass in kilograms; must be above zero.</summary>
    public float mass
    {
        get => _mass;
        set => _mass = value > 0 && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass must be above zero.");
    }

    /// <summary>World units per second.</summary>
    public Vector2 velocity { get; set; }

    /// <summary>When false the body stays still and none of its colliders (children's included) touches anything.</summary>
    public bool simulated
    {
        get => _simulated;
        set
        {
            if (_simulated == value)
            {
                return;
            }
            _simulated = value;
            if (!value && !IsDestroyed)
            {
                Context.Physics.ForgetContactsOf(this);
            }
        }
    }

    /// <summary>The world position of the body's object, in the plane.</summary>
    public Vector2 position
    {
        get
        {
            var p = transform.position;
            return new Vector2(p.X, p.Y);
        }
        set => transform.position = new Vector3(value, transform.position.Z);
    }

    /// <summary>Pushes the body: a force over the next step, or an impulse that changes the velocity at once. Kinematic bodies ignore it.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (bodyType != RigidbodyType2D.Dynamic)
        {
            return;
        }
        if (mode == ForceMode2D.Impulse)
        {
            velocity += force / _mass;
        }
        else
        {
            _pendingForce += force;
        }
    }

    internal void Integrate(Vector2 gravity, float seconds)
    {
        if (bodyType == RigidbodyType2D.Dynamic)
        {
            velocity += (gravity * gravityScale + _pendingForce / _mass) * seconds;
        }
        _pendingForce = Vector2.Zero;
        if (velocity != Vector2.Zero)
        {
            position += velocity * seconds;
        }
    }

    protected override void OnEnable() => Context.Physics.Add(this);

    protected override void OnDisable()
    {
        Context.Physics.Remove(this);
        Context.Physics.ForgetContactsOf(this);
    }
}
