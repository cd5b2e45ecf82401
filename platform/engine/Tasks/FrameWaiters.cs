namespace Engine.Tasks;

/// <summary>The per-host list of frame awaits, checked once a frame in the task step.</summary>
internal sealed class FrameWaiters
{
    private List<Waiter> _waiters = [];
    private List<Waiter> _spare = [];

    public Task Add(int registeredFrame, Func<bool>? condition, CancellationToken token)
    {
        var source = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var waiter = new Waiter(source, registeredFrame, condition);
        if (token.CanBeCanceled)
        {
            waiter.Registration = token.Register(() => source.TrySetCanceled(token));
        }
        _waiters.Add(waiter);
        return source.Task;
    }

    /// <summary>Completes the waits that are due; their continuations are then posted to the frame loop.</summary>
    public void Process(int frame)
    {
        if (_waiters.Count == 0)
        {
            return;
        }
        // The two lists trade places: waits added by conditions during the walk land in the fresh one.
        var due = _waiters;
        _waiters = _spare;
        _spare = due;
        foreach (var waiter in due)
        {
            if (waiter.Source.Task.IsCompleted)
            {
                waiter.Registration.Dispose();
                continue;
            }
            if (waiter.RegisteredFrame >= frame || !IsMet(waiter))
            {
                _waiters.Add(waiter);
                continue;
            }
            waiter.Registration.Dispose();
            waiter.Source.TrySetResult();
        }
        due.Clear();
    }

    private static bool IsMet(Waiter waiter)
    {
        try
        {
            return waiter.Condition?.Invoke() ?? true;
        }
        catch (Exception e)
        {
            waiter.Source.TrySetException(e);
            return false;
        }
    }

    private sealed class Waiter(TaskCompletionSource source, int registeredFrame, Func<bool>? condition)
    {
        public TaskCompletionSource Source { get; } = source;

        public int RegisteredFrame { get; } = registeredFrame;

        public Func<bool>? Condition { get; } = condition;

        public CancellationTokenRegistration Registration { get; set; }
    }
}
