/*
 * Wires the sky stage's views to its models and carries out what follows from each event. Taps,
 * swipes and damage go to the player models, and the models' own streams then drive the hearts,
 * the jump and the animation. Running out of hit points or falling below the stage both lead to
 * FinishGame, which lets only its first call through. Every subscription is tied to the presenter
 * with AddTo, so it ends with it.
 */
using Config;
using Engine.Objects;
using Engine.Timing;
using R3;
using Velto.Model;
using Velto.Setup;
using static Velto.Model.PlayerAnimationModel;

namespace Velto.Presenter;

public sealed partial class InGameSkyPresenter
{
    /// <summary>Camera shake of a hit.</summary>
    public const float HitShake = 0.25f;

    /// <inheritdoc />
    public override void Bind()
    {
        base.Bind();
        // Required throws for a view the scene left unset, so a missing fly button fails at
        // binding and not on the first tap.
        var input = Required(_playerInputView, "the fly button's view");
        var body = MoveView;
        input.TouchObservable
            .Where(this, static (_, stage) => stage.IsPlaying)
            .Subscribe(_ => Fly())
            .AddTo(this);
        input.PunchObservable
            .Where(this, static (_, stage) => stage.IsPlaying)
            .Subscribe(_ => Punch())
            .AddTo(this);
        // Gated by the end alone, not by IsPlaying: hits stop counting once the quest end has
        // started.
        body.DamageObservable
            .Where(this, static (_, stage) => !stage._hasFinishGame)
            .Subscribe(damage => TakeHit(damage))
            .AddTo(this);
        // Take follows the filter, so it counts the first fall below the limit, not the first
        // position.
        body.PositionObservable
            .Where(this, static (position, stage) => position.Y <= InGameParams.STAGE_LOWER_LIMIT && !stage._hasFinishGame)
            .Take(1)
            .Subscribe(_ => FinishGame())
            .AddTo(this);
        body.PositionObservable
            .Where(this, static (position, stage) => position.Y >= InGameParams.STAGE_UPPER_LIMIT && !stage._hasFinishGame)
            .Subscribe(_ => body.ReachUpper())
            .AddTo(this);
        _playerModel.Hp
            .Subscribe(hp => ShowHitPoints(hp))
            .AddTo(this);
        // The pattern also rejects null, which is what makes the null-forgiving model! below hold.
        _playerModel.BehaviorObservable
            .Where(static model => model is { JumpPower: > 0 })
            .Subscribe(model => Jump(model!))
            .AddTo(this);
        _playerAnimationModel.BehaviorObservable
            .Where(static model => model is not null)
            .Subscribe(model => Animate(model!.CurrentAnimationState))
            .AddTo(this);
        BindBackground();
        Observable.EveryUpdate(GetCancellationTokenOnDestroy())
            .Where(this, static (_, stage) => stage.IsPlaying)
            .Subscribe(_ => AddDistance(Time.deltaTime))
            .AddTo(this);
    }

    // Fly and punch, the distance and the spawns all stop at the end, and wait for the how-to slide.
    private bool IsPlaying => IsProcessingInGame && !_hasFinishGame;

    private void Fly() => PlayerMoves.Fly(_playerModel);

    private void Punch() => PlayerMoves.Punch(_playerAnimationModel);

    private void TakeHit(int damage)
    {
        _playerModel.AddDamage(damage);
        Required(_seView, "the hit sound's view").PlayDamageSe();
        var camera = MainCamera.Instance;
        if (camera != null)
        {
            camera.Shake(HitShake);
        }
        // The last hit skips the damaged motion, since zero hit points end the play through
        // ShowHitPoints.
        if (_playerModel.Hp.CurrentValue > 0)
        {
            MoveView.PlayDamagedMotion();
        }
    }

    private void ShowHitPoints(int hp)
    {
        Required(_playerLifeView, "the hearts' view").SetLifeIcon(hp);
        if (hp <= 0 && !_hasFinishGame)
        {
            FinishGame();
        }
    }

    private void Jump(PlayerModel model)
    {
        MoveView.Jump(model.JumpPower);
        _playerModel.SetAcceleration(0);
    }

    private void Animate(AnimationState state) =>
        PlayerMoves.Animate(Required(_playerAnimationView, "the character's animation view"), state);

    private void BindBackground()
    {
        var background = Required(_bgView, "the background's view");
        // Asks IsProcessingInGame and not IsPlaying, so the sky slides on after the play has
        // ended.
        background.IsProcessingInGame += () => IsProcessingInGame;
        // A panel is one screen wide, so with its left anchor at -1 its right edge is at 0 and it
        // is out of sight.
        background.StageContainer1Observable
            .Where(static left => left <= -1)
            .Subscribe(_ => background.ResetContainer1())
            .AddTo(this);
        background.StageContainer2Observable
            .Where(static left => left <= -1)
            .Subscribe(_ => background.ResetContainer2())
            .AddTo(this);
    }

    // The read-out changes only when a whole metre is reached, so a frame writes no new text.
    private void AddDistance(float seconds)
    {
        // _playTime holds metres, not seconds: 3 seconds at 0.5 give 1.5, which the cast below
        // cuts to 1. As _shownMetres starts at -1, the first frame already writes "0m".
        _playTime += seconds * MetresPerSecond;
        var metres = (int)_playTime;
        if (metres != _shownMetres)
        {
            _shownMetres = metres;
            Required(_infoView, "the distance read-out").SetInfoText(metres + "m");
        }
    }
}
