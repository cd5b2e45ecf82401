using Backend;

namespace BackendCli;

/// <summary>A developer's view of the local backend. It prints holdings and queues, never passwords or tokens.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var options = CliOptions.Parse(args);
        if (options is null)
        {
            Console.Error.WriteLine(CliOptions.Usage);
            return 2;
        }
        if (!File.Exists(Path.Combine(options.BackendFolder, BackendService.DatabaseFileName)))
        {
            Console.Error.WriteLine($"no backend database in {options.BackendFolder}");
            return 1;
        }
        try
        {
            // Client calls are refused (no client credential given): the tool only uses the developer operations.
            using var service = BackendService.Open(options.BackendFolder, LoadContent(options), client: null, keyId: "");
            if (!new Commands(new BackendAdmin(service), Console.Out).Run(options.Command))
            {
                Console.Error.WriteLine(CliOptions.Usage);
                return 2;
            }
            return 0;
        }
        catch (Exception e) when (e is BackendException or InvalidDataException or InvalidOperationException)
        {
            Console.Error.WriteLine("error: " + e.Message);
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
