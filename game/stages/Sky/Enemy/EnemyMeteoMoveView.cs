using System.Numerics;
using Engine.Audio;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweens;
using Velto.Presenter;

#pragma warning disable IDE1006 // Scene-data field names as the enemy templates set them.

namespace Velto.View.Enemy;

/// <summary>How the meteor moves: it appears, locks onto the player's height, flies left, and is knocked away.</summary>
public sealed class EnemyMeteoMoveView : Behaviour
{
    /// <summary>The meteor's picture, hidden until it appears (template data).</summary>
    public SpriteRenderer? spriteRenderer;

    /// <summary>Played as the meteor appears (template data).</summary>
    public AudioClip? spawnSe;

    private Vector3 _movementVector;

    /// <summary>The meteor's speed, set when it locks on.</summary>
    public Vector3 MovementVector => _movementVector;

    /// <summary>Appears at <paramref name="position"/> with its sound.</summary>
    public void SpawnBehaviour(Vector2 position)
    {
        transform.position = new Vector3(position, 0);
        if (spriteRenderer != null)
        {
            spriteRenderer.enabled = true;
        }
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.PlaySe(spawnSe);
        }
    }

    /// <summary>Takes the player's height now and sets off left at <paramref name="velocity"/> units per second.</summary>
    public void TargetingBehaviour(Transform playerTr, float velocity)
    {
        ArgumentNullException.ThrowIfNull(playerTr);
        transform.position = new Vector3(transform.position.X, playerTr.position.Y, 0);
        _movementVector = new Vector3(-velocity, 0, 0);
    }

    /// <summary>Flies on for this frame.</summary>
    public void AttackingBehaviour() => transform.position += _movementVector * Time.deltaTime;

    /// <summary>Knocked away: tilts and flies up to the right over 1.5 s.</summary>
    public void DieBehaviour()
    {
        transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -125f * MathF.PI / 180f);
        transform.MoveTo(transform.position + new Vector3(5, 5, 0), 1.5f).SetLink(gameObject);
    }
}
