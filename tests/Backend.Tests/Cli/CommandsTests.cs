/*
 * Runs the command-line tool's commands against a temporary TestBackend and checks what they
 * print, return and change. Most tests call Commands.Run in process and distinguish its outcomes:
 * true for a command carried out, false for one refused with a message, and an exception for a bad
 * grant or an unknown user. The last test starts the built tool as a separate process, because it
 * checks the exit code and the complete output.
 */
using Backend.Tests.Support;
using BackendCli;

namespace Backend.Tests.Cli;

public sealed class CommandsTests
{
    [Fact]
    public void The_tool_grants_and_shows_holdings_and_queues_without_printing_credentials()
    {
        using var backend = new TestBackend();
        var account = backend.CreateAccount();
        var session = backend.Login(account);
        backend.StartQuest(session, "Sea");
        // One writer collects the output of all the commands below, so the credential checks at
        // the end cover each of them.
        var output = new StringWriter();
        var commands = new Commands(backend.Admin, output);
        var user = account.UserId;
        Assert.True(commands.Run(["grant-coins", user, "50"]));
        Assert.True(commands.Run(["grant-food", user, "sea_shell", "2"]));
        Assert.True(commands.Run(["accounts"]));
        Assert.True(commands.Run(["show", user]));
        Assert.True(commands.Run(["jobs", user]));
        var text = output.ToString();
        Assert.Contains($"{user}  created", text, StringComparison.Ordinal);
        // The 50 granted coins bring the total to 350, so the account held 300 before; likewise 2
        // granted shells on top of 1 give x3.
        Assert.Contains("coins    350", text, StringComparison.Ordinal);
        Assert.Contains("sea_shell x3", text, StringComparison.Ordinal);
        Assert.Contains("stamina  4/5", text, StringComparison.Ordinal);
        Assert.Contains("quest    Sea", text, StringComparison.Ordinal);
        Assert.Contains("queued: 0", text, StringComparison.Ordinal);
        Assert.DoesNotContain(account.Password, text, StringComparison.Ordinal);
        Assert.DoesNotContain(session.AccessToken.Token, text, StringComparison.Ordinal);
    }

    /// <summary>
    /// These counts consist of digits only, so they get past the check that makes Run return false
    /// and are refused by an exception instead. A null food selects the shorter argument list of
    /// grant-coins.
    /// </summary>
    [Theory]
    [InlineData("grant-food", "ghost_food", "1")]
    [InlineData("grant-coins", null, "0")]
    [InlineData("grant-coins", null, "1000001")]
    public void Bad_grants_are_refused_and_change_nothing(string command, string? food, string count)
    {
        using var backend = new TestBackend();
        var user = backend.CreateAccount().UserId;
        // Taken after the account is created, so any difference afterwards comes from the refused
        // command.
        var before = backend.Snapshot();
        var commands = new Commands(backend.Admin, new StringWriter());
        string[] args = food is null ? [command, user, count] : [command, user, food, count];
        Assert.Throws<BadRequestException>(() => commands.Run(args));
        Assert.Equal(before, backend.Snapshot());
    }

    [Fact]
    public void Unknown_users_and_commands_are_reported()
    {
        using var backend = new TestBackend();
        var commands = new Commands(backend.Admin, new StringWriter());
        Assert.Throws<NotFoundException>(() => commands.Run(["show", "nobody"]));
        // The user is unknown here too, yet the result is false and not NotFoundException: the
        // count's format is checked before the user is looked up.
        Assert.False(commands.Run(["grant-coins", "nobody", "-5"]));
        Assert.False(commands.Run(["delete-everything"]));
    }

    [Theory]
    [InlineData("grant-coins|USER|-5", "error: COUNT must be a whole number written with digits only, not '-5'")]
    [InlineData("grant-coins|USER|1.5", "error: COUNT must be a whole number written with digits only, not '1.5'")]
    [InlineData("grant-food|USER|sea_shell|abc", "error: COUNT must be a whole number written with digits only, not 'abc'")]
    [InlineData("grant-coins|USER|1\u001b[2J", "error: COUNT must be a whole number written with digits only, not '1\\u001B[2J'")]
    [InlineData("grant-coins|USER", "error: grant-coins takes USER_ID COUNT")]
    [InlineData("show", "error: show takes one USER_ID")]
    [InlineData("accounts|all", "error: accounts takes no arguments")]
    [InlineData("\u001b]0;owned\u0007drop", "error: there is no command '\\u001B]0;owned\\u0007drop'")]
    public void A_refused_command_says_why_with_the_text_it_echoes_escaped(string line, string reason)
    {
        using var backend = new TestBackend();
        var user = backend.CreateAccount().UserId;
        var errors = new StringWriter();
        var command = System.Text.RegularExpressions.Regex.Unescape(line).Split('|').Select(a => a == "USER" ? user : a).ToArray();

        Assert.False(new Commands(backend.Admin, new StringWriter(), errors).Run(command));

        Assert.Equal(reason, errors.ToString().Trim());
    }

    [Fact]
    public void A_damaged_database_gives_one_clear_line_and_no_stack_trace()
    {
        // A unique folder name keeps concurrent or repeated runs apart.
        var folder = Path.Combine(Path.GetTempPath(), "backend-cli-" + Guid.NewGuid().ToString("N"));
        // The inner block disposes the backend before its database file is overwritten below.
        using (var backend = new TestBackend(folder))
        {
            backend.CreateAccount();
        }
        File.WriteAllText(Path.Combine(folder, "backend.db"), "not a database at all, just some text that is long enough");

        // Uses the dotnet host named by the environment when there is one, otherwise the one found
        // on the path.
        var start = new System.Diagnostics.ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "backend-cli.dll"), "--backend-dir", folder, "accounts" })
        {
            start.ArgumentList.Add(arg);
        }
        using var process = System.Diagnostics.Process.Start(start)!;
        // Both streams are joined, so the exact comparison below also fails if a stack trace or
        // extra line appears on either.
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        // Deleted before the assertions, so a failing one does not leave the folder behind; only
        // its path is needed after this.
        Directory.Delete(folder, recursive: true);

        Assert.Equal(1, process.ExitCode);
        Assert.Equal($"error: The local game data in {folder} cannot be opened: backend.db is not a database or is damaged.", output.Trim());
    }
}
