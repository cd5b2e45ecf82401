using Engine.Particles;

namespace Engine.Hosting;

internal sealed partial class EngineContext
{
    /// <summary>World particle systems that are active and enabled, drawn after the world's sprites.</summary>
    public HashSet<ParticleSystem> WorldParticles { get; } = [];

    /// <summary>The frame's drawing order of <see cref="WorldParticles"/>, a list reused each frame.</summary>
    public List<ParticleSystem> WorldParticlesInOrder { get; } = [];
}
