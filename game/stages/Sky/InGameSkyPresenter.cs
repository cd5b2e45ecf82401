using System.Numerics;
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
using Velto.Model.Enemy;
using Velto.Scene;
using Velto.View;
using Velto.View.InGame;

#pragma warning disable IDE1006 // Scene-data field names as the stage's builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The sky stage: the character flies on taps of the fly button and punches on a swipe down, enemies and
/// trees come in every five seconds, and the play ends at the last heart or a fall below the screen. The
/// end reports the coins and foods through the quest end and changes to the result screen.
/// </summary>
public sealed partial class InGameSkyPresenter : BasePresenter, IGetFood
{
    /// <summary>The stage's name in the screen-visit record.</summary>
    public const string VisitName = "InGameSky";

    /// <summary>Metres of distance per second of play.</summary>
    public const float MetresPerSecond = 0.5f;

    [Inject]
    private PlayerModel _playerModel = null!;

    /// <summary>The fly button and the punch gesture (scene data).</summary>
    public PlayerInputView? _playerInputView;

    /// <summary>The character's body (scene data).</summary>
    public PlayerMoveView? _playerMoveView;

    /// <summary>The scrolling sky (scene data).</summary>
    public InGameBgView? _bgView;

    /// <summary>The character's animation triggers (scene data).</summary>
    public PlayerAnimationView? _playerAnimationView;

    [Inject]
    private PlayerAnimationModel _playerAnimationModel = null!;

    [Inject]
    private SkyStageScore _score = null!;

    /// <summary>The hearts (scene data).</summary>
    public PlayerLifeView? _playerLifeView;

    /// <summary>The hit sound (scene data).</summary>
    public InGameSeView? _seView;

    /// <summary>The distance read-out (scene data).</summary>
    public InGameDistInfoView? _infoView;

    /// <summary>The how-to slide (scene data).</summary>
    public InGameTutorialSlideView? _tutorialSlideView;

    /// <summary>The stage's music (scene data).</summary>
    public AudioClip? bgm;

    /// <summary>Played when a food is taken (scene data).</summary>
    public AudioClip? foodGetSe;

    /// <summary>The crow and the meteor (scene data).</summary>
    public Template[] enemyTemplates = [];

    /// <summary>The tree with a food (scene data).</summary>
    public Template? foodTemplate;

    /// <summary>The tree pictures: the first three short, the fourth middling, the rest tall (scene data).</summary>
    public Sprite[] treeSprites = [];

    /// <summary>The how-to page (scene data).</summary>
    public Sprite? slide;

    /// <summary>Where the window of a failed end goes, drawn above the loading panel (scene data).</summary>
    public Transform? errorWindowTr;

    private readonly OrderedDictionary<string, int> _acquiredFoods = new(StringComparer.Ordinal);
    private readonly List<FoodModel> _acquirableFoodModels = [];
    private float _playTime;
    private int _shownMetres = -1;
    private StageQuestEnd? _questEnd;

    /// <summary>True while play runs: after the how-to slide, through the end.</summary>
    public bool IsProcessingInGame { get; private set; }

    /// <summary>The distance flown, in metres.</summary>
    public float PlayTime => _playTime;

    /// <summary>What the punches of this play earned.</summary>
    public SkyStageScore Score => _score;

    /// <summary>The food counts of this play, every acquirable food in its order.</summary>
    public IReadOnlyDictionary<string, int> AcquiredFoods => _acquiredFoods;

    /// <summary>The end of the play, with what it froze once it has started.</summary>
    public StageQuestEnd QuestEnd => _questEnd ??= new StageQuestEnd(this, () => Required(errorWindowTr, "the parent of its error window"), () => MoveView.PlayDieMotion());

    private bool _hasFinishGame => QuestEnd.HasStarted;

    private PlayerMoveView MoveView => Required(_playerMoveView, "the character's move view");

    /// <inheritdoc />
    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        var tapEffect = ScreenTapEffectManager.Instance;
        if (tapEffect != null)
        {
            tapEffect.Disable = true;
        }
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.PlayBgm(bgm, true);
        }
        _score.Reset();
        var analytics = AnalyticsPresenter.Instance;
        if (analytics != null)
        {
            analytics.VisitScene(VisitName, new AnalyticsCustomParam().CustomParams);
        }
        TakeAcquirableFoods();
        GateOnHowToSlide();
    }

    /// <inheritdoc />
    public void GetFood(FoodModel foodModel)
    {
        ArgumentNullException.ThrowIfNull(foodModel);
        Required(_playerAnimationView, "the character's animation view").PlayGetFoodAnimation();
        if (foodModel.Id is not null && _acquiredFoods.TryGetValue(foodModel.Id, out var count))
        {
            _acquiredFoods[foodModel.Id] = count + 1;
        }
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.PlaySe(foodGetSe);
        }
    }

    /// <summary>
    /// Ends the play once (<see cref="CoinsOf"/>): the coins and the food counts are frozen for the quest end
    /// and the result screen.
    /// </summary>
    public void FinishGame()
    {
        if (_hasFinishGame)
        {
            return;
        }
        var coins = CoinsOf(_score.NumOfAttackedEnemies, _score.AdditionalCoin, _playTime);
        Required(_playerAnimationView, "the character's animation view").PlayDieAnimation();
        QuestEnd.TryStart(coins, _acquiredFoods);
    }

    /// <summary>The coins of a play: (enemies punched + their bonus + whole metres) / 2, nothing for a sum below 1.</summary>
    public static int CoinsOf(int enemiesPunched, int bonusCoins, float metres) =>
        StageCoins.FromSum(enemiesPunched + bonusCoins + (int)metres, InGameParams.SKY_COIN_BALANCER);

    // A repeated id counts once, in its first place; a missing parameter is a play without foods.
    private void TakeAcquirableFoods()
    {
        var parameter = SceneChanger.Instance!.GetSceneParameter<InGameSceneParameter>();
        foreach (var id in parameter?.AcquirableFoods ?? [])
        {
            if (!string.IsNullOrEmpty(id) && _acquiredFoods.TryAdd(id, 0))
            {
                _acquirableFoodModels.Add(new FoodModel(id));
            }
        }
    }

    // While the slide shows, the character hangs still and play waits for the slide's close button.
    private void GateOnHowToSlide()
    {
        var slideView = Required(_tutorialSlideView, "the how-to slide");
        IsProcessingInGame = !InGameTutorialSlidePreference.ShouldShow(PreferenceKeys.INGAME_SKY_TUTORIAL_FLAG);
        MoveView.SetSimulation(false);
        if (IsProcessingInGame)
        {
            MoveView.SetSimulation(true);
            slideView.gameObject.SetActive(false);
            return;
        }
        slideView.SetupView(slide);
        slideView.CloseButtonObservable
            .Subscribe(_ => CloseHowToSlide())
            .AddTo(this)
            .AddTo(slideView);
    }

    private void CloseHowToSlide()
    {
        var slideView = Required(_tutorialSlideView, "the how-to slide");
        InGameTutorialSlidePreference.RememberClose(PreferenceKeys.INGAME_SKY_TUTORIAL_FLAG, slideView.IsToggleOn);
        slideView.Close();
        slideView.gameObject.SetActive(false);
        IsProcessingInGame = true;
        MoveView.SetSimulation(true);
    }

    private static T Required<T>(T? view, string what)
        where T : EngineObject =>
        view != null ? view! : throw new InvalidOperationException($"The sky stage's scene sets {what} of its presenter.");
}
