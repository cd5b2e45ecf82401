/*
 * Checks listing, consuming and looking up what a player holds, and how bad names, page tokens and
 * namespaces are answered. Tests work through the client on a freshly signed-up player, whose
 * starter grant supplies the 300 coins and five foods the expected values rest on. Refused calls
 * are often bracketed by two snapshots to show that nothing was stored. BuyDish supplies dishes by
 * granting the foods, buying, running the sheet and draining the queue.
 */
using Backend.Tests.Support;

namespace Backend.Tests.Service;

public sealed class HoldingsTests
{
    [Fact]
    public void Entries_page_in_acquisition_order_and_the_last_page_has_no_token()
    {
        using var backend = new TestBackend();
        // Three dishes at two to a page give one full page and a second with a single entry.
        // Having no next token is what tells a client to stop.
        backend.Settings.PageSize = 2;
        var session = backend.SignUp();
        Assert.Empty(backend.Await(backend.Client.ListEntriesAsync(session, new ListEntriesRequest("Dishes"))).Items);
        // Bought out of name order on purpose, so that sorting by name instead of by acquisition
        // would fail the test.
        foreach (var dish in new[] { "dish_02", "dish_01", "dish_03" })
        {
            BuyDish(backend, session, dish);
        }
        var first = backend.Await(backend.Client.ListEntriesAsync(session, new ListEntriesRequest("Dishes")));
        Assert.Equal(["dish_02", "dish_01"], first.Items.Select(i => i.Name));
        var second = backend.Await(backend.Client.ListEntriesAsync(session, new ListEntriesRequest("Dishes", first.NextPageToken)));
        Assert.Equal(["dish_03"], second.Items.Select(i => i.Name));
        Assert.Null(second.NextPageToken);
    }

    [Fact]
    public void Item_sets_page_and_a_made_up_page_token_is_a_bad_request()
    {
        using var backend = new TestBackend();
        // Five starter foods at three to a page make pages of 3 and 2. Counting distinct names
        // finds both a food that is skipped and one that is repeated across the page boundary.
        backend.Settings.PageSize = 3;
        var session = backend.SignUp();
        var first = backend.Await(backend.Client.ListItemSetsAsync(session, new ListItemSetsRequest("Foods", "Foods")));
        var second = backend.Await(backend.Client.ListItemSetsAsync(session, new ListItemSetsRequest("Foods", "Foods", first.NextPageToken)));
        Assert.Equal(5, first.Items.Concat(second.Items).Select(i => i.ItemName).Distinct().Count());
        backend.Fails<BadRequestException>(backend.Client.ListItemSetsAsync(session, new ListItemSetsRequest("Foods", "Foods", "1; DROP TABLE item_sets")));
    }

    [Fact]
    public void Consuming_more_than_held_takes_nothing_and_the_last_one_removes_the_set()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        backend.Await(backend.Client.ConsumeItemSetAsync(session, new ConsumeItemSetRequest("Foods", "Foods", "sea_shell", 1)));
        // The player held one, so the set is gone from the listing and does not remain with count
        // 0.
        Assert.False(backend.Foods(session).ContainsKey("sea_shell"));
        var before = backend.Snapshot();
        backend.Fails<BadRequestException>(backend.Client.ConsumeItemSetAsync(session, new ConsumeItemSetRequest("Foods", "Foods", "farm_egg", 2)));
        // A negative count must be refused, since subtracting -1 would add an egg.
        backend.Fails<BadRequestException>(backend.Client.ConsumeItemSetAsync(session, new ConsumeItemSetRequest("Foods", "Foods", "farm_egg", -1)));
        Assert.Equal(before, backend.Snapshot());
    }

    [Fact]
    public void No_coins_is_an_empty_list_and_an_unowned_entry_is_not_found()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        // Spends the whole starting amount. Coins then read as an empty list with no error,
        // whereas an entry that is not owned raises NotFoundException.
        backend.Await(backend.Client.ConsumeItemSetAsync(session, new ConsumeItemSetRequest("Items", "Coin", "Coin", 300)));
        Assert.Empty(backend.Await(backend.Client.GetItemAsync(session, new GetItemRequest("Items", "Coin", "Coin"))).Items);
        backend.Fails<NotFoundException>(backend.Client.GetEntryAsync(session, new GetEntryRequest("Items", "bg_forest")));
    }

    /// <summary>
    /// The names try SQL quoting, a statement break, the LIKE wildcard and full-width letters that
    /// resemble bg_forest. Each must be compared as literal text.
    /// </summary>
    [Theory]
    [InlineData("bg_forest' OR '1'='1")]
    [InlineData("x\"); DROP TABLE accounts; --")]
    [InlineData("%")]
    [InlineData("ｂｇ＿ｆｏｒｅｓｔ")]
    public void Names_with_quotes_or_sql_are_plain_names(string name)
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        // The player really owns bg_forest before the lookups, so a name that matched too loosely
        // would find an entry and fail the test.
        backend.Run(backend.Await(backend.Client.BuyAsync(session, new BuyRequest("Items", "items", "items:bg_forest"))).StampSheet);
        var before = backend.Snapshot();
        backend.Fails<NotFoundException>(backend.Client.GetEntryAsync(session, new GetEntryRequest("Items", name)));
        // The error type depends on the operation: consuming an item not held is a bad request,
        // while looking up, buying or starting something unknown is not found.
        backend.Fails<BadRequestException>(backend.Client.ConsumeItemSetAsync(session, new ConsumeItemSetRequest("Foods", "Foods", name, 1)));
        backend.Fails<NotFoundException>(backend.Client.BuyAsync(session, new BuyRequest("Items", "items", name)));
        backend.Fails<NotFoundException>(backend.Client.StartQuestAsync(session, new StartQuestRequest("InGame", "InGame", name, true)));
        Assert.Equal(before, backend.Snapshot());
    }

    [Theory]
    [InlineData("")]
    [InlineData("line\nbreak")]
    public void Empty_or_control_character_names_are_bad_requests(string name)
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        backend.Fails<BadRequestException>(backend.Client.GetEntryAsync(session, new GetEntryRequest("Items", name)));
        // Checks the length limit alongside the row's name: 129 characters is already too long.
        backend.Fails<BadRequestException>(backend.Client.GetItemAsync(session, new GetItemRequest("Foods", "Foods", new string('x', 129))));
    }

    [Fact]
    public void Unknown_namespaces_are_not_found()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        backend.Fails<NotFoundException>(backend.Client.ListEntriesAsync(session, new ListEntriesRequest("Chara")));
        // Foods is a valid namespace, but Coin is not an inventory within it, so both parts have
        // to match.
        backend.Fails<NotFoundException>(backend.Client.ListItemSetsAsync(session, new ListItemSetsRequest("Foods", "Coin")));
        backend.Fails<NotFoundException>(backend.Client.GetStaminaAsync(session, new GetStaminaRequest("stamina", "other")));
        backend.Fails<NotFoundException>(backend.Client.RunJobAsync(session, new RunJobRequest("queue")));
    }

    /// <summary>
    /// Gives the player exactly the recipe's foods first, so the purchase does not depend on what
    /// earlier ones left. The dish arrives only through the job queue, so without the drain it
    /// would not be listed.
    /// </summary>
    private static void BuyDish(TestBackend backend, GameSession session, string dishId)
    {
        foreach (var food in backend.Service.Content.DishOffers.Single(d => d.DishId == dishId).Foods)
        {
            backend.Admin.GrantFood(session.AccessToken.UserId, food.Item.ItemName, food.Count);
        }
        backend.Run(backend.Await(backend.Client.BuyAsync(session, new BuyRequest("Cook", "Dish", "dish:" + dishId))).StampSheet);
        backend.Drain(session);
    }
}
