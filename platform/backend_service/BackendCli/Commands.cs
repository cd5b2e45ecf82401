/*
 * Carries out one console command in two stages. Check compares the words with the known shapes
 * and returns a reason or null; only after null does Run pick the matching BackendAdmin call and
 * print its result. Both match on the same word list, so a new command needs an arm in each.
 * Exceptions from BackendAdmin are not caught here but reach the caller.
 */
using System.Globalization;
using Backend;

namespace BackendCli;

/// <summary>
/// The tool's commands: each reads or changes the backend through <see cref="BackendAdmin"/> and prints text.
/// Text from the command line or the database is printed escaped (<see cref="CliText.Escape"/>).
/// </summary>
internal sealed class Commands
{
    private readonly BackendAdmin _admin;
    private readonly TextWriter _out;
    private readonly TextWriter _errors;

    /// <param name="admin">The backend's developer operations.</param>
    /// <param name="output">Where results go.</param>
    /// <param name="errors">Where the reason for a refused command goes ("error: ..."); none to drop it.</param>
    public Commands(BackendAdmin admin, TextWriter output, TextWriter? errors = null)
    {
        _admin = admin;
        _out = output;
        // The null writer swallows the text, so Run needs no null check.
        _errors = errors ?? TextWriter.Null;
    }

    /// <summary>Runs one command; false, with the reason written to the error writer, when the command or its arguments are wrong.</summary>
    public bool Run(IReadOnlyList<string> command)
    {
        var problem = Check(command);
        if (problem is not null)
        {
            _errors.WriteLine("error: " + problem);
            return false;
        }
        // There is no default arm: a shape that Check accepts but this switch lacks would do
        // nothing and still return true.
        switch (command)
        {
            case ["accounts"]:
                Accounts();
                break;
            case ["show", var user]:
                Show(_admin.GetHoldings(user));
                break;
            case ["jobs", var user]:
                Jobs(_admin.GetJobs(user));
                break;
            case ["grant-coins", var user, var count]:
                var coins = Count(count);
                // The grant comes before its message, so a grant that throws is not reported as
                // done.
                _admin.GrantCoins(user, coins);
                _out.WriteLine($"granted {coins} coins to {CliText.Escape(user)}");
                break;
            case ["grant-food", var user, var food, var count]:
                var foods = Count(count);
                _admin.GrantFood(user, food, foods);
                _out.WriteLine($"granted {foods} {CliText.Escape(food)} to {CliText.Escape(user)}");
                break;
        }
        return true;
    }

    /// <summary>What is wrong with a command line, or none.</summary>
    private static string? Check(IReadOnlyList<string> command) => command switch
    {
        ["accounts"] or ["show", _] or ["jobs", _] => null,
        ["grant-coins", _, var count] => CountProblem(count),
        ["grant-food", _, _, var count] => CountProblem(count),
        ["accounts", ..] => "accounts takes no arguments",
        ["show" or "jobs", ..] => $"{command[0]} takes one USER_ID",
        ["grant-coins", ..] => "grant-coins takes USER_ID COUNT",
        ["grant-food", ..] => "grant-food takes USER_ID FOOD_ID COUNT",
        _ => $"there is no command '{CliText.Escape(command[0])}'",
    };

    /// <summary>
    /// NumberStyles.None allows no sign, space or separator: "12" and "0" pass, while "-5",
    /// "1,000", an empty text and a number beyond the range of long get the message.
    /// </summary>
    private static string? CountProblem(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _)
            ? null
            : $"COUNT must be a whole number written with digits only, not '{CliText.Escape(text)}'";

    /// <summary>
    /// Parses with the same style and culture as CountProblem, so a count that Check let through
    /// cannot throw here. Keep the two alike.
    /// </summary>
    private static long Count(string text) => long.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);

    private void Accounts()
    {
        var accounts = _admin.ListAccounts();
        foreach (var account in accounts)
        {
            // The Z is plain text and converts nothing, so CreatedAt is expected to be in UTC
            // already.
            _out.WriteLine($"{CliText.Escape(account.UserId)}  created {account.CreatedAt:yyyy-MM-dd HH:mm:ss}Z  coins {account.Coins}");
        }
        _out.WriteLine($"{accounts.Count} account(s)");
    }

    private void Show(PlayerHoldings holdings)
    {
        _out.WriteLine($"user     {CliText.Escape(holdings.UserId)}");
        _out.WriteLine($"coins    {holdings.Coins}");
        // Zero stands for no recovery ahead and prints as full. Other values are Unix
        // milliseconds, shown in UTC: 60000 would print as 1970-01-01 00:01:00Z.
        var next = holdings.Stamina.NextRecoverAt == 0
            ? "full"
            : "next at " + DateTimeOffset.FromUnixTimeMilliseconds(holdings.Stamina.NextRecoverAt).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "Z";
        _out.WriteLine($"stamina  {holdings.Stamina.Value}/{holdings.Stamina.MaxValue} ({next})");
        _out.WriteLine($"quest    {CliText.Escape(holdings.QuestInProgress ?? "none")}");
        // The name is not escaped here because List escapes each finished entry; doing both would
        // double its backslashes.
        _out.WriteLine($"foods    {List(holdings.Foods.Select(f => $"{f.ItemName} x{f.Count}"))}");
        _out.WriteLine($"dishes   {List(holdings.Dishes)}");
        _out.WriteLine($"items    {List(holdings.Items)}");
    }

    private void Jobs(PlayerJobs jobs)
    {
        _out.WriteLine($"queued: {jobs.Pending.Count}");
        foreach (var job in jobs.Pending)
        {
            _out.WriteLine($"  #{job.JobId} {CliText.Escape(job.Action)} (failed {job.Attempts}x)");
        }
        _out.WriteLine($"dead letters: {jobs.Dead.Count}");
        foreach (var job in jobs.Dead)
        {
            // Escaping turns line breaks in the stored action and error into visible codes, so
            // each job keeps to one line.
            _out.WriteLine($"  #{job.JobId} {CliText.Escape(job.Action)} (failed {job.Attempts}x: {CliText.Escape(job.LastError)})");
        }
    }

    /// <summary>
    /// Escapes the items before joining them. The result is "none" for an empty sequence, and also
    /// for a single empty item, since the test is on the joined text.
    /// </summary>
    private static string List(IEnumerable<string> items)
    {
        var text = string.Join(", ", items.Select(CliText.Escape));
        return text.Length == 0 ? "none" : text;
    }
}
