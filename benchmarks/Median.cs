using System.Diagnostics;

namespace Benchmarks;

/// <summary>Times repeated runs of an action and reports the median, which shrugs off GC pauses.</summary>
internal static class Median
{
    public static double Milliseconds(int warmups, int samples, Action action)
    {
        for (var i = 0; i < warmups; i++)
        {
            action();
        }
        var times = new double[samples];
        for (var i = 0; i < samples; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return samples % 2 == 1 ? times[samples / 2] : (times[samples / 2 - 1] + times[samples / 2]) / 2;
    }
}
