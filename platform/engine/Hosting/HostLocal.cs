namespace Engine.Hosting;

/// <summary>
/// A value each engine host keeps for itself, like a thread-local but per host: game code names it in
/// one static field (a singleton's instance, a cache of loaded fonts, the store's folder) and reads or
/// writes the copy of the host bound to the calling thread, so two hosts in one process never share it.
/// Code that runs with no host bound (a plain unit test) shares one copy of its own.
/// </summary>
/// <typeparam name="T">The value's type.</typeparam>
public sealed class HostLocal<T>
{
    private readonly Func<T> _initial;
    private readonly Lock _hostless = new();
    private (bool Set, T Value) _withoutHost;

    /// <summary>A value that starts as <paramref name="initial"/>'s result in each host (the type's default when none).</summary>
    public HostLocal(Func<T>? initial = null) => _initial = initial ?? (static () => default!);

    /// <summary>The calling host's value.</summary>
    public T Value
    {
        get
        {
            if (EngineContext.CurrentOrNull is { } context)
            {
                if (!context.HostLocals.TryGetValue(this, out var value))
                {
                    value = _initial();
                    context.HostLocals[this] = value;
                }
                return (T)value!;
            }
            lock (_hostless)
            {
                if (!_withoutHost.Set)
                {
                    _withoutHost = (true, _initial());
                }
                return _withoutHost.Value;
            }
        }
        set
        {
            if (EngineContext.CurrentOrNull is { } context)
            {
                context.HostLocals[this] = value;
                return;
            }
            lock (_hostless)
            {
                _withoutHost = (true, value);
            }
        }
    }

    /// <summary>Puts the calling host's value back to its start.</summary>
    public void Reset()
    {
        if (EngineContext.CurrentOrNull is { } context)
        {
            context.HostLocals.Remove(this);
            return;
        }
        lock (_hostless)
        {
            _withoutHost = default;
        }
    }
}
