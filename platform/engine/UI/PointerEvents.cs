using System.Numerics;
using Engine.Objects;

#pragma warning disable IDE1006 // Unity-style member names: game code written against the design reads them this way.

namespace Engine.UI;

/// <summary>One pointer's event, handed to the handlers below.</summary>
public sealed class PointerEventData
{
    /// <summary>The finger (0 for the mouse).</summary>
    public int pointerId { get; init; }

    /// <summary>Where the pointer is now, in screen pixels (y up).</summary>
    public Vector2 position { get; internal set; }

    /// <summary>Where it went down.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>The object under the pointer that took the ray.</summary>
    public GameObject? pointerCurrentRaycast { get; internal set; }

    /// <summary>The object that received the pointer down (or would receive the click).</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>Movement since the last event of this pointer, in screen pixels.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>The object that receives the drag events of this press, or none.</summary>
    public GameObject? pointerDrag { get; internal set; }

    /// <summary>True between begin drag and end drag.</summary>
    public bool dragging { get; internal set; }

    /// <summary>False once a drag has taken the press away from the pressed object: its release is no click.</summary>
    public bool eligibleForClick { get; internal set; } = true;
}

/// <summary>Receives the pointer going down over the object (or a child that takes rays).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>Receives the pointer coming up after it went down over the object, wherever it is now.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

/// <summary>Receives a press and release that both happened over the object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
