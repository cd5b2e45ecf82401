namespace Backend;

/// <summary>
/// Makes the next calls of an operation fail with a <see cref="NetworkException"/> before they reach
/// the service, so the game's error paths can be driven without breaking the database.
/// </summary>
public sealed class FaultInjection
{
    private readonly Dictionary<BackendOperation, int> _pending = [];
    private readonly Lock _gate = new();

    /// <summary>The next <paramref name="count"/> calls of <paramref name="operation"/> fail.</summary>
    public void FailNext(BackendOperation operation, int count = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        lock (_gate)
        {
            _pending[operation] = count;
        }
    }

    /// <summary>Forgets every pending failure.</summary>
    public void Clear()
    {
        lock (_gate)
        {
            _pending.Clear();
        }
    }

    /// <summary>True, and one failure fewer, when this call of <paramref name="operation"/> is to fail.</summary>
    internal bool TakeFailure(BackendOperation operation)
    {
        lock (_gate)
        {
            if (!_pending.TryGetValue(operation, out var left) || left == 0)
            {
                return false;
            }
            _pending[operation] = left - 1;
            return true;
        }
    }
}
