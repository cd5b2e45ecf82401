using Engine.Hosting;

namespace Common.Util;

/// <summary>
/// The random draws of the game's random picks. The start-up hands over the engine's generator
/// (<see cref="Configure"/>), so a seeded run draws the same picks.
/// </summary>
public static class RandomIndex
{
    private static readonly HostLocal<Func<int, int, int>> Range = new(() => Random.Shared.Next);

    /// <summary>Sets the calling host's generator: a whole number in [min, max) for (min, max).</summary>
    public static void Configure(Func<int, int, int> range) => Range.Value = range ?? throw new ArgumentNullException(nameof(range));

    /// <summary>An index drawn uniformly from [0, <paramref name="count"/>).</summary>
    internal static int Below(int count) => Range.Value(0, count);
}
