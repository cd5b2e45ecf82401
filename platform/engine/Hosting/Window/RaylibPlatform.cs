using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Hosting;

/// <summary>
/// The real window: raylib at 60 frames a second with vsync (or uncapped for tests, see
/// <see cref="IPlatform.SetPaced"/>), the left mouse button as touch 0, and the keyboard.
/// </summary>
internal sealed class RaylibPlatform(WindowHostOptions options) : IPlatform
{
    private static readonly KeyCode[] Keys = Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None).ToArray();
    private readonly RaylibRenderBackend _renderer = new();
    private const float FixedStep = 1f / 60f;
    private bool _open;
    private bool _paced;
    private Vector2 _lastMouse;

    public bool ShouldClose => _open && Raylib.WindowShouldClose();

    public IRenderBackend Renderer => _renderer;

    public void Open(EngineContext context)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        Pace(options.ExitAfterFrames is null);
        // Escape is the game's key (closing windows and menus), not the host's quit key.
        Raylib.SetExitKey(KeyboardKey.Null);
        _open = true;
        _renderer.Log = context.Log;
        context.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public void SetPaced(bool paced)
    {
        if (paced != _paced)
        {
            Pace(paced);
        }
    }

    private void Pace(bool paced)
    {
        _paced = paced;
        if (paced)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
            Raylib.SetTargetFPS(60);
        }
        else
        {
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            Raylib.SetTargetFPS(0);
        }
    }

    public float NextFrame()
    {
        if (!_paced)
        {
            return FixedStep;
        }
        var seconds = Raylib.GetFrameTime();
        // The first frame and a window drag report odd times; keep one step within reason.
        return seconds is > 0 and < 0.25f ? seconds : FixedStep;
    }

    public void PollInput(EngineContext context, InputState input)
    {
        var screen = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        context.ScreenSize = screen;
        var raw = Raylib.GetMousePosition();
        var mouse = new Vector2(raw.X, screen.Y - raw.Y);
        context.LastPointer = mouse;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            input.Queue(new RawPointerEvent(0, RawPointerKind.Press, mouse));
        }
        else if (Raylib.IsMouseButtonDown(MouseButton.Left) && mouse != _lastMouse)
        {
            input.Queue(new RawPointerEvent(0, RawPointerKind.Move, mouse));
        }
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            input.Queue(new RawPointerEvent(0, RawPointerKind.Release, mouse));
        }
        _lastMouse = mouse;
        foreach (var key in Keys)
        {
            var native = (KeyboardKey)(int)key;
            input.SetKey(key, Raylib.IsKeyDown(native) || Raylib.IsKeyPressed(native));
        }
    }

    public void Dispose()
    {
        if (!_open)
        {
            return;
        }
        _renderer.Unload();
        Raylib.CloseWindow();
        _open = false;
    }
}
