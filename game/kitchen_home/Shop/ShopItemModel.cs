using R3;
using Velto.Model.Master;

namespace Velto.Model;

/// <summary>
/// The shop's goods in master order, shown three a page: the page shown and whether a next or a
/// previous page exists, as streams the page buttons follow.
/// </summary>
public sealed class ShopItemModel : IDisposable
{
    /// <summary>Goods on one page.</summary>
    public const int ITEM_PER_PAGE = 3;

    private readonly ReactiveProperty<int> _pageIdx = new(0);
    private readonly ReactiveProperty<bool> _canNextPage = new(false);
    private readonly ReactiveProperty<bool> _canBackPage = new(false);
    private List<ShopInfo> _shopMasterModels = [];

    /// <summary>The page shown, from 0; a subscriber gets the current page at once.</summary>
    public ReadOnlyReactiveProperty<int> PageIdx => _pageIdx;

    /// <summary>Whether a next page exists, the current state first.</summary>
    public ReadOnlyReactiveProperty<bool> CanNextPageCommand => _canNextPage;

    /// <summary>Whether a previous page exists, the current state first.</summary>
    public ReadOnlyReactiveProperty<bool> CanBackPageCommand => _canBackPage;

    /// <summary>Pages needed for every good: a part-filled last page counts; no goods, no pages.</summary>
    public int NumOfPages => (_shopMasterModels.Count / ITEM_PER_PAGE) + (_shopMasterModels.Count % ITEM_PER_PAGE == 0 ? 0 : 1);

    public bool CanNextPage => _pageIdx.Value < NumOfPages - 1;

    public bool CanBackPage => _pageIdx.Value > 0;

    /// <summary>Takes the goods to sell (a new list, in the given order) and goes back to page 0.</summary>
    public void SetShopMaster(IEnumerable<ShopInfo> shopInfos)
    {
        ArgumentNullException.ThrowIfNull(shopInfos);
        _shopMasterModels = [.. shopInfos];
        _pageIdx.Value = 0;
        UpdateFlags();
    }

    /// <summary>The good in cell <paramref name="idx"/> of the page shown, or none past the last good.</summary>
    public ShopInfo? GetShopInfo(int idx)
    {
        var position = idx + (_pageIdx.Value * ITEM_PER_PAGE);
        return idx < 0 || position >= _shopMasterModels.Count ? null : _shopMasterModels[position];
    }

    /// <summary>Shows the next page; the button calls it only while <see cref="CanNextPage"/>.</summary>
    public void NextPage()
    {
        _pageIdx.Value++;
        UpdateFlags();
    }

    /// <summary>Shows the previous page; the button calls it only while <see cref="CanBackPage"/>.</summary>
    public void BackPage()
    {
        _pageIdx.Value--;
        UpdateFlags();
    }

    public void Dispose()
    {
        _pageIdx.Dispose();
        _canNextPage.Dispose();
        _canBackPage.Dispose();
    }

    private void UpdateFlags()
    {
        _canNextPage.Value = CanNextPage;
        _canBackPage.Value = CanBackPage;
    }
}
