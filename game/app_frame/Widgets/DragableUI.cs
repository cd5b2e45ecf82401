using System.Numerics;
using Engine.Objects;
using Engine.Tweens;
using Engine.UI;
using EngineInput = Engine.Input.Input;

namespace Common.UI;

/// <summary>
/// A rectangle dragged by one finger. When <see cref="restrictInsideScreen"/> is set, a release outside
/// the limits glides it back inside over a second. Positions and limits are in canvas units
/// (reference-resolution pixels from the screen's lower-left corner).
/// </summary>
public sealed class DragableUI : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private const float GlideSeconds = 1;

    private Sequence? _glide;

    /// <summary>Runs when a finger goes down over the rectangle.</summary>
    public delegate void OnPointerDownHandler();

    /// <summary>Runs when that finger comes up.</summary>
    public delegate void OnPointerUpHandler();

    /// <summary>The rectangle to move; the object's own when unset.</summary>
    public RectTransform? rectTr;

    /// <summary>Whether a release outside the limits glides the rectangle back.</summary>
    public bool restrictInsideScreen;

    /// <summary>x: the lowest x; y: the highest x as an offset from the screen's width.</summary>
    public Vector2 restrictInsidePaddingHorizontal;

    /// <summary>x: the lowest y; y: the highest y as an offset from the screen's height.</summary>
    public Vector2 restrictInsidePaddingVertical;

    /// <summary>Set by the owner (the home characters); none by default.</summary>
    public OnPointerDownHandler? OnPointerDownAction;

    /// <summary>Set by the owner (the home characters); none by default.</summary>
    public OnPointerUpHandler? OnPointerUpAction;

    /// <summary>A new press takes the rectangle from a glide still running, so the two do not fight.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        _glide?.Kill();
        OnPointerDownAction?.Invoke();
    }

    /// <summary>Moves the rectangle with a single finger; a second finger stops it.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        rectTr = RectLookup.OnSameObject(rectTr, this);
        if (!IsAlive(rectTr) || EngineInput.touchCount != 1)
        {
            return;
        }
        rectTr.position += new Vector3(RectTransformUtility.ScreenDeltaToCanvas(rectTr, eventData.delta), 0);
    }

    /// <summary>Runs the owner's handler, then brings the rectangle back inside the limits if asked.</summary>
    public void OnPointerUp(PointerEventData eventData)
    {
        OnPointerUpAction?.Invoke();
        if (!restrictInsideScreen)
        {
            return;
        }
        rectTr = RectLookup.OnSameObject(rectTr, this);
        var canvas = IsAlive(rectTr) ? rectTr.gameObject.GetComponentInParent<Canvas>() : null;
        if (!IsAlive(rectTr) || !IsAlive(canvas))
        {
            return;
        }
        // The canvas is the screen in canvas units: the reference resolution, letterboxed.
        var screen = ((RectTransform)canvas.transform).rect.size;
        var position = rectTr.position;
        var glide = Tween.Sequence();
        if (Limit(position.X, restrictInsidePaddingHorizontal, screen.X) is { } x)
        {
            glide.Append(rectTr.MoveX(x, GlideSeconds));
        }
        if (Limit(position.Y, restrictInsidePaddingVertical, screen.Y) is { } y)
        {
            glide.Join(rectTr.MoveY(y, GlideSeconds));
        }
        _glide = glide;
    }

    // The limit a coordinate must glide back to, or none when it is inside.
    private static float? Limit(float value, Vector2 padding, float screenSize)
    {
        if (value < padding.X)
        {
            return padding.X;
        }
        var high = padding.Y + screenSize;
        return value > high ? high : null;
    }
}
