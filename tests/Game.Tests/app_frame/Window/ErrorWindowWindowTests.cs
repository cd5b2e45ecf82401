/*
 * Checks the ErrorWindowShowcase screen in two ways. The first test runs it headless and reads the
 * window's height, texts and logged errors; the second runs it in a real window, saves a
 * screenshot and looks for the expected colours at canvas positions. The second needs an X display
 * and keeps its data and settings in a temporary folder that Dispose removes.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Tests.Support;
using Game.Tests.Support;
using Microsoft.Extensions.Logging;
using Velto.Setup;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.AppFrame.Window;

public sealed class ErrorWindowWindowTests : IDisposable
{
    /// <summary>
    /// The name is unique to each instance, so runs do not share data. The folder exists only after
    /// something has been written to it, which is why Dispose checks first.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velto-error-window-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_screen_built_the_same_way_opens_the_login_error_over_its_buttons_without_a_logged_error()
    {
        using var game = GameTestHost.Start("Home", scenes => scenes.Register(new ErrorWindowShowcase("Home")));
        ErrorWindowShowcase.OpensLoginError? screen = null;
        // Finding the component is not enough, because its Window stays null until its Start has
        // run.
        game.Host.StepUntil(() => (screen = EngineObject.FindFirstActive<ErrorWindowShowcase.OpensLoginError>()) != null && screen!.Window != null, 300);
        var window = screen!.Window!;
        // Outlasts the half-second opening, which takes 30 frames at 60 a second.
        game.Host.Step(40);

        Assert.Equal(1f, window.view!.windowRootTr!.localScale.Y);
        Assert.Equal((ErrorWindowShowcase.Title, ErrorWindowShowcase.Message), (window.view.titleText!.text, window.view.messageText!.text));
        Assert.Empty(game.Host.Logs.AtLeast(LogLevel.Error));
    }

    [Fact]
    public void The_login_error_window_draws_centred_in_a_real_window_with_its_japanese_texts()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need an X display; ./test starts a virtual one");
        var screenshot = RepoPaths.FreshScreenshot("error-window.png");
        var options = GameStart.Prepare(WindowHostOptions.Parse(["--frames", "150", "--screenshot", screenshot, "--data-dir", Path.Combine(_folder, "data")]));
        options.SettingsFile = Path.Combine(_folder, "settings.json");

        using (var host = EngineHost.CreateWindow(options))
        {
            GameStart.Install(host);
            host.Scenes.Register(new ErrorWindowShowcase("Home"));
            GameStart.Start(host, "Home");
            Assert.Equal(0, host.Run());
        }

        var image = Raylib.LoadImage(screenshot);
        try
        {
            // The title band's orange spans the window's top, centred on the screen; the message's ink
            // strokes sit in the paper below it.
            var scale = image.Height / 2436f;
            // X and Y turn canvas units, measured from the centre with y upwards, into pixels from
            // the top left with y downwards. The canvas is 1125 by 2436, so an image 1218 pixels
            // high has scale 0.5, and the point (0, 360) becomes pixel (281, 429).
            int X(float canvasX) => (int)((562.5f + canvasX) * scale);
            int Y(float canvasY) => (int)((1218 - canvasY) * scale);
            var band = Raylib.GetImageColor(image, X(0), Y(360));
            Assert.True(band.R > 200 && band.G is > 120 and < 200 && band.B < 120, $"orange band at the top: {band.R},{band.G},{band.B}");
            Assert.True(InkedPixels(image, X(-380), X(380), Y(110), Y(-60)) > 200, "the message is drawn");
        }
        finally
        {
            // The image lives in native memory, so it is released even when an assertion throws.
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Counts dark pixels, leaving out the right and bottom edges. As y grows downwards, top must
    /// be the smaller number, or nothing is counted.
    /// </summary>
    private static int InkedPixels(Raylib_cs.Image image, int left, int right, int top, int bottom)
    {
        var inked = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                inked += c.R < 120 && c.G < 90 && c.B < 80 ? 1 : 0;
            }
        }
        return inked;
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
