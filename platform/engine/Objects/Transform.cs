using System.Numerics;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Objects;

/// <summary>
/// Position, rotation and scale of an object, relative to its parent, and its ordered children.
/// Every object has exactly one transform; it cannot be removed.
/// </summary>
public partial class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    /// <summary>Position relative to the parent.</summary>
    public virtual Vector3 localPosition
    {
        get => _localPosition;
        set => SetLocal(ref _localPosition, value);
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion localRotation
    {
        get => _localRotation;
        set => SetLocal(ref _localRotation, value);
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 localScale
    {
        get => _localScale;
        set => SetLocal(ref _localScale, value);
    }

    private protected void SetLocal<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            InvalidateWorld();
        }
    }

    /// <summary>The parent, or none for a root object.</summary>
    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, worldPositionStays: true);
    }

    /// <summary>The topmost ancestor (itself for a root).</summary>
    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null)
            {
                t = t._parent;
            }
            return t;
        }
    }

    /// <summary>Number of children.</summary>
    public int childCount => _children.Count;

    // A list, not an interface: walks over every object each frame enumerate it without garbage.
    internal List<Transform> Children => _children;

    /// <summary>The child at <paramref name="index"/> in sibling order.</summary>
    public Transform GetChild(int index) => _children[index];

    /// <summary>This transform's place among its siblings (or among its scene's roots).</summary>
    public int GetSiblingIndex() =>
        _parent is null ? gameObject.SceneState?.IndexOfRoot(gameObject) ?? 0 : _parent._children.IndexOf(this);

    /// <summary>Moves this transform to <paramref name="index"/> among its siblings; later siblings draw on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            gameObject.SceneState?.MoveRoot(gameObject, index);
            return;
        }
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
        Context.Ui.Layout.MarkDirty(_parent);
    }

    /// <summary>Moves this transform to the end of its siblings (drawn last, on top).</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves this transform to the start of its siblings (drawn first, beneath).</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// Changes the parent. With <paramref name="worldPositionStays"/> the world position is kept;
    /// without it the local values are kept (what UI wants). The object moves to the parent's scene.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, _parent))
        {
            return;
        }
        for (var t = newParent; t is not null; t = t._parent)
        {
            if (ReferenceEquals(t, this))
            {
                throw new InvalidOperationException($"'{name}' cannot become a child of its own descendant.");
            }
        }
        var world = position;
        if (_parent is null)
        {
            gameObject.SceneState?.RemoveRoot(gameObject);
        }
        else
        {
            _parent._children.Remove(this);
            Context.Ui.Layout.MarkDirty(_parent);
        }
        _parent = newParent;
        OnParentChanged();
        if (newParent is null)
        {
            Context.Scenes.PlaceAsRoot(gameObject);
        }
        else
        {
            newParent._children.Add(this);
            Context.Scenes.MoveTree(gameObject, newParent.gameObject.SceneState);
        }
        if (worldPositionStays)
        {
            position = world;
        }
        Context.Objects.RefreshActive(gameObject);
        Context.Ui.Layout.MarkDirty(this);
    }

    /// <summary>World position.</summary>
    public Vector3 position
    {
        get => _parent is null ? localPosition : Vector3.Transform(localPosition, _parent.localToWorldMatrix);
        set
        {
            if (_parent is null)
            {
                localPosition = value;
                return;
            }
            Matrix4x4.Invert(_parent.localToWorldMatrix, out var toLocal);
            localPosition = Vector3.Transform(value, toLocal);
        }
    }

    /// <summary>World rotation.</summary>
    public Quaternion rotation
    {
        get => World.Rotation;
        set => localRotation = _parent is null ? value : value * Quaternion.Inverse(_parent.rotation);
    }

    /// <summary>Product of the local scales up the parent chain.</summary>
    public Vector3 lossyScale => World.Scale;

    /// <summary>Rotation about the z axis in degrees (the only rotation a 2D game needs).</summary>
    public float localEulerZ
    {
        get
        {
            var q = localRotation;
            return MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.Y * q.Y + q.Z * q.Z)) * 180f / MathF.PI;
        }
        set => localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * MathF.PI / 180f);
    }

    /// <summary>Moves by <paramref name="offset"/> in world space.</summary>
    public void Translate(Vector3 offset) => position += offset;

    /// <summary>Maps a point from this transform's local space to world space.</summary>
    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, localToWorldMatrix);

    /// <summary>The direct child named <paramref name="childName"/>, or a path "a/b/c" of names; none if absent.</summary>
    public Transform? Find(string childName)
    {
        // Walks the path in place: animators resolve their tracks through here every frame.
        var current = this;
        var rest = childName.AsSpan();
        while (true)
        {
            var slash = rest.IndexOf('/');
            current = current.FindChild(slash < 0 ? rest : rest[..slash]);
            if (current is null)
            {
                return null;
            }
            if (slash < 0)
            {
                return current;
            }
            rest = rest[(slash + 1)..];
        }
    }

    private Transform? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (child.name is { } childName && childName.AsSpan().SequenceEqual(name))
            {
                return child;
            }
        }
        return null;
    }

    internal void CopyFrom(Transform other)
    {
        localRotation = other.localRotation;
        localScale = other.localScale;
        _parent = other._parent;
        _children.AddRange(other._children);
        if (_parent is not null)
        {
            _parent._children[_parent._children.IndexOf(other)] = this;
        }
        foreach (var child in _children)
        {
            child._parent = this;
            child.OnParentChanged();
        }
        localPosition = other.localPosition;
        OnParentChanged();
    }

    internal void DetachFromParentForDestroy()
    {
        if (_parent is not null)
        {
            _parent._children.Remove(this);
            Context.Ui.Layout.MarkDirty(_parent);
        }
    }
}
