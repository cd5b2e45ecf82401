namespace Engine.Tweens;

/// <summary>
/// A tween of one value of type <typeparamref name="T"/>, read through a getter when it starts and
/// written through a setter every frame it plays.
/// </summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _lerp;
    private readonly Func<T, T, T>? _add;
    private T _from;
    private T _to;
    private bool _hasFrom;
    private Func<T>? _endAtStart;

    internal ValueTween(Func<T> getter, Action<T> setter, T to, float duration, Func<T, T, float, T> lerp, Func<T, T, T>? add)
        : base(duration)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _to = to;
        _lerp = lerp;
        _add = add;
    }

    /// <summary>The value at the start of a forward cycle (known once the tween has started, or set by <see cref="From"/>).</summary>
    public T StartValue => _from;

    /// <summary>The value at the end of a forward cycle.</summary>
    public T EndValue => _to;

    internal bool IsRelative { get; private set; }

    /// <summary>Starts from <paramref name="value"/> instead of the target's value when the tween starts.</summary>
    public ValueTween<T> From(T value)
    {
        _from = value;
        _hasFrom = true;
        return this;
    }

    /// <summary>Makes the end value an offset added to the start value.</summary>
    public ValueTween<T> SetRelative()
    {
        if (_add is null)
        {
            throw new InvalidOperationException($"A tween of {typeof(T).Name} cannot be relative.");
        }
        IsRelative = true;
        return this;
    }

    /// <summary>Takes the end value from <paramref name="end"/> when the tween starts, after reading the start value.</summary>
    internal ValueTween<T> EndAtStart(Func<T> end)
    {
        _endAtStart = end;
        return this;
    }

    private protected override void OnFirstStart()
    {
        if (!_hasFrom)
        {
            _from = _getter();
        }
        if (_endAtStart is not null)
        {
            _to = _endAtStart();
        }
        if (IsRelative)
        {
            _to = _add!(_from, _to);
        }
    }

    private protected override void Render(float local, bool reversed)
    {
        var progress = Duration <= 0 ? 1f : local / Duration;
        if (reversed)
        {
            progress = 1f - progress;
        }
        _setter(_lerp(_from, _to, Easing.Evaluate(Ease, progress)));
    }
}
