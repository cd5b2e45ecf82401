using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Physics;

/// <summary>The 2D physics of the host on the calling thread: settings and queries.</summary>
public static class Physics2D
{
    /// <summary>World gravity in units per second squared; (0, -9.81) by default.</summary>
    public static Vector2 gravity
    {
        get => EngineContext.Current.Physics.Gravity;
        set => EngineContext.Current.Physics.Gravity = value;
    }

    /// <summary>Seconds of one physics step on the scaled clock; 1/60 by default, so one step a frame at 60 frames a second.</summary>
    public static float fixedDeltaTime
    {
        get => EngineContext.Current.Physics.FixedDeltaTime;
        set => EngineContext.Current.Physics.FixedDeltaTime = value;
    }

    /// <summary>
    /// The collider under a world point, or none. Of several, the one whose sprite draws on top
    /// wins, then the most recently made. Switched-off colliders and bodies are not hit.
    /// </summary>
    public static Collider2D? OverlapPoint(Vector2 point)
    {
        var hits = EngineContext.Current.Physics.OverlapPointAll(point);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>Every collider under a world point, in the order <see cref="OverlapPoint"/> picks from.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point) => [.. EngineContext.Current.Physics.OverlapPointAll(point)];

    /// <summary>
    /// Casts a ray from a screen point (pixels, y up) through the camera (the main camera by default)
    /// into the world. The camera is orthographic and looks straight at the plane, so the ray meets
    /// what lies under that point. No camera, or nothing there: an empty hit.
    /// </summary>
    public static RaycastHit2D RaycastFromScreen(Vector2 screenPoint, Camera? camera = null)
    {
        var eye = camera ?? Camera.main;
        if (eye is null || !eye.IsAlive())
        {
            return default;
        }
        var world = eye.ScreenToWorldPoint(screenPoint);
        var point = new Vector2(world.X, world.Y);
        return new RaycastHit2D(OverlapPoint(point), point);
    }
}

/// <summary>What a ray cast met: the collider (none for a miss) and the world point.</summary>
public readonly record struct RaycastHit2D(Collider2D? collider, Vector2 point)
{
    /// <summary>The transform of the collider hit, or none.</summary>
    public Objects.Transform? transform => collider is { } c && c.IsAlive() ? c.transform : null;

    /// <summary>True when the ray hit a collider.</summary>
    public static implicit operator bool(RaycastHit2D hit) => hit.collider is { } c && c.IsAlive();
}
