using System.Diagnostics;
using System.Globalization;
using Engine.Hosting;
using Game.Tests.FirstPlay;
using Velto.Setup;

namespace Benchmarks;

/// <summary>
/// The first play: every screen change on the road (title to Home, the stage select, the sky stage, the result,
/// Home, the kitchen, the cooking, the dish) timed from its touch to the screen shown on the headless game at
/// zero backend latency, over several new players; then one road in the window host under the X display, with
/// its frames' CPU time and the process's resident memory at the end. Targets: each change under 150 ms, frame
/// CPU p99 under 8 ms, resident memory under 250 MB.
/// </summary>
internal sealed class FirstPlayBenchmark : IBenchmark
{
    private const int Warmups = 1;
    private const int Samples = 7;

    public string Name => "first-play";

    public void Run(TextWriter output)
    {
        // The window's road first, so the resident memory is the window game's own, not the headless runs' too.
        MeasureWindowRoad(output);
        // The window hosts' leftovers are collected now, not inside a timed screen change.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        TimeScreenChanges(output);
    }

    private static void TimeScreenChanges(TextWriter output)
    {
        var byChange = new Dictionary<string, List<double>>(StringComparer.Ordinal);
        var order = new List<string>();
        for (var i = -Warmups; i < Samples; i++)
        {
            using var game = new HeadlessGame();
            GameStart.Start(game.Host, "Setup");
            var road = new FirstPlayRoad(new HeadlessHand(game.Host), GrantCoins);
            road.PlayToNewRoom();
            foreach (var (change, milliseconds, _) in road.Changes.Where(_ => i >= 0))
            {
                if (!byChange.TryGetValue(change, out var times))
                {
                    byChange[change] = times = [];
                    order.Add(change);
                }
                times.Add(milliseconds);
            }
        }
        foreach (var change in order)
        {
            var times = byChange[change].ToArray();
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{change,-24} median {Median.Of(times),7:F1} ms, worst {times.Max(),7:F1} ms (target < 150 ms)"));
        }
        var all = byChange.Values.SelectMany(t => t).ToArray();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"all {all.Length} screen changes (headless, zero backend latency, {Samples} new players): median {Median.Of(all):F1} ms, worst {all.Max():F1} ms"));
    }

    private static void MeasureWindowRoad(TextWriter output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            output.WriteLine("window road: skipped, there is no X display (./bench starts a virtual one when it has xvfb-run)");
            return;
        }
        // The first road pays for the JIT and every screen's first build; the second, on a new device and a new
        // host, loads every picture again but runs compiled code, as every later screen of a long play does.
        foreach (var road in new[] { "first road (cold JIT)", "second road (new device, warm JIT)" })
        {
            var frames = WalkInWindow();
            var cpu = frames.CpuMilliseconds.ToArray();
            var wall = frames.WallMilliseconds.ToArray();
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"window frames, {road}, {cpu.Length} frames: CPU median {Median.Of(cpu):F2} ms, p99 {Median.Percentile(cpu, 0.99):F2} ms, worst {cpu.Max():F1} ms (target p99 < 8 ms); wall p99 {Median.Percentile(wall, 0.99):F1} ms with the software renderer"));
            if (frames.ResidentBytes > 0)
            {
                output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"resident memory at the end of the first road in the window host: {frames.ResidentBytes / 1048576.0:F0} MB (target < 250 MB), of which {frames.SoftwareRendererBytes / 1048576.0:F0} MB are the software renderer's libraries (LLVM, swrast) that a GPU driver replaces; managed heap {GC.GetTotalMemory(false) / 1048576.0:F0} MB"));
            }
        }
    }

    private static int _walks;

    private static void GrantCoins(string user, int coins) =>
        new Backend.BackendAdmin(Velto.Connection.LocalBackendHost.Instance!.Connection.Service).GrantCoins(user, coins);

    // One first play in a window host on a device of its own, with a probe on every frame.
    private static (List<double> WallMilliseconds, List<double> CpuMilliseconds, long ResidentBytes, long SoftwareRendererBytes) WalkInWindow()
    {
        var device = Path.Combine(Path.GetTempPath(), "velto-bench", Guid.NewGuid().ToString("N"));
        var title = "first play bench " + Guid.NewGuid().ToString("N");
        try
        {
            using var host = WindowHand.StartGame(device, title);
            host.Bind();
            var probe = FrameProbe.Attach();
            new FirstPlayRoad(new WindowHand(host, title, shotFolder: null), GrantCoins).PlayToNewRoom();
            var (resident, renderer) = _walks++ == 0 ? ResidentMemory.Read() : (0, 0);
            return (probe.WallMilliseconds, probe.CpuMilliseconds, resident, renderer);
        }
        finally
        {
            if (Directory.Exists(device))
            {
                Directory.Delete(device, recursive: true);
            }
        }
    }
}
