using System.Numerics;
using Engine.Objects;

namespace Engine.UI;

internal sealed partial class UiSystem
{
    /// <summary>
    /// Screen pixels a pressed pointer must move before a drag begins, so a shaky tap stays a tap.
    /// A slider follows the finger from its first move: it has no tap to protect.
    /// </summary>
    public const float DragThreshold = 10f;

    private void Move(PointerEventData data, Vector2 position)
    {
        data.delta = position - data.position;
        data.position = position;
        if (!EngineObject.IsAlive(data.pointerDrag) || data.delta == Vector2.Zero)
        {
            return;
        }
        if (!data.dragging)
        {
            var threshold = data.pointerDrag!.Components.Any(c => c is Slider) ? 0f : DragThreshold;
            if (Vector2.Distance(position, data.pressPosition) < threshold)
            {
                return;
            }
            data.dragging = true;
            // A drag owned by another object (a scroll view around a button) takes the press away:
            // the button comes up now and its release will be no click.
            if (data.pointerPress != data.pointerDrag)
            {
                Send<IPointerUpHandler>(FindHandler<IPointerUpHandler>(data.pointerPress), h => h.OnPointerUp(data));
                data.eligibleForClick = false;
            }
            Send<IBeginDragHandler>(data.pointerDrag, h => h.OnBeginDrag(data));
        }
        Send<IDragHandler>(data.pointerDrag, h => h.OnDrag(data));
    }
}
