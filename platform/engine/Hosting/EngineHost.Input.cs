using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>Where a scripted pointer position is given.</summary>
public enum PointerSpace
{
    /// <summary>Reference-canvas units (1125 x 2436, y up), whatever the screen size.</summary>
    Canvas,

    /// <summary>Screen pixels, y up.</summary>
    Screen,
}

public sealed partial class EngineHost
{
    /// <summary>Puts a finger down at a point; it shows as "began" in the next frame.</summary>
    public void Press(Vector2 point, PointerSpace space = PointerSpace.Canvas, int finger = 0) =>
        Queue(RawPointerKind.Press, point, space, finger);

    /// <summary>Moves a finger that is down.</summary>
    public void Move(Vector2 point, PointerSpace space = PointerSpace.Canvas, int finger = 0) =>
        Queue(RawPointerKind.Move, point, space, finger);

    /// <summary>Lifts a finger; a release queued in the same frame as its press comes one frame later.</summary>
    public void Release(Vector2 point, PointerSpace space = PointerSpace.Canvas, int finger = 0) =>
        Queue(RawPointerKind.Release, point, space, finger);

    /// <summary>Presses and releases at a point, then steps the two frames that deliver the click.</summary>
    public void Tap(Vector2 point, PointerSpace space = PointerSpace.Canvas, int finger = 0)
    {
        Press(point, space, finger);
        Release(point, space, finger);
        Step(2);
    }

    /// <summary>Taps the centre of a UI element (whatever is on top there receives it, as for a player).</summary>
    public void Tap(RectTransform target)
    {
        ArgumentNullException.ThrowIfNull(target);
        Bind();
        Tap(target.GetWorldRect().center);
    }

    /// <summary>Holds or releases a key from the next frame on.</summary>
    public void SetKey(KeyCode key, bool held) => HeadlessOnly().QueueKey(key, held);

    /// <summary>Presses and releases a key: down in the next frame, up in the one after.</summary>
    public void PressKey(KeyCode key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    /// <summary>Changes the headless screen size (layout and hit tests follow at once).</summary>
    public void SetScreenSize(int width, int height)
    {
        HeadlessOnly();
        Context.ScreenSize = new Vector2(width, height);
    }

    /// <summary>Converts reference-canvas units to screen pixels for the current screen size.</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint) =>
        Letterbox.Fit(Context.ScreenSize, Letterbox.DefaultReference).ToScreen(canvasPoint);

    private void Queue(RawPointerKind kind, Vector2 point, PointerSpace space, int finger)
    {
        var screen = space == PointerSpace.Canvas ? CanvasToScreen(point) : point;
        HeadlessOnly().QueuePointer(new RawPointerEvent(finger, kind, screen));
    }

    private HeadlessPlatform HeadlessOnly() => _platform as HeadlessPlatform
        ?? throw new InvalidOperationException("Scripted input is for the headless host; the window host reads the real mouse and keyboard.");
}
