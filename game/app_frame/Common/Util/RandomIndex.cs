namespace Common.Util;

/// <summary>
/// The random draws of the game's random picks. The start-up hands over the engine's generator
/// (<see cref="Configure"/>), so a seeded run draws the same picks.
/// </summary>
public static class RandomIndex
{
    private static Func<int, int, int> _range = Random.Shared.Next;

    /// <summary>Sets the generator: a whole number in [min, max) for (min, max).</summary>
    public static void Configure(Func<int, int, int> range) => _range = range ?? throw new ArgumentNullException(nameof(range));

    /// <summary>An index drawn uniformly from [0, <paramref name="count"/>).</summary>
    internal static int Below(int count) => _range(0, count);
}
