using System.Numerics;

namespace Velto.Model.Enemy;

/// <summary>The crow's steps and where it settles after gliding in: x 2, at a height drawn from [-3, 3].</summary>
public sealed class EnemyCrowBehaviourModel : BaseEnemyBehaviourModel
{
    /// <summary>Where the crow settles.</summary>
    public Vector2 InitSpawnPos { get; } = new(2, StageRandom.Range(-3, 3));
}
