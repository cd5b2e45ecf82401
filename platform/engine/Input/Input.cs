using System.Numerics;
using Engine.Hosting;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Input;

/// <summary>
/// This frame's touches and keys, for the host running on the calling thread. The left mouse
/// button of the window host is touch 0. Polled once at the start of each frame.
/// </summary>
public static class Input
{
    /// <summary>Number of touches this frame, including those that ended this frame.</summary>
    public static int touchCount => EngineContext.Current.Input.Touches.Count;

    /// <summary>The touch at <paramref name="index"/> (0 to <see cref="touchCount"/> - 1).</summary>
    public static Touch GetTouch(int index) => EngineContext.Current.Input.Touches[index];

    /// <summary>Position of touch 0, or the last known pointer position when nothing touches.</summary>
    public static Vector2 pointerPosition => touchCount > 0 ? GetTouch(0).position : EngineContext.Current.LastPointer;

    /// <summary>True while the key is held.</summary>
    public static bool GetKey(KeyCode key) => EngineContext.Current.Input.IsHeld(key);

    /// <summary>True in the frame the key went down.</summary>
    public static bool GetKeyDown(KeyCode key) => EngineContext.Current.Input.WentDown(key);

    /// <summary>True in the frame the key came up.</summary>
    public static bool GetKeyUp(KeyCode key) => EngineContext.Current.Input.WentUp(key);
}
