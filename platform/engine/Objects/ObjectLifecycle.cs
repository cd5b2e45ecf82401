using System.Collections.Concurrent;
using System.Reflection;
using Engine.Hosting;
using Engine.Injection;
using Engine.Scenes;
using Microsoft.Extensions.Logging;

namespace Engine.Objects;

/// <summary>
/// Drives the lifecycle hooks of one host's components: deferred awakening inside builds, enable and
/// disable on activity changes, the start queue, the update lists and destruction.
/// </summary>
internal sealed partial class ObjectLifecycle(EngineContext context)
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Overrides = new();
    private readonly List<Component> _updaters = [];
    private readonly List<Component> _lateUpdaters = [];
    private readonly List<Component> _startQueue = [];
    private readonly List<Component> _pendingAwake = [];
    private readonly Stack<SceneState> _buildScopes = new();
    private SceneState? _runningScene;
    private bool _updatersDirty;

    /// <summary>Where an object created now without a parent belongs: the build's scene, else the running component's.</summary>
    public SceneState? CurrentScene => _buildScopes.Count > 0 ? _buildScopes.Peek() : _runningScene is { IsLoaded: true } s ? s : null;

    /// <summary>Number of components that receive Update (for diagnostics and benchmarks).</summary>
    public int UpdaterCount => _updaters.Count;

    /// <summary>
    /// Runs a builder with component awakening deferred until it returns, so every field of the tree
    /// is set before the first <c>Awake</c>. Nested builds join the outermost one.
    /// </summary>
    public void Build(SceneState target, Action build)
    {
        _buildScopes.Push(target);
        var outermost = _buildScopes.Count == 1;
        try
        {
            build();
        }
        catch
        {
            _buildScopes.Pop();
            if (outermost)
            {
                _pendingAwake.Clear();
            }
            throw;
        }
        _buildScopes.Pop();
        if (outermost)
        {
            var pending = _pendingAwake.ToArray();
            _pendingAwake.Clear();
            foreach (var component in pending)
            {
                Activate(component);
            }
        }
    }

    public void OnComponentAdded(Component component)
    {
        if (_buildScopes.Count > 0)
        {
            _pendingAwake.Add(component);
            return;
        }
        Activate(component);
    }

    private void Activate(Component component)
    {
        if (component.IsDestroyed || (component.State & LifecycleState.Awoken) != 0)
        {
            return;
        }
        var services = component.gameObject.SceneState?.Services ?? context.HostServices;
        Injector.Inject(component, services);
        component.State |= LifecycleState.Awoken;
        var (update, late) = Overrides.GetOrAdd(component.GetType(), FindOverrides);
        if (update)
        {
            _updaters.Add(component);
        }
        if (late)
        {
            _lateUpdaters.Add(component);
        }
        Invoke(component, component.InvokeAwake);
        if (component.isActiveAndEnabled)
        {
            Enable(component);
        }
    }

    private static (bool, bool) FindOverrides(Type type)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
        bool Overridden(string name) => type.GetMethod(name, flags, Type.EmptyTypes)?.DeclaringType != typeof(Component);
        return (Overridden("Update"), Overridden("LateUpdate"));
    }

    private void Enable(Component component)
    {
        component.State |= LifecycleState.Enabled;
        if (UI.LayoutScheduler.IsLayoutInput(component))
        {
            context.Ui.Layout.MarkDirty();
        }
        Invoke(component, component.InvokeOnEnable);
        if ((component.State & (LifecycleState.Started | LifecycleState.StartQueued)) == 0 && !component.IsDestroyed)
        {
            component.State |= LifecycleState.StartQueued;
            _startQueue.Add(component);
        }
    }

    private void Disable(Component component)
    {
        component.State &= ~LifecycleState.Enabled;
        if (UI.LayoutScheduler.IsLayoutInput(component))
        {
            context.Ui.Layout.MarkDirty();
        }
        Invoke(component, component.InvokeOnDisable);
    }

    /// <summary>Recomputes activity below <paramref name="go"/> and calls OnEnable/OnDisable where it changed.</summary>
    public void RefreshActive(GameObject go)
    {
        var parentActive = go.transform.parent?.gameObject.activeInHierarchy ?? true;
        RefreshActive(go, parentActive);
    }

    private void RefreshActive(GameObject go, bool parentActive)
    {
        var active = parentActive && go.activeSelf;
        if (active == go.activeInHierarchy)
        {
            return;
        }
        go.activeInHierarchy = active;
        foreach (var component in go.Components.ToArray())
        {
            RefreshEnabled(component);
        }
        foreach (var child in go.transform.Children.ToArray())
        {
            RefreshActive(child.gameObject, active);
        }
    }

    /// <summary>Brings one component's enabled state in line with its object and flag.</summary>
    public void RefreshEnabled(Component component)
    {
        if (component.IsDestroyed || (component.State & LifecycleState.Awoken) == 0)
        {
            return;
        }
        var enabled = (component.State & LifecycleState.Enabled) != 0;
        if (component.isActiveAndEnabled && !enabled)
        {
            Enable(component);
        }
        else if (!component.isActiveAndEnabled && enabled)
        {
            Disable(component);
        }
    }

    /// <summary>Step 3 of the frame: Start of the components queued since the last start step.</summary>
    public void RunStarts()
    {
        if (_startQueue.Count == 0)
        {
            return;
        }
        var queued = _startQueue.ToArray();
        _startQueue.Clear();
        foreach (var component in queued)
        {
            component.State &= ~LifecycleState.StartQueued;
            if (component.isActiveAndEnabled && (component.State & LifecycleState.Started) == 0)
            {
                component.State |= LifecycleState.Started;
                Invoke(component, component.InvokeStart);
            }
        }
    }

    /// <summary>Step 4: Update of started, active and enabled components, in creation order.</summary>
    public void RunUpdates() => RunList(_updaters, static c => c.InvokeUpdate());

    /// <summary>Step 8: LateUpdate, like <see cref="RunUpdates"/>.</summary>
    public void RunLateUpdates() => RunList(_lateUpdaters, static c => c.InvokeLateUpdate());

    private void RunList(List<Component> list, Action<Component> hook)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if ((component.State & LifecycleState.Started) != 0 && component.isActiveAndEnabled)
            {
                Invoke(component, hook, component);
            }
        }
        if (_updatersDirty)
        {
            _updatersDirty = false;
            _updaters.RemoveAll(static c => c.IsDestroyed);
            _lateUpdaters.RemoveAll(static c => c.IsDestroyed);
        }
    }
}
