using System.Numerics;
using Engine.Hosting;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// The UI's pointer rays, for the host on the calling thread. Each frame, right after input, a
/// touch that begins sends pointer down to the topmost element that takes rays (or its nearest
/// parent with a handler); its release sends pointer up, and a click when it ends over the same handler.
/// </summary>
public static class EventSystem
{
    /// <summary>The topmost object that takes a ray at a screen point (pixels, y up), or none.</summary>
    public static GameObject? RaycastTop(Vector2 screenPoint) => EngineContext.Current.Ui.Raycast(screenPoint)?.gameObject;

    /// <summary>True when touch 0 is over an element that takes rays.</summary>
    public static bool IsPointerOverGameObject() =>
        Engine.Input.Input.touchCount > 0 && RaycastTop(Engine.Input.Input.GetTouch(0).position) is not null;
}
