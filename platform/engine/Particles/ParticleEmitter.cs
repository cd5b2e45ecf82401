using System.Numerics;
using Engine.Rendering;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Particles;

/// <summary>A burst of <paramref name="count"/> particles at <paramref name="time"/> seconds into each emission cycle.</summary>
public readonly record struct ParticleBurst(float time, int count);

/// <summary>A range a value is picked from, evenly, for each new particle.</summary>
public readonly record struct MinMax(float min, float max)
{
    public static implicit operator MinMax(float value) => new(value, value);

    internal float Pick(Random random) => min + (max - min) * random.NextSingle();
}

/// <summary>
/// The settings and particles of one emitter. Positions are in the emitter's local space (world
/// units for a world system, canvas units for a UI one), so particles move with their emitter.
/// Random picks come from a seeded generator: the same settings play the same way every run.
/// </summary>
public sealed class ParticleEmitter
{
    private readonly List<Particle> _particles = [];
    private Random _random;
    private int _seed;
    private double _cycleTime;
    private float _rateDebt;

    internal ParticleEmitter(int seed)
    {
        _seed = seed;
        _random = new Random(seed);
    }

    /// <summary>Seconds of one emission cycle.</summary>
    public float duration { get; set; } = 1f;

    /// <summary>Starts a new cycle when one ends.</summary>
    public bool loop { get; set; }

    /// <summary>Starts playing when the component becomes active.</summary>
    public bool playOnAwake { get; set; } = true;

    /// <summary>Particles per second while emitting.</summary>
    public float rateOverTime { get; set; }

    /// <summary>Bursts of each cycle.</summary>
    public List<ParticleBurst> bursts { get; } = [];

    /// <summary>Seconds each particle lives.</summary>
    public MinMax startLifetime { get; set; } = 1f;

    /// <summary>Units per second a particle leaves with.</summary>
    public MinMax startSpeed { get; set; } = 5f;

    /// <summary>Side of a particle's square, in units.</summary>
    public MinMax startSize { get; set; } = 1f;

    /// <summary>Colour a particle is born with.</summary>
    public Color startColor { get; set; } = Color.white;

    /// <summary>Size multiplier at birth and at death, blended in between.</summary>
    public (float Start, float End) sizeOverLifetime { get; set; } = (1f, 1f);

    /// <summary>Colour multiplier at birth and at death, blended in between (fade out with a clear end).</summary>
    public (Color Start, Color End) colorOverLifetime { get; set; } = (Color.white, Color.white);

    /// <summary>Acceleration in units per second squared.</summary>
    public Vector2 gravity { get; set; }

    /// <summary>Middle direction of emission in degrees (90: up).</summary>
    public float direction { get; set; } = 90f;

    /// <summary>Width of the emission fan in degrees (360: every way).</summary>
    public float spread { get; set; } = 360f;

    /// <summary>Particles are born anywhere within this radius of the emitter.</summary>
    public float radius { get; set; }

    /// <summary>No more particles than this live at once.</summary>
    public int maxParticles { get; set; } = 500;

    /// <summary>Drawn for each particle; none draws plain squares.</summary>
    public Sprite? sprite { get; set; }

    /// <summary>Runs on the real clock, going on at time scale 0.</summary>
    public bool useUnscaledTime { get; set; }

    /// <summary>Seed of the random picks; setting it starts the sequence over.</summary>
    public int randomSeed
    {
        get => _seed;
        set
        {
            _seed = value;
            _random = new Random(value);
        }
    }

    /// <summary>True while emitting or while any particle lives.</summary>
    public bool isPlaying => isEmitting || _particles.Count > 0;

    /// <summary>True while the cycle emits.</summary>
    public bool isEmitting { get; private set; }

    /// <summary>Particles alive now.</summary>
    public int particleCount => _particles.Count;

    internal IReadOnlyList<Particle> Particles => _particles;

    /// <summary>Starts a cycle from its beginning (its bursts fire again); live particles stay.</summary>
    public void Play()
    {
        isEmitting = true;
        _cycleTime = -1e-9;
        _rateDebt = 0;
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the live particles vanish too.</summary>
    public void Stop(bool clear = false)
    {
        isEmitting = false;
        if (clear)
        {
            _particles.Clear();
        }
    }

    /// <summary>Gives birth to <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && _particles.Count < maxParticles; i++)
        {
            var angle = (direction + (_random.NextSingle() - 0.5f) * spread) * MathF.PI / 180f;
            var heading = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var where = radius > 0 ? heading * radius * MathF.Sqrt(_random.NextSingle()) : Vector2.Zero;
            _particles.Add(new Particle
            {
                Position = where,
                Velocity = heading * startSpeed.Pick(_random),
                Life = MathF.Max(1e-3f, startLifetime.Pick(_random)),
                Size = startSize.Pick(_random),
            });
        }
    }

    /// <summary>One frame of the owning component; true when a play that was running has just ended.</summary>
    internal bool Tick(float scaledSeconds, float unscaledSeconds)
    {
        var wasPlaying = isPlaying;
        Simulate(useUnscaledTime ? unscaledSeconds : scaledSeconds);
        return wasPlaying && !isPlaying;
    }

    /// <summary>The quad of each live particle in the emitter's local space, with its colour.</summary>
    internal IEnumerable<(Rect Area, Color Color)> Quads()
    {
        for (var i = 0; i < _particles.Count; i++)
        {
            yield return Quad(i);
        }
    }

    /// <summary>The area and colour of one living particle, for drawing without an enumerator.</summary>
    internal (Rect Area, Color Color) Quad(int index)
    {
        var particle = _particles[index];
        var (size, color) = Look(particle);
        return (new Rect(particle.Position.X - size / 2, particle.Position.Y - size / 2, size, size), color);
    }

    internal Rect SpriteSource => sprite?.rect ?? new Rect(0, 0, 1, 1);

    internal void Simulate(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }
        Age(seconds);
        if (isEmitting)
        {
            EmitOver(seconds);
        }
    }

    private void Age(float seconds)
    {
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += seconds;
            if (p.Age >= p.Life)
            {
                _particles.RemoveAt(i);
                continue;
            }
            p.Velocity += gravity * seconds;
            p.Position += p.Velocity * seconds;
        }
    }

    private void EmitOver(float seconds)
    {
        var to = _cycleTime + seconds;
        FireBursts(_cycleTime, Math.Min(to, duration));
        _rateDebt += rateOverTime * seconds;
        var due = (int)_rateDebt;
        _rateDebt -= due;
        Emit(due);
        if (to < duration)
        {
            _cycleTime = to;
            return;
        }
        if (!loop)
        {
            isEmitting = false;
            return;
        }
        // The next cycle's bursts from its start up to where this frame ends.
        var over = Math.Min(to - duration, duration);
        FireBursts(-1e-9, over);
        _cycleTime = over;
    }

    private void FireBursts(double after, double upTo)
    {
        foreach (var burst in bursts)
        {
            if (burst.time > after && burst.time <= upTo)
            {
                Emit(burst.count);
            }
        }
    }

    /// <summary>Size and colour of a particle now, from its age.</summary>
    internal (float Size, Color Color) Look(Particle particle)
    {
        var t = particle.Age / particle.Life;
        var (sizeStart, sizeEnd) = sizeOverLifetime;
        var (colorStart, colorEnd) = colorOverLifetime;
        return (particle.Size * (sizeStart + (sizeEnd - sizeStart) * t), startColor * Color.Lerp(colorStart, colorEnd, t));
    }

    internal sealed class Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
    }
}
