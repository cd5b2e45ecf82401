using R3;

namespace Engine.Timing;

/// <summary>R3's per-frame streams of one host, run in the update step of every frame whatever the time scale.</summary>
internal sealed class FrameLoopFrameProvider(Action<Exception> onError) : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem> _items = [];
    private readonly List<IFrameRunnerWorkItem> _added = [];
    private long _frame;

    public override long GetFrameCount() => _frame;

    public override void Register(IFrameRunnerWorkItem callback) => _added.Add(callback);

    public void Run(long frame)
    {
        _frame = frame;
        _items.AddRange(_added);
        _added.Clear();
        // Compacted in place: a closure for RemoveAll would be garbage every frame.
        var kept = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (Continues(item, frame))
            {
                _items[kept++] = item;
            }
        }
        _items.RemoveRange(kept, _items.Count - kept);
    }

    private bool Continues(IFrameRunnerWorkItem item, long frame)
    {
        try
        {
            return item.MoveNext(frame);
        }
        catch (Exception e)
        {
            onError(e);
            return false;
        }
    }
}
