using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Velto.Setup;

namespace Game.Tests.FirstPlay;

/// <summary>
/// A player's mouse on the window host: each tap is a real button press and release at the window's pixels,
/// sent through the X server by xdotool (its test extension, as a device's clicks arrive), so it reaches the
/// game only through the window's own input path. Shots are the window's drawn frames, numbered in order.
/// </summary>
internal sealed class WindowHand : IPlayerHand
{
    private readonly string _window;
    private readonly string? _shotFolder;
    private int _shots;

    /// <param name="host">A window host whose window carries the unique <paramref name="title"/>.</param>
    /// <param name="title">The window's title, by which xdotool finds it among other tests' windows.</param>
    /// <param name="shotFolder">Where the shots go, as NN-name.png; none to keep no shots (a timed road).</param>
    /// <param name="firstShot">The number of the first shot (a second start goes on counting).</param>
    public WindowHand(EngineHost host, string title, string? shotFolder, int firstShot = 1)
    {
        Host = host;
        _shotFolder = shotFolder;
        _shots = firstShot - 1;
        if (shotFolder is not null)
        {
            Directory.CreateDirectory(shotFolder);
        }
        host.Step(2);
        // Moved to the screen's left edge, clear of the centred windows other test processes open on the same screen.
        _window = Xdotool($"search --sync --name '^{title}$'").Trim().Split('\n')[0];
        Xdotool($"windowmove --sync {_window} 0 0");
        host.Step(2);
    }

    public EngineHost Host { get; }

    /// <summary>
    /// Starts the game in a window titled <paramref name="title"/>, its data, settings and backend in
    /// <paramref name="device"/> ("data", "settings.json", "data-backend"), at its first scene as the program does.
    /// </summary>
    public static EngineHost StartGame(string device, string title)
    {
        var options = GameStart.Prepare(WindowHostOptions.Parse(["--data-dir", Path.Combine(device, "data")]));
        options.SettingsFile = Path.Combine(device, "settings.json");
        options.Title = title;
        var host = EngineHost.CreateWindow(options);
        GameStart.Install(host);
        GameStart.Start(host, "Setup");
        return host;
    }

    /// <summary>The shots taken so far, in order.</summary>
    public List<string> Shots { get; } = [];

    public void Tap(Vector2 canvasPoint)
    {
        var (x, y) = WindowPixel(canvasPoint);
        Send($"windowraise {_window} mousemove --window {_window} {x} {y} click 1");
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        var (x0, y0) = WindowPixel(from);
        var (x1, y1) = WindowPixel(to);
        var moves = string.Join(" ", Enumerable.Range(1, 8).Select(i =>
            $"mousemove --window {_window} {x0 + ((x1 - x0) * i / 8)} {y0 + ((y1 - y0) * i / 8)} sleep 0.02"));
        Send($"windowraise {_window} mousemove --window {_window} {x0} {y0} mousedown 1 sleep 0.05 {moves} mouseup 1");
    }

    // Sent while the frames run, as a player's mouse moves and clicks between polls; the frames after deliver it.
    private void Send(string actions)
    {
        using var xdotool = StartXdotool(actions);
        Host.StepUntil(() => xdotool.HasExited, 20_000);
        if (xdotool.ExitCode != 0)
        {
            throw new InvalidOperationException($"xdotool {actions} failed: {xdotool.StandardError.ReadToEnd()}");
        }
        Host.Step(3);
    }

    // The engine's screen points grow upward from the window's bottom; the canvas is centred, so the screen
    // points of its top and bottom edges add up to the window's height.
    private (int X, int Y) WindowPixel(Vector2 canvasPoint)
    {
        var screen = Host.CanvasToScreen(canvasPoint);
        var height = Host.CanvasToScreen(new Vector2(0, 2436)).Y + Host.CanvasToScreen(Vector2.Zero).Y;
        return ((int)MathF.Round(screen.X), (int)MathF.Round(height - screen.Y));
    }

    public void Shot(string name)
    {
        if (_shotFolder is null)
        {
            return;
        }
        var path = Path.Combine(_shotFolder, string.Create(CultureInfo.InvariantCulture, $"{++_shots:00}-{name}.png"));
        Host.Bind();
        var saved = Screenshot.CaptureAsync(path);
        Host.StepUntil(() => saved.IsCompleted, 10);
        if (!saved.Result)
        {
            throw new InvalidOperationException($"The window did not save the shot {path}.");
        }
        Shots.Add(path);
    }

    private static Process StartXdotool(string arguments) =>
        Process.Start(new ProcessStartInfo("sh", ["-c", "xdotool " + arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    private static string Xdotool(string arguments)
    {
        using var process = StartXdotool(arguments);
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromSeconds(20)) || process.ExitCode != 0)
        {
            throw new InvalidOperationException($"xdotool {arguments} failed: {errors}");
        }
        return output;
    }
}
