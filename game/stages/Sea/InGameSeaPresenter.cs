using Common.Scene;
using Config;
using Engine.Audio;
using Engine.Injection;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using R3;
using Velto.Common.UI;
using Velto.Config;
using Velto.Model;
using Velto.Model.InGameSea;
using Velto.Scene;
using Velto.View;
using Velto.View.InGameSea;
using PlayerMoveView = Velto.View.InGameSea.PlayerMoveView;

#pragma warning disable IDE1006 // Scene-data field names as the stage's builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The sea stage: the character sinks through the sea, steered left and right, while urchins, sea foods
/// and the octopus rise at it. The third lost life ends the play; the seconds survived are the distance
/// and pay the coins, which go with the food counts through the quest end to the result screen.
/// </summary>
public sealed partial class InGameSeaPresenter : BasePresenter, IGetFood
{
    /// <summary>The stage's name in the screen-visit record.</summary>
    public const string VisitName = "InGameSea";

    /// <summary>The left and right steering (scene data).</summary>
    public PlayerInputViewInSea? _playerInputViewInSea;

    /// <summary>The character's body (scene data).</summary>
    public PlayerMoveView? _playerMoveView;

    [Inject]
    private PlayerInGameSeaLifeModel _lifeModel = null!;

    /// <summary>The hearts (scene data).</summary>
    public PlayerLifeView? _lifeView;

    /// <summary>The octopus (scene data).</summary>
    public TakoGimmickView? _takoGimmickView;

    /// <summary>The how-to slide (scene data).</summary>
    public InGameTutorialSlideView? _slideView;

    /// <summary>The distance read-out (scene data).</summary>
    public InGameDistInfoView? _infoView;

    /// <summary>The rising sea behind the play (scene data).</summary>
    public InGameSeaBgView? _bgView;

    /// <summary>The urchin (scene data).</summary>
    public Template? enemyTemplate;

    /// <summary>The sea food (scene data).</summary>
    public Template? foodTemplate;

    /// <summary>The stage's music (scene data).</summary>
    public AudioClip? bgm;

    /// <summary>Played when a food is taken (scene data).</summary>
    public AudioClip? foodGetSe;

    /// <summary>The how-to page (scene data).</summary>
    public Sprite? tutorialSlide;

    /// <summary>Where the window of a failed end goes, drawn above the loading panel (scene data).</summary>
    public Transform? errorWindowTr;

    /// <summary>Played at each hit taken (scene data).</summary>
    public AudioClip? damagedSe;

    private readonly OrderedDictionary<string, int> _acquiredFoods = new(StringComparer.Ordinal);
    private readonly List<FoodModel> _acquirableFoodModels = [];
    private float _playTimer;
    private bool _isLoadingNextScene;
    private bool _isProcessingInGame;
    private StageQuestEnd? _questEnd;

    /// <summary>True while play runs: after the how-to slide, until the end.</summary>
    public bool IsProcessingInGame => _isProcessingInGame;

    /// <summary>Seconds played.</summary>
    public float PlayTimer => _playTimer;

    /// <summary>The food counts of this play, every acquirable food in its order.</summary>
    public IReadOnlyDictionary<string, int> AcquiredFoods => _acquiredFoods;

    /// <summary>The end of the play, with what it froze once it has started.</summary>
    public StageQuestEnd QuestEnd => _questEnd ??= new StageQuestEnd(this, () => Required(errorWindowTr, "the parent of its error window"), () => MoveView.PlayDieAnimation());

    private PlayerMoveView MoveView => Required(_playerMoveView, "the character's move view");

    /// <inheritdoc />
    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        StageOpening.Begin(bgm, VisitName);
        StageOpening.TakeAcquirableFoods<InGameSeaSceneParameter>(_acquiredFoods, _acquirableFoodModels);
        GateOnHowToSlide();
    }

    /// <inheritdoc />
    public void GetFood(FoodModel foodModel)
    {
        ArgumentNullException.ThrowIfNull(foodModel);
        if (!_isProcessingInGame)
        {
            return;
        }
        StageOpening.CountFood(_acquiredFoods, foodModel);
        PlaySe(foodGetSe);
    }

    /// <summary>
    /// Stops play and ends it once: the coins of the seconds played and the food counts are frozen for the
    /// quest end, its retries and the result screen.
    /// </summary>
    public void FinishGame()
    {
        _isProcessingInGame = false;
        QuestEnd.TryStart(CoinsOf(_playTimer), _acquiredFoods);
    }

    /// <summary>The coins of a play: its whole seconds halved, nothing below one second. 59.7 s pays 29.</summary>
    public static int CoinsOf(float seconds) => StageCoins.FromSum((int)seconds, InGameParams.SEA_COIN_BALANCER);

    // While the slide shows, nothing spawns, the sea stands still and the character cannot move.
    private void GateOnHowToSlide()
    {
        var slideView = Required(_slideView, "the how-to slide");
        if (!InGameTutorialSlidePreference.ShouldShow(PreferenceKeys.INGAME_SEA_TUTORIAL_FLAG))
        {
            slideView.gameObject.SetActive(false);
            StartPlay();
            return;
        }
        _isProcessingInGame = false;
        Required(_bgView, "the background's view").IsProcessingInGame = false;
        slideView.SetupView(tutorialSlide);
        slideView.CloseButtonObservable
            .Subscribe(_ => CloseHowToSlide())
            .AddTo(this)
            .AddTo(slideView);
    }

    private void CloseHowToSlide()
    {
        var slideView = Required(_slideView, "the how-to slide");
        InGameTutorialSlidePreference.RememberClose(PreferenceKeys.INGAME_SEA_TUTORIAL_FLAG, slideView.IsToggleOn);
        slideView.Close();
        StartPlay();
    }

    private void StartPlay()
    {
        _isProcessingInGame = true;
        Required(_bgView, "the background's view").IsProcessingInGame = true;
    }

    private static void PlaySe(AudioClip? clip)
    {
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.PlaySe(clip);
        }
    }

    private static T Required<T>(T? view, string what)
        where T : EngineObject =>
        SceneDataCheck.Required(view, $"The sea stage's scene sets {what} of its presenter.");
}
