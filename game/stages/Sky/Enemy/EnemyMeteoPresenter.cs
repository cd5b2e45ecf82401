using Config;
using Engine.Objects;
using Engine.Physics;
using R3;
using Velto.Model.Enemy;
using Velto.View.Enemy;
using static Velto.Model.Enemy.BaseEnemyBehaviourModel;
using Velto.View;

#pragma warning disable IDE1006 // Scene-data field names as the enemy templates set them.

namespace Velto.Presenter.Enemy;

/// <summary>
/// The meteor: appears at the right, locks onto the height the player has one frame later and flies left
/// at 2.5 units per second until punched, which knocks it away for 10 bonus coins.
/// </summary>
public sealed class EnemyMeteoPresenter : StatefulEnemyPresenter<EnemyMeteoBehaviourModel>
{
    /// <summary>Bonus coins of a punched meteor.</summary>
    public const int BonusCoins = 10;

    /// <summary>Hit points a meteor takes from the player.</summary>
    public const int Damage = 2;

    /// <summary>Seconds a knocked-away meteor stays before it is removed.</summary>
    public const float RemoveAfterSeconds = 1.5f;

    /// <summary>How the meteor moves (template data).</summary>
    public EnemyMeteoMoveView? meteoView;

    private bool _removalScheduled;

    private EnemyMeteoMoveView View => SceneDataCheck.Required(meteoView, "The meteor's template sets its move view.");

    /// <inheritdoc />
    protected override int ContactDamage => Damage;

    /// <inheritdoc />
    protected override void OnPunched()
    {
        Model?.ChangeState(BehaviourState.Die);
        BurstCoins();
        Score.AddPunchedEnemy(BonusCoins);
    }

    /// <inheritdoc />
    protected override void Step(EnemyMeteoBehaviourModel model)
    {
        switch (model.CurrentState)
        {
            case BehaviourState.Spawn:
                View.SpawnBehaviour(model.InitSpawnPos);
                GoToNextState();
                break;
            case BehaviourState.Targeting:
                if (m_PlayerTr != null)
                {
                    View.TargetingBehaviour(m_PlayerTr!, InGameParams.METEO_VELOCITY);
                }
                GoToNextState();
                break;
            case BehaviourState.Attacking:
                View.AttackingBehaviour();
                break;
            case BehaviourState.Die:
                View.DieBehaviour();
                DieSubject.OnNext(Unit.Default);
                model.ChangeState(BehaviourState.None);
                break;
            case BehaviourState.None:
                DieSubject.OnCompleted();
                if (!_removalScheduled)
                {
                    _removalScheduled = true;
                    Destroy(gameObject, RemoveAfterSeconds);
                }
                break;
        }
    }
}
