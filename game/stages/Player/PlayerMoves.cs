using Config;
using Velto.Model;
using Velto.View;
using static Velto.Model.PlayerAnimationModel;

namespace Velto.Presenter;

/// <summary>The character's fly and punch with their sounds, and its moves played on its animation view, for every stage that flies it.</summary>
public static class PlayerMoves
{
    /// <summary>Lifts the character with the jump's power and plays the jump sound.</summary>
    public static void Fly(PlayerModel player)
    {
        player.SetAcceleration(InGameParams.JUMP_POWER);
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.PlayJump();
        }
    }

    /// <summary>Starts the punch and plays its sound.</summary>
    public static void Punch(PlayerAnimationModel animation)
    {
        animation.ChangeAnimation(AnimationState.Punch);
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.PlayHataku();
        }
    }

    /// <summary>Plays <paramref name="state"/> on <paramref name="view"/>; flying is the view's resting motion.</summary>
    public static void Animate(PlayerAnimationView view, AnimationState state)
    {
        switch (state)
        {
            case AnimationState.Fly:
                break;
            case AnimationState.Upper:
                view.PlayUpperAnimation();
                break;
            case AnimationState.Punch:
                view.PlayPunchAnimation();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, "The character has no such move.");
        }
    }
}
