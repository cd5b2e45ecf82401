/*
 * Holds what a player owns: dictionary entries (dishes and items) and counted item sets (foods and
 * coins). The token-based calls authenticate first, then check the namespace or inventory name,
 * and only then touch the tables, within one transaction. Lists are paged by rowid, with PageStart
 * and NextPageToken as the two halves of the token format. CountOf, AddItem, TakeItem and AddEntry
 * are the shared helpers through which stamp sheets and admin grants also change holdings.
 */
using System.Globalization;
using Backend.Service.Storage;

namespace Backend;

public sealed partial class BackendService
{
    private static readonly string[] Dictionaries = [BackendNames.DishesDictionary, BackendNames.ItemsDictionary];

    internal ListEntriesReply ListEntries(string token, ListEntriesRequest request) => _database.Run(unit =>
    {
        var userId = Authenticate(unit, token);
        RequireDictionary(request.NamespaceName);
        // One row more than a page is read to learn whether another page follows. With a page size
        // of 2 and rowids 4, 7 and 9, the page holds 4 and 7 and the token is "7"; the next call
        // reads from above 7, finds only 9 and returns no token.
        var rows = unit.Query(
            "SELECT rowid, entry_name FROM dictionary_entries WHERE user_id = $u AND namespace = $n AND rowid > $after ORDER BY rowid LIMIT $limit",
            r => (RowId: r.GetInt64(0), Name: r.GetString(1)),
            ("$u", userId), ("$n", request.NamespaceName), ("$after", PageStart(request.PageToken)), ("$limit", PageSize + 1));
        var page = rows.Take(PageSize).ToList();
        return new ListEntriesReply(page.Select(r => new DictionaryEntry(r.Name)).ToList(), NextPageToken(rows, page, r => r.RowId));
    });

    internal GetEntryReply GetEntry(string token, GetEntryRequest request) => _database.Run(unit =>
    {
        var userId = Authenticate(unit, token);
        RequireDictionary(request.NamespaceName);
        var name = RequireName(request.EntryName, "entry name");
        // A missing entry is an error here, whereas GetItem answers a missing item with an empty
        // list.
        return OwnsEntry(unit, userId, request.NamespaceName, name)
            ? new GetEntryReply(new DictionaryEntry(name))
            : throw new NotFoundException($"the entry '{Shorten(name)}' is not owned");
    });

    internal ListItemSetsReply ListItemSets(string token, ListItemSetsRequest request) => _database.Run(unit =>
    {
        var userId = Authenticate(unit, token);
        RequireInventory(request.NamespaceName, request.InventoryName);
        // Adding to an item already held updates its row and keeps its rowid, so the set stays at
        // its place in the paging. An item used up and gained again gets a new row.
        var rows = unit.Query(
            "SELECT rowid, item_name, count FROM item_sets WHERE user_id = $u AND namespace = $n AND inventory = $i AND rowid > $after ORDER BY rowid LIMIT $limit",
            r => (RowId: r.GetInt64(0), Set: new ItemSet(r.GetString(1), r.GetInt64(2))),
            ("$u", userId), ("$n", request.NamespaceName), ("$i", request.InventoryName),
            ("$after", PageStart(request.PageToken)), ("$limit", PageSize + 1));
        var page = rows.Take(PageSize).ToList();
        return new ListItemSetsReply(page.Select(r => r.Set).ToList(), NextPageToken(rows, page, r => r.RowId));
    });

    internal GetItemReply GetItem(string token, GetItemRequest request) => _database.Run(unit =>
    {
        var userId = Authenticate(unit, token);
        RequireInventory(request.NamespaceName, request.InventoryName);
        var item = new ItemRef(request.NamespaceName, request.InventoryName, RequireName(request.ItemName, "item name"));
        var count = CountOf(unit, userId, item);
        return new GetItemReply(count > 0 ? [new ItemSet(item.ItemName, count)] : []);
    });

    internal void ConsumeItemSet(string token, ConsumeItemSetRequest request) => _database.Run(unit =>
    {
        var userId = Authenticate(unit, token);
        RequireInventory(request.NamespaceName, request.InventoryName);
        var item = new ItemRef(request.NamespaceName, request.InventoryName, RequireName(request.ItemName, "item name"));
        // TakeItem refuses counts of zero or less and counts above what is held, so the request's
        // number needs no check here.
        TakeItem(unit, userId, item, request.ConsumeCount);
        return 0;
    });

    /// <summary>
    /// At least 1, because a size of 0 would read one row, keep an empty page, and make
    /// NextPageToken fail on the last element of nothing.
    /// </summary>
    private int PageSize => Math.Max(1, Settings.PageSize);

    private static void RequireDictionary(string name)
    {
        if (!Dictionaries.Contains(name))
        {
            throw new NotFoundException($"there is no dictionary namespace '{Shorten(name)}'");
        }
    }

    private static void RequireInventory(string namespaceName, string inventory)
    {
        // Namespace and inventory are matched as a pair: "Foods"/"Foods" and "Items"/"Coin" are
        // known, while "Foods"/"Coin" is not.
        var known = (namespaceName, inventory) is (BackendNames.FoodsNamespace, BackendNames.FoodsInventory)
            or (BackendNames.ItemsNamespace, BackendNames.CoinInventory);
        if (!known)
        {
            throw new NotFoundException($"there is no inventory '{Shorten(namespaceName)}'/'{Shorten(inventory)}'");
        }
    }

    // A page token is the position after the last row of the previous page, so pages stay whole
    // while rows are added between two calls.
    private static long PageStart(string? pageToken)
    {
        if (string.IsNullOrEmpty(pageToken))
        {
            // Automatically assigned rowids start at 1, so "above 0" begins at the first row.
            return 0;
        }
        // NumberStyles.None takes digits only, so "-5", "+7", " 7" and numbers too large for a
        // long are refused instead of being read as a position.
        return long.TryParse(pageToken, NumberStyles.None, CultureInfo.InvariantCulture, out var after)
            ? after
            : throw new BadRequestException("the page token is not one this backend gave");
    }

    /// <summary>
    /// The token is the rowid of the last row handed out, not of the extra row; using the extra one
    /// would skip it on the next page.
    /// </summary>
    private static string? NextPageToken<T>(List<T> rows, List<T> page, Func<T, long> rowId) =>
        rows.Count > page.Count ? rowId(page[^1]).ToString(CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// No row reads as null and becomes 0, so callers need not tell "never held" from "used up".
    /// </summary>
    private static long CountOf(Unit unit, string userId, ItemRef item) =>
        unit.Scalar<long?>(
            "SELECT count FROM item_sets WHERE user_id = $u AND namespace = $n AND inventory = $i AND item_name = $name",
            ("$u", userId), ("$n", item.Namespace), ("$i", item.Inventory), ("$name", item.ItemName)) ?? 0;

    private static void AddItem(Unit unit, string userId, ItemRef item, long count)
    {
        if (count <= 0)
        {
            throw new BadRequestException("an item count must be above zero");
        }
        var held = CountOf(unit, userId, item);
        // Written as a subtraction because held + count could itself overflow. With long.MaxValue
        // - 2 held, adding 2 passes and adding 3 is refused. The check above keeps count positive,
        // so the subtraction cannot overflow.
        if (held > long.MaxValue - count)
        {
            throw new BadRequestException($"the count of '{Shorten(item.ItemName)}' would overflow");
        }
        // Inserts a first set or adds to the existing one: with 3 held, adding 2 leaves 5. It
        // relies on a unique key over the four conflict columns.
        unit.Execute(
            """
            INSERT INTO item_sets (user_id, namespace, inventory, item_name, count) VALUES ($u, $n, $i, $name, $c)
            ON CONFLICT (user_id, namespace, inventory, item_name) DO UPDATE SET count = count + excluded.count
            """,
            ("$u", userId), ("$n", item.Namespace), ("$i", item.Inventory), ("$name", item.ItemName), ("$c", count));
    }

    /// <summary>Takes <paramref name="count"/> or nothing; an item that reaches zero loses its set.</summary>
    private static void TakeItem(Unit unit, string userId, ItemRef item, long count)
    {
        // A negative count would pass the "enough held" test below and then raise the holding,
        // since subtracting -5 adds 5.
        if (count <= 0)
        {
            throw new BadRequestException("a consume count must be above zero");
        }
        var held = CountOf(unit, userId, item);
        if (held < count)
        {
            throw new BadRequestException($"not enough '{Shorten(item.ItemName)}': {held} held, {count} needed");
        }
        var args = new (string, object?)[] { ("$u", userId), ("$n", item.Namespace), ("$i", item.Inventory), ("$name", item.ItemName), ("$c", count) };
        // Taking 5 of 5 deletes the row and taking 3 of 5 leaves 2, so lists show no sets with a
        // count of zero.
        unit.Execute(
            held == count
                ? "DELETE FROM item_sets WHERE user_id = $u AND namespace = $n AND inventory = $i AND item_name = $name"
                : "UPDATE item_sets SET count = count - $c WHERE user_id = $u AND namespace = $n AND inventory = $i AND item_name = $name",
            args);
    }

    /// <summary>Adds an entry; false when the player owned it already (adding again changes nothing).</summary>
    private bool AddEntry(Unit unit, string userId, string dictionary, string entry) =>
        unit.Execute(
            "INSERT OR IGNORE INTO dictionary_entries (user_id, namespace, entry_name, acquired_at) VALUES ($u, $n, $e, $now)",
            ("$u", userId), ("$n", dictionary), ("$e", entry), ("$now", Now)) > 0;

    private static bool OwnsEntry(Unit unit, string userId, string dictionary, string entry) =>
        unit.Scalar<long>(
            "SELECT COUNT(*) FROM dictionary_entries WHERE user_id = $u AND namespace = $n AND entry_name = $e",
            ("$u", userId), ("$n", dictionary), ("$e", entry)) > 0;
}
