using StillRivers.Model;

namespace Velto.Model.InGameFarm;

/// <summary>What a farm enemy is doing: born, walking to a tile, trampling it, or struck and leaving.</summary>
public sealed class FarmEnemyModel : BaseModel<FarmEnemyModel>
{
    public enum BehaviourPhase
    {
        Born = 0,
        MoveToFarm = 1,
        Attack = 2,
        Die = 3,
    }

    public BehaviourPhase CurrentPhase { get; private set; } = BehaviourPhase.Born;

    /// <summary>Sets the phase and publishes it; a struck enemy stays struck.</summary>
    public void ChangePhase(BehaviourPhase phase)
    {
        if (CurrentPhase == BehaviourPhase.Die)
        {
            return;
        }
        CurrentPhase = phase;
        NotifyMe();
    }
}
