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
    /// <c>--scene NAME</c>, <c>--data-dir DIR</c>, <c>--log-level LEVEL</c>; paths are taken relative to the
    /// working directory. Other arguments are left for the settings layer.
    /// </summary>
    /// <exception cref="FormatException">One of the options has no value or a wrong one; the message says which.</exception>
    public static WindowHostOptions Parse(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var options = new WindowHostOptions { CommandLine = args };
        for (var i = 0; i < args.Length; i++)
        {
            var option = args[i];
            if (option is not ("--frames" or "--screenshot" or "--scene" or "--data-dir" or "--log-level"))
            {
                continue;
            }
            // A following option is not a value: "--data-dir --frames 5" must not make a folder named "--frames".
            var value = i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal) && args[i + 1].Length > 0
                ? args[++i]
                : throw new FormatException($"{option} needs a value: {option} {Placeholder(option)}.");
            switch (option)
            {
                case "--frames":
                    options.ExitAfterFrames = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0
                        ? frames
                        : throw new FormatException($"--frames needs a positive whole number, not '{value}'.");
                    break;
                case "--screenshot":
                    options.ScreenshotPath = Path.GetFullPath(value);
                    break;
                case "--scene":
                    options.StartScene = value;
                    break;
                case "--log-level":
                    options.MinimumLogLevel = Enum.TryParse<LogLevel>(value, ignoreCase: true, out var level) && Enum.IsDefined(level)
                        ? level
                        : throw new FormatException($"--log-level needs one of {string.Join(", ", Enum.GetNames<LogLevel>())}, not '{value}'.");
                    break;
                default:
                    options.DataFolder = Path.GetFullPath(value);
                    break;
            }
        }
        return options;
    }

    private static string Placeholder(string option) => option switch
    {
        "--frames" => "N",
        "--screenshot" => "PATH",
        "--scene" => "NAME",
        "--log-level" => "LEVEL",
        _ => "DIR",
    };
}
