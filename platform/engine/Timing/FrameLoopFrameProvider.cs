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
        _items.RemoveAll(item =>
        {
            try
            {
                return !item.MoveNext(frame);
            }
            catch (Exception e)
            {
                onError(e);
                return true;
            }
        });
    }
}
