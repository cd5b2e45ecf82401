using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Particles;

/// <summary>
/// Particles in the world, around this object's transform (world units). They draw over the
/// world's sprites, by <see cref="sortingOrder"/> among particle systems.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    private static int s_seed;

    /// <summary>What is emitted and how it looks.</summary>
    public ParticleEmitter emitter { get; } = new(Interlocked.Increment(ref s_seed));

    /// <summary>Destroys the object once a play has ended and its last particle died (a one-shot effect template).</summary>
    public bool destroyOnFinish { get; set; }

    /// <summary>Order among world particle systems: lower draws first.</summary>
    public int sortingOrder { get; set; }

    /// <summary>True while emitting or while any particle lives.</summary>
    public bool isPlaying => emitter.isPlaying;

    /// <inheritdoc cref="ParticleEmitter.Play"/>
    public void Play() => emitter.Play();

    /// <inheritdoc cref="ParticleEmitter.Stop"/>
    public void Stop(bool clear = false) => emitter.Stop(clear);

    protected override void OnEnable()
    {
        Context.WorldParticles.Add(this);
        if (emitter.playOnAwake)
        {
            emitter.Play();
        }
    }

    protected override void OnDisable() => Context.WorldParticles.Remove(this);

    protected override void Update()
    {
        if (emitter.Tick(Timing.Time.deltaTime, Timing.Time.unscaledDeltaTime) && destroyOnFinish)
        {
            Destroy(gameObject);
        }
    }

    /// <summary>Draws every world system's particles through the frame's world view.</summary>
    internal static void DrawAll(EngineContext context, IRenderBackend backend, WorldView view)
    {
        if (context.WorldParticles.Count == 0)
        {
            return;
        }
        var ordered = context.WorldParticlesInOrder;
        ordered.Clear();
        foreach (var system in context.WorldParticles)
        {
            if (!system.isActiveAndEnabled)
            {
                continue;
            }
            // Insertion after equal orders keeps the order of the set, as a stable sort would.
            var at = ordered.Count;
            while (at > 0 && ordered[at - 1].sortingOrder > system.sortingOrder)
            {
                at--;
            }
            ordered.Insert(at, system);
        }
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (var system in ordered)
        {
            var matrix = system.transform.localToWorldMatrix;
            var emitter = system.emitter;
            for (var i = 0; i < emitter.particleCount; i++)
            {
                var (area, color) = emitter.Quad(i);
                view.Corners(matrix, area.min, area.max, corners);
                backend.DrawQuad(emitter.sprite?.texture, emitter.SpriteSource, corners, color);
            }
        }
        ordered.Clear();
    }
}
