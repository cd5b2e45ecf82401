using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweens;

#pragma warning disable IDE1006 // Scene-data field names as the enemy templates set them.

namespace Velto.View.Enemy;

/// <summary>How the crow moves in each of its states: glide in, close on the player's height, dive, fall.</summary>
public sealed class EnemyCrowMoveView : Behaviour
{
    /// <summary>How far right of its resting place the crow starts its glide.</summary>
    public static readonly Vector3 GlideStartOffset = new(3, 0, 0);

    /// <summary>The crow's picture, hidden until it glides in (template data).</summary>
    public SpriteRenderer? spriteRenderer;

    /// <summary>The crow's animator, with the dive's trigger (template data).</summary>
    public Animator? m_Animator;

    /// <summary>The dive's trigger.</summary>
    public string m_AttackingKey = "Attacking";

    private Transform? m_CacheTr;
    private Vector3 m_Movement;

    /// <summary>The offset to the player measured last while lining up.</summary>
    public Vector3 Movement => m_Movement;

    /// <summary>Glides a fifth of the way to <paramref name="position"/> each frame, from three units to its right.</summary>
    public void SpawnBehaviour(Vector2 position)
    {
        var target = new Vector3(position, 0);
        if (m_CacheTr is null)
        {
            m_CacheTr = transform;
            m_CacheTr.position = target + GlideStartOffset;
        }
        var now = m_CacheTr.position;
        m_CacheTr.position = now + ((target - now) / 5f);
        if (spriteRenderer != null)
        {
            spriteRenderer.enabled = true;
        }
    }

    /// <summary>Closes on the player's height at a rate of the gap per second, then measures the offset to the player.</summary>
    public void TargetingBehaviour(Transform playerTr)
    {
        ArgumentNullException.ThrowIfNull(playerTr);
        var tr = transform;
        var position = tr.position;
        var player = playerTr.position;
        position.Y += (player.Y - position.Y) * Time.deltaTime;
        tr.position = position;
        m_Movement = player - position;
    }

    /// <summary>Dives along the measured offset, 0.9 of it per second.</summary>
    public void AttackingBehaviour(float speedRatio)
    {
        if (m_Animator != null)
        {
            m_Animator.SetTrigger(m_AttackingKey);
        }
        transform.position += m_Movement * Time.deltaTime * speedRatio;
    }

    /// <summary>Falls below the screen in one second, then removes the crow.</summary>
    public void DieBehaviour()
    {
        transform.MoveY(-5, 1f).SetLink(gameObject).OnComplete(() => Destroy(gameObject));
    }
}
