/*
 * Decides which scene an object belongs to and tracks the operations that loading and unloading
 * begin. An object's SceneState and the root lists of the scenes must agree, so the placing and
 * moving methods update both. The frame loop finishes operations through CompleteOperations, which
 * works on entries queued by CompleteLater.
 */
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Scenes;

/// <summary>The loaded scenes of one host, the resident set, and where new objects land.</summary>
internal sealed partial class SceneRuntime
{
    private readonly EngineContext _context;
    private readonly List<SceneState> _loaded = [];
    /// <summary>
    /// Frame is the one in which the operation began.
    /// </summary>
    private readonly List<(SceneOperation Operation, int Frame)> _completing = [];
    private int _loadOrder;

    public SceneRuntime(EngineContext context)
    {
        _context = context;
        // Kept out of _loaded, so Find and Single loads pass over it. Its order 0 precedes loaded
        // scenes, which start at 1.
        Resident = new SceneState("DontDestroyOnLoad", 0, context.HostServices, resident: true);
    }

    public SceneState Resident { get; }

    public SceneState? Active { get; set; }

    public IReadOnlyList<SceneState> Loaded => _loaded;

    /// <summary>A new object without a parent: into the scene being built, else the running component's scene, else the active scene.</summary>
    public void PlaceNewObject(GameObject go)
    {
        var scene = _context.Objects.CurrentScene ?? Active
            ?? throw new InvalidOperationException($"'{go.name}' was created while no scene is loaded; load a scene first.");
        go.SceneState = scene;
        scene.AddRoot(go);
    }

    /// <summary>
    /// Prefers the object's own scene to the current or active one. With no scene at all it does
    /// nothing, where PlaceNewObject throws.
    /// </summary>
    public void PlaceAsRoot(GameObject go)
    {
        var scene = go.SceneState ?? _context.Objects.CurrentScene ?? Active;
        if (scene is null)
        {
            return;
        }
        MoveTree(go, scene);
        scene.AddRoot(go);
    }

    /// <summary>
    /// Changes only SceneState; root lists are the caller's job. It stops at an object already in
    /// the target scene without visiting its children, so a tree is expected to share one scene.
    /// </summary>
    public void MoveTree(GameObject go, SceneState? scene)
    {
        if (scene is null || ReferenceEquals(go.SceneState, scene))
        {
            return;
        }
        go.SceneState = scene;
        foreach (var child in go.transform.Children)
        {
            MoveTree(child.gameObject, scene);
        }
    }

    public void MoveToResident(GameObject root)
    {
        if (root.SceneState is { IsResident: true })
        {
            return;
        }
        // Must precede MoveTree, which overwrites the SceneState that names the old root list.
        root.SceneState?.RemoveRoot(root);
        MoveTree(root, Resident);
        Resident.AddRoot(root);
    }

    /// <summary>
    /// Searches the resident set first, then scenes in load order and roots in list order.
    /// </summary>
    public T? FindFirstActive<T>()
        where T : class
    {
        foreach (var scene in _loaded.Prepend(Resident))
        {
            foreach (var root in scene.Roots)
            {
                if (!root.IsDestroyed && root.GetComponentInChildren<T>() is { } found)
                {
                    return found;
                }
            }
        }
        return null;
    }

    public SceneState? Find(string name) => _loaded.FirstOrDefault(s => s.Name == name);

    /// <summary>Completes the load and unload operations begun in an earlier frame.</summary>
    public void CompleteOperations(int frame)
    {
        if (_completing.Count == 0)
        {
            return;
        }
        CompleteDue(frame);
    }

    // Apart from the check above: a lambda over the frame would make garbage on every call, due or not.
    private void CompleteDue(int frame)
    {
        // An operation begun in frame 10 is not due in frame 10 but is in 11. ToList fixes the
        // result before RemoveAll empties its source.
        var due = _completing.Where(c => c.Frame < frame).ToList();
        _completing.RemoveAll(c => c.Frame < frame);
        foreach (var (operation, _) in due)
        {
            operation.Complete();
        }
    }

    private SceneOperation CompleteLater(SceneState? state)
    {
        var operation = new SceneOperation(new Scene(state));
        _completing.Add((operation, _context.Time.FrameCount));
        return operation;
    }

    /// <summary>
    /// Already faulted on return, so isDone is true at once and nothing is queued.
    /// </summary>
    private static SceneOperation Failed(SceneState? state, Exception error)
    {
        var operation = new SceneOperation(new Scene(state));
        operation.Fail(error);
        return operation;
    }
}
