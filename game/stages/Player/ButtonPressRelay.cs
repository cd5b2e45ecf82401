using Engine.Objects;
using Engine.UI;

namespace Velto.View.InGame;

/// <summary>Hands a button's press and release to the actions the scene wires to them.</summary>
public sealed class ButtonPressRelay : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Runs when the pointer goes down on the object (scene data).</summary>
    public Action? onDown;

    /// <summary>Runs when that pointer comes up, wherever it is (scene data).</summary>
    public Action? onUp;

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData) => onDown?.Invoke();

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData eventData) => onUp?.Invoke();
}
