using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Tasks;
using Velto.Presenter.Enemy;
using Velto.Setup;
using static Config.InGameParams;

namespace Velto.Presenter;

public sealed partial class InGameFarmPresenter
{
    /// <summary>
    /// The object under the screen position <paramref name="pos"/> (pixels, y up) as the main camera sees it:
    /// the first collider a ray from the camera through that point meets.
    /// </summary>
    public bool TryRayCast(Vector3 pos, out GameObject? hit)
    {
        hit = null;
        var mainCamera = MainCamera.Instance;
        var camera = mainCamera != null ? mainCamera.MainCam : null;
        if (camera == null)
        {
            return false;
        }
        var ray = Physics2D.RaycastFromScreen(new Vector2(pos.X, pos.Y), camera);
        if (!ray)
        {
            return false;
        }
        hit = ray.collider!.gameObject;
        return true;
    }

    /// <summary>The strike: the character's swing, its sound and the sparks at the tap.</summary>
    public void OnPlayerAttackAction(Vector3 effectPos)
    {
        Required(_playerAnimView, "the character's animation view").ChangeToAttackAnimation();
        Required(_audioView, "the sound view").PlayAttackSe();
        Required(_playerAttackEffectView, "the strike effect").PlayAttackEffect(effectPos);
    }

    /// <summary>The bomb's stun: 1.5 s in which the character reels and taps do nothing.</summary>
    public async Task ReceiveStanRoutine()
    {
        var animation = Required(_playerAnimView, "the character's animation view");
        _isStan = true;
        animation.SetStanStatus(true);
        await FrameTask.Delay(STAN_DURATION, cancellationToken: GetCancellationTokenOnDestroy());
        animation.SetStanStatus(false);
        _isStan = false;
    }

    // An enemy counts as struck at the tap, even one already leaving or one the dash never reaches; what the
    // dash lands on when it arrives is skipped if it has gone in the meantime.
    private void OnTap(Vector3 position)
    {
        if (!TryRayCast(position, out var hit))
        {
            return;
        }
        var move = Required(_playerMoveView, "the character's move view");
        var enemy = hit!.GetComponent<FarmEnemyPresenter>();
        if (enemy != null)
        {
            move.MoveTo(enemy.transform, () => OnPlayerAttackAction(position), () =>
            {
                if (enemy != null)
                {
                    enemy.Die();
                }
            });
            _numOfAttackedEnemies++;
            return;
        }
        var bomb = hit.GetComponent<FarmBombPresenter>();
        if (bomb != null && !bomb.HasDamaged)
        {
            move.MoveTo(bomb.transform, () => OnPlayerAttackAction(position), () =>
            {
                if (bomb == null)
                {
                    return;
                }
                Required(_audioView, "the sound view").PlayClip(bombAttackSe);
                bomb.Damaged();
                ReceiveStanRoutine().Forget();
            });
        }
    }
}
