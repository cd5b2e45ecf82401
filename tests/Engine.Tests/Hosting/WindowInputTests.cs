using System.Diagnostics;
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Hosting;

[Collection(WindowHostCollection.Name)]
public sealed class WindowInputTests
{
    private const string Title = "window input test";

    /// <summary>
    /// xdotool clicks as a touchpad tap does: the press and the release back to back, inside one frame and
    /// mostly inside one event poll. Each must still reach the button as one click, through the window's
    /// own input path.
    /// </summary>
    [Fact]
    public void Quick_clicks_that_press_and_release_inside_one_frame_each_give_one_tap()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need an X display; ./test starts a virtual one");
        using var folder = new TempFolder();
        var options = WindowHostOptions.Parse(["--frames", "900"]);
        options.ResourceRoot = folder.File("Resources");
        options.DataFolder = folder.File("data");
        options.SettingsFile = folder.File("settings.json");
        options.Title = Title;
        var clicks = 0;
        Process? xdotool = null;
        using (var host = EngineHost.CreateWindow(options))
        {
            host.Scenes.Register("Scene", () =>
            {
                new GameObject("Main Camera").AddComponent<Camera>();
                var canvas = UiBuilder.Canvas("UI");
                var button = UiBuilder.Button("whole screen", canvas.transform, Vector2.Zero, new Vector2(1125, 2436));
                button.onClick.AddListener(() =>
                {
                    if (++clicks == 3)
                    {
                        host.RequestClose();
                    }
                });
            });
            host.Start("Scene");
            host.Step(10);
            // Moved to the screen's left edge, clear of the centred windows other test processes open on the
            // same screen; a click with no window named goes through the X test extension, as a device's does.
            xdotool = Process.Start("sh", ["-c", $"xdotool search --sync --name '^{Title}$' windowmove --sync %1 0 0 mousemove --window %1 100 400 && xdotool click --repeat 3 --delay 150 1"]);
            host.Run();
        }
        xdotool!.WaitForExit();
        Assert.Equal(0, xdotool.ExitCode);
        Assert.Equal(3, clicks);
    }
}
