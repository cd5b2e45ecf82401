/*
 * Turns each frame's touches into pointer events on game objects. Press raycasts, picks the
 * targets and stores one PointerEventData per finger; later touches of that finger go to Move with
 * the same object, and Release removes it and sends the closing events. FindHandler picks a target
 * by walking up the parents, and Send calls the handlers on that one object.
 */
using Engine.Input;
using Engine.Objects;

namespace Engine.UI;

internal sealed partial class UiSystem
{
    /// <summary>
    /// Keyed by finger id; an entry lives from Press to Release, and a touch without one is
    /// ignored.
    /// </summary>
    private readonly Dictionary<int, PointerEventData> _presses = [];

    /// <summary>Step 1 of the frame, after input: pointer down, up and click for each touch.</summary>
    public void ProcessPointers()
    {
        foreach (var touch in context.Input.Touches)
        {
            switch (touch.phase)
            {
                case TouchPhase.Began:
                    Press(touch);
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled:
                    Release(touch);
                    break;
                default:
                    if (_presses.TryGetValue(touch.fingerId, out var held))
                    {
                        Move(held, touch.position);
                    }
                    break;
            }
        }
    }

    private void Press(Touch touch)
    {
        var hit = Raycast(touch.position)?.gameObject;
        var data = new PointerEventData
        {
            pointerId = touch.fingerId,
            position = touch.position,
            pressPosition = touch.position,
            pointerCurrentRaycast = hit,
        };
        var downTarget = FindHandler<IPointerDownHandler>(hit);
        // The fallback lets an object that handles only clicks count as pressed, though only
        // downTarget is sent the down event.
        data.pointerPress = downTarget ?? FindHandler<IPointerClickHandler>(hit);
        data.pointerDrag = FindHandler<IDragHandler>(hit);
        _presses[touch.fingerId] = data;
        Send<IPointerDownHandler>(downTarget, h => h.OnPointerDown(data));
    }

    private void Release(Touch touch)
    {
        if (!_presses.Remove(touch.fingerId, out var data))
        {
            return;
        }
        // Runs before eligibleForClick and dragging are read, so a change it makes to them counts
        // in this release.
        Move(data, touch.position);
        var hit = Raycast(touch.position)?.gameObject;
        data.pointerCurrentRaycast = hit;
        var pressed = data.pointerPress;
        if (data.eligibleForClick)
        {
            Send<IPointerUpHandler>(FindHandler<IPointerUpHandler>(pressed), h => h.OnPointerUp(data));
            var clickTarget = FindHandler<IPointerClickHandler>(hit);
            // Compares click handlers, not the objects hit: pressing one child of a button and
            // releasing over another still clicks the button.
            if (clickTarget is not null && clickTarget == FindHandler<IPointerClickHandler>(pressed))
            {
                Send<IPointerClickHandler>(clickTarget, h => h.OnPointerClick(data));
            }
        }
        if (data.dragging)
        {
            // Cleared before sending, so OnEndDrag already reads false.
            data.dragging = false;
            Send<IEndDragHandler>(data.pointerDrag, h => h.OnEndDrag(data));
        }
    }

    /// <summary>The object itself or its nearest parent with a live handler of that kind.</summary>
    private static GameObject? FindHandler<T>(GameObject? start)
        where T : class
    {
        for (var t = EngineObject.IsAlive(start) ? start!.transform : null; t is not null; t = t.parent)
        {
            if (t.gameObject.Components.Any(c => c is T && c.isActiveAndEnabled))
            {
                return t.gameObject;
            }
        }
        return null;
    }

    private void Send<T>(GameObject? target, Action<T> call)
        where T : class
    {
        // An earlier handler may have destroyed the target since it was chosen.
        if (!EngineObject.IsAlive(target))
        {
            return;
        }
        // Loops over a copy, so a handler may add or remove components; the enabled check is made
        // at each component's turn, so one disabled by an earlier handler is skipped.
        foreach (var component in target!.Components.ToArray())
        {
            if (component is T handler && component.isActiveAndEnabled)
            {
                context.Objects.Invoke(component, () => call(handler));
            }
        }
    }
}
