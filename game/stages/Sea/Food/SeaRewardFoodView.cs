using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using R3;

#pragma warning disable IDE1006 // Scene-data field names as the sea food's template sets them.

namespace Velto.View.Food;

/// <summary>A sea food's picture, rising at its speed from the moment it is set up.</summary>
public sealed class SeaRewardFoodView : Behaviour
{
    /// <summary>Shows the food's icon (template data).</summary>
    public SpriteRenderer? foodRenderer;

    /// <summary>Rising speed in units per second (template data).</summary>
    public float speed = 1f;

    private readonly Subject<Vector3> _positions = new();
    private Vector3 _currentPosition;
    private Transform? _cachedTr;

    /// <summary>Each frame once set up, the food's position; ends with the view.</summary>
    public Observable<Vector3> PosObservable => _positions;

    /// <summary>True once <see cref="Setup"/> has run.</summary>
    public bool IsRising => _cachedTr != null;

    /// <summary>Shows <paramref name="foodIcon"/> and starts the rise from where the food is.</summary>
    public void Setup(Sprite? foodIcon)
    {
        _cachedTr = transform;
        _currentPosition = _cachedTr.position;
        if (foodRenderer != null)
        {
            foodRenderer.sprite = foodIcon;
        }
    }

    /// <summary>Each frame once set up: up by the speed, then the new position is published.</summary>
    protected override void Update()
    {
        if (_cachedTr == null)
        {
            return;
        }
        _currentPosition += new Vector3(0, speed * Time.deltaTime, 0);
        _cachedTr.position = _currentPosition;
        _positions.OnNext(_currentPosition);
    }

    /// <summary>The view ends its position stream with it.</summary>
    protected override void OnDestroy() => _positions.Dispose();
}
