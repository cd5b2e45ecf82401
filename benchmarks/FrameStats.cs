using System.Diagnostics;
using System.Globalization;

namespace Benchmarks;

/// <summary>
/// Per-frame figures of a timed run: the times of each frame, and the bytes allocated and the gen-0
/// collections over the whole run, so a benchmark can print median, p99, mean and garbage together.
/// </summary>
internal sealed class FrameStats
{
    private readonly List<double> _milliseconds = [];
    private long _bytes;
    private int _collections;
    private int _drawCalls;

    public int Frames => _milliseconds.Count;

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public double Mean => _milliseconds.Count == 0 ? 0 : _milliseconds.Average();

    public double BytesPerFrame => Frames == 0 ? 0 : (double)_bytes / Frames;

    public int Collections => _collections;

    public double DrawCallsPerFrame => Frames == 0 ? 0 : (double)_drawCalls / Frames;

    /// <summary>Runs <paramref name="frames"/> frames; <paramref name="frame"/> returns the milliseconds it counts for that frame.</summary>
    public void Measure(int frames, Func<double> frame)
    {
        var gen0 = GC.CollectionCount(0);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            _milliseconds.Add(frame());
        }
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _collections += GC.CollectionCount(0) - gen0;
    }

    /// <summary>Runs frames of <paramref name="action"/>, each timed whole.</summary>
    public void Measure(int frames, Action action) => Measure(frames, () =>
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    });

    /// <summary>Takes in the frames of another run.</summary>
    public void Add(FrameStats other)
    {
        _milliseconds.AddRange(other._milliseconds);
        _bytes += other._bytes;
        _collections += other._collections;
    }

    public void AddDrawCalls(int count) => _drawCalls += count;

    public double Percentile(double fraction)
    {
        if (_milliseconds.Count == 0)
        {
            return 0;
        }
        var sorted = _milliseconds.Order().ToArray();
        if (fraction == 0.5)
        {
            return Benchmarks.Median.Of(sorted);
        }
        return sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(fraction * sorted.Length) - 1)];
    }

    /// <summary>One line: median, p99, mean, bytes per frame and collections.</summary>
    public string Summary() => string.Create(CultureInfo.InvariantCulture,
        $"median {Median:F3} ms, p99 {P99:F3} ms, mean {Mean:F3} ms, {BytesPerFrame:F0} B allocated per frame, {Collections} gen-0 collections in {Frames} frames");
}
