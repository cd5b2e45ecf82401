/*
 * Checks RandomPick on arrays and on lists: null or empty input gives the type's default instead
 * of throwing, and otherwise any element can come up.
 */
using System.Numerics;
using Common.Util;

namespace Game.Tests.AppFrame.Common.Util;

public sealed class RandomPickTests
{
    [Fact]
    public void Absent_or_empty_inputs_give_the_default()
    {
        Assert.Equal(0, ArrayEx.RandomPick<int>(null));
        Assert.Equal(0, Array.Empty<int>().RandomPick());
        Assert.Equal(Vector3.Zero, Array.Empty<Vector3>().RandomPick());
        Assert.Null(Array.Empty<string>().RandomPick());
        Assert.Null(CollectionEx.RandomPick<string>(null));
        Assert.Null(new List<string>().RandomPick());
    }

    [Fact]
    public void One_element_is_always_picked()
    {
        // Repeated because an index range one too wide would fail only on some draws.
        for (var i = 0; i < 20; i++)
        {
            Assert.Equal(7, new[] { 7 }.RandomPick());
            Assert.Equal("only", new List<string> { "only" }.RandomPick());
        }
    }

    [Fact]
    public void Every_element_can_be_picked()
    {
        int[] values = [10, 20, 30];
        // With even picks, the chance that 300 draws miss one of three values is below one in
        // 10^52, so a failure points to an unreachable element.
        var seen = Enumerable.Range(0, 300).Select(_ => values.RandomPick()).ToHashSet();

        Assert.Equal(values.ToHashSet(), seen);
    }
}
