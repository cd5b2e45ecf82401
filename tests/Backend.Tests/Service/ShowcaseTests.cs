/*
 * Checks what the showcases list and how a purchase is paid and delivered. BuyAsync checks the
 * request and returns a stamp sheet; running the sheet takes the price. A good from the Items shop
 * is then owned at once, while a dish waits in the job queue until Drain runs it. The expected
 * numbers rest on the fixture tables and on the 300 coins of a new user.
 */
using Backend.Tests.Support;

namespace Backend.Tests.Service;

public sealed class ShowcaseTests
{
    [Fact]
    public void Showcases_list_unique_sales_item_names_and_unknown_ones_are_not_found()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        var shop = backend.Await(backend.Client.GetShowcaseAsync(session, new GetShowcaseRequest("Items", "items"))).Item;
        Assert.Equal(["bg_forest", "bgm_waltz", "dish_03"], shop.DisplayItems.Select(d => d.SalesItem.Name));
        // The display item id is the showcase's prefix plus the item name. Purchases go by this
        // id, not by the bare name.
        Assert.Equal("items:bg_forest", shop.DisplayItems[0].DisplayItemId);
        var dishes = backend.Await(backend.Client.GetShowcaseAsync(session, new GetShowcaseRequest("Cook", "Dish"))).Item;
        Assert.Equal(["dish_01", "dish_02", "dish_03"], dishes.DisplayItems.Select(d => d.SalesItem.Name));
        // Both names exist, but the Dish showcase belongs to Cook, so the pair is not found.
        backend.Fails<NotFoundException>(backend.Client.GetShowcaseAsync(session, new GetShowcaseRequest("Items", "Dish")));
    }

    [Fact]
    public void A_shop_purchase_takes_the_price_and_grants_the_good_at_once_and_only_once()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        var buy = new BuyRequest("Items", "items", "items:bg_forest");
        var sheet = backend.Await(backend.Client.BuyAsync(session, buy)).StampSheet;
        // Both sheets are made while the good is not yet owned, so both requests pass. The second
        // must therefore be stopped when it runs.
        var second = backend.Await(backend.Client.BuyAsync(session, buy)).StampSheet;
        backend.Run(sheet);
        // The price is 100: 300 - 100 = 200.
        Assert.Equal(200, backend.Coins(session));
        Assert.Equal("bg_forest", backend.Await(backend.Client.GetEntryAsync(session, new GetEntryRequest("Items", "bg_forest"))).Item.Name);
        // A second sheet bought before the first ran must not take the price again.
        backend.Fails<BadRequestException>(backend.RunAsync(second));
        Assert.Equal(200, backend.Coins(session));
        // Now that the good is owned, the refusal comes with the request, before there is a sheet.
        backend.Fails<BadRequestException>(backend.Client.BuyAsync(session, buy));
    }

    [Fact]
    public void A_good_dearer_than_the_coins_held_is_refused_at_the_purchase()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        var error = backend.Fails<BadRequestException>(backend.Client.BuyAsync(session, new BuyRequest("Items", "items", "items:dish_03")));
        Assert.Contains("not enough coins", error.Message, StringComparison.Ordinal);
        // The bare item name is no display item id, so this is not found even though bg_forest is
        // for sale.
        backend.Fails<NotFoundException>(backend.Client.BuyAsync(session, new BuyRequest("Items", "items", "bg_forest")));
    }

    [Fact]
    public void A_dish_takes_its_recipes_foods_and_arrives_through_the_job_queue()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        var sheet = backend.Await(backend.Client.BuyAsync(session, new BuyRequest("Cook", "Dish", "dish:dish_01"))).StampSheet;
        backend.Run(sheet);
        // A food that is used up drops out of the list instead of staying with a count of zero, so
        // the test looks for a missing key.
        Assert.False(backend.Foods(session).ContainsKey("sky_cloud"));
        Assert.False(backend.Foods(session).ContainsKey("sea_shell"));
        // The sheet has taken the foods, but the dish is still a queued job.
        Assert.Empty(backend.Await(backend.Client.ListEntriesAsync(session, new ListEntriesRequest("Dishes"))).Items);
        backend.Drain(session);
        Assert.Equal(["dish_01"], backend.Await(backend.Client.ListEntriesAsync(session, new ListEntriesRequest("Dishes"))).Items.Select(i => i.Name));
        // The foods are gone now: the same dish again is refused before any sheet is made.
        backend.Fails<BadRequestException>(backend.Client.BuyAsync(session, new BuyRequest("Cook", "Dish", "dish:dish_01")));
    }
}
