using System.Numerics;
using Engine.Objects;
using Engine.Timing;
using R3;

#pragma warning disable IDE1006 // Unity-style member names: game code written against the design reads them this way.

namespace Engine.UI;

/// <summary>How far a scroll view's content may move.</summary>
public enum ScrollMovementType
{
    /// <summary>Anywhere.</summary>
    Unrestricted,

    /// <summary>Never past its edges: the content stays over the viewport where it is larger.</summary>
    Clamped,
}

/// <summary>
/// Moves its <see cref="content"/> inside the <see cref="viewport"/> by dragging, with inertia after
/// the release (on the real clock). Put a <see cref="Mask"/> on the viewport to clip the content.
/// Normalised positions run from 0 (left, bottom) to 1 (right, top) along each axis.
/// </summary>
public sealed partial class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private readonly ValueStream<Vector2> _stream = new();
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _lastPosition;
    private bool _dragging;

    /// <summary>The moving rectangle (rows, a grid).</summary>
    public RectTransform? content { get; set; }

    /// <summary>The window the content shows through; by default the scroll view's own rectangle.</summary>
    public RectTransform? viewport { get; set; }

    /// <summary>Whether the content moves sideways.</summary>
    public bool horizontal { get; set; } = true;

    /// <summary>Whether the content moves up and down.</summary>
    public bool vertical { get; set; } = true;

    /// <summary>How far the content may move.</summary>
    public ScrollMovementType movementType { get; set; } = ScrollMovementType.Clamped;

    /// <summary>Whether the content goes on moving after the release.</summary>
    public bool inertia { get; set; } = true;

    /// <summary>The share of its speed the content keeps after one second of gliding.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>The content's speed in canvas units a second.</summary>
    public Vector2 velocity { get; set; }

    /// <summary>Listeners called with the normalised position whenever the content moves.</summary>
    public UIEvent<Vector2> onValueChanged { get; } = new();

    /// <summary>The normalised position now, then each move.</summary>
    public Observable<Vector2> OnValueChangedAsObservable() => _stream.Observe(() => normalizedPosition);

    /// <summary>Both normalised positions.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    /// <summary>0 shows the content's left edge, 1 its right edge.</summary>
    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>0 shows the content's bottom edge, 1 its top edge.</summary>
    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>Stops the glide.</summary>
    public void StopMovement() => velocity = Vector2.Zero;

    private RectTransform View => viewport ?? (RectTransform)transform;

    protected override void LateUpdate()
    {
        if (content is null || !content.IsAlive())
        {
            return;
        }
        var dt = Time.unscaledDeltaTime;
        if (!_dragging && velocity != Vector2.Zero)
        {
            var moved = content.anchoredPosition + (velocity * dt);
            velocity *= MathF.Pow(decelerationRate, dt);
            if (velocity.Length() < 1f)
            {
                velocity = Vector2.Zero;
            }
            Move(moved);
        }
        else if (_dragging && dt > 0)
        {
            var frameVelocity = (content.anchoredPosition - _lastPosition) / dt;
            velocity = Vector2.Lerp(velocity, frameVelocity, Math.Min(1f, dt * 10f));
        }
        Move(content.anchoredPosition);
        _lastPosition = content.anchoredPosition;
    }

    protected override void OnDisable()
    {
        _dragging = false;
        velocity = Vector2.Zero;
    }

    protected override void OnDestroy() => _stream.Dispose();

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        if (content is null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(View, eventData.pressPosition, out _pointerStart))
        {
            return;
        }
        _contentStart = content.anchoredPosition;
        _lastPosition = _contentStart;
        velocity = Vector2.Zero;
        _dragging = true;
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (!_dragging || content is null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(View, eventData.position, out var pointer))
        {
            return;
        }
        var delta = pointer - _pointerStart;
        var target = _contentStart + new Vector2(horizontal ? delta.X : 0, vertical ? delta.Y : 0);
        Move(target);
    }

    void IEndDragHandler.OnEndDrag(PointerEventData eventData)
    {
        _dragging = false;
        if (!inertia)
        {
            velocity = Vector2.Zero;
        }
    }

    /// <summary>Puts the content at <paramref name="anchored"/>, kept inside its limits; notifies when it moved.</summary>
    private void Move(Vector2 anchored)
    {
        if (content is null)
        {
            return;
        }
        var before = content.anchoredPosition;
        content.anchoredPosition = anchored;
        if (movementType == ScrollMovementType.Clamped)
        {
            var offset = ClampOffset();
            content.anchoredPosition += offset;
            if (offset.X != 0)
            {
                velocity = velocity with { X = 0 };
            }
            if (offset.Y != 0)
            {
                velocity = velocity with { Y = 0 };
            }
        }
        if (content.anchoredPosition != before)
        {
            var position = normalizedPosition;
            onValueChanged.Invoke(position);
            _stream.Publish(position);
        }
    }
}
