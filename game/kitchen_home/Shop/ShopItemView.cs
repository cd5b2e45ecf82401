using Common.UI;
using Engine.Objects;
using Velto.Presenter;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the shop scene's builder sets them.

namespace Velto.View;

/// <summary>The showcase: its three cells, the next and back buttons and the page dots.</summary>
public sealed class ShopItemView : Behaviour
{
    /// <summary>To the next page (scene data).</summary>
    public CommonButton? nextPageButton;

    /// <summary>To the previous page (scene data).</summary>
    public CommonButton? backPageButton;

    /// <summary>The page's cells, left to right (scene data).</summary>
    public IconShopItemPresenter[] iconShopItemPresenters = [];

    /// <summary>One dot per page (scene data).</summary>
    public PageDotIndicatorView? pageDotIndicatorView;

    public CommonButton? NextPageButton => nextPageButton;

    public CommonButton? BackPageButton => backPageButton;

    public IReadOnlyList<IconShopItemPresenter> IconShopItemPresenters => iconShopItemPresenters;

    /// <summary>One dot per page; no pages, no dots.</summary>
    public void SetupPageIndicatorView(int pageCount)
    {
        if (pageDotIndicatorView != null)
        {
            pageDotIndicatorView.InstantiateDots(pageCount);
        }
    }

    /// <summary>Focuses the dot of <paramref name="page"/>; a page without a dot is ignored.</summary>
    public void SetPage(int page)
    {
        if (pageDotIndicatorView != null)
        {
            pageDotIndicatorView.SetFocusDot(page);
        }
    }
}
