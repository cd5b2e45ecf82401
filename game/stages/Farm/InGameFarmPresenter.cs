using Common.Scene;
using Config;
using Engine.Audio;
using Engine.Injection;
using Engine.Objects;
using Engine.Rendering;
using R3;
using Velto.Config;
using Velto.Model;
using Velto.Model.InGameFarm;
using Velto.Presenter.Enemy;
using Velto.Scene;
using Velto.View;
using Velto.View.InGameFarm;
using PlayerMoveView = Velto.View.InGameFarm.PlayerMoveView;

#pragma warning disable IDE1006 // Scene-data field names as the farm's builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The farm stage: a 3 x 3 board of crops that ripen over 60 s while bears, boars and UFOs walk in to trample
/// the tiles. A tap on an enemy sends the character to strike it; a tap on a bomb stuns the character. At the
/// end the ripe tiles are harvested and the coins grow with the strikes.
/// </summary>
public sealed partial class InGameFarmPresenter : BasePresenter, IDestroyFarm, IAddNewTarget
{
    /// <summary>The stage's name in the screen-visit record.</summary>
    public const string VisitName = "InGameFarm";

    /// <summary>The board (scene data).</summary>
    public InGameFarmStageCreateView? _farmStageCreateView;

    /// <summary>The character's dash (scene data).</summary>
    public PlayerMoveView? _playerMoveView;

    [Inject]
    private InGameFarmStageStateModel _stageStateModel = null!;

    /// <summary>The announcement panel (scene data).</summary>
    public InGameStateInfoView? _stateInfoView;

    /// <summary>The character's strike and stun (scene data).</summary>
    public PlayerAnimView? _playerAnimView;

    /// <summary>The strike and finish sounds (scene data).</summary>
    public InGameFarmAudioView? _audioView;

    /// <summary>The strike's sparks (scene data).</summary>
    public PlayerAttackEffectView? _playerAttackEffectView;

    /// <summary>The how-to slide (scene data).</summary>
    public InGameTutorialSlideView? _tutorialSlideView;

    /// <summary>The stage's music (scene data).</summary>
    public AudioClip? bgm;

    /// <summary>The how-to page (scene data).</summary>
    public Sprite? slide;

    /// <summary>Played when the character strikes a bomb (scene data).</summary>
    public AudioClip? bombAttackSe;

    /// <summary>Where the window of a failed end goes, drawn above the loading panel (scene data).</summary>
    public Transform? errorWindowTr;

    private readonly OrderedDictionary<string, int> _acquirableFoods = new(StringComparer.Ordinal);
    private readonly List<FarmViewModel> _farmViewModels = [];
    private readonly Subject<Unit> _gameFinishSubject = new();
    private bool _isBusySceneLoading;
    private int _numOfAttackedEnemies;
    private bool _isProcessingInGame = true;
    private bool _isStan;
    private byte _phaseBit;
    private StageQuestEnd? _questEnd;

    /// <summary>True while play runs: after the how-to slide, until the end.</summary>
    public bool IsProcessingInGame => _isProcessingInGame;

    /// <summary>True while the character is stunned by a bomb.</summary>
    public bool IsStan => _isStan;

    /// <summary>Taps that sent the character at an enemy.</summary>
    public int NumOfAttackedEnemies => _numOfAttackedEnemies;

    /// <summary>The acquirable food ids of the play, each once, in their order.</summary>
    public IEnumerable<string> AcquirableFoods => _acquirableFoods.Keys;

    /// <summary>The board's state.</summary>
    public InGameFarmStageStateModel StageState => _stageStateModel;

    /// <summary>The end of the play, with what it froze once it has started.</summary>
    public StageQuestEnd QuestEnd => _questEnd ??= new StageQuestEnd(this, () => Required(errorWindowTr, "the parent of its error window"), PlayEndMotion);

    private InGameFarmStageCreateView Board => Required(_farmStageCreateView, "the board view");

    /// <inheritdoc />
    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        StageOpening.Begin(bgm, VisitName);
        TakeAcquirableFoods();
        _stageStateModel.Initialize(Board.MapInfo, [.. _acquirableFoods.Keys]);
        _farmViewModels.Clear();
        for (var i = 0; i < Board.MapInfo.TileCount; i++)
        {
            _farmViewModels.Add(new FarmViewModel());
        }
        Board.SetupTilingStage();
        GateOnHowToSlide();
    }

    /// <inheritdoc />
    public bool DestroyFarm(int index)
    {
        if (!_isProcessingInGame)
        {
            return false;
        }
        _stageStateModel.SetPhase(index, InGameParams.FarmStagePhase.Dead);
        return true;
    }

    /// <inheritdoc />
    public DestroyFarmViewModel? GetNewTarget() => Board.GetNewTarget(_stageStateModel.GetDeadFarmIndexList());

    /// <summary>(strikes + 60) / 4, rounded down: 15 coins without a strike, 17 with ten.</summary>
    public int GetAcquiredCoin() =>
        StageCoins.FromSum(_numOfAttackedEnemies + (int)InGameParams.GAME_TIMER_IN_FARM, InGameParams.FARM_COIN_BALANCER);

    // Every farm parameter stored counts, in storage order; a repeated id counts once, in its first place.
    private void TakeAcquirableFoods()
    {
        foreach (var parameter in SceneChanger.Instance!.GetAllSceneParameters().OfType<InGameFarmSceneParameter>())
        {
            foreach (var id in parameter.AcquirableFoods)
            {
                if (!string.IsNullOrEmpty(id))
                {
                    _acquirableFoods.TryAdd(id, 0);
                }
            }
        }
    }

    // While the slide shows, the clock stands, nothing spawns and taps do nothing.
    private void GateOnHowToSlide() =>
        _isProcessingInGame = StageEntry.GateOnHowToSlide(
            this, Required(_tutorialSlideView, "the how-to slide"), PreferenceKeys.INGAME_FARM_TUTORIAL_FLAG, slide, () => _isProcessingInGame = true);

    private static T Required<T>(T? view, string what)
        where T : EngineObject =>
        SceneDataCheck.Required(view, $"The farm stage's scene sets {what} of its presenter.");

    protected override void OnDestroy()
    {
        _gameFinishSubject.Dispose();
        base.OnDestroy();
    }
}
