using System.Globalization;
using System.Numerics;
using Common.Util;
using Config;
using Engine.Objects;
using Engine.Timing;
using R3;
using Velto.Model;
using Velto.Model.InGameSea;
using Velto.Presenter.Enemy;
using Velto.Presenter.Food;

namespace Velto.Presenter;

public sealed partial class InGameSeaPresenter
{
    /// <summary>The height at which urchins and foods are made: below the bottom edge.</summary>
    public const float SpawnY = -5f;

    /// <summary>Urchins and foods come in anywhere across this half width.</summary>
    public const float SpawnHalfWidth = 2f;

    private int _shownSeconds = -1;

    /// <inheritdoc />
    public override void Bind()
    {
        base.Bind();
        Observable.EveryUpdate(GetCancellationTokenOnDestroy())
            .Where(this, static (_, stage) => stage._isProcessingInGame)
            .Subscribe(_ => PlayFrame())
            .AddTo(this);
        // The intervals keep running while play waits or has ended; those ticks are dropped, not kept.
        Every(InGameParams.SEA_ENEMY_SPAWN_DURATION, static stage => stage.SpawnUrchin());
        _lifeModel.BehaviorObservable
            .Where(static model => model is not null)
            .Subscribe(model => OnLifeChanged(model!))
            .AddTo(this);
        MoveView.OnDamagedObservable
            .Subscribe(_ => TakeHit())
            .AddTo(this);
        Every(InGameParams.FOOD_SPAWN_TIMER, static stage => stage.SpawnFood());
        Every(InGameParams.TAKO_GIMMICK_SPAWN_TIMER, static stage => Required(stage._takoGimmickView, "the octopus").PlayAttackMotion());
    }

    /// <summary>The urchins' rising speed for an urchin made after <paramref name="seconds"/> of play.</summary>
    public static float UrchinSpeedAt(float seconds) => seconds switch
    {
        < InGameParams.SEA_PHASE2_TIMER => InGameParams.UNI_MOVE_SPEED_PHASE1,
        < InGameParams.SEA_PHASE3_TIMER => InGameParams.UNI_MOVE_SPEED_PHASE2,
        _ => InGameParams.UNI_MOVE_SPEED_PHASE3,
    };

    /// <summary>The distance read-out of <paramref name="seconds"/>: whole seconds, rounded, four digits at least, and "m".</summary>
    public static string DistanceText(float seconds) => RoundedSeconds(seconds).ToString("0000", CultureInfo.InvariantCulture) + "m";

    /// <summary>Makes an urchin below the screen, rising at the speed of the time played; none without its template.</summary>
    public EnemyUniPresenter? SpawnUrchin()
    {
        if (enemyTemplate is null)
        {
            return null;
        }
        var urchin = Instantiate(enemyTemplate, SpawnPosition(), Quaternion.Identity).GetComponent<EnemyUniPresenter>();
        if (urchin != null)
        {
            urchin.SetSpeed(UrchinSpeedAt(_playTimer));
        }
        return urchin;
    }

    /// <summary>Makes a food of the play below the screen; a play without foods makes none.</summary>
    public SeaRewardFoodPresenter? SpawnFood()
    {
        var food = CollectionEx.RandomPick(_acquirableFoodModels);
        if (foodTemplate is null || food is null)
        {
            return null;
        }
        var presenter = Instantiate(foodTemplate, SpawnPosition(), Quaternion.Identity).GetComponent<SeaRewardFoodPresenter>();
        if (presenter == null)
        {
            return null;
        }
        presenter.InjectGetFoodInterface(this);
        presenter.Setup(food);
        return presenter;
    }

    private static Vector3 SpawnPosition() => new(StageRandom.Range(-SpawnHalfWidth, SpawnHalfWidth), SpawnY, 0);

    private static int RoundedSeconds(float seconds) => (int)MathF.Round(seconds, MidpointRounding.AwayFromZero);

    private void Every(float seconds, Action<InGameSeaPresenter> tick) =>
        Observable.Interval(TimeSpan.FromSeconds(seconds))
            .Where(this, static (_, stage) => stage._isProcessingInGame)
            .Subscribe(_ => tick(this))
            .AddTo(this);

    // Right is asked first: with both directions held, the character swims right.
    private void PlayFrame()
    {
        var input = Required(_playerInputViewInSea, "the steering view");
        if (input.IsRightDirInput)
        {
            MoveView.MoveToRight();
        }
        else if (input.IsLeftDirInput)
        {
            MoveView.MoveToLeft();
        }
        _playTimer += Time.deltaTime;
        // The read-out changes once a second, so a frame writes no new text.
        var seconds = RoundedSeconds(_playTimer);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            Required(_infoView, "the distance read-out").SetInfoText(DistanceText(_playTimer));
        }
    }

    private void TakeHit()
    {
        PlaySe(damagedSe);
        _lifeModel.DamageLife();
    }

    // The first model without a life left ends the play; any later one only shows the hearts.
    private void OnLifeChanged(PlayerInGameSeaLifeModel model)
    {
        var hearts = Required(_lifeView, "the hearts' view");
        if (!model.IsDead || _isLoadingNextScene)
        {
            hearts.SetLifeIcon(model.RemainLife);
            return;
        }
        _isLoadingNextScene = true;
        hearts.SetLifeIcon(model.RemainLife);
        FinishGame();
    }
}
