using R3;

namespace Engine.UI;

/// <summary>
/// A widget's value changes as a stream that starts with the current value, as settings screens
/// expect when they bind a slider or toggle. Completes when the widget is destroyed.
/// </summary>
internal sealed class ValueStream<T> : IDisposable
{
    private readonly Subject<T> _changes = new();

    public Observable<T> Observe(Func<T> current) => Observable.Defer(() => _changes.Prepend(current()));

    public void Publish(T value) => _changes.OnNext(value);

    public void Dispose()
    {
        _changes.OnCompleted();
        _changes.Dispose();
    }
}
