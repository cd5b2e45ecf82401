/*
 * Holds one scene's ordered roots without duplicates, its container and the IsLoaded flag, which
 * starts true and is cleared by SceneRuntime on unload.
 */
using Engine.Objects;

namespace Engine.Scenes;

/// <summary>One loaded scene (or the resident set): its root objects in order and its container.</summary>
internal sealed class SceneState(string name, int loadOrder, IServiceProvider services, bool resident)
{
    private readonly List<GameObject> _roots = [];

    public string Name { get; } = name;

    public int LoadOrder { get; } = loadOrder;

    public IServiceProvider Services { get; } = services;

    public bool IsResident { get; } = resident;

    public bool IsLoaded { get; set; } = true;

    public IReadOnlyList<GameObject> Roots => _roots;

    public void AddRoot(GameObject go)
    {
        if (!_roots.Contains(go))
        {
            _roots.Add(go);
        }
    }

    public void RemoveRoot(GameObject go) => _roots.Remove(go);

    public int IndexOfRoot(GameObject go) => _roots.IndexOf(go);

    /// <summary>
    /// The index counts after removal: in A, B, C, moving A to 2 gives B, C, A, and 9 is clamped to
    /// 2. An object that is no root is ignored.
    /// </summary>
    public void MoveRoot(GameObject go, int index)
    {
        if (_roots.Remove(go))
        {
            _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
        }
    }
}
