using System.Collections.Concurrent;

namespace Engine.Tasks;

/// <summary>
/// The frame loop's synchronization context: every continuation posted to it, from any thread,
/// runs on the host's thread in the task step of a frame.
/// </summary>
internal sealed class FrameLoopSynchronizationContext(int ownerThread, Action<Exception> onError) : SynchronizationContext
{
    // Bounds one frame's drain so a continuation that keeps re-posting itself cannot freeze the loop.
    private const int MaxPerFrame = 100_000;
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (Environment.CurrentManagedThreadId != ownerThread)
        {
            throw new InvalidOperationException("Send from another thread would block the frame loop; post instead.");
        }
        d(state);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted, including what those continuations post in turn.</summary>
    public void Drain()
    {
        for (var i = 0; i < MaxPerFrame && _queue.TryDequeue(out var item); i++)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception e)
            {
                onError(e);
            }
        }
    }
}
