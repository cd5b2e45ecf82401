using System.Numerics;
using Engine.Objects;
using Engine.UI;
using EngineInput = Engine.Input.Input;

namespace Common.UI;

/// <summary>
/// A two-finger zoom of a rectangle: while exactly two fingers touch, each drag over it scales it by
/// how far apart the fingers are, from <see cref="minScale"/> at <see cref="minDist"/> or closer to
/// <see cref="maxScale"/> 300 units further. Both scales default to 1, so the scene data must set them.
/// </summary>
public sealed class PinchInOutUI : Behaviour, IDragHandler
{
    private const float ZoomRange = 300;

    /// <summary>The rectangle to scale; the object's own when unset.</summary>
    public RectTransform? rectTr;

    /// <summary>Scale with the fingers far apart.</summary>
    public float maxScale = 1;

    /// <summary>Scale with the fingers close together.</summary>
    public float minScale = 1;

    /// <summary>Finger distance at which the zoom begins, in canvas units (reference-resolution pixels).</summary>
    public float minDist = 100;

    /// <summary>Each movement of a finger that went down over the rectangle.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        rectTr = RectLookup.OnSameObject(rectTr, this);
        if (!IsAlive(rectTr) || EngineInput.touchCount != 2)
        {
            return;
        }
        // Measured in canvas units so the zoom feels the same in a window of any size.
        var apart = RectTransformUtility.ScreenDeltaToCanvas(rectTr, EngineInput.GetTouch(1).position - EngineInput.GetTouch(0).position);
        rectTr.localScale = new Vector3(ScaleAt(apart.Length()));
    }

    private float ScaleAt(float distance) => minScale + ((maxScale - minScale) * Math.Clamp((distance - minDist) / ZoomRange, 0, 1));
}
