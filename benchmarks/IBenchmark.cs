namespace Benchmarks;

/// <summary>
/// A timed loop. Each benchmark measures its own samples and prints its median; the runner
/// finds every implementation by reflection, so adding one is adding a class.
/// </summary>
internal interface IBenchmark
{
    /// <summary>Short name used on the command line: <c>./bench NAME</c>.</summary>
    string Name { get; }

    /// <summary>Runs the measurement and writes its result lines to <paramref name="output"/>.</summary>
    void Run(TextWriter output);
}
