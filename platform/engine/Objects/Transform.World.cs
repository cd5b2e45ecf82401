using System.Numerics;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Objects;

public partial class Transform
{
    // World values are cached and marked stale when this transform or one above it changes. A stale
    // transform's descendants are all stale too, so marking stops where it finds one already stale,
    // and a deep UI tree costs its depth once rather than once per call.
    private WorldState _world;
    private bool _worldStale = true;
    private Matrix4x4 _worldToLocal;
    private bool _inverseStale = true;

    /// <summary>Matrix from this transform's local space to world space (row vectors, as System.Numerics).</summary>
    public Matrix4x4 localToWorldMatrix => World.Matrix;

    /// <summary>Matrix from world space to this transform's local space; none-invertible (a zero scale) gives false.</summary>
    internal bool TryGetWorldToLocal(out Matrix4x4 toLocal)
    {
        if (_inverseStale || _worldStale)
        {
            var matrix = World.Matrix;
            _world.Invertible = Matrix4x4.Invert(matrix, out _worldToLocal);
            _inverseStale = false;
        }
        toLocal = _worldToLocal;
        return _world.Invertible;
    }

    private ref WorldState World
    {
        get
        {
            if (_worldStale)
            {
                var local = Matrix4x4.CreateScale(localScale)
                    * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                if (_parent is null)
                {
                    _world = new WorldState(local, localRotation, localScale);
                }
                else
                {
                    ref var above = ref _parent.World;
                    _world = new WorldState(local * above.Matrix, localRotation * above.Rotation, localScale * above.Scale);
                }
                _worldStale = false;
                _inverseStale = true;
            }
            return ref _world;
        }
    }

    /// <summary>Marks the world values of this transform and everything below it stale.</summary>
    internal void InvalidateWorld()
    {
        if (_worldStale)
        {
            return;
        }
        _worldStale = true;
        var children = _children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].InvalidateWorld();
        }
    }

    /// <summary>A new parent (or the same one re-linked): world values and, for UI, the rectangle follow it.</summary>
    private protected virtual void OnParentChanged() => InvalidateWorld();

    private struct WorldState(Matrix4x4 matrix, Quaternion rotation, Vector3 scale)
    {
        public Matrix4x4 Matrix = matrix;
        public Quaternion Rotation = rotation;
        public Vector3 Scale = scale;
        public bool Invertible;
    }
}
