using System.Globalization;
using Backend;

namespace BackendCli;

/// <summary>The tool's commands: each reads or changes the backend through <see cref="BackendAdmin"/> and prints text.</summary>
internal sealed class Commands
{
    private readonly BackendAdmin _admin;
    private readonly TextWriter _out;

    public Commands(BackendAdmin admin, TextWriter output)
    {
        _admin = admin;
        _out = output;
    }

    /// <summary>Runs one command; false when the command or its arguments are not known.</summary>
    public bool Run(IReadOnlyList<string> command)
    {
        switch (command)
        {
            case ["accounts"]:
                Accounts();
                return true;
            case ["show", var user]:
                Show(_admin.GetHoldings(user));
                return true;
            case ["jobs", var user]:
                Jobs(_admin.GetJobs(user));
                return true;
            case ["grant-coins", var user, var count] when TryCount(count, out var n):
                _admin.GrantCoins(user, n);
                _out.WriteLine($"granted {n} coins to {user}");
                return true;
            case ["grant-food", var user, var food, var count] when TryCount(count, out var n):
                _admin.GrantFood(user, food, n);
                _out.WriteLine($"granted {n} {food} to {user}");
                return true;
            default:
                return false;
        }
    }

    private static bool TryCount(string text, out long count) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out count);

    private void Accounts()
    {
        var accounts = _admin.ListAccounts();
        foreach (var account in accounts)
        {
            _out.WriteLine($"{account.UserId}  created {account.CreatedAt:yyyy-MM-dd HH:mm:ss}Z  coins {account.Coins}");
        }
        _out.WriteLine($"{accounts.Count} account(s)");
    }

    private void Show(PlayerHoldings holdings)
    {
        _out.WriteLine($"user     {holdings.UserId}");
        _out.WriteLine($"coins    {holdings.Coins}");
        var next = holdings.Stamina.NextRecoverAt == 0
            ? "full"
            : "next at " + DateTimeOffset.FromUnixTimeMilliseconds(holdings.Stamina.NextRecoverAt).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "Z";
        _out.WriteLine($"stamina  {holdings.Stamina.Value}/{holdings.Stamina.MaxValue} ({next})");
        _out.WriteLine($"quest    {holdings.QuestInProgress ?? "none"}");
        _out.WriteLine($"foods    {List(holdings.Foods.Select(f => $"{f.ItemName} x{f.Count}"))}");
        _out.WriteLine($"dishes   {List(holdings.Dishes)}");
        _out.WriteLine($"items    {List(holdings.Items)}");
    }

    private void Jobs(PlayerJobs jobs)
    {
        _out.WriteLine($"queued: {jobs.Pending.Count}");
        foreach (var job in jobs.Pending)
        {
            _out.WriteLine($"  #{job.JobId} {job.Action} (failed {job.Attempts}x)");
        }
        _out.WriteLine($"dead letters: {jobs.Dead.Count}");
        foreach (var job in jobs.Dead)
        {
            _out.WriteLine($"  #{job.JobId} {job.Action} (failed {job.Attempts}x: {job.LastError})");
        }
    }

    private static string List(IEnumerable<string> items)
    {
        var text = string.Join(", ", items);
        return text.Length == 0 ? "none" : text;
    }
}
