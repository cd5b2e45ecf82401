/*
 * Checks that Preferences keeps integers in the data folder of the running host and leaves a file
 * it cannot parse intact. Preferences is called without a host argument, so a test first starts a
 * headless host with a TempFolder as its DataFolder, and one host is disposed before the next
 * opens on the same folder.
 */
using Engine.Hosting;
using Engine.Storage;
using Engine.Tests.Support;

namespace Engine.Tests.Storage;

public sealed class PreferenceTests
{
    [Fact]
    public void Preferences_persist_in_the_data_folder_across_hosts()
    {
        using var folder = new TempFolder();
        using (var first = TestHost.Empty(new HeadlessHostOptions { DataFolder = folder.Path }))
        {
            Assert.Equal(7, Preferences.GetInt("volume", 7));
            Preferences.SetInt("volume", -20);
            Preferences.SetInt("tutorial", 3);
            Preferences.SetInt("gone", 1);
            Preferences.DeleteKey("gone");
        }
        using (var second = TestHost.Empty(new HeadlessHostOptions { DataFolder = folder.Path }))
        {
            Assert.Equal(-20, Preferences.GetInt("volume"));
            Assert.Equal(3, Preferences.GetInt("tutorial"));
            Assert.False(Preferences.HasKey("gone"));
            // Deleted under the second host but checked under the third, so the removal has to
            // reach the stored file as well as memory.
            Preferences.DeleteAll();
        }
        using var third = TestHost.Empty(new HeadlessHostOptions { DataFolder = folder.Path });
        Assert.False(Preferences.HasKey("volume"));
        Assert.Equal(0, Preferences.GetInt("tutorial"));
        Assert.Equal(folder.Path, DataFolder.Path);
    }

    [Fact]
    public void An_unreadable_preference_file_is_set_aside_not_overwritten()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("preferences.json"), "{ not json");
        using var host = TestHost.Empty(new HeadlessHostOptions { DataFolder = folder.Path });
        // Text that does not parse counts as no stored keys, so the fallback 5 comes back.
        Assert.Equal(5, Preferences.GetInt("volume", 5));
        Preferences.SetInt("volume", 1);
        Assert.Equal("{ not json", File.ReadAllText(folder.File("preferences.json.unreadable")));
        Assert.True(host.Logs.Contains("cannot be read"));
    }
}
