using System.Numerics;
using Engine.Input;
using Raylib_cs;

namespace Engine.Hosting;

/// <summary>
/// Reads raylib's mouse and keyboard after its event poll and turns them into the engine's pointer events
/// and keys. raylib keeps only the state its poll ends with, so a click whose press and release reach one
/// poll (a touchpad tap, a scripted click: both inside one frame) shows neither; it is recovered from the
/// X server's raw button events (see <see cref="X11RawButtons"/>) as its press and its release, in order.
/// </summary>
internal sealed class RaylibInputSampler : IDisposable
{
    /// <summary>How long a raw release waits for raylib to report it (at its next poll at the latest) before it counts as a click raylib missed.</summary>
    private static readonly long MatchWindow = System.Diagnostics.Stopwatch.Frequency * 8 / 1000;

    private static readonly KeyCode[] Keys = Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None).ToArray();
    private readonly List<RawPointerEvent> _pointer = [];
    private readonly HashSet<KeyCode> _keysDown = [];
    private readonly List<X11RawButtons.Edge> _arrived = [];
    private readonly List<long> _unreported = [];
    private X11RawButtons? _raw;
    private bool _rawPressOnWindow;
    private int _reportedFirst;
    private Vector2 _lastMouse;

    /// <summary>Starts reading the X server's raw button events (once the window exists).</summary>
    public void WatchRawButtons() => _raw = X11RawButtons.Open();

    /// <summary>The mouse in screen pixels, y up, as of the latest poll.</summary>
    public Vector2 Mouse => _lastMouse;

    /// <summary>Notes the edges and movement of the poll that ran last.</summary>
    public void Sample()
    {
        var screenHeight = Raylib.GetScreenHeight();
        var raw = Raylib.GetMousePosition();
        var mouse = new Vector2(raw.X, screenHeight - raw.Y);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            _pointer.Add(new RawPointerEvent(0, RawPointerKind.Press, mouse));
        }
        else if (Raylib.IsMouseButtonDown(MouseButton.Left) && mouse != _lastMouse)
        {
            _pointer.Add(new RawPointerEvent(0, RawPointerKind.Move, mouse));
        }
        var released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (released)
        {
            _pointer.Add(new RawPointerEvent(0, RawPointerKind.Release, mouse));
        }
        _lastMouse = mouse;
        MatchReleases(released);
        foreach (var key in Keys)
        {
            var native = (KeyboardKey)(int)key;
            if (Raylib.IsKeyDown(native) || Raylib.IsKeyPressed(native))
            {
                _keysDown.Add(key);
            }
        }
    }

    // Each release raylib reports pairs with one raw release, whichever of the two came first; a raw
    // release, pressed and released over the window, that raylib has not reported within the match
    // window was a click inside a single poll.
    private void MatchReleases(bool released)
    {
        if (_raw is null)
        {
            return;
        }
        if (released)
        {
            if (_unreported.Count > 0)
            {
                _unreported.RemoveAt(0);
            }
            else
            {
                _reportedFirst++;
            }
        }
        var overWindow = Raylib.IsCursorOnScreen();
        _raw.Take(_arrived);
        foreach (var edge in _arrived)
        {
            if (edge.Pressed)
            {
                _rawPressOnWindow = overWindow;
            }
            else if (_reportedFirst > 0)
            {
                _reportedFirst--;
            }
            else if (_rawPressOnWindow && overWindow)
            {
                _unreported.Add(edge.At);
            }
        }
        _arrived.Clear();
        var now = System.Diagnostics.Stopwatch.GetTimestamp();
        while (_unreported.Count > 0 && now - _unreported[0] > MatchWindow)
        {
            _pointer.Add(new RawPointerEvent(0, RawPointerKind.Press, _lastMouse));
            _pointer.Add(new RawPointerEvent(0, RawPointerKind.Release, _lastMouse));
            _unreported.RemoveAt(0);
        }
    }

    public void Dispose() => _raw?.Dispose();

    /// <summary>Hands the events noted since the last frame to the input state.</summary>
    public void Drain(InputState input)
    {
        foreach (var e in _pointer)
        {
            input.Queue(e);
        }
        _pointer.Clear();
        foreach (var key in Keys)
        {
            input.SetKey(key, _keysDown.Contains(key));
        }
        _keysDown.Clear();
    }
}
