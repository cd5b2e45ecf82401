using Backend;
using Microsoft.Data.Sqlite;

namespace BackendCli;

/// <summary>A developer's view of the local backend. It prints holdings and queues, never passwords or tokens.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var options = CliOptions.Parse(args, out var problem);
        if (options is null)
        {
            Console.Error.WriteLine("error: " + problem);
            Console.Error.WriteLine(CliOptions.Usage);
            return 2;
        }
        if (!File.Exists(Path.Combine(options.BackendFolder, BackendService.DatabaseFileName)))
        {
            Console.Error.WriteLine($"error: there is no backend database in {CliText.Escape(options.BackendFolder)}");
            return 1;
        }
        try
        {
            // Client calls are refused (no client credential given): the tool only uses the developer operations.
            using var service = BackendService.Open(options.BackendFolder, LoadContent(options), client: null, keyId: "");
            if (!new Commands(new BackendAdmin(service), Console.Out, Console.Error).Run(options.Command))
            {
                Console.Error.WriteLine(CliOptions.Usage);
                return 2;
            }
            return 0;
        }
        catch (Exception e) when (e is BackendException or BackendStoreException or InvalidDataException or InvalidOperationException)
        {
            Console.Error.WriteLine("error: " + CliText.Escape(e.Message));
            return 1;
        }
        catch (SqliteException e)
        {
            // Damage past the header shows only when a page is read.
            Console.Error.WriteLine($"error: the backend database in {CliText.Escape(options.BackendFolder)} is damaged ({CliText.Escape(e.Message)})");
            return 1;
        }
    }

    // Only a food grant needs the food master; the other commands work without the game's tables.
    private static BackendContent LoadContent(CliOptions options)
    {
        if (options.Command[0] == "grant-food" || Directory.Exists(options.MasterFolder))
        {
            return MasterContentLoader.Load(options.MasterFolder);
        }
        return new BackendContent(ContentNumbers.DefaultStamina, [], [], [], []);
    }
}
