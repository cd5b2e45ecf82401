/*
 * Runs the benchmarks named on the command line, or all of them in ordinal name order, and returns
 * 0, or 2 when no name matches.
 */
using System.Reflection;

namespace Benchmarks;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Activator needs a public parameterless constructor; an implementation without one throws
        // here, before any benchmark runs.
        var all = typeof(Program).Assembly.GetTypes()
            .Where(t => !t.IsAbstract && typeof(IBenchmark).IsAssignableFrom(t))
            .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
            .OrderBy(b => b.Name, StringComparer.Ordinal)
            .ToList();
        var chosen = args.Length == 0 ? all : all.Where(b => args.Contains(b.Name)).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine("unknown benchmark; known: " + string.Join(", ", all.Select(b => b.Name)));
            return 2;
        }
        foreach (var benchmark in chosen)
        {
            Console.Out.WriteLine($"== {benchmark.Name}");
            benchmark.Run(Console.Out);
        }
        return 0;
    }
}
