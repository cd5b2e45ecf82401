using R3;

namespace Common;

/// <summary>
/// A read-only window onto a property its owner keeps: subscribers get the current value at once and then
/// each change. It cannot be cast back to the writable property, and disposing it leaves the property (and
/// everyone else's subscriptions) untouched.
/// </summary>
/// <typeparam name="T">The value's type.</typeparam>
public sealed class ReadOnlyPropertyView<T>(ReactiveProperty<T> source) : ReadOnlyReactiveProperty<T>
{
    public override T CurrentValue => source.CurrentValue;

    /// <summary>Ends nothing: the owner decides when the property ends.</summary>
    public override void Dispose()
    {
    }

    protected override IDisposable SubscribeCore(Observer<T> observer) =>
        source.Subscribe(observer.OnNext, observer.OnErrorResume, observer.OnCompleted);
}
