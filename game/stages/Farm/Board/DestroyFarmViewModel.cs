using System.Numerics;

namespace Velto.View.InGameFarm;

/// <summary>One target of an enemy: the tile's index and where the enemy goes to trample it.</summary>
public sealed class DestroyFarmViewModel(int index, Vector3 position)
{
    public int Index { get; } = index;

    public Vector3 Position { get; } = position;
}
