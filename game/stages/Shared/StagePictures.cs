using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using EngineResources = Engine.Resources.Resources;

namespace Velto.Stages.SceneData;

/// <summary>The pieces the stages' templates are made of: a picture on a child, a trigger circle, a stage's pictures by name.</summary>
public static class StagePictures
{
    /// <summary>A child "Visual" of <paramref name="owner"/> showing <paramref name="sprite"/> at <paramref name="scale"/>, drawn at <paramref name="order"/>.</summary>
    public static SpriteRenderer Picture(GameObject owner, Sprite? sprite, float scale, int order)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var visual = new GameObject("Visual");
        visual.transform.SetParent(owner.transform, worldPositionStays: false);
        visual.transform.localScale = new Vector3(scale, scale, 1);
        var renderer = visual.AddComponent<SpriteRenderer>();
        renderer.sprite = sprite;
        renderer.sortingOrder = order;
        return renderer;
    }

    /// <summary>A trigger circle of <paramref name="radius"/> on <paramref name="owner"/>: it reports contacts and pushes nothing.</summary>
    public static CircleCollider2D Trigger(GameObject owner, float radius)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var collider = owner.AddComponent<CircleCollider2D>();
        collider.radius = radius;
        collider.isTrigger = true;
        return collider;
    }

    /// <summary>The pictures of <paramref name="names"/> in <paramref name="folder"/> that the game has, in order.</summary>
    public static Sprite[] Load(string folder, params string[] names) =>
        [.. names.Select(n => EngineResources.Load<Sprite>(folder + n)).Where(s => s is not null).Select(s => s!)];
}
