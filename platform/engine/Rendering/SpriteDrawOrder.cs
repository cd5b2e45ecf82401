namespace Engine.Rendering;

/// <summary>
/// The enabled sprite renderers, kept sorted by layer, order and creation. It sorts again only
/// when a renderer joins or leaves or changes its layer or order, not every frame.
/// </summary>
internal sealed class SpriteDrawOrder
{
    private static readonly Comparison<SpriteRenderer> ByDrawOrder = static (a, b) =>
    {
        var layer = a.sortingLayer.CompareTo(b.sortingLayer);
        if (layer != 0)
        {
            return layer;
        }
        var order = a.sortingOrder.CompareTo(b.sortingOrder);
        return order != 0 ? order : a.Sequence.CompareTo(b.Sequence);
    };

    private readonly List<SpriteRenderer> _sorted = [];
    private bool _unsorted;
    private bool _hasLeavers;

    public int Count => _sorted.Count;

    public void Add(SpriteRenderer renderer)
    {
        renderer.InDrawOrder = true;
        if (!renderer.LeftDrawOrder)
        {
            _sorted.Add(renderer);
        }
        renderer.LeftDrawOrder = false;
        _unsorted = true;
    }

    // Leaving only marks the renderer; the list drops it at the next sort, so many sprites
    // destroyed in one frame cost one pass instead of a search each.
    public void Remove(SpriteRenderer renderer)
    {
        if (!renderer.InDrawOrder)
        {
            return;
        }
        renderer.InDrawOrder = false;
        renderer.LeftDrawOrder = true;
        _hasLeavers = true;
    }

    /// <summary>A renderer's layer or order changed.</summary>
    public void OrderChanged() => _unsorted = true;

    /// <summary>The renderers in draw order (only those enabled now); reading it sorts when needed.</summary>
    public List<SpriteRenderer> InDrawOrder()
    {
        if (_hasLeavers)
        {
            _sorted.RemoveAll(static r =>
            {
                if (r.InDrawOrder)
                {
                    return false;
                }
                r.LeftDrawOrder = false;
                return true;
            });
            _hasLeavers = false;
        }
        if (_unsorted)
        {
            _sorted.Sort(ByDrawOrder);
            _unsorted = false;
        }
        return _sorted;
    }
}
