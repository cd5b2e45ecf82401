/*
 * Checks the ErrorWindowShowcase screen both headless and as drawn pixels. The first test waits
 * for the screen to create its window and then reads height, texts and the error log. The second
 * hands the screen to GameWindowShot.Take and inspects the image in a callback, where the at
 * argument turns canvas positions into pixels.
 */
using Engine.Objects;
using Game.Tests.Support;
using Microsoft.Extensions.Logging;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.AppFrame.Window;

/// <summary>
/// xUnit runs the tests of one collection one after another, so this class does not overlap with
/// others in it.
/// </summary>
[Collection(GameWindowCollection.Name)]
public sealed class ErrorWindowWindowTests
{
    [Fact]
    public void The_screen_built_the_same_way_opens_the_login_error_over_its_buttons_without_a_logged_error()
    {
        using var game = GameTestHost.Start("Home", scenes => scenes.Register(new ErrorWindowShowcase("Home")));
        ErrorWindowShowcase.OpensLoginError? screen = null;
        // The condition also stores the component it finds, and waits on until Start has set
        // Window.
        game.Host.StepUntil(() => (screen = EngineObject.FindFirstActive<ErrorWindowShowcase.OpensLoginError>()) != null && screen!.Window != null, 300);
        var window = screen!.Window!;
        game.Host.Step(40);

        Assert.Equal(1f, window.view!.windowRootTr!.localScale.Y);
        Assert.Equal((ErrorWindowShowcase.Title, ErrorWindowShowcase.Message), (window.view.titleText!.text, window.view.messageText!.text));
        Assert.Empty(game.Host.Logs.AtLeast(LogLevel.Error));
    }

    [Fact]
    public void The_login_error_window_draws_centred_in_a_real_window_with_its_japanese_texts()
    {
        GameWindowShot.Take("error-window.png", frames: 150, new ErrorWindowShowcase("Home"), (image, at) =>
        {
            // The title band's orange spans the window's top, centred on the screen; the message's ink
            // strokes sit in the paper below it.
            var band = Raylib.GetImageColor(image, at.X(0), at.Y(360));
            Assert.True(band.R > 200 && band.G is > 120 and < 200 && band.B < 120, $"orange band at the top: {band.R},{band.G},{band.B}");
            Assert.True(InkedPixels(image, at.X(-380), at.X(380), at.Y(110), at.Y(-60)) > 200, "the message is drawn");
        });
    }

    /// <summary>
    /// Counts pixels dark in all three channels. The top bound must be the smaller number, as image
    /// rows run downwards.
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

}
