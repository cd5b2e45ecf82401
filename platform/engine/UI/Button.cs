using Engine.Objects;
using Engine.Rendering;
using R3;

#pragma warning disable IDE1006 // Unity-style member names: game code written against the design reads them this way.

namespace Engine.UI;

/// <summary>How a button shows its state.</summary>
public enum ButtonTransition
{
    /// <summary>No change.</summary>
    None,

    /// <summary>Multiplies the target graphic's colour by the state's colour.</summary>
    ColorTint,
}

/// <summary>The colours of a tinting button's states.</summary>
public readonly record struct ColorBlock(Color normalColor, Color pressedColor, Color disabledColor)
{
    /// <summary>White, a darker grey when pressed, a faded grey when not interactable.</summary>
    public static ColorBlock defaultColorBlock => new(Color.white, new Color(0.78f, 0.78f, 0.78f), new Color(0.78f, 0.78f, 0.78f, 0.5f));
}

/// <summary>
/// A clickable element: a press and release over it (or its children that take rays) clicks it,
/// when it is interactable and no canvas group above it says otherwise.
/// </summary>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private readonly Subject<Unit> _clicks = new();
    private bool _pressed;

    /// <summary>Listeners called on each click.</summary>
    public UIEvent onClick { get; } = new();

    /// <summary>Whether the button reacts to presses.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>The graphic the tint applies to; by default the graphic on the button's object.</summary>
    public Graphic? targetGraphic { get; set; }

    /// <summary>How the state shows.</summary>
    public ButtonTransition transition { get; set; } = ButtonTransition.ColorTint;

    /// <summary>The tint colours.</summary>
    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    /// <summary>Each click, as a stream.</summary>
    public Observable<Unit> OnClickAsObservable() => _clicks;

    /// <summary>True when a press now would click: interactable, active, and every canvas group above allows it.</summary>
    public bool IsInteractable() => Interaction.Allowed(this, interactable);

    protected override void Awake() => targetGraphic ??= gameObject.GetComponent<Graphic>();

    protected override void LateUpdate()
    {
        if (targetGraphic is null || !targetGraphic.IsAlive())
        {
            return;
        }
        targetGraphic.Tint = transition != ButtonTransition.ColorTint
            ? Color.white
            : Interaction.Tint(colors, IsInteractable(), _pressed);
    }

    protected override void OnDisable() => _pressed = false;

    protected override void OnDestroy() => _clicks.Dispose();

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => _pressed = IsInteractable();

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => _pressed = false;

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable())
        {
            return;
        }
        onClick.Invoke();
        _clicks.OnNext(Unit.Default);
    }
}
