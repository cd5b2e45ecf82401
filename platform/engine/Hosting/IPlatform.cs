using Engine.Input;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>
/// What differs between the window host and the headless host: the window, its input, the frame
/// pacing and the drawing backend. Everything else is the same host.
/// </summary>
internal interface IPlatform : IDisposable
{
    /// <summary>True once the user asked the window to close.</summary>
    bool ShouldClose { get; }

    /// <summary>The drawing backend; the headless one draws nothing.</summary>
    IRenderBackend Renderer { get; }

    /// <summary>Opens the window (if any) and reports the screen size.</summary>
    void Open(EngineContext context);

    /// <summary>Waits for the next frame and returns the real seconds since the last one.</summary>
    float NextFrame();

    /// <summary>
    /// Paced: frames wait for the display (60 a second) and step the real time between them. Not
    /// paced: frames run as fast as they draw and each steps a fixed 1/60 s, so a test sees the
    /// frames a player would see, sooner.
    /// </summary>
    void SetPaced(bool paced);

    /// <summary>Feeds this frame's raw pointer and key events to the input state.</summary>
    void PollInput(EngineContext context, InputState input);
}
