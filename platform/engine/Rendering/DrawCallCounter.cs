using System.Diagnostics;

namespace Engine.Rendering;

/// <summary>
/// Counts the draw calls a frame's batching gives: a new one whenever the texture changes or the clip
/// flushes the batch. It also notes when the frame's drawing ended, just before the buffers swap, so
/// a benchmark can time the CPU's share of a frame without the wait for the display.
/// </summary>
internal sealed class DrawCallCounter
{
    private uint _texture;
    private bool _open;

    public int DrawCalls { get; private set; }

    /// <summary>Stopwatch timestamp of the end of the last frame's drawing, before the swap.</summary>
    public long BeforeSwap { get; private set; }

    public void BeginFrame()
    {
        DrawCalls = 0;
        _open = false;
    }

    public void Texture(uint id)
    {
        if (_open && id == _texture)
        {
            return;
        }
        _texture = id;
        _open = true;
        DrawCalls++;
    }

    /// <summary>The batch was drawn (a clip change): the next primitive starts a new draw call.</summary>
    public void Flush() => _open = false;

    public void EndFrame() => BeforeSwap = Stopwatch.GetTimestamp();
}
