using System.Numerics;
using Engine.Objects;
using Engine.Tweens;
using static Config.InGameParams;

#pragma warning disable IDE1006 // Scene-data field names as the farm's builder sets them.

namespace Velto.View.InGameFarm;

/// <summary>
/// The farm character's dash: to the side of a tapped target that faces the board's centre line, facing it,
/// striking on the way. A new dash replaces the running one, whose strike and landing then never come.
/// </summary>
public sealed class PlayerMoveView : Behaviour
{
    /// <summary>Where the character stands off a target right of the centre line.</summary>
    public static readonly Vector3 AttackOffsetRight = new(-0.5f, 0, 0);

    /// <summary>Where the character stands off a target on or left of the centre line.</summary>
    public static readonly Vector3 AttackOffsetLeft = new(0.5f, 0, 0);

    /// <summary>Facing right (the art's own way).</summary>
    public static readonly Vector3 LookAtRight = Vector3.Zero;

    /// <summary>Facing left: turned half round the vertical axis.</summary>
    public static readonly Vector3 LookAtLeft = new(0, 180, 0);

    /// <summary>Seconds into a dash at which the strike starts.</summary>
    public const float MotionDelay = 0.2f;

    /// <summary>The character (scene data).</summary>
    public Transform? playerTr;

    private Sequence? _moveSequence;

    /// <summary>True when a target at <paramref name="posX"/> counts as left of the centre line.</summary>
    public static bool IsFlip(float posX) => posX <= 0;

    /// <summary>
    /// Dashes to <paramref name="targetTr"/> in 0.25 s, running <paramref name="motion"/> 0.2 s in and
    /// <paramref name="callback"/> on arrival; a target within 0.75 is struck at once, without a move.
    /// </summary>
    public void MoveTo(Transform targetTr, Action motion, Action callback)
    {
        ArgumentNullException.ThrowIfNull(targetTr);
        ArgumentNullException.ThrowIfNull(motion);
        ArgumentNullException.ThrowIfNull(callback);
        var player = playerTr != null ? playerTr : throw new InvalidOperationException("The farm's scene sets the character of its move view.");
        _moveSequence?.Kill();
        _moveSequence = null;
        var target = targetTr.position;
        var left = IsFlip(target.X);
        player.rotation = FarmFacing.FromEuler(left ? LookAtLeft : LookAtRight);
        var offset = left ? AttackOffsetLeft : AttackOffsetRight;
        var distance = Vector2.Distance(new Vector2(target.X, target.Y), new Vector2(player.position.X, player.position.Y));
        if (distance > PLAYER_NON_MOVE_ATTACK_DISTANCE)
        {
            _moveSequence = Tween.Sequence()
                .Append(player.MoveTo(target + offset, VELTO_MOVE_SPEED))
                .InsertCallback(MotionDelay, motion)
                .OnComplete(callback)
                .SetLink(this);
            return;
        }
        motion();
        callback();
    }

    /// <summary>True while a dash runs.</summary>
    public bool IsMoving => _moveSequence is { IsActive: true, IsComplete: false };
}
