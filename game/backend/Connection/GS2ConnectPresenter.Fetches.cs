using Backend;
using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Presenter;

// The fetches copy the player's server state into the player data. Each builds its result apart and
// replaces the player data only when every call succeeded, so a failed or repeated fetch never leaves
// partial, emptied or doubled data behind.
public sealed partial class GS2ConnectPresenter
{
    /// <summary>
    /// Fetches dishes, foods, owned shop goods, coin and stamina at once; true only when all five succeeded
    /// (each that succeeded has written its part of the player data).
    /// </summary>
    public async Task<bool> FetchUserInfoAll()
    {
        var dish = FetchDish();
        var foods = FetchFoods();
        var ownedShopItems = FetchOwnedShopItems();
        var coin = FetchCoin();
        var stamina = FetchStamina();
        await Task.WhenAll(dish, foods, ownedShopItems, coin, stamina);
        return await dish && await foods && await ownedShopItems && await coin && (await stamina).Success;
    }

    /// <summary>Replaces the owned dishes with the entries of the "Dishes" dictionary, every page.</summary>
    public async Task<bool> FetchDish()
    {
        if (!await _account.CheckAccessTokenExpired(Ctx))
        {
            return false;
        }

        var dishIds = new List<string>();
        string? pageToken = null;
        do
        {
            var page = await CallAsync((client, session) =>
                client.ListEntriesAsync(session, new ListEntriesRequest("Dishes", pageToken)));
            if (page.Reply is not { } reply)
            {
                return false;
            }

            dishIds.AddRange(reply.Items.Select(entry => entry.Name));
            pageToken = reply.NextPageToken;
        }
        while (pageToken is not null);

        _userData.ClearDishIdsOnMemory();
        _userData.UpdateDishIds(dishIds);
        return true;
    }

    /// <summary>
    /// Replaces the owned foods with the item sets of the "Foods" inventory, every page; several sets of
    /// one food add up.
    /// </summary>
    public async Task<bool> FetchFoods()
    {
        if (!await _account.CheckAccessTokenExpired(Ctx))
        {
            return false;
        }

        var counts = new Dictionary<string, long>(StringComparer.Ordinal);
        string? pageToken = null;
        do
        {
            var page = await CallAsync((client, session) =>
                client.ListItemSetsAsync(session, new ListItemSetsRequest("Foods", "Foods", pageToken)));
            if (page.Reply is not { } reply)
            {
                return false;
            }

            foreach (var itemSet in reply.Items)
            {
                counts[itemSet.ItemName] = counts.GetValueOrDefault(itemSet.ItemName) + itemSet.Count;
            }

            pageToken = reply.NextPageToken;
        }
        while (pageToken is not null);

        _userData.ClearFoodsOnMemory();
        _userData.SetFoodModel(counts.ToDictionary(pair => pair.Key, pair => ToCount(pair.Value), StringComparer.Ordinal));
        return true;
    }

    /// <summary>
    /// Replaces the owned shop goods and released recipes with the master's goods that the "Items"
    /// dictionary holds. Only the backend's not-found means "not owned"; any other error fails the fetch.
    /// </summary>
    public async Task<bool> FetchOwnedShopItems()
    {
        if (!await _account.CheckAccessTokenExpired(Ctx))
        {
            return false;
        }

        // Without the tables nothing can be sorted into goods and recipes; the old lists stay.
        if (_masterData.ShopInfos is not { } shop || _masterData.ItemMaster is not { } items)
        {
            return false;
        }

        var ownedIds = new List<string>();
        foreach (var shopInfo in shop.ShopInfos)
        {
            var entry = await CallAsync((client, session) =>
                client.GetEntryAsync(session, new GetEntryRequest("Items", shopInfo.Id)));
            if (entry.Reply is { } reply)
            {
                ownedIds.Add(reply.Item.Name);
            }
            else if (entry.Error is not NotFoundException)
            {
                return false;
            }
        }

        var ownedShopItems = new List<string>();
        var releasedRecipes = new List<string>();
        foreach (var id in ownedIds)
        {
            var item = items.Items.Find(i => string.Equals(i.Id, id, StringComparison.Ordinal));
            if (item is not null)
            {
                (item.ItemType == ItemType.Recipe ? releasedRecipes : ownedShopItems).Add(item.Id);
            }
        }

        _userData.SetOwnedShopItems(ownedShopItems);
        _userData.SetReleaseRecipes(releasedRecipes);
        return true;
    }

    /// <summary>Sets the coin from the "Coin" item of "Items"; none held is 0. An error keeps the old value.</summary>
    public async Task<bool> FetchCoin()
    {
        if (!await _account.CheckAccessTokenExpired(Ctx))
        {
            return false;
        }

        var coin = await CallAsync((client, session) =>
            client.GetItemAsync(session, new GetItemRequest("Items", "Coin", "Coin")));
        if (coin.Reply is not { } reply)
        {
            return false;
        }

        _userData.SetCoin(ToCount(reply.Items.Sum(itemSet => itemSet.Count)));
        return true;
    }

    /// <summary>
    /// Sets the stamina from "main_stamina"; the result holds the next recovery time in Unix
    /// milliseconds (0 when full). (false, 0) on failure, keeping the old value.
    /// </summary>
    public async Task<(bool Success, long NextRecoverAt)> FetchStamina()
    {
        if (!await _account.CheckAccessTokenExpired(Ctx))
        {
            return (false, 0);
        }

        var stamina = await CallAsync((client, session) =>
            client.GetStaminaAsync(session, new GetStaminaRequest("stamina", "main_stamina")));
        if (stamina.Reply is not { } reply)
        {
            return (false, 0);
        }

        _userData.SetStamina(reply.Item.Value);
        return (true, reply.Item.NextRecoverAt);
    }

    // The player data counts in 32 bits; a larger holding shows as the largest count, not as a wrapped one.
    private static int ToCount(long count) => (int)Math.Clamp(count, int.MinValue, int.MaxValue);
}
