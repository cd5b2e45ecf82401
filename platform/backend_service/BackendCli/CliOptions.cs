/*
 * Splits the argument list into two folders and the words of the command. For each folder the last
 * option given wins over the environment variable, which wins over the default. Whether the
 * command makes sense is left to Commands.
 */
namespace BackendCli;

/// <summary>The tool's command line: options first (or anywhere), then the command and its arguments.</summary>
internal sealed record CliOptions(string BackendFolder, string MasterFolder, IReadOnlyList<string> Command)
{
    public const string Usage = """
        usage: backend-cli [--backend-dir DIR] [--master-dir DIR] COMMAND
          accounts                           list the accounts
          show USER_ID                       a player's holdings
          jobs USER_ID                       a player's job queue and dead letters
          grant-coins USER_ID COUNT          add coins
          grant-food USER_ID FOOD_ID COUNT   add a food of the food master
        settings: --backend-dir or VELTO_BACKEND_DIR (default: $XDG_DATA_HOME/velto-backend);
                  --master-dir or VELTO_MASTER_DIR (default: game/Resources/Master)
        """;

    /// <summary>The options, or null with the reason in <paramref name="problem"/> when the line is malformed.</summary>
    public static CliOptions? Parse(IReadOnlyList<string> args, out string problem)
    {
        problem = "";
        var backend = Environment.GetEnvironmentVariable("VELTO_BACKEND_DIR");
        var master = Environment.GetEnvironmentVariable("VELTO_MASTER_DIR");
        var command = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                // The guard refuses a following option as the folder: "--backend-dir --master-dir
                // x" is an error, not a folder named "--master-dir". The ++i consumes the value,
                // so it does not end up among the command words.
                case "--backend-dir" when i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal):
                    backend = args[++i];
                    break;
                case "--master-dir" when i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal):
                    master = args[++i];
                    break;
                // Reached only when a guard above failed, so it must stay below those two cases.
                case "--backend-dir" or "--master-dir":
                    problem = $"{args[i]} needs a folder";
                    return null;
                // Unknown options land here too: "--verbose accounts" becomes a command starting
                // with "--verbose", which Commands then refuses.
                default:
                    command.Add(args[i]);
                    break;
            }
        }
        if (command.Count == 0)
        {
            problem = "no command given";
            return null;
        }
        // An empty option or variable counts as unset. The default master folder is relative, so
        // it depends on the working directory.
        return new CliOptions(
            string.IsNullOrEmpty(backend) ? Backend.BackendPaths.DefaultFolder() : backend,
            string.IsNullOrEmpty(master) ? Path.Combine("game", "Resources", "Master") : master,
            command);
    }
}
