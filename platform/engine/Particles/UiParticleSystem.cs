using System.Numerics;
using Engine.UI;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Particles;

/// <summary>
/// Particles inside a UI canvas, around this rectangle's pivot (canvas units), drawn in the canvas's
/// order like any other UI element. They never take pointer rays. Scale the object to scale the effect.
/// </summary>
public sealed class UiParticleSystem : Graphic
{
    private static int s_seed;

    /// <summary>What is emitted and how it looks.</summary>
    public ParticleEmitter emitter { get; } = new(Interlocked.Increment(ref s_seed));

    /// <summary>Destroys the object once a play has ended and its last particle died.</summary>
    public bool destroyOnFinish { get; set; }

    /// <summary>Multiplies the effect's spread and particle sizes when drawn (fit the effect to the screen without scaling its rectangle).</summary>
    public float scale { get; set; } = 1f;

    /// <summary>True while emitting or while any particle lives.</summary>
    public bool isPlaying => emitter.isPlaying;

    /// <inheritdoc cref="ParticleEmitter.Play"/>
    public void Play() => emitter.Play();

    /// <inheritdoc cref="ParticleEmitter.Stop"/>
    public void Stop(bool clear = false) => emitter.Stop(clear);

    protected override void Awake()
    {
        base.Awake();
        raycastTarget = false;
    }

    protected override void OnEnable()
    {
        if (emitter.playOnAwake)
        {
            emitter.Play();
        }
    }

    protected override void Update()
    {
        if (emitter.Tick(Timing.Time.deltaTime, Timing.Time.unscaledDeltaTime) && destroyOnFinish)
        {
            Destroy(gameObject);
        }
    }

    protected internal override void Draw(UiDrawContext draw, float alpha)
    {
        var matrix = Matrix4x4.CreateScale(scale) * rectTransform.localToWorldMatrix;
        var tint = color * Tint;
        foreach (var (area, particleColor) in emitter.Quads())
        {
            var shade = particleColor * tint;
            draw.Quad(matrix, area, emitter.sprite, emitter.SpriteSource, shade.WithAlpha(shade.a * alpha));
        }
    }
}
