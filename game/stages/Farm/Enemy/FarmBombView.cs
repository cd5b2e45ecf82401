using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Tweens;
using R3;
using Velto.View.InGameFarm;

#pragma warning disable IDE1006 // Scene-data field names as the bomb's template sets them.

namespace Velto.View;

/// <summary>
/// How a bomb moves: it rolls across in 10 s (the art faces left) and is removed at the far side; struck, it
/// stops, bursts for 0.4 s and then reports that its burst is over.
/// </summary>
public sealed class FarmBombView : Behaviour
{
    public const string DamagedTrigger = "Damaged";

    /// <summary>Seconds of a roll to the far side.</summary>
    public const float RollSeconds = 10f;

    /// <summary>Seconds a struck bomb bursts before it rolls on.</summary>
    public const float BurstSeconds = 0.4f;

    private static readonly int _damagedAnimHash = Animator.StringToHash(DamagedTrigger);

    /// <summary>The bomb's animator (template data).</summary>
    public Animator? animator;

    private readonly Subject<Unit> _onFinishBombAnimationSubject = new();
    private Sequence? _moveSequence;

    /// <summary>One value when a burst is over.</summary>
    public Observable<Unit> OnFinishBombAnimationObservable => _onFinishBombAnimationSubject;

    /// <summary>True while the bomb rolls.</summary>
    public bool IsRolling => _moveSequence is { IsActive: true, IsComplete: false };

    /// <summary>Rolls to <paramref name="pos"/> in a full 10 s from wherever it is, then is removed.</summary>
    public void MoveToSide(Vector3 pos)
    {
        transform.rotation = IsNeedFlip(pos.X) ? FarmFacing.Turned : Quaternion.Identity;
        _moveSequence?.Kill();
        _moveSequence = Tween.Sequence()
            .Append(transform.MoveTo(pos, RollSeconds))
            .OnComplete(() => Destroy(gameObject))
            .SetLink(this);
    }

    /// <summary>Stops and bursts; 0.4 s later the burst is reported over.</summary>
    public void StartBombAnimation()
    {
        _moveSequence?.Kill();
        _moveSequence = null;
        if (animator != null)
        {
            animator.SetTrigger(_damagedAnimHash);
        }
        Observable.Timer(TimeSpan.FromSeconds(BurstSeconds))
            .Subscribe(_ => _onFinishBombAnimationSubject.OnNext(Unit.Default))
            .AddTo(this);
    }

    /// <summary>True when the bomb rolls toward the right, away from the way its art faces.</summary>
    public bool IsNeedFlip(float destX) => transform.position.X < destX;

    protected override void OnDestroy() => _onFinishBombAnimationSubject.Dispose();
}
