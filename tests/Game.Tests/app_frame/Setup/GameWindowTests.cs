using System.Diagnostics;
using Engine.Tests.Support;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.AppFrame.Setup;

public sealed class GameWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velto-window-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_built_game_starts_in_a_window_reaches_the_title_and_draws_its_japanese_prompt()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need an X display; ./test starts a virtual one");
        var screenshot = RepoPaths.FreshScreenshot("game-title.png");

        var (exitCode, output) = RunGame("--data-dir", Path.Combine(_folder, "data"), "--frames", "90", "--screenshot", screenshot);

        Assert.True(exitCode == 0, output);
        Assert.DoesNotContain("fail:", output, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(_folder, "config", "velto", "settings.json")), "the settings went to the given config home");
        Assert.True(File.Exists(screenshot), "the screenshot was written");
        var image = Raylib.LoadImage(screenshot);
        try
        {
            // The prompt sits at about four fifths of the height, centred; its strokes are dark brown.
            var inked = 0;
            for (var y = (int)(image.Height * 0.74); y < image.Height * 0.83; y++)
            {
                for (var x = (int)(image.Width * 0.2); x < image.Width * 0.8; x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    inked += c.R < 140 && c.G < 110 && c.B < 90 ? 1 : 0;
                }
            }
            Assert.True(inked > 150, $"the prompt's strokes are drawn ({inked} dark pixels)");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private (int ExitCode, string Output) RunGame(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Velto.dll"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        // A fresh config home, so the test never writes the developer's own settings.
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(_folder, "config");
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the game did not stop after its frames");
        }
        return (process.ExitCode, stdout.GetAwaiter().GetResult() + stderr.GetAwaiter().GetResult());
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
