using Engine.Hosting;
using Engine.Scenes;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Objects;

/// <summary>
/// A named object in a scene: a transform, an active flag, a tag and an ordered list of components.
/// A new object without a parent lands in the scene of the component whose code created it
/// (or of the template or scene being built), else in the active scene.
/// </summary>
public sealed partial class GameObject : EngineObject
{
    private readonly List<Component> _components = [];
    private string _name;
    private bool _activeSelf = true;

    /// <summary>Creates an object with a plain <see cref="Objects.Transform"/> and the given components.</summary>
    public GameObject(string name = "GameObject", params Type[] components)
    {
        _name = name;
        Context = EngineContext.Current;
        var wantsRect = components.Any(t => typeof(RectTransform).IsAssignableFrom(t));
        transform = wantsRect ? new RectTransform() : new Transform();
        AttachComponent(transform);
        Context.Scenes.PlaceNewObject(this);
        foreach (var type in components.Where(t => !typeof(Transform).IsAssignableFrom(t)))
        {
            AddComponent(type);
        }
    }

    internal EngineContext Context { get; }

    internal SceneState? SceneState { get; set; }

    /// <inheritdoc />
    public override string name
    {
        get => _name;
        set => _name = value ?? string.Empty;
    }

    /// <summary>The object's tag ("Untagged" unless set).</summary>
    public string tag { get; set; } = "Untagged";

    /// <summary>The object's transform (a <see cref="RectTransform"/> for UI objects).</summary>
    public Transform transform { get; private set; }

    /// <summary>The object's own active flag.</summary>
    public bool activeSelf => _activeSelf;

    /// <summary>True when this object and all its parents are active.</summary>
    public bool activeInHierarchy { get; internal set; } = true;

    /// <summary>The scene that holds the object (the resident set counts as a scene of its own).</summary>
    public Scene scene => new(SceneState);

    // A list, not an interface: walks over every object each frame enumerate it without garbage.
    internal List<Component> Components => _components;

    /// <summary>True when the tag equals <paramref name="value"/>.</summary>
    public bool CompareTag(string value) => string.Equals(tag, value, StringComparison.Ordinal);

    /// <summary>
    /// Activates or deactivates the object. Components of objects that become active in the
    /// hierarchy get <c>OnEnable</c>, and those that stop being active get <c>OnDisable</c>.
    /// </summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }
        _activeSelf = value;
        Context.Objects.RefreshActive(this);
        Context.Ui.Layout.MarkDirty(transform);
    }

    internal void ReplaceTransform(RectTransform rect)
    {
        _components[_components.IndexOf(transform)] = rect;
        transform = rect;
    }

    internal void AttachComponent(Component component)
    {
        component.Attach(this);
        _components.Add(component);
    }

    internal void DetachComponent(Component component) => _components.Remove(component);
}
