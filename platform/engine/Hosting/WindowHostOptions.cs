using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Engine.Hosting;

/// <summary>Options of the window host, including the ones a window test passes on the command line.</summary>
public sealed class WindowHostOptions : HostOptions
{
    /// <summary>Initial window width in pixels (portrait by default; the window is resizable).</summary>
    public int Width { get; set; } = 450;

    /// <summary>Initial window height in pixels.</summary>
    public int Height { get; set; } = 975;

    /// <summary>The window title.</summary>
    public string Title { get; set; } = "Game";

    /// <summary>
    /// When set, the host stops after this many frames (for window tests), run uncapped: each frame
    /// steps 1/60 s of game time however fast it draws. <see cref="EngineHost.Step"/> runs uncapped too.
    /// </summary>
    public int? ExitAfterFrames { get; set; }

    /// <summary>When set with <see cref="ExitAfterFrames"/>, the last frame is saved here as PNG.</summary>
    public string? ScreenshotPath { get; set; }

    /// <summary>The scene to start with, when the command line names one.</summary>
    public string? StartScene { get; set; }

    /// <summary>
    /// Reads the host's own options from a command line: <c>--frames N</c>, <c>--screenshot PATH</c>,
    /// <c>--scene NAME</c>, <c>--data-dir DIR</c>, <c>--log-level LEVEL</c>. Other arguments are left for the settings layer.
    /// </summary>
    public static WindowHostOptions Parse(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var options = new WindowHostOptions { CommandLine = args };
        for (var i = 0; i < args.Length - 1; i++)
        {
            var value = args[i + 1];
            switch (args[i])
            {
                case "--frames":
                    options.ExitAfterFrames = int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var frames) && frames > 0
                        ? frames
                        : throw new ArgumentException($"--frames needs a positive whole number, not '{value}'.", nameof(args));
                    break;
                case "--screenshot":
                    options.ScreenshotPath = value;
                    break;
                case "--scene":
                    options.StartScene = value;
                    break;
                case "--data-dir":
                    options.DataFolder = Path.GetFullPath(value);
                    break;
                case "--log-level":
                    options.MinimumLogLevel = Enum.TryParse<LogLevel>(value, ignoreCase: true, out var level) && Enum.IsDefined(level)
                        ? level
                        : throw new ArgumentException($"--log-level needs one of {string.Join(", ", Enum.GetNames<LogLevel>())}, not '{value}'.", nameof(args));
                    break;
                default:
                    continue;
            }
            i++;
        }
        return options;
    }
}
