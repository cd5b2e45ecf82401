using System.Numerics;
using Engine.Rendering;
using Engine.UI;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Objects;

/// <summary>
/// The transform of a UI object: a rectangle placed inside its parent's rectangle by anchors
/// (fractions of the parent), a pivot (fraction of itself), an anchored position (pivot offset from
/// the anchor point) and a size delta (size beyond the anchors' span). Units are reference-canvas units.
/// </summary>
public sealed class RectTransform : Transform
{
    private float _z;
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);
    // The size depends on the parents' sizes: cached, and marked stale down the tree on any change.
    private Vector2 _size;
    private bool _sizeStale = true;

    /// <summary>Lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 anchorMin
    {
        get => _anchorMin;
        set => SetShape(ref _anchorMin, value);
    }

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 anchorMax
    {
        get => _anchorMax;
        set => SetShape(ref _anchorMax, value);
    }

    /// <summary>The point of this rectangle that the anchored position places, as a fraction of its size.</summary>
    public Vector2 pivot
    {
        get => _pivot;
        set => SetShape(ref _pivot, value);
    }

    /// <summary>Offset of the pivot from the anchor point.</summary>
    public Vector2 anchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            SetLocal(ref _anchoredPosition, value);
            // Groups place their children: a child moved by hand is put back by the next layout.
            Context.Ui.Layout.MarkDirty(this);
        }
    }

    /// <summary>Size beyond the span of the anchors (the whole size when both anchors coincide).</summary>
    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set => SetShape(ref _sizeDelta, value);
    }

    /// <summary>Size of the rectangle in its own units.</summary>
    public Vector2 size
    {
        get
        {
            if (_sizeStale)
            {
                _size = RootSize() ?? (ParentRect().size * (anchorMax - anchorMin)) + sizeDelta;
                _sizeStale = false;
            }
            return _size;
        }
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect rect
    {
        get
        {
            var s = size;
            return new Rect(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>Creates a UI object under <paramref name="parent"/>, centred on its anchor point, as scene builders need all the time.</summary>
    public static RectTransform Create(string name, Transform parent, Vector2 anchoredPosition, Vector2 size)
    {
        var rect = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        rect.SetParent(parent, worldPositionStays: false);
        rect.anchoredPosition = anchoredPosition;
        rect.sizeDelta = size;
        return rect;
    }

    /// <summary>Sets both anchors and the offsets so the rectangle fills its parent.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
    }

    /// <summary>Sets the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float value)
    {
        var parentSize = ParentRect().size;
        var delta = sizeDelta;
        if (axis == 0)
        {
            delta.X = value - parentSize.X * (anchorMax.X - anchorMin.X);
        }
        else
        {
            delta.Y = value - parentSize.Y * (anchorMax.Y - anchorMin.Y);
        }
        sizeDelta = delta;
    }

    /// <inheritdoc />
    public override Vector3 localPosition
    {
        get
        {
            var local = AnchorReference() + anchoredPosition;
            return new Vector3(local, _z);
        }
        set
        {
            anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference();
            SetLocal(ref _z, value.Z);
        }
    }

    /// <summary>The four corners in canvas space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var matrix = localToWorldMatrix;
        var r = rect;
        corners[0] = Project(new Vector2(r.xMin, r.yMin), matrix);
        corners[1] = Project(new Vector2(r.xMin, r.yMax), matrix);
        corners[2] = Project(new Vector2(r.xMax, r.yMax), matrix);
        corners[3] = Project(new Vector2(r.xMax, r.yMin), matrix);
    }

    /// <summary>The axis-aligned bounds of the rectangle in canvas space.</summary>
    public Rect GetWorldRect()
    {
        Span<Vector2> c = stackalloc Vector2[4];
        GetWorldCorners(c);
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return Rect.MinMax(min, max);
    }

    private static Vector2 Project(Vector2 point, Matrix4x4 matrix)
    {
        var v = Vector3.Transform(new Vector3(point, 0), matrix);
        return new Vector2(v.X, v.Y);
    }

    private Vector2 AnchorReference()
    {
        if (RootSize() is { } rootSize)
        {
            return rootSize * pivot;
        }
        var parentRect = ParentRect();
        var anchorPivot = anchorMin + (anchorMax - anchorMin) * pivot;
        return parentRect.min + parentRect.size * anchorPivot;
    }

    private Rect ParentRect() => parent is RectTransform p ? p.rect : new Rect(0, 0, 0, 0);

    /// <summary>Marks the size of this rectangle and those below it stale, and their positions with them.</summary>
    internal void InvalidateShape()
    {
        InvalidateSizes();
        InvalidateWorld();
    }

    private void InvalidateSizes()
    {
        if (_sizeStale)
        {
            return;
        }
        _sizeStale = true;
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform child)
            {
                child.InvalidateSizes();
            }
        }
    }

    private protected override void OnParentChanged() => InvalidateShape();

    private void SetShape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }
        field = value;
        InvalidateShape();
        Context.Ui.Layout.MarkDirty(this);
    }

    private Vector2? RootSize()
    {
        if (parent is RectTransform)
        {
            return null;
        }
        var canvas = gameObject.GetComponent<Canvas>();
        return canvas is null ? null : canvas.ReferenceSize;
    }
}
