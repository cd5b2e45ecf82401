/*
 * Checks that the first start writes a cipher key and vector to the settings file and that a later
 * start reads saved data back with them. Both starts go through StartAndStep on the same folders,
 * and the first host is disposed before the second begins.
 */
using System.Text.Json.Nodes;
using Common;
using Engine.Hosting;
using Velto.Setup;

namespace Game.Tests.AppFrame.Setup;

public sealed class LocalDataSetupTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velto-setup-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_first_start_makes_a_cipher_pair_that_later_starts_reuse_and_no_log_shows()
    {
        string key;
        using (var first = StartAndStep())
        {
            // Saved under the new pair, so the second start can read it only if it uses the same
            // one.
            Assert.True(PersistentDataStorageUtility.Save(new SavedRecord { name = "first run" }));
            var settings = JsonNode.Parse(File.ReadAllText(SettingsFile))!["Cipher"]!;
            key = settings["Key"]!.GetValue<string>();
            var vector = settings["Vector"]!.GetValue<string>();
            Assert.All([key, vector], value => Assert.Matches("^[A-Za-z0-9]{16}$", value));
            // Key and vector have the same form, so this rules out one value being used for both.
            Assert.NotEqual(key, vector);
            // Every captured log line is searched for both secrets.
            Assert.DoesNotContain(first.Logs.Lines, line => line.ToString().Contains(key, StringComparison.Ordinal) || line.ToString().Contains(vector, StringComparison.Ordinal));
            Assert.Equal(Path.Combine(_folder, "data") + "/LocalStorage", PersistentDataStorageUtility.BASE_SAVE_PATH);
        }
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SettingsFile));
        }

        using var second = StartAndStep();
        Assert.True(PersistentDataStorageUtility.TryRead<SavedRecord>(out var read));
        Assert.Equal("first run", read.name);
        Assert.Equal(key, JsonNode.Parse(File.ReadAllText(SettingsFile))!["Cipher"]!["Key"]!.GetValue<string>());
    }

    private string SettingsFile => Path.Combine(_folder, "config", "settings.json");

    /// <summary>
    /// Keeps the order the game needs: the options are prepared before the host exists, the
    /// services are installed before the start, and one frame runs before a test looks.
    /// </summary>
    private EngineHost StartAndStep()
    {
        var host = EngineHost.CreateHeadless(GameStart.Prepare(new HeadlessHostOptions
        {
            DataFolder = Path.Combine(_folder, "data"),
            SettingsFile = SettingsFile,
        }));
        GameStart.Install(host);
        GameStart.Start(host);
        host.Step();
        return host;
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    private sealed class SavedRecord
    {
        public string name = string.Empty;
    }
}
