using System.Diagnostics;
using Engine.Tests.Support;

namespace Game.Tests.FirstPlay;

/// <summary>Runs the built backend-cli on a backend folder, as a developer does, and hands back what it printed.</summary>
internal static class BackendCliRun
{
    public static string Run(string backendFolder, params string[] command)
    {
        // The tool is built with the same configuration as these tests, in its own project's output.
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;
        var tool = Path.Combine(RepoPaths.Root, "platform", "backend_service", "BackendCli", "bin", configuration, "net10.0", "backend-cli.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])[tool, "--backend-dir", backendFolder, "--master-dir", Path.Combine(RepoPaths.Root, "game", "Resources", "Master"), .. command])
        {
            start.ArgumentList.Add(argument);
        }
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)) || process.ExitCode != 0)
        {
            throw new InvalidOperationException($"backend-cli {string.Join(' ', command)} failed: {errors}");
        }
        return output.Result;
    }

    /// <summary>The value of one "name    value" line of the tool's output.</summary>
    public static string Line(string output, string name) =>
        output.Split('\n').Select(line => line.TrimEnd()).Single(line => line.StartsWith(name + " ", StringComparison.Ordinal))[name.Length..].Trim();
}
