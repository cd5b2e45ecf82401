/*
 * Runs the built game as a separate process, so that its command line, window, exit code and
 * signal handling are tested as a user meets them. GameProcess prepares the start with a private
 * working folder and config home, and RunGame starts it, collects its output and waits for the
 * end. The SIGTERM test starts the process itself, because it has to act while the game is still
 * running. Two of the tests need an X display; the command-line test expects a refusal before any
 * window.
 */
using System.Diagnostics;
using Engine.Tests.Support;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.AppFrame.Setup;

public sealed class GameWindowTests : IDisposable
{
    /// <summary>
    /// Only a name at this point; a test that fails its display check never creates the folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velto-window-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_built_game_starts_in_a_window_reaches_the_title_and_draws_its_japanese_prompt()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need an X display; ./test starts a virtual one");
        var screenshot = RepoPaths.FreshScreenshot("game-title.png");

        // The frame limit makes the game end by itself, which RunGame relies on.
        var (exitCode, output) = RunGame("--data-dir", Path.Combine(_folder, "data"), "--frames", "90", "--screenshot", screenshot);

        // The game's output serves as the failure message, since the exit code alone would not
        // tell the cause.
        Assert.True(exitCode == 0, output);
        Assert.DoesNotContain("fail:", output, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(_folder, "config", "velto", "settings.json")), "the settings went to the given config home");
        Assert.True(File.Exists(screenshot), "the screenshot was written");
        var image = Raylib.LoadImage(screenshot);
        try
        {
            // The prompt sits at about four fifths of the height, centred; its strokes are dark brown.
            var inked = 0;
            // Scans rows from 74% to 83% of the height and columns from 20% to 80% of the width,
            // so the test follows the image's size. On a 1000-pixel-high image that is rows 740 to
            // 829.
            for (var y = (int)(image.Height * 0.74); y < image.Height * 0.83; y++)
            {
                for (var x = (int)(image.Width * 0.2); x < image.Width * 0.8; x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    // A pixel counts when all three channels are below their limits; the limits
                    // fall from red to blue, which admits dark browns and also black.
                    inked += c.R < 140 && c.G < 110 && c.B < 90 ? 1 : 0;
                }
            }
            // Asks for a minimum and not an exact count, which leaves room for small differences
            // in how the glyphs are rendered.
            Assert.True(inked > 150, $"the prompt's strokes are drawn ({inked} dark pixels)");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Theory]
    [InlineData("--data-dir", "--data-dir needs a value: --data-dir DIR.")]
    [InlineData("--data-dir --frames 5", "--data-dir needs a value: --data-dir DIR.")]
    [InlineData("--frames 5 --screenshot", "--screenshot needs a value: --screenshot PATH.")]
    [InlineData("--frames -5", "--frames needs a positive whole number, not '-5'.")]
    [InlineData("--frames 1.5", "--frames needs a positive whole number, not '1.5'.")]
    [InlineData("--data-dir plain-file --frames 5", "is a file, not a folder: name a folder with --data-dir DIR.")]
    public void A_wrong_command_line_is_refused_with_one_line_before_any_window_or_folder(string commandLine, string line)
    {
        Directory.CreateDirectory(_folder);
        // Serves the row that names a file as the data folder, and is also the one entry expected
        // to be left at the end.
        File.WriteAllText(Path.Combine(_folder, "plain-file"), "a file");

        // Splits at single spaces, so no argument in the table may contain one.
        var (exitCode, output) = RunGame(commandLine.Split(' '));

        Assert.Equal(2, exitCode);
        // Only the end of the output is compared, because the message may begin with a path that
        // differs on each run.
        Assert.Equal(line, output.Trim().Replace(_folder + "/", "", StringComparison.Ordinal)[^line.Length..]);
        Assert.Single(output.Trim().Split('\n'));
        Assert.DoesNotContain("(Parameter", output, StringComparison.Ordinal);
        // The config home would also be created inside this folder, so a single entry shows that
        // neither settings nor data were written.
        Assert.Equal(["plain-file"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_relative_data_folder_is_taken_from_the_callers_folder_and_sigterm_closes_the_game_cleanly()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need an X display; ./test starts a virtual one");
        Directory.CreateDirectory(_folder);
        using var process = Process.Start(GameProcess("--data-dir", "saves"))!;
        // Both pipes are drained although the text is not used; a full pipe would block the game.
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        // The backend folder is named after the data folder with "-backend" added, so "saves"
        // gives "saves-backend" beside it.
        var wal = Path.Combine(_folder, "saves-backend", "backend.db-wal");
        var deadline = DateTime.UtcNow.AddMinutes(1);
        // Waits for the journal as the sign that the database is open, and gives up after a minute
        // or as soon as the game has exited.
        while (!File.Exists(wal) && DateTime.UtcNow < deadline && !process.HasExited)
        {
            Thread.Sleep(50);
        }
        Assert.True(File.Exists(wal), "the game opened its backend beside the data folder in the caller's folder");
        Thread.Sleep(500); // into the frame loop

        // The C function returns 0 when the signal was sent.
        Assert.Equal(0, SendSignal(process.Id, Sigterm));
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)), "the game stops on SIGTERM");
        Assert.Equal(0, process.ExitCode);
        Assert.False(File.Exists(wal), "the database was closed, which folds its journal back in");
    }

    private const int Sigterm = 15;

    // Sent through the C library: a bare machine need not have the kill program.
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int SendSignal(int pid, int signal);

    private ProcessStartInfo GameProcess(params string[] args)
    {
        // The dotnet command sets this variable to its own path, so the game runs on the same host
        // as the tests; otherwise the one on the PATH is used.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = _folder,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Velto.dll"));
        foreach (var arg in args)
        {
            // Arguments are added one by one, so paths with spaces need no quoting.
            start.ArgumentList.Add(arg);
        }
        // A fresh config home, so the test never writes the developer's own settings.
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(_folder, "config");
        return start;
    }

    private (int ExitCode, string Output) RunGame(params string[] args)
    {
        Directory.CreateDirectory(_folder);
        using var process = Process.Start(GameProcess(args))!;
        // Reading starts before the wait, since a game that fills either pipe would otherwise
        // never exit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            // Kills child processes as well, so that nothing keeps the folder in use when Dispose
            // deletes it.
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
