using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Tweens;
using R3;

#pragma warning disable IDE1006 // Scene-data field names as the enemy templates set them.

namespace Velto.View.InGameFarm;

/// <summary>
/// How a farm enemy moves: a 3 s walk to its tile (facing where it goes; the art faces right), its trampling,
/// and, once struck, a 1 s flight off the nearer side, after which it is removed.
/// </summary>
public sealed class FarmEnemyView : Behaviour
{
    public const string AttackTrigger = "Attack";

    /// <summary>The trigger of the struck picture.</summary>
    public const string DieTrigger = "Die";

    /// <summary>Seconds of a walk to a tile.</summary>
    public const float WalkSeconds = 3f;

    /// <summary>Seconds of the flight off the screen once struck.</summary>
    public const float DieSeconds = 1f;

    /// <summary>How far off the centre a struck enemy flies.</summary>
    public const float DieDistance = 5f;

    private static readonly int _attackAnimHash = Animator.StringToHash(AttackTrigger);
    private static readonly int _dieAnimHash = Animator.StringToHash(DieTrigger);

    /// <summary>The enemy's animator (template data).</summary>
    public Animator? animator;

    private readonly Subject<Unit> _onAnimationFinishedSubject = new();
    private Sequence? _walk;
    private bool _isDie;

    /// <summary>One value each time a walk reaches its tile.</summary>
    public Observable<Unit> OnAnimationFinishedObservable => _onAnimationFinishedSubject;

    /// <summary>True once the enemy has been struck.</summary>
    public bool IsDie => _isDie;

    /// <summary>Walks to <paramref name="dest"/> in 3 s, turned to face it.</summary>
    public void PlayMoveToFarmAnimation(Vector3 dest)
    {
        if (_isDie)
        {
            return;
        }
        transform.rotation = IsNeedFlip(dest.X) ? FarmFacing.Turned : Quaternion.Identity;
        _walk?.Kill();
        _walk = Tween.Sequence()
            .Append(transform.MoveTo(dest, WalkSeconds))
            .OnComplete(() => _onAnimationFinishedSubject.OnNext(Unit.Default))
            .SetLink(this);
    }

    public void PlayAttackToFarmAnimation()
    {
        if (animator != null)
        {
            animator.SetTrigger(_attackAnimHash);
        }
    }

    /// <summary>
    /// Once only: the walk stops where it is (so it neither pulls the enemy back nor reports an arrival), and
    /// the enemy flies 5 units further from the centre in 1 s and is removed.
    /// </summary>
    public void PlayDieAnimation()
    {
        if (_isDie)
        {
            return;
        }
        _isDie = true;
        _walk?.Kill();
        _walk = null;
        if (animator != null)
        {
            animator.SetTrigger(_dieAnimHash);
        }
        var x = transform.position.X;
        Tween.Sequence()
            .Append(transform.MoveX(x >= 0 ? x + DieDistance : x - DieDistance, DieSeconds))
            .OnComplete(() => Destroy(gameObject))
            .SetLink(this);
    }

    /// <summary>True when <paramref name="destX"/> lies left of the enemy, so it turns round.</summary>
    public bool IsNeedFlip(float destX) => destX < transform.position.X;

    protected override void OnDestroy() => _onAnimationFinishedSubject.Dispose();
}
