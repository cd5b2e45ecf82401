using Velto.Model;
using Velto.Model.Master;

namespace Game.Tests.KitchenHome.Shop;

public sealed class ShopItemModelTests
{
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
        Assert.False(model.CanNextPageCommand.CurrentValue);
    }
}
