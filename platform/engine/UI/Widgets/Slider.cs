using System.Numerics;
using Engine.Objects;
using R3;

#pragma warning disable IDE1006 // Unity-style member names: game code written against the design reads them this way.

namespace Engine.UI;

/// <summary>Which way a slider's value grows.</summary>
public enum SliderDirection
{
    /// <summary>Minimum at the left.</summary>
    LeftToRight,

    /// <summary>Minimum at the right.</summary>
    RightToLeft,

    /// <summary>Minimum at the bottom.</summary>
    BottomToTop,

    /// <summary>Minimum at the top.</summary>
    TopToBottom,
}

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along the slider's track
/// (the handle's parent, else the fill's parent, else the slider itself). The fill stretches from
/// the start to the value; the handle sits at the value.
/// </summary>
public sealed class Slider : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private readonly ValueStream<float> _stream = new();
    private float _min;
    private float _max = 1f;
    private float _value;
    private bool _pressed;

    /// <summary>Listeners called with the new value when it changes.</summary>
    public UIEvent<float> onValueChanged { get; } = new();

    /// <summary>Whether the slider reacts to the pointer.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>Which way the value grows.</summary>
    public SliderDirection direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>The rectangle stretched from the start to the value.</summary>
    public RectTransform? fillRect { get; set; }

    /// <summary>The rectangle placed at the value.</summary>
    public RectTransform? handleRect { get; set; }

    /// <summary>The graphic the state tint applies to (usually the handle's image).</summary>
    public Graphic? targetGraphic { get; set; }

    /// <summary>The tint colours.</summary>
    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    /// <summary>Whether the value snaps to whole numbers.</summary>
    public bool wholeNumbers { get; set; }

    /// <summary>The smallest value (the game's volume sliders use negative ranges such as -40 to 0).</summary>
    public float minValue
    {
        get => _min;
        set
        {
            _min = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>The largest value.</summary>
    public float maxValue
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>The value, kept within the range; setting a different one notifies the listeners and the stream.</summary>
    public float value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float normalizedValue
    {
        get => _max == _min ? 0f : (_value - _min) / (_max - _min);
        set => this.value = _min + ((_max - _min) * Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Sets the value without notifying anyone (for views that show a stored level).</summary>
    public void SetValueWithoutNotify(float input) => Set(input, notify: false);

    /// <summary>The value now, then each change.</summary>
    public Observable<float> OnValueChangedAsObservable() => _stream.Observe(() => _value);

    /// <summary>True when the pointer may move it now.</summary>
    public bool IsInteractable() => Interaction.Allowed(this, interactable);

    protected override void Awake() => ShowValue();

    protected override void LateUpdate()
    {
        if (targetGraphic is not null && targetGraphic.IsAlive())
        {
            targetGraphic.Tint = Interaction.Tint(colors, IsInteractable(), _pressed);
        }
        ShowValue();
    }

    protected override void OnDestroy() => _stream.Dispose();

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData)
    {
        _pressed = IsInteractable();
        FollowPointer(eventData);
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => _pressed = false;

    void IDragHandler.OnDrag(PointerEventData eventData) => FollowPointer(eventData);

    private void FollowPointer(PointerEventData eventData)
    {
        if (!IsInteractable())
        {
            return;
        }
        var track = Track();
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(track, eventData.position, out var local))
        {
            return;
        }
        var r = track.rect;
        var t = Vertical ? (r.height <= 0 ? 0 : (local.Y - r.yMin) / r.height) : (r.width <= 0 ? 0 : (local.X - r.xMin) / r.width);
        normalizedValue = Reversed ? 1f - t : t;
    }

    private bool Vertical => direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    private bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private RectTransform Track() =>
        handleRect?.parent as RectTransform ?? fillRect?.parent as RectTransform ?? (RectTransform)transform;

    private void Set(float input, bool notify)
    {
        if (float.IsNaN(input))
        {
            return;
        }
        var (low, high) = _min <= _max ? (_min, _max) : (_max, _min);
        var next = Math.Clamp(input, low, high);
        if (wholeNumbers)
        {
            next = MathF.Round(next);
        }
        if (next == _value)
        {
            return;
        }
        _value = next;
        ShowValue();
        if (notify)
        {
            onValueChanged.Invoke(next);
            _stream.Publish(next);
        }
    }

    private void ShowValue()
    {
        var n = Math.Clamp(normalizedValue, 0f, 1f);
        var axis = Vertical ? 1 : 0;
        if (fillRect is not null && fillRect.IsAlive())
        {
            var (from, to) = Reversed ? (1f - n, 1f) : (0f, n);
            fillRect.anchorMin = axis == 0 ? new Vector2(from, 0) : new Vector2(0, from);
            fillRect.anchorMax = axis == 0 ? new Vector2(to, 1) : new Vector2(1, to);
        }
        if (handleRect is not null && handleRect.IsAlive())
        {
            var at = Reversed ? 1f - n : n;
            handleRect.anchorMin = axis == 0 ? new Vector2(at, 0) : new Vector2(0, at);
            handleRect.anchorMax = axis == 0 ? new Vector2(at, 1) : new Vector2(1, at);
        }
    }
}
