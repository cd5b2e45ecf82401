using System.Numerics;
using Engine.Objects;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Physics;

/// <summary>
/// A shape in the plane that follows its object's world transform (position, rotation, scale and
/// mirroring). Contacts begin when two colliders first overlap in a physics step; they go to every
/// <see cref="IContactEnter2D"/> component on each collider's object. Colliders of one body never
/// touch each other; a collider without a body still touches everything.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private static long s_sequence;

    /// <summary>Marks the shape as a trigger; contacts are reported the same way (nothing is pushed apart).</summary>
    public bool isTrigger { get; set; }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector2 offset { get; set; }

    /// <summary>The body on this object or the nearest parent, if any.</summary>
    public Rigidbody2D? attachedRigidbody => gameObject.GetComponentInParent<Rigidbody2D>();

    /// <summary>Order of creation: contacts and queries break ties by it, so runs repeat exactly.</summary>
    internal long Sequence { get; } = Interlocked.Increment(ref s_sequence);

    /// <summary>True when the collider takes part now: enabled, active, and its body (if any) simulated.</summary>
    internal bool Participates => isActiveAndEnabled && (attachedRigidbody is not { } body || body.simulated);

    /// <summary>True when <paramref name="point"/> (world) lies inside the shape, edges included.</summary>
    public bool OverlapPoint(Vector2 point) => Shape().Contains(point);

    /// <summary>
    /// The shape now, in world space; asked for in every physics step and query, so it follows the
    /// object's transform. A collider of the game's own builds it from <see cref="WorldShape.Box"/>
    /// or <see cref="WorldShape.Circle"/> with <see cref="WorldPoint"/> and <see cref="WorldVector"/>.
    /// </summary>
    protected internal abstract WorldShape Shape();

    /// <summary>A local point mapped into world space.</summary>
    protected Vector2 WorldPoint(Vector2 local)
    {
        var p = Vector3.Transform(new Vector3(local, 0), transform.localToWorldMatrix);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A local direction (with length) mapped into world space.</summary>
    protected Vector2 WorldVector(Vector2 local)
    {
        var v = Vector3.TransformNormal(new Vector3(local, 0), transform.localToWorldMatrix);
        return new Vector2(v.X, v.Y);
    }

    protected override void OnEnable() => Context.Physics.Add(this);

    protected override void OnDisable() => Context.Physics.Remove(this);
}

/// <summary>A rectangle of <see cref="size"/> around the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Width and height in local units.</summary>
    public Vector2 size { get; set; } = Vector2.One;

    protected internal override WorldShape Shape() =>
        WorldShape.Box(WorldPoint(offset), WorldVector(new Vector2(size.X / 2, 0)), WorldVector(new Vector2(0, size.Y / 2)));
}

/// <summary>A circle of <see cref="radius"/> around the offset; under uneven scale it takes the larger axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    /// <summary>Radius in local units.</summary>
    public float radius { get; set; } = 0.5f;

    protected internal override WorldShape Shape()
    {
        var scale = transform.lossyScale;
        return WorldShape.Circle(WorldPoint(offset), radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
    }
}
