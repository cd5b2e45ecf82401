/*
 * Assembles the tutorial stage in code and fills the public fields that its presenter reads as
 * scene data. The background, the character and the controls are built first, because the
 * presenter is then handed references to them. Step templates, enemies, tree, pictures and sound
 * are loaded by path. The private model fields are not set here; they come by injection from the
 * installer that CreateInstaller returns.
 */
using System.Numerics;
using Common.UI;
using Config;
using Engine.Audio;
using Engine.Injection;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.Presenter;
using Velto.SceneData;
using Velto.Stages.SceneData;
using Velto.View;

namespace Velto.Tutorials.SceneData;

/// <summary>
/// "TutorialInGame": the sky standing still behind the character, the fly button and the skip button over
/// it, and the stage presenter with its steps, the crow, the meteor and the tree. No hearts and no
/// distance: nothing is counted here.
/// </summary>
public sealed class TutorialInGameSceneBuilder : GameSceneBuilder
{
    private const int HudSortingOrder = 10;
    /// <summary>
    /// Loads tree_0 to tree_4. A picture's place in the array also chooses its food range in
    /// SpawnTree, so the numbering carries meaning.
    /// </summary>
    private const int TreeSpriteCount = 5;

    /// <summary>The skip button's centre, from the top right corner.</summary>
    public static readonly Vector2 SkipButtonPosition = new(-230, -150);

    /// <inheritdoc />
    public override string Name => SceneNames.TutorialInGame;

    /// <inheritdoc />
    public override IInstaller CreateInstaller() => new TutorialInGameInstaller();

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var background = InGameSkySceneBuilder.BuildBackground();
        var player = PlayerBuilder.Build();
        var hud = UiFactory.Canvas("StageHud", HudSortingOrder).transform;
        var flyButton = StageControlsBuilder.BuildFlyButton(hud);
        var skip = CommonButtonFactory.Create("SkipButton", hud, SkipButtonPosition, "スキップ", CommonButton.ButtonType.OK, CommonButtonFactory.Look.Blue);
        var skipRect = (RectTransform)skip.transform;
        // Both anchors sit on the parent's top right corner, which makes SkipButtonPosition an
        // offset from there: 230 units to the left and 150 down, whatever the canvas size.
        skipRect.anchorMin = skipRect.anchorMax = new Vector2(1, 1);
        var skipView = skip.gameObject.AddComponent<TutorialInGameSkipView>();
        skipView.skipButton = skip;

        var presenter = new GameObject(nameof(TutorialInGamePresenter)).AddComponent<TutorialInGamePresenter>();
        // A template that does not load stays null here; CreateStep throws when the script reaches
        // that step.
        presenter.tutorialInGameAbsTemplate = Resources.Load<Template>(TutorialStageTemplates.AbsPath);
        presenter.tutorialInGameJumpTemplate = Resources.Load<Template>(TutorialStageTemplates.JumpPath);
        presenter.tutorialInGamePunchTemplate = Resources.Load<Template>(TutorialStageTemplates.PunchPath);
        presenter.tutorialInGameDropTemplate = Resources.Load<Template>(TutorialStageTemplates.DropPath);
        presenter.tutorialInGameFoodTemplate = Resources.Load<Template>(TutorialStageTemplates.FoodPath);
        presenter.tutorialInGameUpperTemplate = Resources.Load<Template>(TutorialStageTemplates.UpperPath);
        presenter.tutorialInGameFinishTemplate = Resources.Load<Template>(TutorialStageTemplates.FinishPath);
        presenter.tutorialInGamePlayerFallTemplate = Resources.Load<Template>(TutorialStageTemplates.PlayerFallPath);
        // The order is the contract with SpawnEnemy: crow first, meteor second. Templates that do
        // not load are left out, and an array shorter than two makes the meteor's spawn throw.
        presenter.enemyTemplates = [.. new[] { SkyTemplates.CrowPath, SkyTemplates.MeteoPath }.Select(Resources.Load<Template>).Where(t => t is not null).Select(t => t!)];
        presenter.foodTemplate = Resources.Load<Template>(SkyTemplates.TreePath);
        presenter.treeSprites = [.. Enumerable.Range(0, TreeSpriteCount).Select(i => Resources.Load<Sprite>(SkyTemplates.Folder + "tree_" + i)).Where(s => s is not null).Select(s => s!)];
        presenter.foodGetSe = Resources.Load<AudioClip>("Audio/SE/food_get");
        presenter._playerMoveView = player.Move;
        presenter._playerAnimationView = player.Animation;
        presenter._playerInputView = flyButton;
        presenter._bgView = background;
        presenter._tutorialSkipView = skipView;
        // The hit sound is built on the presenter's own object, so that object has to exist first.
        presenter._seView = StageControlsBuilder.BuildHitSound(presenter.gameObject);
    }
}
