using System.Numerics;
using Config;
using Engine.Injection;
using Engine.Objects;
using Engine.Physics;
using Engine.Resources;
using R3;
using Velto.Model;
using Velto.Model.Enemy;

#pragma warning disable IDE1006 // Scene-data field names as the enemy templates set them.

namespace Velto.Presenter.Enemy;

/// <summary>
/// A sky enemy: steps through its states, hurts the player's body once when it touches it, and dies
/// with bonus coins when the player's punch reaches it. After either, it takes no further contact.
/// </summary>
public abstract class BaseEnemyPresenter : BasePresenter, IContactEnter2D
{
    /// <summary>Seconds a coin burst stays before it is removed.</summary>
    public const float CoinBurstSeconds = 2f;

    /// <summary>The player's body, which the enemy follows.</summary>
    protected Transform? m_PlayerTr;

    /// <summary>True once this enemy has hit the player.</summary>
    public bool HasDamaged;

    /// <summary>A food picked for the enemy when the stage made it.</summary>
    public FoodModel? DropFoodModel;

    /// <summary>The burst of coins a punch leaves (template data).</summary>
    public Template? coinParticleTemplate;

    [Inject]
    private SkyStageScore _score = null!;

    private readonly Subject<Unit> _dieSubject = new();

    /// <summary>Emits when the enemy starts dying by a punch and completes once it has gone.</summary>
    public Observable<Unit> DieObservable => _dieSubject;

    /// <summary>True once the punch has reached the enemy.</summary>
    public bool IsPunched { get; private set; }

    /// <summary>The counts of the play the enemy belongs to.</summary>
    protected SkyStageScore Score => _score;

    /// <summary>The subject behind <see cref="DieObservable"/>.</summary>
    protected Subject<Unit> DieSubject => _dieSubject;

    /// <summary>Hands the enemy the player's body; the stage calls it right after making the enemy.</summary>
    public virtual void SetPlayerTransform(Transform playerTr) => m_PlayerTr = playerTr;

    /// <summary>Stores the enemy's food.</summary>
    public void SetFoodModel(FoodModel foodModel) => DropFoodModel = foodModel;

    /// <summary>Moves the enemy to its next state.</summary>
    public abstract void GoToNextState();

    /// <summary>A contact of the enemy's collider began with <paramref name="other"/>.</summary>
    public abstract void OnContactEnterAction(Collider2D other);

    /// <summary>Each frame the enemy takes its step by its state.</summary>
    public override void Bind()
    {
        base.Bind();
        Observable.EveryUpdate(GetCancellationTokenOnDestroy()).Subscribe(_ => Step()).AddTo(this);
    }

    /// <summary>This frame's move by the enemy's state.</summary>
    protected abstract void Step();

    /// <summary>True while the enemy is in its dying state.</summary>
    protected static bool IsDying(BaseEnemyBehaviourModel? model) => model is { CurrentState: BaseEnemyBehaviourModel.BehaviourState.Die };

    /// <inheritdoc />
    public void OnContactEnter2D(Collider2D other) => OnContactEnterAction(other);

    /// <summary>
    /// The contact rule of both enemies: after a hit or a punch nothing counts; the player's body takes
    /// <paramref name="damage"/> unless the enemy is dying; the punch calls <paramref name="onPunched"/>.
    /// </summary>
    protected void HandleContact(Collider2D other, int damage, bool isDying, Action onPunched)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (HasDamaged || IsPunched)
        {
            return;
        }
        if (!isDying && other.gameObject.tag == TagNames.Player)
        {
            var player = other.gameObject.GetComponent<IDamageToPlayer>();
            if (player != null)
            {
                player.AddDamage(damage);
            }
            HasDamaged = true;
            return;
        }
        if (other.gameObject.tag == TagNames.PlayerAttack)
        {
            IsPunched = true;
            onPunched();
        }
    }

    /// <summary>Leaves a coin burst where the enemy is, for two seconds.</summary>
    protected void BurstCoins()
    {
        if (coinParticleTemplate is null)
        {
            return;
        }
        var burst = Instantiate(coinParticleTemplate, transform.position, Quaternion.Identity);
        Destroy(burst, CoinBurstSeconds);
    }

    /// <summary>The enemy ends its die stream with it.</summary>
    protected override void OnDestroy() => _dieSubject.Dispose();
}
