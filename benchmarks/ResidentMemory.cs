/*
 * Sums the Rss figures of /proc/self/smaps in one pass, so it needs Linux. Each mapping's header
 * line decides whether the size that follows it also counts towards the renderer.
 */
using System.Globalization;

namespace Benchmarks;

/// <summary>The process's resident memory, and the part of it that the software renderer's libraries map.</summary>
internal static class ResidentMemory
{
    private static readonly string[] SoftwareRenderer = ["libLLVM", "swrast_dri", "libgallium"];

    public static (long Total, long SoftwareRenderer) Read()
    {
        long total = 0, renderer = 0;
        var mapsRenderer = false;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A header opens with an address range such as 7f00-7f80, while attribute lines open
            // with a key ending in a colon.
            if (fields.Length > 0 && fields[0].Contains('-', StringComparison.Ordinal) && !fields[0].EndsWith(':'))
            {
                // The path is the sixth field; without one, the empty name matches no prefix.
                var file = fields.Length > 5 ? Path.GetFileName(fields[5]) : "";
                mapsRenderer = SoftwareRenderer.Any(name => file.StartsWith(name, StringComparison.Ordinal));
            }
            else if (fields is ["Rss:", var kilobytes, ..])
            {
                var bytes = long.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024;
                total += bytes;
                renderer += mapsRenderer ? bytes : 0;
            }
        }
        return (total, renderer);
    }
}
