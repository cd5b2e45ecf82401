/*
 * Supplies the tutorial's in-game steps as objects assembled in code, keyed by prefab-style paths.
 * Register hands the registry a factory method for each path and builds nothing itself. Seven
 * paths go straight to Step, which builds a dialogue view and attaches the presenter type that
 * sets the step apart. The jump path goes through BuildJump, which starts from the same Step
 * result and adds its own done button.
 */
using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.Presenter;
using Velto.SceneData;
using Velto.Stages.SceneData;
using Velto.View;
using Velto.View.InGame;
using EngineResources = Engine.Resources.Resources;

namespace Velto.Tutorials.SceneData;

/// <summary>
/// The tutorial stage's eight dialogue steps: each a dialogue that covers the stage while its lines show;
/// the jump step's done button is drawn as the fly button, where the fly button is.
/// </summary>
public static class TutorialStageTemplates
{
    public const string Folder = "Prefabs/Tutorial/InGame/";
    public const string AbsPath = Folder + "Abs";
    public const string JumpPath = Folder + "Jump";
    public const string PunchPath = Folder + "Punch";
    public const string DropPath = Folder + "Drop";
    public const string FoodPath = Folder + "Food";
    public const string UpperPath = Folder + "Upper";
    public const string FinishPath = Folder + "Finish";
    public const string PlayerFallPath = Folder + "PlayerFall";

    /// <summary>Registers the eight step templates on a host's registry.</summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.Register(AbsPath, Step<TutorialInGameAbsPresenter>);
        templates.Register(JumpPath, BuildJump);
        templates.Register(PunchPath, Step<TutorialInGamePunchPresenter>);
        templates.Register(DropPath, Step<TutorialInGameDropPresenter>);
        templates.Register(FoodPath, Step<TutorialInGameFoodPresenter>);
        templates.Register(UpperPath, Step<TutorialInGameUpperPresenter>);
        templates.Register(FinishPath, Step<TutorialInGameFinishPresenter>);
        templates.Register(PlayerFallPath, Step<TutorialInGamePlayerFallPresenter>);
    }

    /// <summary>
    /// The type constraint is what lets the shared code assign tutorialSerifView on whichever
    /// presenter is attached; a presenter outside that base class will not compile here.
    /// </summary>
    private static GameObject Step<T>()
        where T : TutorialInGameStepPresenter, new()
    {
        var view = TutorialSerifViewBuilder.Build(null, coversScreen: true);
        view.gameObject.AddComponent<T>().tutorialSerifView = view;
        return view.gameObject;
    }

    private static GameObject BuildJump()
    {
        var root = Step<TutorialInGameJumpPresenter>();
        // Step returns the view's own game object, so this lookup on the root finds the view and
        // the null-forgiving mark holds.
        var view = root.GetComponent<TutorialSerifView>()!;
        var normal = EngineResources.Load<Sprite>(StageControlsBuilder.Folder + "wind_up");
        var image = UiFactory.Image("JumpButton", root.transform, StageControlsBuilder.FlyButtonPosition, StageControlsBuilder.FlyButtonSize, StageControlsBuilder.Folder + "wind_up", Color.FromBytes(142, 209, 242));
        // Equal anchors pin the button to the middle of the root's bottom edge, so it does not
        // stretch with the root: with a root 1000 wide, the anchor sits at x = 500.
        image.rectTransform.anchorMin = image.rectTransform.anchorMax = new Vector2(0.5f, 0);
        var button = image.gameObject.AddComponent<CommonButton>();
        button.m_ButtonType = CommonButton.ButtonType.None;
        button.Button.targetGraphic = image;
        var look = image.gameObject.AddComponent<TutorialSkyJumpButtonView>();
        look.buttonImage = image;
        look.normalSprite = normal;
        look.jumpSprite = EngineResources.Load<Sprite>(StageControlsBuilder.Folder + "wind_down");
        var relay = image.gameObject.AddComponent<ButtonPressRelay>();
        relay.onDown = look.OnPointerDownAction;
        relay.onUp = look.OnPointerUpAction;
        // The view holds the reference, so the button can still be reached after the next line
        // leaves it inactive.
        view.doneButton = button;
        button.gameObject.SetActive(false);
        return root;
    }
}
