/*
 * Queues engine objects for destruction and tears them down in the frame's destroy step.
 * DestroyAtEndOfFrame only marks an object; RunDeferredDestroys later hands each marked one to
 * DestroyNow, which takes a game object with its whole subtree, or a single component. Both routes
 * end in EndComponent, which runs OnDestroy and then releases what the component owns. The request
 * set keeps an object from being queued twice while it waits.
 */
using Microsoft.Extensions.Logging;

namespace Engine.Objects;

internal sealed partial class ObjectLifecycle
{
    private readonly List<EngineObject> _deferredDestroys = [];
    private readonly HashSet<EngineObject> _destroyRequested = [];

    public void DestroyAtEndOfFrame(EngineObject obj)
    {
        if (obj is Transform)
        {
            context.Log.LogError("A transform cannot be destroyed on its own; destroy '{Name}' instead.", obj.name);
            return;
        }
        if (_destroyRequested.Add(obj))
        {
            _deferredDestroys.Add(obj);
        }
    }

    /// <summary>Step 9 of the frame: destroys what was marked, including what OnDestroy marks in turn.</summary>
    public void RunDeferredDestroys()
    {
        while (_deferredDestroys.Count > 0)
        {
            // Hooks run below may mark more objects, so the list is copied and emptied first; new
            // marks land in the next pass.
            var batch = _deferredDestroys.ToArray();
            _deferredDestroys.Clear();
            foreach (var obj in batch)
            {
                _destroyRequested.Remove(obj);
                DestroyNow(obj);
            }
        }
    }

    public void DestroyNow(EngineObject obj)
    {
        switch (obj)
        {
            case GameObject go:
                DestroyTree(go);
                break;
            case Component component:
                DestroyComponent(component);
                break;
        }
    }

    private void DestroyTree(GameObject go)
    {
        if (go.IsDestroyed)
        {
            return;
        }
        var tree = new List<GameObject>();
        Collect(go, tree);
        // Disables the whole tree before this method runs any OnDestroy, so OnDisable hooks run
        // before their neighbours are torn down.
        foreach (var node in tree)
        {
            foreach (var component in node.Components.ToArray())
            {
                if ((component.State & LifecycleState.Enabled) != 0)
                {
                    Disable(component);
                }
            }
        }
        foreach (var node in tree)
        {
            foreach (var component in node.Components.ToArray())
            {
                EndComponent(component);
            }
            node.IsDestroyed = true;
        }
        // Only the top object is unlinked, from its parent or its scene's roots; descendants stay
        // linked to each other.
        if (go.transform.parent is null)
        {
            go.SceneState?.RemoveRoot(go);
        }
        else
        {
            go.transform.DetachFromParentForDestroy();
        }
    }

    private static void Collect(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        foreach (var child in go.transform.Children)
        {
            Collect(child.gameObject, into);
        }
    }

    private void DestroyComponent(Component component)
    {
        if (component.IsDestroyed || component is Transform)
        {
            return;
        }
        if ((component.State & LifecycleState.Enabled) != 0)
        {
            Disable(component);
        }
        EndComponent(component);
        component.gameObject.DetachComponent(component);
    }

    private void EndComponent(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }
        // A component that never awoke gets no OnDestroy.
        if ((component.State & LifecycleState.Awoken) != 0)
        {
            Invoke(component, component.InvokeOnDestroy);
        }
        component.State |= LifecycleState.Destroyed;
        // Set before the release, so anything bound from a dispose or cancel callback is disposed
        // at once instead of kept.
        component.IsDestroyed = true;
        component.ReleaseOwned();
        _updatersDirty = true;
    }
}
