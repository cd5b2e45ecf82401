using Engine.Objects;
using Engine.Resources;

namespace Velto.View;

/// <summary>
/// A row of page dots taken from a pool that only grows: dots beyond the current page count are hidden,
/// never destroyed, and one dot at most is focused.
/// </summary>
public sealed class PageDotIndicatorView : Behaviour
{
    private readonly List<PageDotView> _pageDotViewObjectPool = [];
    private PageDotView? _lastFocusPageDot;

    /// <summary>The dot template (scene data).</summary>
    public Template? pageDotTemplate;

    /// <summary>Where the dots are created (scene data).</summary>
    public Transform? dotsContainer;

    /// <summary>
    /// Shows <paramref name="count"/> dots. Fewer than the pool holds hide the rest and keep the focus
    /// as it was; as many or more show every dot (creating the missing ones) and move the focus to the
    /// first, so that one dot only looks focused. No dots at all focus nothing.
    /// </summary>
    public void InstantiateDots(int count)
    {
        var pooled = _pageDotViewObjectPool.Count;
        if (count < pooled)
        {
            for (var i = 0; i < pooled; i++)
            {
                _pageDotViewObjectPool[i].gameObject.SetActive(i < count);
            }
            return;
        }
        foreach (var dot in _pageDotViewObjectPool)
        {
            dot.gameObject.SetActive(true);
        }
        for (var i = pooled; i < count; i++)
        {
            _pageDotViewObjectPool.Add(CreateDot());
        }
        if (count == 0)
        {
            return;
        }
        SetFocusDot(0);
    }

    /// <summary>Moves the focus to dot <paramref name="index"/>; an index with no dot is ignored.</summary>
    public void SetFocusDot(int index)
    {
        if (index < 0 || index >= _pageDotViewObjectPool.Count)
        {
            return;
        }
        if (IsAlive(_lastFocusPageDot))
        {
            _lastFocusPageDot.SetState(false);
        }
        _lastFocusPageDot = _pageDotViewObjectPool[index];
        _lastFocusPageDot.SetState(true);
    }

    private PageDotView CreateDot()
    {
        var template = pageDotTemplate ?? throw new InvalidOperationException("The page dot template is not set.");
        var dot = Instantiate(template, IsAlive(dotsContainer) ? dotsContainer : transform).GetComponent<PageDotView>();
        return IsAlive(dot) ? dot : throw new InvalidOperationException($"The template '{template.path}' carries no {nameof(PageDotView)}.");
    }
}
