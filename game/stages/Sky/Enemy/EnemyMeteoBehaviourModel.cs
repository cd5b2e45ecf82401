using System.Numerics;

namespace Velto.Model.Enemy;

/// <summary>The meteor's steps and where it appears: x 3.5, at a height drawn from [-4, 5].</summary>
public sealed class EnemyMeteoBehaviourModel : BaseEnemyBehaviourModel
{
    /// <summary>Where the meteor appears.</summary>
    public Vector2 InitSpawnPos { get; } = new(3.5f, StageRandom.Range(-4, 5));
}
