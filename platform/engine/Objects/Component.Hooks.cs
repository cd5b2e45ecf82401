namespace Engine.Objects;

public abstract partial class Component
{
    /// <summary>
    /// Once, when the component is created: at once inside <c>AddComponent</c>, or when the template
    /// or scene that creates it has finished setting every field of its tree. Injected members are
    /// already filled; other objects of the tree exist. Runs even when the object is inactive.
    /// </summary>
    protected virtual void Awake()
    {
    }

    /// <summary>
    /// Each time the component becomes active and enabled, right after <see cref="Awake"/> the first
    /// time. Paired with <see cref="OnDisable"/>.
    /// </summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>
    /// Once, in the frame's start step before the component's first <see cref="Update"/>: never in the
    /// same call stack that created it, so code right after <c>Instantiate</c> runs first.
    /// Waits until the component is active and enabled.
    /// </summary>
    protected virtual void Start()
    {
    }

    /// <summary>Every frame while active and enabled, in the update step (after input and start).</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Every frame while active and enabled, after timers, task continuations and tweens.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Each time the component stops being active and enabled, and before <see cref="OnDestroy"/>.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>
    /// Once, when the component, its object or its scene is destroyed. Subscriptions bound with
    /// <c>AddTo(this)</c> and the destroy token end right after it.
    /// </summary>
    protected virtual void OnDestroy()
    {
    }

    internal void InvokeAwake() => Awake();

    internal void InvokeOnEnable() => OnEnable();

    internal void InvokeStart() => Start();

    internal void InvokeUpdate() => Update();

    internal void InvokeLateUpdate() => LateUpdate();

    internal void InvokeOnDisable() => OnDisable();

    internal void InvokeOnDestroy() => OnDestroy();
}
