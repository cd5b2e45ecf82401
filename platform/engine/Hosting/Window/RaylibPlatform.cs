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
    private readonly RaylibRenderBackend _renderer = new();
    private const float FixedStep = 1f / 60f;
    private readonly RaylibInputSampler _input = new();
    private bool _open;
    private bool _paced;

    public bool ShouldClose => _open && Raylib.WindowShouldClose();

    public IRenderBackend Renderer => _renderer;

    public void Open(EngineContext context)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        Pace(options.ExitAfterFrames is null);
        // A sprite turned half round about y is drawn mirrored; with culling on, its reversed corners would hide it.
        Rlgl.DisableBackfaceCulling();
        // Escape is the game's key (closing windows and menus), not the host's quit key.
        Raylib.SetExitKey(KeyboardKey.Null);
        _open = true;
        _input.WatchRawButtons();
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
        context.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _input.Sample();
        context.LastPointer = _input.Mouse;
        _input.Drain(input);
    }

    public void Dispose()
    {
        if (!_open)
        {
            return;
        }
        _input.Dispose();
        _renderer.Unload();
        Raylib.CloseWindow();
        _open = false;
    }
}
