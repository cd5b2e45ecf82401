/*
 * Checks how SettingsStore finds, creates and protects values in a JSON settings file. The tests
 * write or omit the file in a TempFolder, build a store on its path, and then look at both the
 * returned value and the file itself.
 */
using Engine.Settings;
using Engine.Tests.Support;

namespace Engine.Tests.Storage;

public sealed class SettingsTests
{
    [Fact]
    public void Generated_values_are_stored_once_with_owner_only_permissions()
    {
        using var folder = new TempFolder();
        var file = folder.File("config/settings.json");
        var store = new SettingsStore(file);
        var calls = 0;
        var first = store.GetOrCreate("Cipher:Key", () => $"secret-{++calls}");
        // A second store on the same path has to find the value in the file: had its factory run,
        // the shared counter would give "secret-2".
        var again = new SettingsStore(file).GetOrCreate("Cipher:Key", () => $"secret-{++calls}");
        Assert.Equal("secret-1", first);
        Assert.Equal(first, again);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public void The_command_line_overrides_the_environment_which_overrides_the_file()
    {
        using var folder = new TempFolder();
        var file = folder.File("settings.json");
        File.WriteAllText(file, """{ "Backend": { "Url": "file", "Port": "1" }, "Name": "file" }""");
        // Environment variables belong to the whole process, so a random prefix keeps these apart
        // from other ones. The double underscore in Backend__Url matches the colon in the key
        // "Backend:Url".
        var prefix = "ENGINE_TEST_" + Guid.NewGuid().ToString("N")[..8] + "_";
        Environment.SetEnvironmentVariable(prefix + "Backend__Url", "env");
        Environment.SetEnvironmentVariable(prefix + "Name", "env");
        try
        {
            var store = new SettingsStore(file, prefix, ["--Name=cli"]);
            Assert.Equal("1", store.Get("Backend:Port"));
            Assert.Equal("env", store.Get("Backend:Url"));
            Assert.Equal("cli", store.Get("Name"));
        }
        finally
        {
            // Setting null removes the variable, and the finally block does so even when an assert
            // fails.
            Environment.SetEnvironmentVariable(prefix + "Backend__Url", null);
            Environment.SetEnvironmentVariable(prefix + "Name", null);
        }
    }

    [Fact]
    public void A_settings_file_that_is_not_an_object_is_not_overwritten()
    {
        using var folder = new TempFolder();
        var file = folder.File("settings.json");
        File.WriteAllText(file, "[1, 2]");
        Assert.ThrowsAny<Exception>(() => new SettingsStore(file).GetOrCreate("Key", () => "x"));
        Assert.Equal("[1, 2]", File.ReadAllText(file));
    }
}
