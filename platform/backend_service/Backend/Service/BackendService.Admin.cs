/*
 * Lets an administrator look into player accounts and grant items, addressing a player by user id
 * instead of by access token. Each operation runs in one database unit, so the parts of a reply
 * describe the same moment. The per-player ones start with RequireAccount, which turns an unknown
 * id into an error rather than an empty result. Reading and granting reuse the helpers that the
 * player-facing calls use, so both sides see the same counts and rules.
 */
using Backend.Service.Sheets;
using Backend.Service.Storage;

namespace Backend;

public sealed partial class BackendService
{
    /// <summary>
    /// The left join keeps accounts without a coin row, and COALESCE turns their missing count into
    /// 0. The join names one exact item, so an account yields a single line.
    /// </summary>
    internal IReadOnlyList<AccountSummary> ListAccounts() => _database.Run(unit =>
        unit.Query(
            """
            SELECT a.user_id, a.created_at, COALESCE(i.count, 0) FROM accounts a
            LEFT JOIN item_sets i ON i.user_id = a.user_id AND i.namespace = $n AND i.inventory = $inv AND i.item_name = $item
            ORDER BY a.created_at, a.user_id
            """,
            r => new AccountSummary(r.GetString(0), DateTimeOffset.FromUnixTimeMilliseconds(r.GetInt64(1)), r.GetInt64(2)),
            ("$n", ItemRef.Coin.Namespace), ("$inv", ItemRef.Coin.Inventory), ("$item", ItemRef.Coin.ItemName)));

    internal PlayerHoldings GetHoldings(string userId) => _database.Run(unit =>
    {
        RequireAccount(unit, userId);
        var foods = unit.Query(
            "SELECT item_name, count FROM item_sets WHERE user_id = $u AND namespace = $n AND inventory = $i ORDER BY rowid",
            r => new ItemSet(r.GetString(0), r.GetInt64(1)),
            ("$u", userId), ("$n", BackendNames.FoodsNamespace), ("$i", BackendNames.FoodsInventory));
        return new PlayerHoldings(
            userId,
            CountOf(unit, userId, ItemRef.Coin),
            foods,
            Entries(unit, userId, BackendNames.DishesDictionary),
            Entries(unit, userId, BackendNames.ItemsDictionary),
            Describe(LoadStamina(unit, userId)),
            FindProgress(unit, userId)?.Quest);
    });

    /// <summary>
    /// Pending and dead jobs come from separate tables; only a dead job has an error text, so
    /// pending ones carry null.
    /// </summary>
    internal PlayerJobs GetJobs(string userId) => _database.Run(unit =>
    {
        RequireAccount(unit, userId);
        var pending = unit.Query(
            "SELECT job_id, action, attempts FROM jobs WHERE user_id = $u ORDER BY job_id",
            r => new JobSummary(r.GetInt64(0), DescribeJob(r.GetString(1)), r.GetInt32(2), null), ("$u", userId));
        var dead = unit.Query(
            "SELECT job_id, action, attempts, last_error FROM dead_jobs WHERE user_id = $u ORDER BY job_id",
            r => new JobSummary(r.GetInt64(0), DescribeJob(r.GetString(1)), r.GetInt32(2), r.GetString(3)), ("$u", userId));
        return new PlayerJobs(pending, dead);
    });

    internal void Grant(string userId, ItemRef item, long count)
    {
        // Both ends are allowed: 1 and MaxGrant pass, 0 and MaxGrant + 1 are refused before a
        // transaction opens. AddItem still guards the sum with what the player already holds.
        if (count is <= 0 or > BackendAdmin.MaxGrant)
        {
            throw new BadRequestException($"a grant must be between 1 and {BackendAdmin.MaxGrant}");
        }
        _database.Run(unit =>
        {
            RequireAccount(unit, userId);
            AddItem(unit, userId, item, count);
            return 0;
        });
    }

    private static void RequireAccount(Unit unit, string userId)
    {
        if (!AccountExists(unit, userId))
        {
            throw new NotFoundException($"there is no account '{Shorten(userId)}'");
        }
    }

    private static List<string> Entries(Unit unit, string userId, string dictionary) =>
        unit.Query(
            "SELECT entry_name FROM dictionary_entries WHERE user_id = $u AND namespace = $n ORDER BY rowid",
            r => r.GetString(0), ("$u", userId), ("$n", dictionary));

    /// <summary>
    /// Turns a stored job into readable text: an AcquireItem of 3 in the food inventory reads "add
    /// 3 Foods/Foods/" plus the item name. Action types without a text of their own show their enum
    /// name.
    /// </summary>
    private static string DescribeJob(string stored)
    {
        try
        {
            var action = DecodeJob(stored);
            return action.Type switch
            {
                SheetActionType.AcquireItem => $"add {action.Count} {action.Namespace}/{action.Inventory}/{action.Name}",
                SheetActionType.AddEntry => $"add entry {action.Namespace}/{action.Name}",
                _ => action.Type.ToString(),
            };
        }
        catch (BadRequestException)
        {
            // A job that cannot be decoded gets a placeholder, so one bad row does not hide the
            // player's other jobs.
            return "(damaged job)";
        }
    }
}
