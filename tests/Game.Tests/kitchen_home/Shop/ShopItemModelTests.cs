/*
 * Checks the shop's paging model and the side length of a shop cell without starting a game. The
 * paging test fills the model with numbered goods and walks it with NextPage, comparing the page
 * index, both commands and the three places at each step.
 */
using Velto.Model;
using Velto.Model.Master;
using Velto.View;

namespace Game.Tests.KitchenHome.Shop;

public sealed class ShopItemModelTests
{
    /// <summary>
    /// The page count rounds up: 7 goods give 3 pages, and the last one shows good6 and two nulls.
    /// With 0 goods there are 0 pages and the loop body does not run.
    /// </summary>
    [Theory]
    [InlineData(7, 3, new[] { true, true, false })]
    [InlineData(6, 2, new[] { true, false })]
    [InlineData(3, 1, new[] { false })]
    [InlineData(1, 1, new[] { false })]
    [InlineData(0, 0, new bool[0])]
    public void Pages_hold_three_goods_and_next_is_open_below_the_last_page(int goods, int pages, bool[] nextOnPage)
    {
        using var model = new ShopItemModel();
        model.SetShopMaster(Enumerable.Range(0, goods).Select(i => new ShopInfo { Id = "good" + i }));
        Assert.Equal(pages, model.NumOfPages);
        Assert.False(model.CanBackPageCommand.CurrentValue);

        for (var page = 0; page < nextOnPage.Length; page++)
        {
            Assert.Equal(page, model.PageIdx.CurrentValue);
            Assert.Equal(nextOnPage[page], model.CanNextPageCommand.CurrentValue);
            Assert.Equal(page > 0, model.CanBackPageCommand.CurrentValue);
            var shown = Enumerable.Range(0, 3).Select(model.GetShopInfo).Select(i => i?.Id).ToArray();
            Assert.Equal(Enumerable.Range(page * 3, 3).Select(i => i < goods ? "good" + i : null), shown);
            if (nextOnPage[page])
            {
                model.NextPage();
            }
        }
        // Still closed after the walk; with no goods this is the one check made of the next
        // command.
        Assert.False(model.CanNextPageCommand.CurrentValue);
    }

    [Theory]
    [InlineData(IconShopItemView.Size.ShopShowcase, 320f)]
    [InlineData(IconShopItemView.Size.OwnedItem, 600f)]
    public void A_shop_cell_is_square_at_its_looks_size(IconShopItemView.Size size, float side) =>
        Assert.Equal(side, IconShopItemView.SideOf(size));

    /// <summary>
    /// The cast makes a value outside the two sizes tested above, which must throw instead of
    /// falling back to a default side.
    /// </summary>
    [Fact]
    public void A_size_of_neither_look_is_refused_by_name() =>
        Assert.Equal("size", Assert.Throws<ArgumentOutOfRangeException>(() => IconShopItemView.SideOf((IconShopItemView.Size)2)).ParamName);
}
