using Engine.Input;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>No window and no native calls: a fixed frame time and scripted input.</summary>
internal sealed class HeadlessPlatform(HeadlessHostOptions options) : IPlatform
{
    private readonly List<RawPointerEvent> _pointer = [];
    private readonly List<(KeyCode Key, bool Held)> _keys = [];

    public bool ShouldClose => false;

    public IRenderBackend Renderer { get; } = new HeadlessRenderBackend();

    public void Open(EngineContext context) => context.ScreenSize = new(options.ScreenWidth, options.ScreenHeight);

    public float NextFrame() => options.FrameSeconds;

    public void SetPaced(bool paced)
    {
    }

    public void QueuePointer(RawPointerEvent e) => _pointer.Add(e);

    public void QueueKey(KeyCode key, bool held) => _keys.Add((key, held));

    public void PollInput(EngineContext context, InputState input)
    {
        foreach (var e in _pointer)
        {
            input.Queue(e);
            context.LastPointer = e.Position;
        }
        _pointer.Clear();
        if (_keys.Count == 0)
        {
            return;
        }
        // A key pressed and released before one frame still shows as down in that frame; the
        // release waits for the next.
        var changed = new HashSet<KeyCode>();
        var kept = new List<(KeyCode, bool)>();
        foreach (var (key, held) in _keys)
        {
            if (!changed.Add(key))
            {
                kept.Add((key, held));
                continue;
            }
            input.SetKey(key, held);
        }
        _keys.Clear();
        _keys.AddRange(kept);
    }

    public void Dispose()
    {
    }
}
