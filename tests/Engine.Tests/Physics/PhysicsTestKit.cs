/*
 * Builds placed game objects with box or circle colliders for physics tests and turns contacts
 * into text a test can assert on. Box and Circle get their object from Place, then add and size
 * the collider. Listen puts a ContactLog on the collider's object, which appends to the caller's
 * own list, so several listeners can share one.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Builders for bodies and colliders, and a handler that writes what it touches.</summary>
internal static class PhysicsTestKit
{
    public static BoxCollider2D Box(string name, Vector2 at, Vector2? size = null, string tag = "Untagged", Transform? parent = null)
    {
        var go = Place(name, at, tag, parent);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size ?? Vector2.One;
        return box;
    }

    public static CircleCollider2D Circle(string name, Vector2 at, float radius = 0.5f, string tag = "Untagged", Transform? parent = null)
    {
        var go = Place(name, at, tag, parent);
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = radius;
        return circle;
    }

    public static ContactLog Listen(this Collider2D collider, List<string> into)
    {
        var log = collider.gameObject.AddComponent<ContactLog>();
        log.Into = into;
        return log;
    }

    private static GameObject Place(string name, Vector2 at, string tag, Transform? parent)
    {
        var go = new GameObject(name) { tag = tag };
        if (parent != null)
        {
            // The position is set afterwards as a local one, so with a parent the given point is
            // read in the parent's space.
            go.transform.SetParent(parent, worldPositionStays: false);
        }
        go.transform.localPosition = new Vector3(at, 0);
        return go;
    }
}

internal sealed class ContactLog : Behaviour, IContactEnter2D
{
    public List<string> Into = [];

    public void OnContactEnter2D(Collider2D other) => Into.Add($"{name}>{other.name}:{other.tag}");
}
