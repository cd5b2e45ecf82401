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
/// The crow: glides in for 1 s, lines up with the player for 1 s, dives for 2 s and is gone at 4 s unless
/// punched; a punched crow falls away and pays 5 bonus coins.
/// </summary>
public sealed class EnemyCrowPresenter : StatefulEnemyPresenter<EnemyCrowBehaviourModel>
{
    /// <summary>Seconds after the start at which the crow lines up, dives and goes.</summary>
    public static readonly float[] StateTimes = [1f, 2f, 4f];

    /// <summary>Bonus coins of a punched crow.</summary>
    public const int BonusCoins = 5;

    /// <summary>Hit points a crow takes from the player.</summary>
    public const int Damage = 1;

    /// <summary>How the crow moves (template data).</summary>
    public EnemyCrowMoveView? m_View;

    private bool _deadByAcquired;

    private EnemyCrowMoveView View => SceneDataCheck.Required(m_View, "The crow's template sets its move view.");

    /// <inheritdoc />
    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        foreach (var seconds in StateTimes)
        {
            Observable.Timer(TimeSpan.FromSeconds(seconds)).Subscribe(_ => GoToNextState()).AddTo(this);
        }
    }

    /// <inheritdoc />
    protected override int ContactDamage => Damage;

    /// <inheritdoc />
    protected override void OnPunched()
    {
        Score.HasPunchedCrowInTutorial = true;
        Model?.ChangeState(BehaviourState.Die);
        Score.AddPunchedEnemy(BonusCoins);
        BurstCoins();
        _deadByAcquired = true;
    }

    /// <inheritdoc />
    protected override void Step(EnemyCrowBehaviourModel model)
    {
        switch (model.CurrentState)
        {
            case BehaviourState.Spawn:
                View.SpawnBehaviour(model.InitSpawnPos);
                break;
            case BehaviourState.Targeting:
                if (m_PlayerTr != null)
                {
                    View.TargetingBehaviour(m_PlayerTr!);
                }
                break;
            case BehaviourState.Attacking:
                View.AttackingBehaviour(InGameParams.CROW_MOVE_SPEED_RATIO);
                break;
            case BehaviourState.Die:
                if (!_deadByAcquired)
                {
                    Destroy(gameObject);
                    break;
                }
                View.DieBehaviour();
                GoToNextState();
                break;
            case BehaviourState.None:
                break;
        }
    }
}
