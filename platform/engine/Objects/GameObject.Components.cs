namespace Engine.Objects;

public sealed partial class GameObject
{
    /// <summary>
    /// Adds a component. Outside a template or scene build it is injected and gets <c>Awake</c>
    /// at once (and <c>OnEnable</c> when active); inside a build that happens when the build ends.
    /// </summary>
    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(typeof(T));

    /// <summary>Adds a component of the given type; see <see cref="AddComponent{T}"/>.</summary>
    public Component AddComponent(Type type)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add {type.Name} to the destroyed object '{name}'.");
        }
        if (type == typeof(RectTransform))
        {
            return transform as RectTransform ?? ConvertToRectTransform();
        }
        if (!typeof(Component).IsAssignableFrom(type) || typeof(Transform).IsAssignableFrom(type))
        {
            throw new ArgumentException($"{type.Name} is not a component that can be added.", nameof(type));
        }
        var component = (Component)(Activator.CreateInstance(type)
            ?? throw new InvalidOperationException($"Cannot create {type.Name}."));
        AttachComponent(component);
        Context.Objects.OnComponentAdded(component);
        return component;
    }

    private RectTransform ConvertToRectTransform()
    {
        var rect = new RectTransform();
        rect.Attach(this);
        var old = transform;
        ReplaceTransform(rect);
        rect.CopyFrom(old);
        return rect;
    }

    /// <summary>The first live component of type <typeparamref name="T"/> (class, base class or interface), or none.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (!component.IsDestroyed && component is T match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>Like <see cref="GetComponent{T}"/>, as the try-pattern.</summary>
    public bool TryGetComponent<T>(out T? component)
        where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    /// <summary>Every live component of type <typeparamref name="T"/>, in order.</summary>
    public T[] GetComponents<T>()
        where T : class
    {
        // Counted first, then filled: contacts and animation events ask for these in play.
        var count = 0;
        foreach (var component in _components)
        {
            if (!component.IsDestroyed && component is T)
            {
                count++;
            }
        }
        if (count == 0)
        {
            return [];
        }
        var found = new T[count];
        var next = 0;
        foreach (var component in _components)
        {
            if (!component.IsDestroyed && component is T typed)
            {
                found[next++] = typed;
            }
        }
        return found;
    }

    /// <summary>
    /// The first <typeparamref name="T"/> on this object or its descendants, depth first with own
    /// components first; inactive objects are skipped unless <paramref name="includeInactive"/>.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this object and its descendants, depth first.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found.ToArray();
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }
        found.AddRange(GetComponents<T>());
        foreach (var child in transform.Children)
        {
            child.gameObject.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The first <typeparamref name="T"/> on this object or one of its parents.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }
}
