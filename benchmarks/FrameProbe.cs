using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Objects;

namespace Benchmarks;

/// <summary>
/// Notes each frame's time on the frame loop's thread, from one Update to the next: the wall time and the
/// thread's own CPU time (what the game's frame costs the CPU; the software renderer's worker threads, which
/// stand in for a GPU under the virtual screen, are left out).
/// </summary>
internal sealed class FrameProbe : Behaviour
{
    private long _lastWall;
    private double _lastCpu;

    public List<double> WallMilliseconds { get; } = [];

    public List<double> CpuMilliseconds { get; } = [];

    /// <summary>Puts a probe in the resident set of the bound host, so it sees every frame across screen changes.</summary>
    public static FrameProbe Attach()
    {
        var probe = new GameObject("FrameProbe").AddComponent<FrameProbe>();
        DontDestroyOnLoad(probe.gameObject);
        return probe;
    }

    protected override void Update()
    {
        var wall = Stopwatch.GetTimestamp();
        var cpu = ThreadCpuMilliseconds();
        if (_lastWall != 0)
        {
            WallMilliseconds.Add(Stopwatch.GetElapsedTime(_lastWall, wall).TotalMilliseconds);
            CpuMilliseconds.Add(cpu - _lastCpu);
        }
        _lastWall = wall;
        _lastCpu = cpu;
    }

    private const int ThreadCpuClock = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    private static double ThreadCpuMilliseconds() =>
        ClockGetTime(ThreadCpuClock, out var t) == 0 ? (t.Seconds * 1000.0) + (t.Nanoseconds / 1e6) : 0;
}
