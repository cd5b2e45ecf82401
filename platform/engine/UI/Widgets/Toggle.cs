using Engine.Objects;
using R3;

#pragma warning disable IDE1006 // Unity-style member names: game code written against the design reads them this way.

namespace Engine.UI;

/// <summary>
/// An on/off switch: a click flips it when it is interactable. The <see cref="graphic"/> (a check
/// mark) shows only while it is on; <see cref="targetGraphic"/> takes the pressed and disabled tints.
/// </summary>
public sealed class Toggle : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private readonly ValueStream<bool> _stream = new();
    private bool _isOn;
    private bool _pressed;

    /// <summary>Listeners called with the new state when it changes.</summary>
    public UIEvent<bool> onValueChanged { get; } = new();

    /// <summary>Whether the toggle reacts to clicks.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>The graphic shown while on (the check mark).</summary>
    public Graphic? graphic { get; set; }

    /// <summary>The graphic the state tint applies to; by default the graphic on the toggle's object.</summary>
    public Graphic? targetGraphic { get; set; }

    /// <summary>The tint colours.</summary>
    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    /// <summary>The state; setting a different one notifies the listeners and the stream.</summary>
    public bool isOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Sets the state without notifying anyone (for views that show a stored value).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <summary>The state now, then each change.</summary>
    public Observable<bool> OnValueChangedAsObservable() => _stream.Observe(() => _isOn);

    /// <summary>True when a click now would flip it.</summary>
    public bool IsInteractable() => Interaction.Allowed(this, interactable);

    protected override void Awake()
    {
        targetGraphic ??= gameObject.GetComponent<Graphic>();
        ShowState();
    }

    protected override void LateUpdate()
    {
        if (targetGraphic is not null && targetGraphic.IsAlive())
        {
            targetGraphic.Tint = Interaction.Tint(colors, IsInteractable(), _pressed);
        }
        ShowState();
    }

    protected override void OnDisable() => _pressed = false;

    protected override void OnDestroy() => _stream.Dispose();

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => _pressed = IsInteractable();

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => _pressed = false;

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            isOn = !isOn;
        }
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }
        _isOn = value;
        ShowState();
        if (notify)
        {
            onValueChanged.Invoke(value);
            _stream.Publish(value);
        }
    }

    private void ShowState()
    {
        if (graphic is not null && graphic.IsAlive())
        {
            graphic.enabled = _isOn;
        }
    }
}
