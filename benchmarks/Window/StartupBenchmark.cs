using System.Diagnostics;
using System.Globalization;

namespace Benchmarks.Window;

/// <summary>
/// Process start to the first drawn frame of the title screen: the built game started in a window
/// on a fresh data folder, five times, timed from launching the process to the line its start-up
/// log writes for that frame. Needs an X display, like the window frame benchmark.
/// </summary>
internal sealed class StartupBenchmark : IBenchmark
{
    private const int Runs = 5;
    private const string TitleDrawn = "first frame of scene 'Title' drawn";

    public string Name => "startup";

    public void Run(TextWriter output)
    {
        var game = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "game", "bin", "Release", "net10.0", "Velto.dll"));
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !File.Exists(game))
        {
            output.WriteLine("skipped: needs an X display and the built game");
            return;
        }
        // The first launch warms the disk cache and the build's files; it is not counted.
        TimeOne(game);
        var times = new double[Runs];
        var stages = "";
        for (var i = 0; i < Runs; i++)
        {
            (times[i], stages) = TimeOne(game);
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"process start to the first drawn title frame: median {Median.Of(times):F0} ms of {Runs} (target < 500 ms)"));
        output.Write(stages);
    }

    private static (double Milliseconds, string Stages) TimeOne(string game)
    {
        var data = Path.Combine(Path.GetTempPath(), "velto-startup-bench", Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in new[] { game, "--data-dir", data, "--log-level", "debug" })
        {
            start.ArgumentList.Add(argument);
        }
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(data, "config");
        start.Environment["XDG_DATA_HOME"] = data;
        var stages = new System.Text.StringBuilder();
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        try
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line.Contains("Start-up:", StringComparison.Ordinal))
                {
                    stages.AppendLine("  " + line[(line.IndexOf("Start-up:", StringComparison.Ordinal) + 10)..]);
                }
                if (line.Contains(TitleDrawn, StringComparison.Ordinal))
                {
                    return (clock.Elapsed.TotalMilliseconds, stages.ToString());
                }
            }
            throw new InvalidOperationException("the game ended before it drew its title");
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            if (Directory.Exists(data))
            {
                Directory.Delete(data, recursive: true);
            }
        }
    }
}
