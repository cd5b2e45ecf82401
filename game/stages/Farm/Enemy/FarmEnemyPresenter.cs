using System.Numerics;
using Common.Util;
using Engine.Objects;
using Engine.Resources;
using Engine.Tasks;
using R3;
using Velto.Model.InGameFarm;
using Velto.View.InGameFarm;
using static Config.InGameParams;
using static Velto.Model.InGameFarm.FarmEnemyModel;

#pragma warning disable IDE1006 // Scene-data field names as the enemy templates set them.

namespace Velto.Presenter.Enemy;

/// <summary>
/// A bear, boar or flying saucer of the farm: it comes in from the side of its first tile, walks to each tile
/// of its route and tramples it after <see cref="attackTimer"/> seconds, then looks for another living tile.
/// Struck, it leaves; at the game's finish it is hidden.
/// </summary>
public sealed class FarmEnemyPresenter : BasePresenter
{
    public enum EnemyType
    {
        Bear = 0,
        Boar = 1,
        Ufo = 2,
    }

    /// <summary>The enemy's view (template data).</summary>
    public FarmEnemyView? enemyView;

    /// <summary>Seconds the trampling of one tile takes (template data).</summary>
    public float attackTimer = 1f;

    private readonly FarmEnemyModel _enemyModel = new();
    private CancellationTokenSource? _attackRoutine;
    private IDestroyFarm? _destroyFarmInterface;
    private IAddNewTarget? _addNewTarget;
    private Queue<DestroyFarmViewModel> _destroyFarmViewModels = new();

    /// <summary>What the enemy is doing.</summary>
    public BehaviourPhase CurrentPhase => _enemyModel.CurrentPhase;

    /// <summary>The tiles still to visit; the head is the current one.</summary>
    public IReadOnlyCollection<DestroyFarmViewModel> Targets => _destroyFarmViewModels;

    private FarmEnemyView View => enemyView != null ? enemyView : throw new InvalidOperationException("The enemy's template sets its view.");

    /// <summary>
    /// Makes an enemy of <paramref name="enemyType"/> at a spawn point on the side of its first target (right
    /// of x 0.5 the right side, else the left) and sends it on its way; it hides when the game finishes.
    /// </summary>
    public static FarmEnemyPresenter Create(
        EnemyType enemyType,
        IDestroyFarm destroyFarm,
        IAddNewTarget addNewTarget,
        Queue<DestroyFarmViewModel> destroyFarmViewModels,
        Observable<Unit> gameFinishObservable)
    {
        ArgumentNullException.ThrowIfNull(destroyFarmViewModels);
        ArgumentNullException.ThrowIfNull(gameFinishObservable);
        var template = LoadEnemyTemplateByType(enemyType);
        var fromRight = destroyFarmViewModels.Count > 0 && destroyFarmViewModels.Peek().Position.X > 0.5f;
        var spawn = SPAWN_POS[(fromRight ? 0 : 3) + RandomIndex.Below(3)];
        var enemy = Instantiate(template, spawn, Quaternion.Identity).GetComponent<FarmEnemyPresenter>();
        if (enemy == null)
        {
            throw new InvalidOperationException($"The template \"{template.path}\" carries no farm enemy.");
        }
        enemy.Initialize(destroyFarm, addNewTarget, destroyFarmViewModels);
        gameFinishObservable.Subscribe(_ => enemy.Hide()).AddTo(enemy);
        return enemy;
    }

    /// <summary>
    /// The template of <paramref name="enemyType"/>. The host's template registry keeps every template for the
    /// whole run, so there is nothing to cache here.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="enemyType"/> is no enemy of the farm.</exception>
    public static Template LoadEnemyTemplateByType(EnemyType enemyType)
    {
        var path = enemyType switch
        {
            EnemyType.Bear => BEAR,
            EnemyType.Boar => BOAR,
            EnemyType.Ufo => UFO,
            _ => throw new ArgumentOutOfRangeException(nameof(enemyType), enemyType, "The farm has bears, boars and UFOs."),
        };
        return Resources.Load<Template>(path) ?? throw new InvalidOperationException($"The farm's templates are not registered: \"{path}\" is missing.");
    }

    /// <summary>Takes the stage and the route, and walks to the route's first tile.</summary>
    public void Initialize(IDestroyFarm destroyFarm, IAddNewTarget addNewTarget, Queue<DestroyFarmViewModel> destroyFarmViewModels)
    {
        _destroyFarmInterface = destroyFarm ?? throw new ArgumentNullException(nameof(destroyFarm));
        _addNewTarget = addNewTarget ?? throw new ArgumentNullException(nameof(addNewTarget));
        _destroyFarmViewModels = destroyFarmViewModels ?? throw new ArgumentNullException(nameof(destroyFarmViewModels));
        _enemyModel.ChangePhase(BehaviourPhase.MoveToFarm);
        WalkToHead();
    }

    /// <inheritdoc />
    public override void Bind()
    {
        base.Bind();
        View.OnAnimationFinishedObservable
            .Subscribe(_ => OnArrived())
            .AddTo(this);
        _enemyModel.BehaviorObservable
            .Where(static model => model is not null)
            .Subscribe(model => OnPhase(model!.CurrentPhase))
            .AddTo(this);
    }

    /// <summary>Struck: the enemy leaves (once).</summary>
    public void Die() => _enemyModel.ChangePhase(BehaviourPhase.Die);

    /// <summary>The game has finished: the enemy disappears where it is and does nothing more.</summary>
    public void Hide()
    {
        StopAttackRoutine();
        gameObject.SetActive(false);
    }

    /// <summary>Waits out the trampling, destroys the head tile and walks on to the next (or a new) one.</summary>
    public async Task AttackRoutine(CancellationToken cancellationToken)
    {
        await FrameTask.Delay(attackTimer, cancellationToken: cancellationToken);
        if (_destroyFarmViewModels.Count == 0)
        {
            return;
        }
        var head = _destroyFarmViewModels.Dequeue();
        if (!_destroyFarmInterface!.DestroyFarm(head.Index))
        {
            return;
        }
        if (_destroyFarmViewModels.Count == 0)
        {
            var next = _addNewTarget!.GetNewTarget();
            if (next is null)
            {
                return;
            }
            _destroyFarmViewModels.Enqueue(next);
        }
        WalkToHead();
        _enemyModel.ChangePhase(BehaviourPhase.MoveToFarm);
    }

    private void OnArrived()
    {
        if (_enemyModel.CurrentPhase == BehaviourPhase.MoveToFarm)
        {
            _enemyModel.ChangePhase(BehaviourPhase.Attack);
        }
    }

    private void OnPhase(BehaviourPhase phase)
    {
        switch (phase)
        {
            case BehaviourPhase.Born:
                WalkToHead();
                _enemyModel.ChangePhase(BehaviourPhase.MoveToFarm);
                break;
            case BehaviourPhase.MoveToFarm:
                break;
            case BehaviourPhase.Attack:
                View.PlayAttackToFarmAnimation();
                StartAttackRoutine();
                break;
            case BehaviourPhase.Die:
                StopAttackRoutine();
                View.PlayDieAnimation();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(phase), phase, "A farm enemy has no such phase.");
        }
    }

    private void WalkToHead()
    {
        if (_destroyFarmViewModels.Count > 0)
        {
            View.PlayMoveToFarmAnimation(_destroyFarmViewModels.Peek().Position);
        }
    }

    // A hidden enemy's walk may still arrive; it starts no trampling, as nothing runs on a hidden object.
    private void StartAttackRoutine()
    {
        StopAttackRoutine();
        if (!gameObject.activeInHierarchy)
        {
            return;
        }
        _attackRoutine = CancellationTokenSource.CreateLinkedTokenSource(GetCancellationTokenOnDestroy());
        RunAttack(_attackRoutine.Token).Forget();
    }

    private async Task RunAttack(CancellationToken cancellationToken)
    {
        try
        {
            await AttackRoutine(cancellationToken);
        }
        catch (OperationCanceledException) when (cancellationToken.IsCancellationRequested)
        {
            // Struck, hidden or gone during the wait: the tile is spared.
        }
    }

    private void StopAttackRoutine()
    {
        if (_attackRoutine is null)
        {
            return;
        }
        _attackRoutine.Cancel();
        _attackRoutine.Dispose();
        _attackRoutine = null;
    }

    protected override void OnDestroy()
    {
        StopAttackRoutine();
        base.OnDestroy();
    }
}
