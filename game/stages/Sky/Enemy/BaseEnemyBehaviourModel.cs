using StillRivers.Model;

namespace Velto.Model.Enemy;

/// <summary>The step a sky enemy is at: it comes in, lines up with the player, attacks, dies.</summary>
public class BaseEnemyBehaviourModel : BaseModel<BaseEnemyBehaviourModel>
{
    /// <summary>The steps, in the order they follow each other.</summary>
    public enum BehaviourState
    {
        Spawn = 0,
        Targeting = 1,
        Attacking = 2,
        Die = 3,
        None = 4,
    }

    /// <summary>The step now.</summary>
    public BehaviourState CurrentState = BehaviourState.Spawn;

    /// <summary>Moves to <paramref name="state"/> and publishes the model.</summary>
    public void ChangeState(BehaviourState state)
    {
        CurrentState = state;
        NotifyMe();
    }

    /// <summary>The next step; from <see cref="BehaviourState.None"/> nothing changes and nothing is published.</summary>
    public void GoToNextState()
    {
        if (CurrentState != BehaviourState.None)
        {
            ChangeState(CurrentState + 1);
        }
    }

    /// <inheritdoc />
    public override void SetParameters(BaseEnemyBehaviourModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        CurrentState = model.CurrentState;
    }
}
