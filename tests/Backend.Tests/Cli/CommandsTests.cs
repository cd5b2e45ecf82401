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
        Assert.Contains("coins    350", text, StringComparison.Ordinal);
        Assert.Contains("sea_shell x3", text, StringComparison.Ordinal);
        Assert.Contains("stamina  4/5", text, StringComparison.Ordinal);
        Assert.Contains("quest    Sea", text, StringComparison.Ordinal);
        Assert.Contains("queued: 0", text, StringComparison.Ordinal);
        Assert.DoesNotContain(account.Password, text, StringComparison.Ordinal);
        Assert.DoesNotContain(session.AccessToken.Token, text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("grant-food", "ghost_food", "1")]
    [InlineData("grant-coins", null, "0")]
    [InlineData("grant-coins", null, "1000001")]
    public void Bad_grants_are_refused_and_change_nothing(string command, string? food, string count)
    {
        using var backend = new TestBackend();
        var user = backend.CreateAccount().UserId;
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
        Assert.False(commands.Run(["grant-coins", "nobody", "-5"]));
        Assert.False(commands.Run(["delete-everything"]));
    }
}
