/*
 * Tests when the debug console exists, how F12 and its buttons work in a running game, and how its
 * options are found on an object. Whether it exists depends on the build kind and a setting in the
 * device's settings file, so a test that needs the setting writes that file before the game
 * starts. The gate and the scanner are also tested alone, without a game.
 */
using Engine.Input;
using Engine.Objects;
using Engine.Settings;
using Engine.UI;
using Game.Tests.Support;
using Velto.Platform.DebugConsole;

namespace Game.Tests.AppFrame.Debug;

public sealed class DebugConsoleTests : TestDevice
{
    [Fact]
    public void A_release_start_without_the_setting_has_no_console()
    {
        using var game = GameTestHost.AtTitle(device: Device);
        game.Host.Step(2);
        game.Host.PressKey(KeyCode.F12);
        game.Host.Step(2);

        // Compared with the build kind instead of plain false, so the test holds in development
        // builds, where the console is there without the setting, as well as in release builds.
        Assert.Equal(DebugConsoleGate.IsDevelopmentBuild, EngineObject.FindFirstActive<DebugConsole>() != null);
        Assert.Equal(DebugConsoleGate.IsDevelopmentBuild, EngineObject.FindFirstActive<VeltoOptionsTabController>() != null);
    }

    /// <summary>
    /// The build kind is passed in, so both kinds are covered whichever build runs the tests. The
    /// word true counts in either case of its first letter; yes does not count.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(null, true, true)]
    [InlineData("true", false, true)]
    [InlineData("True", false, true)]
    [InlineData("false", false, false)]
    [InlineData("yes", false, false)]
    public void The_console_is_present_in_a_development_build_or_with_its_setting(string? setting, bool developmentBuild, bool present)
    {
        var file = Path.Combine(Device, "settings.json");
        Directory.CreateDirectory(Device);
        // With no setting the file is an empty object, which tests a missing key, not a missing
        // file.
        File.WriteAllText(file, setting is null ? "{}" : $$"""{ "Debug": { "Console": "{{setting}}" } }""");

        Assert.Equal(present, DebugConsoleGate.IsEnabled(new SettingsStore(file), developmentBuild));
    }

    [Fact]
    public void F12_opens_the_console_with_one_group_per_category_and_its_buttons_run_the_options()
    {
        // The game host reads its settings from the config folder of the device, unlike the gate
        // test, which names its own file.
        Directory.CreateDirectory(Path.Combine(Device, "config"));
        File.WriteAllText(Path.Combine(Device, "config", "settings.json"), """{ "Debug": { "Console": "true" } }""");
        using var game = GameTestHost.AtTitle(device: Device);
        var console = EngineObject.FindFirstActive<DebugConsole>()!;
        Assert.False(console.IsOpen);

        game.Host.PressKey(KeyCode.F12);
        game.Host.Step(2);

        Assert.True(console.IsOpen);
        var tab = EngineObject.FindFirstActive<DebugOptionsTab>()!;
        // The groups must come in this order, and a group with more or fewer than one option fails
        // the inner check.
        Assert.Equal(
            [("スタミナ", "スタミナ回復"), ("ローカル", "データ全削除"), ("データチェック", "フォントチェッカー起動"), ("再起動", "再起動"), ("チュートリアル", "チュートリアル突破")],
            tab.Groups.Select(g => (g.Title, Assert.Single(g.Options).DisplayName)));
        Assert.False(tab.noOptionsNotice!.activeSelf);

        // The button's parent carries the option's display name, so renaming the option or its row
        // breaks this look-up.
        var pass = tab.content!.GetComponentsInChildren<Button>().Single(b => b.transform.parent!.name == "Option チュートリアル突破");
        game.Host.Tap((RectTransform)pass.transform);
        game.Host.Step(2);
        // The option's effect is read from the stored preference, which shows that the tap ran the
        // method behind the button.
        Assert.Equal(14, Engine.Storage.Preferences.GetInt("TutorialProgress"));

        game.Host.PressKey(KeyCode.F12);
        game.Host.Step(2);
        Assert.False(console.IsOpen);
    }

    [Fact]
    public void The_scanner_lists_the_named_public_methods_in_declared_order_under_their_categories()
    {
        // A plain object has public methods such as ToString, yet none is listed, as they carry no
        // display name.
        Assert.Empty(DebugOptionScanner.Scan(new object()));
        var scanned = DebugOptionScanner.Scan(new Sample());
        Assert.Equal([("B", "second"), ("A", "first"), (DebugOptionScanner.DefaultCategory, "third")], scanned.Select(o => (o.Category, o.DisplayName)));
    }

    /// <summary>
    /// B is declared before A so that sorting by category or name would show. The unnamed method
    /// must be left out, and the one without a category must fall under the default.
    /// </summary>
    private sealed class Sample
    {
        [System.ComponentModel.Category("B")]
        [System.ComponentModel.DisplayName("second")]
        public void Second()
        {
        }

        [System.ComponentModel.Category("A")]
        [System.ComponentModel.DisplayName("first")]
        public void First()
        {
        }

        public void NotAnOption()
        {
        }

        [System.ComponentModel.DisplayName("third")]
        public void Third()
        {
        }
    }
}
