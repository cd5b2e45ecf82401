using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Hosting;

/// <summary>The real window: raylib at 60 frames a second, the left mouse button as touch 0, and the keyboard.</summary>
internal sealed class RaylibPlatform(WindowHostOptions options) : IPlatform
{
    private const double FrameSeconds = 1.0 / 60.0;
    private const int PollMilliseconds = 1;
    private readonly RaylibRenderBackend _renderer = new();
    private readonly RaylibInputSampler _input = new();
    private readonly System.Diagnostics.Stopwatch _frameClock = new();
    private bool _open;

    public bool ShouldClose => _open && Raylib.WindowShouldClose();

    public IRenderBackend Renderer => _renderer;

    public void Open(EngineContext context)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No vertical sync: a swap that waits for the screen would hold the input polls between frames back.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        // The frame is paced here rather than by raylib, so that input is polled while the frame waits.
        Raylib.SetTargetFPS(0);
        // Escape is the game's key (closing windows and menus), not the host's quit key.
        Raylib.SetExitKey(KeyboardKey.Null);
        _open = true;
        _input.WatchRawButtons();
        context.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public float NextFrame()
    {
        // Drawing the last frame polled once; then poll about every millisecond until the next frame is due.
        _input.Sample();
        while (_frameClock.IsRunning && _frameClock.Elapsed.TotalSeconds < FrameSeconds - (PollMilliseconds / 1000.0))
        {
            Thread.Sleep(PollMilliseconds);
            Raylib.PollInputEvents();
            _input.Sample();
        }
        _frameClock.Restart();
        var seconds = Raylib.GetFrameTime();
        // The first frame and a window drag report odd times; keep one step within reason.
        return seconds is > 0 and < 0.25f ? seconds : 1f / 60f;
    }

    public void PollInput(EngineContext context, InputState input)
    {
        context.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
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
