using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Physics;

/// <summary>
/// One host's 2D physics: fixed steps on the scaled clock (none at time scale 0), each moving the
/// bodies and then reporting the pairs of colliders that began to overlap, in creation order.
/// </summary>
internal sealed class PhysicsWorld
{
    /// <summary>A frame never runs more steps than this, so a long hitch cannot snowball.</summary>
    private const int MaxStepsPerFrame = 8;

    private const float StepTolerance = 1e-5f;

    private readonly EngineContext _context;
    private readonly List<Rigidbody2D> _bodies = [];
    private readonly List<Collider2D> _colliders = [];
    // The step's working sets are kept and refilled, so a step over a crowded stage makes no garbage.
    private readonly List<Rigidbody2D> _stepBodies = [];
    private readonly List<(Collider2D Collider, Rigidbody2D? Body, WorldShape Shape)> _active = [];
    private readonly List<(Collider2D, Collider2D)> _began = [];
    private HashSet<(Collider2D A, Collider2D B)> _touching = new(PairComparer.Instance);
    private HashSet<(Collider2D A, Collider2D B)> _overlapping = new(PairComparer.Instance);
    private float _accumulated;
    private float _fixedDeltaTime = 1f / 60f;

    public PhysicsWorld(EngineContext context)
    {
        _context = context;
        context.PhysicsSteps.Add(Advance);
    }

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public float FixedDeltaTime
    {
        get => _fixedDeltaTime;
        set => _fixedDeltaTime = value > 0 && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The physics step must be above zero.");
    }

    public void Add(Rigidbody2D body) => _bodies.Add(body);

    public void Remove(Rigidbody2D body) => _bodies.Remove(body);

    public void Add(Collider2D collider)
    {
        // Kept in creation order so contacts and queries come out the same on every run.
        var index = _colliders.FindIndex(c => c.Sequence > collider.Sequence);
        _colliders.Insert(index < 0 ? _colliders.Count : index, collider);
    }

    public void Remove(Collider2D collider)
    {
        _colliders.Remove(collider);
        _touching.RemoveWhere(p => ReferenceEquals(p.A, collider) || ReferenceEquals(p.B, collider));
    }

    /// <summary>A body switched off (or gone) forgets its touches, so switching it back on reports them afresh.</summary>
    public void ForgetContactsOf(Rigidbody2D body) =>
        _touching.RemoveWhere(p => BelongsTo(p.A, body) || BelongsTo(p.B, body));

    /// <summary>Colliders under a world point, topmost drawn first, then the most recently made.</summary>
    public List<Collider2D> OverlapPointAll(Vector2 point)
    {
        var hits = _colliders.Where(c => c.Participates && c.OverlapPoint(point)).ToList();
        hits.Sort(static (a, b) =>
        {
            var byDrawing = DrawKey(b).CompareTo(DrawKey(a));
            return byDrawing != 0 ? byDrawing : b.Sequence.CompareTo(a.Sequence);
        });
        return hits;
    }

    private static (int Layer, int Order) DrawKey(Collider2D collider) =>
        collider.gameObject.GetComponentInParent<SpriteRenderer>() is { } renderer
            ? (renderer.sortingLayer, renderer.sortingOrder)
            : (int.MinValue, int.MinValue);

    private void Advance(float scaledSeconds)
    {
        _accumulated = Math.Min(_accumulated + scaledSeconds, _fixedDeltaTime * MaxStepsPerFrame);
        while (_accumulated >= _fixedDeltaTime - StepTolerance)
        {
            _accumulated = Math.Max(0, _accumulated - _fixedDeltaTime);
            Step(_fixedDeltaTime);
        }
    }

    private void Step(float seconds)
    {
        // A body's hooks may add or remove bodies while the step walks them.
        _stepBodies.Clear();
        _stepBodies.AddRange(_bodies);
        foreach (var body in _stepBodies)
        {
            if (body.simulated && body.IsAlive())
            {
                body.Integrate(Gravity, seconds);
            }
        }
        foreach (var (a, b) in FindBeginnings())
        {
            Deliver(a, b);
            Deliver(b, a);
        }
    }

    /// <summary>Pairs overlapping now that did not overlap in the last step; pairs that parted are re-armed.</summary>
    private List<(Collider2D, Collider2D)> FindBeginnings()
    {
        var active = _active;
        active.Clear();
        foreach (var collider in _colliders)
        {
            if (collider.Participates)
            {
                active.Add((collider, collider.attachedRigidbody, collider.Shape()));
            }
        }
        var now = _overlapping;
        now.Clear();
        var began = _began;
        began.Clear();
        for (var i = 0; i < active.Count; i++)
        {
            for (var j = i + 1; j < active.Count; j++)
            {
                var (a, b) = (active[i], active[j]);
                if (a.Body is not null && ReferenceEquals(a.Body, b.Body))
                {
                    continue;
                }
                if (!a.Shape.Overlaps(b.Shape))
                {
                    continue;
                }
                var pair = (a.Collider, b.Collider);
                now.Add(pair);
                if (!_touching.Contains(pair))
                {
                    began.Add(pair);
                }
            }
        }
        (_touching, _overlapping) = (now, _touching);
        return began;
    }

    private void Deliver(Collider2D receiver, Collider2D other)
    {
        // An earlier handler of this step may have switched either side off.
        if (!receiver.Participates || !other.Participates)
        {
            return;
        }
        foreach (var handler in receiver.gameObject.GetComponents<IContactEnter2D>())
        {
            if (handler is not Component component || !component.isActiveAndEnabled)
            {
                continue;
            }
            // As a hook of its component: objects it makes land in its scene, and a throw is logged, not fatal.
            _context.Objects.Invoke(component, () => handler.OnContactEnter2D(other));
        }
    }

    /// <summary>Pairs compare by reference: a destroyed collider must not equal every other destroyed one.</summary>
    private sealed class PairComparer : IEqualityComparer<(Collider2D A, Collider2D B)>
    {
        public static readonly PairComparer Instance = new();

        public bool Equals((Collider2D A, Collider2D B) x, (Collider2D A, Collider2D B) y) =>
            ReferenceEquals(x.A, y.A) && ReferenceEquals(x.B, y.B);

        public int GetHashCode((Collider2D A, Collider2D B) pair) =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(pair.A), RuntimeHelpers.GetHashCode(pair.B));
    }

    private static bool BelongsTo(Collider2D collider, Rigidbody2D body) => ReferenceEquals(collider.attachedRigidbody, body);
}
