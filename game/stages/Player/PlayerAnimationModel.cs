using StillRivers.Model;

namespace Velto.Model;

/// <summary>The move the stage character shows; each change is published, a repeated one too.</summary>
public sealed class PlayerAnimationModel : BaseModel<PlayerAnimationModel>
{
    /// <summary>The character's moves.</summary>
    public enum AnimationState
    {
        /// <summary>Flying along, the resting move.</summary>
        Fly = 0,

        /// <summary>The upward swing.</summary>
        Upper = 1,

        /// <summary>The downward punch.</summary>
        Punch = 2,
    }

    /// <summary>The move asked for last.</summary>
    public AnimationState CurrentAnimationState = AnimationState.Fly;

    /// <inheritdoc />
    public override void SetParameters(PlayerAnimationModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        CurrentAnimationState = model.CurrentAnimationState;
    }

    /// <summary>Sets the move and publishes the model, even when the move is the same.</summary>
    public void ChangeAnimation(AnimationState state)
    {
        CurrentAnimationState = state;
        NotifyMe();
    }
}
