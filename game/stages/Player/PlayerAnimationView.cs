using Config;
using Engine.Animation;
using Engine.Objects;

#pragma warning disable IDE1006 // Scene-data field names as the stage's builder sets them.

namespace Velto.View;

/// <summary>Sets the stage character's animation triggers: the upward swing, the punch, the fall and the pick-up.</summary>
public sealed class PlayerAnimationView : Behaviour
{
    private readonly int _upperHash = Animator.StringToHash(InGameParams.UPPER_ANIM_KEY);
    private readonly int _punchHash = Animator.StringToHash(InGameParams.PUNCH_ANIM_KEY);
    private readonly int _dieHash = Animator.StringToHash(InGameParams.DIE_ANIM_KEY);
    private readonly int _getFoodHash = Animator.StringToHash(InGameParams.GET_FOOD_ANIM_KEY);

    /// <summary>The character's animator (scene data).</summary>
    public Animator? animator;

    /// <summary>The upward swing.</summary>
    public void PlayUpperAnimation() => Trigger(_upperHash);

    /// <summary>The punch, which also switches the punch's collider on while it plays.</summary>
    public void PlayPunchAnimation() => Trigger(_punchHash);

    /// <summary>The fall at the end.</summary>
    public void PlayDieAnimation() => Trigger(_dieHash);

    /// <summary>The happy pick-up of a food.</summary>
    public void PlayGetFoodAnimation() => Trigger(_getFoodHash);

    private void Trigger(int hash)
    {
        var target = animator ?? throw new InvalidOperationException("The stage's player builder sets the animator of the player's animation view.");
        target.SetTrigger(hash);
    }
}
