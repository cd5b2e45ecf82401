using Velto.View.InGameFarm;

namespace Velto.Presenter.Enemy;

/// <summary>The stage as an enemy looks for another tile: a living one, or none when none is left.</summary>
public interface IAddNewTarget
{
    DestroyFarmViewModel? GetNewTarget();
}
