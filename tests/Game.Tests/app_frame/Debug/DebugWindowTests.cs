/*
 * Opens the game in a real window, captures the debug console over home and two pages of the font
 * check, and keeps the pictures as screenshots. Unlike a headless test it needs the window
 * collection it belongs to. The steps build on each other: the console is opened and captured, the
 * font check is started from its options, and then the table is switched from home chats to
 * dishes.
 */
using Backend;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tests.Support;
using Game.Tests.Support;
using Velto.Platform.DebugConsole;
using Velto.Presenter;
using Velto.Setup;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.AppFrame.Debug;

/// <summary>The debug console over the home screen and the font check it opens, drawn in a real window.</summary>
[Collection(GameWindowCollection.Name)]
public sealed class DebugWindowTests : TestDevice
{
    [Fact]
    public void The_console_over_home_and_the_font_check_on_chats_and_dishes_are_drawn()
    {
        var shots = new[] { "debug-console.png", "font-check-home-chat.png", "font-check-dish.png" }.Select(RepoPaths.FreshScreenshot).ToArray();
        // The settings must be on disk before the window opens, since the console is switched on
        // at start; writing a file does not create its folder.
        Directory.CreateDirectory(Device);
        File.WriteAllText(Path.Combine(Device, "settings.json"), """{ "Debug": { "Console": "true" } }""");

        using (var host = GameWindow.Open(Device, new BackendSettings { LatencyFrames = 2 }))
        {
            GameStart.Start(host, "Home");
            host.StepUntil(() => GameTestHost.IsIdleAt("Home", "Common"), 1200);
            host.Step(30);

            EngineObject.FindFirstActive<DebugConsole>()!.SetOpen(true);
            host.Step(10);
            GameWindow.Capture(host, shots[0]);
            AssertColourAt(shots[0], 0, -760, c => c.R < 90 && c.B < 110, "the console shades the screen around its options");

            VeltoOptions.Current.フォントチェッカー起動();
            // Closed again so that the console does not cover the font check in the next two
            // pictures.
            EngineObject.FindFirstActive<DebugConsole>()!.SetOpen(false);
            host.StepUntil(() => EngineObject.FindFirstActive<FontCheck>() != null, 120);
            host.Step(10);
            GameWindow.Capture(host, shots[1]);

            var check = EngineObject.FindFirstActive<FontCheck>()!;
            check.masterSelectDropDown!.value = (int)FontCheck.MasterData.Dish;
            // Dishes open at entry 0, so one press shows entry 1, which the last assert reads.
            check.OnClickMessageNextButton();
            host.Step(10);
            GameWindow.Capture(host, shots[2]);
            Assert.Equal(MasterDataPresenter.Instance!.Dishes!.Dishes[1].Id, check.charaText!.text);
        }

        Assert.All(shots, shot => Assert.True(File.Exists(shot), shot));
    }

    /// <summary>
    /// Takes a point in canvas units and scales it by the picture's height: at 1218 pixels the
    /// factor is 1218 / 2436 = 0.5. The image is native memory, hence the unload even when the
    /// assert throws.
    /// </summary>
    private static void AssertColourAt(string shot, float x, float y, Func<Raylib_cs.Color, bool> check, string what)
    {
        var image = Raylib.LoadImage(shot);
        try
        {
            var at = new GameWindowShot.CanvasPixels(image.Height / 2436f);
            var colour = Raylib.GetImageColor(image, at.X(x), at.Y(y));
            Assert.True(check(colour), $"{what}: {colour.R},{colour.G},{colour.B}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
