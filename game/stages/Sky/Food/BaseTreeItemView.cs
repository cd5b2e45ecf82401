using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using R3;
using Velto.Model;

#pragma warning disable IDE1006 // Scene-data field names as the tree template sets them.

namespace Velto.View.Food;

/// <summary>A tree drifting left at one unit per second with its food hanging at a random place in its crown.</summary>
public class BaseTreeItemView : Behaviour
{
    /// <summary>Units per second the tree drifts left, and the food sinks once taken.</summary>
    public const float DriftSpeed = 1f;

    /// <summary>The hanging food (template data).</summary>
    public Transform? itemTr;

    /// <summary>The tree's picture (template data).</summary>
    public SpriteRenderer? treeRenderer;

    /// <summary>The food's picture (template data).</summary>
    public SpriteRenderer? foodRenderer;

    /// <summary>Makes the hanging food sink as the tree drifts (template data).</summary>
    public bool HasAcquired;

    private Transform? _cacheTr;

    /// <summary>Each frame, the tree's world position; ends with the view.</summary>
    public Observable<Vector3> PosObservable =>
        Observable.EveryUpdate(GetCancellationTokenOnDestroy()).Select(this, static (_, view) => view.transform.position);

    /// <summary>
    /// Shows the tree and the food, and hangs the food at a local (x, y) drawn from [range.X, range.Y] and
    /// [range.Z, range.W].
    /// </summary>
    public void SetupView(Sprite? treeIcon, Sprite? foodIcon, Vector4 sizeRange)
    {
        if (treeRenderer != null)
        {
            treeRenderer.sprite = treeIcon;
        }
        if (foodRenderer != null)
        {
            foodRenderer.sprite = foodIcon;
        }
        if (itemTr != null)
        {
            itemTr.localPosition = new Vector3(StageRandom.Range(sizeRange.X, sizeRange.Y), StageRandom.Range(sizeRange.Z, sizeRange.W), 0);
        }
    }

    /// <summary>Removes the tree.</summary>
    public void Destroy() => Destroy(gameObject);

    /// <summary>Each time the view becomes enabled; nothing of its own.</summary>
    public virtual void OnActivateAction()
    {
    }

    /// <summary>Caches the transform and runs <see cref="OnActivateAction"/>.</summary>
    protected override void OnEnable()
    {
        _cacheTr = transform;
        OnActivateAction();
    }

    /// <summary>Each frame: the drift, and the sinking of a taken food.</summary>
    protected override void Update()
    {
        var step = DriftSpeed * Time.deltaTime;
        var tr = _cacheTr ?? transform;
        tr.position += new Vector3(-step, 0, 0);
        if (HasAcquired && itemTr != null)
        {
            itemTr.localPosition += new Vector3(0, -step, 0);
        }
    }
}
