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
        return Of(times);
    }

    /// <summary>The <paramref name="fraction"/> percentile (0.99 for p99) of <paramref name="times"/>, sorted in place; the nearest rank.</summary>
    public static double Percentile(double[] times, double fraction)
    {
        Array.Sort(times);
        var rank = (int)Math.Ceiling(fraction * times.Length) - 1;
        return times[Math.Clamp(rank, 0, times.Length - 1)];
    }

    /// <summary>The median of <paramref name="times"/> (sorted in place), for benchmarks that time only part of each run.</summary>
    public static double Of(double[] times)
    {
        Array.Sort(times);
        var n = times.Length;
        return n % 2 == 1 ? times[n / 2] : (times[n / 2 - 1] + times[n / 2]) / 2;
    }
}
