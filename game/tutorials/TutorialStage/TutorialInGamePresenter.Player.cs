using System.Numerics;
using Config;
using Engine.Objects;
using R3;
using Velto.Setup;
using static Velto.Model.PlayerAnimationModel;

namespace Velto.Presenter;

// The character flies and punches as in the sky stage, but a hit only shows: no heart is lost.
public sealed partial class TutorialInGamePresenter
{
    /// <summary>Camera shake of a hit.</summary>
    public const float HitShake = 0.25f;

    /// <summary>Each frame, the character's position at or below <see cref="FallLimit"/>.</summary>
    public Observable<Vector3> PlayerFallObservable =>
        MoveView.PositionObservable.Where(static position => position.Y <= FallLimit);

    /// <inheritdoc />
    public override void Bind()
    {
        base.Bind();
        PlayerBind();
        BgBind();
    }

    private void PlayerBind()
    {
        PlayerInputBind();
        PlayerViewEventBind();
        PlayerModelBind();
    }

    private void PlayerInputBind()
    {
        var input = Required(_playerInputView, "the fly button's view");
        input.TouchObservable.Subscribe(_ => Fly()).AddTo(this);
        input.PunchObservable.Subscribe(_ => Punch()).AddTo(this);
    }

    private void PlayerViewEventBind()
    {
        var body = MoveView;
        body.DamageObservable.Subscribe(_ => ShowHit()).AddTo(this);
        body.PositionObservable
            .Where(static position => position.Y >= InGameParams.STAGE_UPPER_LIMIT)
            .Subscribe(_ => body.ReachUpper())
            .AddTo(this);
        PlayerFallObservable.Take(1).Subscribe(_ => CreateInGamePlayerFallTutorial()).AddTo(this);
    }

    private void PlayerModelBind()
    {
        PlayerModel.BehaviorObservable
            .Where(static model => model is { JumpPower: > 0 })
            .Subscribe(model =>
            {
                MoveView.Jump(model!.JumpPower);
                PlayerModel.SetAcceleration(0);
            })
            .AddTo(this);
        PlayerAnimationModel.BehaviorObservable
            .Where(static model => model is not null)
            .Subscribe(model => Animate(model!.CurrentAnimationState))
            .AddTo(this);
    }

    // The sky is given no condition to slide on, so it stands still for the whole stage.
    private void BgBind() => Required(_bgView, "the background's view");

    private void Fly() => PlayerMoves.Fly(PlayerModel);

    private void Punch() => PlayerMoves.Punch(PlayerAnimationModel);

    private void ShowHit()
    {
        Required(_seView, "the hit sound's view").PlayDamageSe();
        var camera = MainCamera.Instance;
        if (camera != null)
        {
            camera.Shake(HitShake);
        }
        MoveView.PlayDamagedMotion();
    }

    private void Animate(AnimationState state) =>
        PlayerMoves.Animate(Required(_playerAnimationView, "the character's animation view"), state);
}
