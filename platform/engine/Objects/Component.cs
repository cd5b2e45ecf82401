using Engine.Hosting;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Objects;

/// <summary>
/// A piece of behaviour on a <see cref="GameObject"/>. The engine calls the hooks below on its
/// one thread, in this order: <see cref="Awake"/>, <see cref="OnEnable"/>, <see cref="Start"/>,
/// then <see cref="Update"/> and <see cref="LateUpdate"/> each frame, <see cref="OnDisable"/>,
/// <see cref="OnDestroy"/>.
/// </summary>
public abstract partial class Component : EngineObject
{
    private GameObject? _gameObject;
    private CancellationTokenSource? _destroyToken;
    private List<IDisposable>? _disposables;

    internal LifecycleState State { get; set; }

    /// <summary>The object this component is attached to.</summary>
    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("The component is not attached.");

    /// <summary>False for a component made but not yet added to an object.</summary>
    internal bool IsAttached => !ReferenceEquals(_gameObject, null);

    /// <summary>The transform of <see cref="gameObject"/>.</summary>
    public Transform transform => gameObject.transform;

    /// <inheritdoc />
    public override string name
    {
        get => _gameObject?.name ?? string.Empty;
        set => gameObject.name = value;
    }

    /// <summary>The tag of <see cref="gameObject"/>.</summary>
    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    /// <summary>True when the component would receive <c>Update</c>: its object is active and, for a behaviour, it is enabled.</summary>
    public bool isActiveAndEnabled => !IsDestroyed && _gameObject is { activeInHierarchy: true } && IsSelfEnabled;

    internal virtual bool IsSelfEnabled => true;

    internal EngineContext Context => gameObject.Context;

    internal void Attach(GameObject owner) => _gameObject = owner;

    /// <summary>A token cancelled when this component is destroyed (with its object or its scene).</summary>
    public CancellationToken GetCancellationTokenOnDestroy()
    {
        if (IsDestroyed)
        {
            return new CancellationToken(canceled: true);
        }
        _destroyToken ??= new CancellationTokenSource();
        return _destroyToken.Token;
    }

    /// <summary>Keeps <paramref name="disposable"/> until this component is destroyed, then disposes it.</summary>
    internal void Own(IDisposable disposable)
    {
        if (IsDestroyed)
        {
            disposable.Dispose();
            return;
        }
        (_disposables ??= []).Add(disposable);
    }

    internal void ReleaseOwned()
    {
        _destroyToken?.Cancel();
        _destroyToken?.Dispose();
        _destroyToken = null;
        if (_disposables is null)
        {
            return;
        }
        var owned = _disposables;
        _disposables = null;
        foreach (var disposable in owned)
        {
            disposable.Dispose();
        }
    }

    /// <inheritdoc cref="GameObject.GetComponent{T}"/>
    public T? GetComponent<T>()
        where T : class => gameObject.GetComponent<T>();

    /// <inheritdoc cref="GameObject.TryGetComponent{T}"/>
    public bool TryGetComponent<T>(out T? component)
        where T : class => gameObject.TryGetComponent(out component);

    /// <inheritdoc cref="GameObject.GetComponents{T}"/>
    public T[] GetComponents<T>()
        where T : class => gameObject.GetComponents<T>();

    /// <inheritdoc cref="GameObject.GetComponentInChildren{T}"/>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    /// <inheritdoc cref="GameObject.GetComponentsInChildren{T}"/>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    /// <inheritdoc cref="GameObject.GetComponentInParent{T}"/>
    public T? GetComponentInParent<T>()
        where T : class => gameObject.GetComponentInParent<T>();

    /// <inheritdoc cref="GameObject.CompareTag"/>
    public bool CompareTag(string value) => gameObject.CompareTag(value);
}
