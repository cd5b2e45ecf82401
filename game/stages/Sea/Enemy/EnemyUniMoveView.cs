using System.Numerics;
using Config;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using R3;
using Velto.Presenter;

namespace Velto.View.Enemy;

/// <summary>A sea urchin rising at its speed, even after play has stopped; it hurts the character once.</summary>
public sealed class EnemyUniMoveView : Behaviour, IContactEnter2D
{
    private Transform? _cachedTr;
    private bool _hasDadmaged;

    /// <summary>Rising speed in units per second; the stage sets it when it makes the urchin.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>True once the urchin has hurt the character.</summary>
    public bool HasDamaged => _hasDadmaged;

    /// <summary>Each frame, the urchin's height; ends with the view.</summary>
    public Observable<float> PosYObservable =>
        Observable.EveryUpdate(GetCancellationTokenOnDestroy()).Select(this, static (_, view) => view.transform.position.Y);

    /// <inheritdoc />
    public void OnContactEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (_hasDadmaged || other.gameObject.tag != TagNames.Player)
        {
            return;
        }
        var player = other.gameObject.GetComponent<IDamageToPlayer>();
        if (player != null)
        {
            player.AddDamage(1);
        }
        _hasDadmaged = true;
    }

    /// <summary>Caches the transform the first time the urchin is active.</summary>
    protected override void OnEnable()
    {
        if (_cachedTr == null)
        {
            _cachedTr = transform;
        }
    }

    /// <summary>Each frame: up by the speed.</summary>
    protected override void Update()
    {
        var tr = _cachedTr == null ? transform : _cachedTr!;
        tr.position += new Vector3(0, Speed * Time.deltaTime, 0);
    }
}
