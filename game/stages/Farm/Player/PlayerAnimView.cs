using Engine.Animation;
using Engine.Objects;

#pragma warning disable IDE1006 // Scene-data field names as the farm's builder sets them.

namespace Velto.View.InGameFarm;

/// <summary>The farm character's strike and its stun, through its animator's "Attack" trigger and "Stan" flag.</summary>
public sealed class PlayerAnimView : Behaviour
{
    public const string AttackTrigger = "Attack";
    public const string StanFlag = "Stan";

    private static readonly int _attackAnimHash = Animator.StringToHash(AttackTrigger);
    private static readonly int _stanAnimHash = Animator.StringToHash(StanFlag);

    /// <summary>The character's animator (scene data).</summary>
    public Animator? animator;

    public void ChangeToAttackAnimation()
    {
        if (animator != null)
        {
            animator.SetTrigger(_attackAnimHash);
        }
    }

    public void SetStanStatus(bool isStan)
    {
        if (animator != null)
        {
            animator.SetBool(_stanAnimHash, isStan);
        }
    }
}
