using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A collider's shape in world space: a circle, or a box given by its centre and two half-axis
/// vectors (rotation, scale and mirroring already applied).
/// </summary>
public readonly struct WorldShape : IEquatable<WorldShape>
{
    private const float Epsilon = 1e-5f;

    private WorldShape(bool isCircle, Vector2 center, Vector2 halfX, Vector2 halfY, float radius)
    {
        IsCircle = isCircle;
        Center = center;
        HalfX = halfX;
        HalfY = halfY;
        Radius = radius;
    }

    internal bool IsCircle { get; }

    internal Vector2 Center { get; }

    internal Vector2 HalfX { get; }

    internal Vector2 HalfY { get; }

    internal float Radius { get; }

    /// <summary>A box around <paramref name="center"/>: its two half-axes carry the rotation, scale and mirroring.</summary>
    public static WorldShape Box(Vector2 center, Vector2 halfX, Vector2 halfY) => new(false, center, halfX, halfY, 0);

    /// <summary>A circle.</summary>
    public static WorldShape Circle(Vector2 center, float radius) => new(true, center, Vector2.Zero, Vector2.Zero, radius);

    public bool Equals(WorldShape other) => (IsCircle, Center, HalfX, HalfY, Radius) == (other.IsCircle, other.Center, other.HalfX, other.HalfY, other.Radius);

    public override bool Equals(object? obj) => obj is WorldShape other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(IsCircle, Center, HalfX, HalfY, Radius);

    public static bool operator ==(WorldShape left, WorldShape right) => left.Equals(right);

    public static bool operator !=(WorldShape left, WorldShape right) => !left.Equals(right);

    /// <summary>True when the point lies inside, edges included.</summary>
    public bool Contains(Vector2 point) => IsCircle
        ? Vector2.DistanceSquared(point, Center) <= Radius * Radius + Epsilon
        : Vector2.DistanceSquared(point, ClosestPointInBox(point)) <= Epsilon;

    /// <summary>True when the two shapes touch or overlap.</summary>
    public bool Overlaps(WorldShape other) => (IsCircle, other.IsCircle) switch
    {
        (true, true) => Vector2.DistanceSquared(Center, other.Center) <= (Radius + other.Radius) * (Radius + other.Radius) + Epsilon,
        (false, true) => BoxTouchesCircle(this, other),
        (true, false) => BoxTouchesCircle(other, this),
        _ => BoxesOverlap(this, other),
    };

    private static bool BoxTouchesCircle(WorldShape box, WorldShape circle) =>
        Vector2.DistanceSquared(circle.Center, box.ClosestPointInBox(circle.Center)) <= circle.Radius * circle.Radius + Epsilon;

    /// <summary>The point of the box nearest to <paramref name="point"/> (the point itself when inside).</summary>
    private Vector2 ClosestPointInBox(Vector2 point)
    {
        var d = point - Center;
        var result = Center;
        foreach (var half in (ReadOnlySpan<Vector2>)[HalfX, HalfY])
        {
            var length = half.Length();
            if (length <= 0)
            {
                continue;
            }
            var axis = half / length;
            result += axis * Math.Clamp(Vector2.Dot(d, axis), -length, length);
        }
        return result;
    }

    /// <summary>Separating axes: the boxes overlap unless one edge normal splits them.</summary>
    private static bool BoxesOverlap(WorldShape a, WorldShape b)
    {
        foreach (var axis in (ReadOnlySpan<Vector2>)[Normal(a.HalfX), Normal(a.HalfY), Normal(b.HalfX), Normal(b.HalfY)])
        {
            if (axis == Vector2.Zero)
            {
                continue;
            }
            var distance = MathF.Abs(Vector2.Dot(b.Center - a.Center, axis));
            if (distance > a.Reach(axis) + b.Reach(axis) + Epsilon)
            {
                return false;
            }
        }
        return true;
    }

    private float Reach(Vector2 axis) => MathF.Abs(Vector2.Dot(HalfX, axis)) + MathF.Abs(Vector2.Dot(HalfY, axis));

    private static Vector2 Normal(Vector2 edge)
    {
        var length = edge.Length();
        return length <= 0 ? Vector2.Zero : new Vector2(-edge.Y, edge.X) / length;
    }
}
