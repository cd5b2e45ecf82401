/*
 * Runs the farm's play from four sources that Bind connects: taps, frames, published board states
 * and spawn intervals. Each source passes its values on only while _isProcessingInGame is set.
 * Play ends through FinishGameProcess, reached when the timer has run below zero or when the board
 * has no living tile; it clears that flag, which silences all four sources. The spawn streams pick
 * enemies by the stage's current phase and share _phaseBit, so that an announcement is not
 * repeated.
 */
using Config;
using Engine.Objects;
using Engine.Timing;
using R3;
using Velto.Model;
using Velto.Model.InGameFarm;
using Velto.Presenter.Enemy;
using Velto.View.InGameFarm;
using static Config.InGameParams;
using static Velto.Presenter.Enemy.FarmEnemyPresenter;

namespace Velto.Presenter;

public sealed partial class InGameFarmPresenter
{
    /// <summary>
    /// The seconds in these texts are fixed words: a spawn tick in the right phase shows them, not
    /// a reading of PhaseTimer, so they must be checked whenever the spawn timers or phases change.
    /// </summary>
    public const string FirstAnnouncement = "がんばって！！\nあと40秒！";
    public const string SecondAnnouncement = "その調子！\nあと20秒！";
    public const string ThirdAnnouncement = "あと10秒ですよ！\n頑張って！";
    public const string FinishAnnouncement = "終わりー！！";

    private float _bombPeriod;

    /// <summary>Seconds between two bombs, drawn once from 3 to 8 when play is bound.</summary>
    public float BombPeriod => _bombPeriod;

    /// <inheritdoc />
    public override void Bind()
    {
        base.Bind();
        Board.OnClickScreenObservable
            .Where(this, static (_, stage) => stage._isProcessingInGame && !stage._isStan)
            .Subscribe(OnTap)
            .AddTo(this);
        Observable.EveryUpdate(GetCancellationTokenOnDestroy())
            .Where(this, static (_, stage) => stage._isProcessingInGame)
            .Subscribe(_ => Tick())
            .AddTo(this);
        _stageStateModel.BehaviorObservable
            .Where(this, static (model, stage) => model is not null && stage._isProcessingInGame)
            .Subscribe(_ => ShowBoard())
            .AddTo(this);
        BindSpawns();
    }

    private void Tick()
    {
        // Zero still counts as play. The frame that takes the timer below zero returns as well, so
        // the finish comes one tick later.
        if (_stageStateModel.PhaseTimer >= 0)
        {
            _stageStateModel.DecrementTimer(Time.deltaTime);
            return;
        }
        Required(_stateInfoView, "the announcement panel").ShowTimerPanel(FinishAnnouncement);
        if (!_isBusySceneLoading)
        {
            _isBusySceneLoading = true;
            FinishGameProcess();
        }
    }

    // Each published state redraws every tile; a board with no living tile ends the play.
    private void ShowBoard()
    {
        var phases = _stageStateModel.FarmPhases;
        var crops = _stageStateModel.FarmModels;
        var anyAlive = false;
        for (var i = 0; i < phases.Length; i++)
        {
            // The tile's look object is reused and overwritten, so every case must set both colour
            // and sprite, or the previous state's value would stay. A tile without a crop gets a
            // null sprite.
            var look = _farmViewModels[i];
            var crop = crops[i];
            switch (phases[i])
            {
                case FarmStagePhase.Phase1:
                    (look.FarmColor, look.CropSprite) = (FarmViewModel.Phase1, crop?.Phase1CropSprite);
                    break;
                case FarmStagePhase.Phase2:
                    (look.FarmColor, look.CropSprite) = (FarmViewModel.Phase2, crop?.Phase2CropSprite);
                    break;
                case FarmStagePhase.Phase3:
                    (look.FarmColor, look.CropSprite) = (FarmViewModel.Phase3, crop?.Phase3CropSprite);
                    break;
                default:
                    (look.FarmColor, look.CropSprite) = (DEAD_FARM_COLOR, null);
                    break;
            }
            anyAlive |= phases[i] != FarmStagePhase.Dead;
            Board.SetFarmView(look, i);
        }
        if (!anyAlive)
        {
            FinishGameProcess();
        }
    }

    // The intervals run from here on, through the slide and the end; ticks outside play are dropped.
    private void BindSpawns()
    {
        // Drawn before the Spawn calls because the interval takes its length when it is made; a
        // later draw would leave the bomb's at zero.
        _bombPeriod = StageRandom.Range(BOMB_SPAWN_DURATION[0], BOMB_SPAWN_DURATION[1]);
        Spawn(FARM_SPAWN_TIMERS[0], static stage => stage.SpawnFirstStream());
        Spawn(FARM_SPAWN_TIMERS[1], static stage => stage.SpawnSecondStream());
        Spawn(FARM_SPAWN_TIMERS[2], static stage => stage.SpawnThirdStream());
        Spawn(_bombPeriod, static stage => FarmBombPresenter.Create());
    }

    /// <summary>
    /// The first spawn comes one full interval after binding, not at once.
    /// </summary>
    private void Spawn(float seconds, Action<InGameFarmPresenter> spawn) =>
        Observable.Interval(TimeSpan.FromSeconds(seconds))
            .Where(this, static (_, stage) => stage._isProcessingInGame)
            .Subscribe(_ => spawn(this))
            .AddTo(this);

    private void SpawnFirstStream()
    {
        var phase = _stageStateModel.GetCurrentPhase();
        SpawnEnemy(phase switch { FarmStagePhase.Phase1 => EnemyType.Bear, FarmStagePhase.Phase2 => EnemyType.Boar, _ => EnemyType.Ufo }, phase);
        if (_phaseBit == 0)
        {
            Announce(FirstAnnouncement, 1);
        }
    }

    /// <summary>
    /// Streams add up with the phase: Phase1 has bears from the first alone, Phase2 boars from two,
    /// Phase3 UFOs from all three.
    /// </summary>
    private void SpawnSecondStream()
    {
        var phase = _stageStateModel.GetCurrentPhase();
        if (phase == FarmStagePhase.Phase1)
        {
            return;
        }
        SpawnEnemy(phase == FarmStagePhase.Phase2 ? EnemyType.Boar : EnemyType.Ufo, phase);
        if (_phaseBit <= 1)
        {
            Announce(SecondAnnouncement, 2);
        }
    }

    private void SpawnThirdStream()
    {
        var phase = _stageStateModel.GetCurrentPhase();
        if (phase != FarmStagePhase.Phase3)
        {
            return;
        }
        SpawnEnemy(EnemyType.Ufo, phase);
        // _phaseBit goes 0, 1, 2, 4 and only rises. Once it is 4, the tests for 0, at most 1 and
        // at most 3 all fail, so an earlier text cannot follow a later one.
        if (_phaseBit <= 3)
        {
            Announce(ThirdAnnouncement, 4);
        }
    }

    /// <summary>
    /// The stage passes itself twice, as the one who destroys tiles and as the one who finds new
    /// targets; the subject hides the enemy at the finish.
    /// </summary>
    private void SpawnEnemy(EnemyType type, FarmStagePhase phase) =>
        FarmEnemyPresenter.Create(type, this, this, Board.RandomDest(phase), _gameFinishSubject);

    private void Announce(string text, byte bit)
    {
        Required(_stateInfoView, "the announcement panel").ShowTimerPanel(text);
        _phaseBit = bit;
    }
}
