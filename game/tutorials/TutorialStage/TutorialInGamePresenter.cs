using Common.Scene;
using Velto.Common.UI;
using Engine.Audio;
using Engine.Injection;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Velto.Model;
using Velto.Model.Enemy;
using Velto.View;
using Velto.View.InGame;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the stage's builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The scripted tutorial stage: the sky stage's character, crow, meteor and trees, with no quest, no score
/// and no way to lose. A dialogue step introduces each exercise (flying, punching a crow, picking a food,
/// punching a meteor) and stops the game clock while its lines show; the last one leads to the result
/// screen. A fall out of the bottom is explained and the stage starts again.
/// </summary>
public sealed partial class TutorialInGamePresenter : BasePresenter, IGetFood
{
    /// <summary>The food on the tutorial's trees: the sky's first food.</summary>
    public const string TutorialFoodId = "sky_cloud_cotton";

    /// <summary>The fall step's limit: one unit below the sky stage's end.</summary>
    public const float FallLimit = -5f;

    /// <summary>The step templates (scene data).</summary>
    public Template? tutorialInGamePlayerFallTemplate;
    public Template? tutorialInGameAbsTemplate;
    public Template? tutorialInGameJumpTemplate;
    public Template? tutorialInGamePunchTemplate;
    public Template? tutorialInGameDropTemplate;
    public Template? tutorialInGameFoodTemplate;
    public Template? tutorialInGameUpperTemplate;
    public Template? tutorialInGameFinishTemplate;

    /// <summary>Element 0 the crow, element 1 the meteor (scene data).</summary>
    public Template[] enemyTemplates = [];

    /// <summary>The tree with a food (scene data).</summary>
    public Template? foodTemplate;

    /// <summary>The tree pictures: the first three short, the fourth middling, the rest tall (scene data).</summary>
    public Sprite[] treeSprites = [];

    /// <summary>Played when a food is taken (scene data).</summary>
    public AudioClip? foodGetSe;

    /// <summary>The character's body (scene data).</summary>
    public PlayerMoveView? _playerMoveView;

    /// <summary>The character's animation triggers (scene data).</summary>
    public PlayerAnimationView? _playerAnimationView;

    /// <summary>The fly button and the punch gesture (scene data).</summary>
    public PlayerInputView? _playerInputView;

    /// <summary>The sky behind the stage, which stands still here (scene data).</summary>
    public InGameBgView? _bgView;

    /// <summary>The skip button (scene data).</summary>
    public TutorialInGameSkipView? _tutorialSkipView;

    /// <summary>The hit sound (scene data).</summary>
    public InGameSeView? _seView;

#pragma warning disable CS0649 // Filled by the scene's injection.
    [Inject]
    private PlayerModel? _playerModel;

    [Inject]
    private PlayerAnimationModel? _playerAnimationModel;

    [Inject]
    private SkyStageScore? _score;
#pragma warning restore CS0649

    /// <summary>True once the player's punch has hit a crow in this play, or the crow exercise was skipped.</summary>
    public bool HasPunchedCrowInTutorial
    {
        get => Score.HasPunchedCrowInTutorial;
        private set => Score.HasPunchedCrowInTutorial = value;
    }

    private PlayerModel PlayerModel => _playerModel ?? throw MissingBinding(nameof(PlayerModel));

    private PlayerAnimationModel PlayerAnimationModel => _playerAnimationModel ?? throw MissingBinding(nameof(PlayerAnimationModel));

    private SkyStageScore Score => _score ?? throw MissingBinding(nameof(SkyStageScore));

    private PlayerMoveView MoveView => Required(_playerMoveView, "the character's move view");

    private TutorialInGameSkipView SkipView => Required(_tutorialSkipView, "the skip button's view");

    /// <summary>The tap effect goes off, nothing is punched yet, the skip button waits, and the introduction starts.</summary>
    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        var tapEffect = ScreenTapEffectManager.Instance;
        if (tapEffect != null)
        {
            tapEffect.Disable = true;
        }
        HasPunchedCrowInTutorial = false;
        SkipView.SetInteractableSkipButton(false);
        CheckTutorial();
    }

    /// <summary>
    /// A food taken from a tree, or the food exercise skipped: the first one ends the trees and brings the
    /// meteors; every one plays the pick-up.
    /// </summary>
    public void GetFood(FoodModel foodModel)
    {
        Required(_playerAnimationView, "the character's animation view").PlayGetFoodAnimation();
        if (_foodSpawnObservable is not null)
        {
            _foodSpawnObservable.Dispose();
            _foodSpawnObservable = null;
            After(MeteorAfterFirstPickSeconds, SpawnMeteo);
        }
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.PlaySe(foodGetSe);
        }
    }

    /// <summary>However the stage is left, the game clock runs on the next screen.</summary>
    protected override void OnDestroy() => Engine.Timing.Time.timeScale = 1;

    private static InvalidOperationException MissingBinding(string type) =>
        new($"The \"TutorialInGame\" scene names TutorialInGameInstaller, which binds the stage's {type}.");

    private static T Required<T>(T? view, string what)
        where T : EngineObject =>
        view != null ? view! : throw new InvalidOperationException($"The tutorial stage's scene sets {what} of its presenter.");
}
