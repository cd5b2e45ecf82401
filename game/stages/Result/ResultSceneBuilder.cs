/*
 * Builds the result screen's object tree in code and hands its pieces to ResultPresenter, which
 * runs the screen. BuildScene lays the background, ribbon, coin board, foods board and home button
 * under one canvas, and CoinBoard and FoodsBoard each return the single object the presenter needs
 * from their part. Nothing here reads the stage's result: the score starts at "0" and the food
 * container empty, and the presenter fills both later. The presenter's fields must therefore be
 * set before its BeforeBindAction and Bind run, since those throw when a required view is missing.
 */
using System.Numerics;
using Common.UI;
using Config;
using Engine.Animation;
using Engine.Audio;
using Engine.Injection;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.Presenter;
using Velto.View;
using EngineResources = Engine.Resources.Resources;

namespace Velto.SceneData;

/// <summary>
/// "Result": under the header, the ribbon with the heading, the wooden board of the coins earned (it pops
/// on "Collect"), the paper board on which the gathered foods appear four to a row, and the home button
/// where the hidden footer would be.
/// </summary>
public sealed class ResultSceneBuilder : GameSceneBuilder
{
    /// <summary>The result tutorial's template; the result screen places it at the tutorial's result step.</summary>
    public const string TutorialTemplatePath = "Prefabs/Tutorial/TutorialResult";

    public const string Heading = "調達結果";
    public const string FoodsHeading = "あつめた食材";
    public const string HomeLabel = "ホームへ";

    /// <summary>
    /// The heights fit together around centred boxes: the ribbon spans 720 to 940, the coin board
    /// (300 high) 410 to 710 and the foods board (900 high) -580 to 320. Moving or resizing one
    /// means checking its neighbours; the ribbon clears the coin board by only 10.
    /// </summary>
    public static readonly Vector2 CoinBoardPosition = new(0, 560);
    public static readonly Vector2 FoodsBoardPosition = new(0, -130);
    public static readonly Vector2 HomeButtonPosition = new(0, -840);

    private const string Folder = "Image/UI/Result/";
    private static readonly Color Ink = Color.FromBytes(92, 58, 38);
    private static readonly Color Cream = Color.FromBytes(255, 244, 222);

    /// <inheritdoc />
    public override string Name => SceneNames.Result;

    /// <inheritdoc />
    public override IInstaller CreateInstaller() => new ResultInstaller();

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var canvas = UiFactory.Canvas("ResultCanvas", 0);
        var root = canvas.transform;
        UiFactory.FullScreenImage("Background", root, "Image/UI/Background/result", Cream);
        var ribbon = UiFactory.Image("Ribbon", root, new Vector2(0, 830), new Vector2(900, 220), Folder + "title_ribbon", Color.FromBytes(240, 86, 74));
        ribbon.raycastTarget = false;
        UiFactory.Label("Heading", ribbon.transform, new Vector2(0, 15), new Vector2(700, 130), Heading, 80, Color.white);

        var presenter = new GameObject(nameof(ResultPresenter)).AddComponent<ResultPresenter>();
        // StartPointAnimation is called on this view only when the scene was given a
        // ResultSceneParameter; without one the board keeps its starting "0".
        presenter._resultPointView = CoinBoard(root);
        presenter.foodIconContainer = FoodsBoard(root);
        // ShowAcquiredFoodIcons throws if this template or the container is null, and also if the
        // template holds no FoodIconWithRarityFramePresenter.
        presenter.foodIconWithRarityFrameTemplate = EngineResources.Load<Template>(IconTemplates.FoodIconWithRarityFrame);
        // Unlike the icon template, a null here raises no error in the presenter: CheckTutorial
        // then places nothing.
        presenter.tutorialTemplate = EngineResources.Load<Template>(TutorialTemplatePath);
        presenter.resultBgm = EngineResources.Load<AudioClip>("Audio/BGM/result_bgm");

        var home = CommonButtonFactory.Create("HomeButton", root, HomeButtonPosition, HomeLabel, CommonButton.ButtonType.OK, CommonButtonFactory.Look.Orange);
        var toHome = home.gameObject.AddComponent<ResultToHomeView>();
        // Without this the view's observable never emits, so the button would do nothing and no
        // error would show.
        toHome.commonButton = home;
        presenter._resultToHomeView = toHome;
    }

    private static ResultPointView CoinBoard(Transform root)
    {
        var board = UiFactory.Image("CoinBoard", root, CoinBoardPosition, new Vector2(860, 300), Folder + "coin_board", Cream);
        board.raycastTarget = false;
        UiFactory.Image("Coin", board.transform, new Vector2(-250, 0), new Vector2(170, 170), "Image/UI/Common/coin", Color.FromBytes(255, 212, 92)).raycastTarget = false;
        var score = UiFactory.Label("Score", board.transform, new Vector2(90, 0), new Vector2(520, 200), "0", 130, Ink);
        score.gameObject.AddComponent<CommonText>().textType = TextType.NUMBER;

        var animator = board.gameObject.AddComponent<Animator>();
        // The pop goes from 1 up to 1.18 at 0.15 s, down to 0.96 at 0.3 s and back to 1 at 0.45 s.
        // It ends on the scale Idle holds, so the return to Idle shows no jump.
        animator.controller = new AnimatorControllerBuilder()
            .Trigger("Collect")
            .State("Idle", new AnimationClipBuilder("Idle", 0).Scale("", (0, 1)).Build())
            .State("Collect", new AnimationClipBuilder("Collect", 0.45f).Scale("", (0, 1), (0.15f, 1.18f), (0.3f, 0.96f), (0.45f, 1)).Build())
            .Default("Idle")
            .TransitionFromAny("Collect", when => when.Trigger("Collect"))
            .Transition("Collect", "Idle", atEnd: true)
            .Build();
        var view = board.gameObject.AddComponent<ResultPointView>();
        view.pointAnimator = animator;
        view.scoreText = score;
        return view;
    }

    // Four icons of the small size to a row, with room above each for its stars.
    private static RectTransform FoodsBoard(Transform root)
    {
        var board = UiFactory.Image("FoodsBoard", root, FoodsBoardPosition, new Vector2(1000, 900), Folder + "foods_board", Cream);
        board.raycastTarget = false;
        UiFactory.Label("FoodsHeading", board.transform, new Vector2(0, 358), new Vector2(800, 110), FoodsHeading, 60, Ink);
        // Centred at -60 and 700 high, the container tops out at 290, just under the heading,
        // whose lower edge is at 303.
        var container = RectTransform.Create("FoodIconContainer", board.transform, new Vector2(0, -60), new Vector2(920, 700));
        var grid = container.gameObject.AddComponent<GridLayoutGroup>();
        // Four cells and three gaps take 4 × 200 + 3 × 26 = 878 of the 920 width. Two rows take 70
        // + 200 + 110 + 200 = 580 of the 700 height; a third would need 890 and run past the
        // container.
        grid.cellSize = new Vector2(200, 200);
        grid.spacing = new Vector2(26, 110);
        grid.padding = new RectOffset(0, 0, 70, 0);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 4;
        grid.childAlignment = TextAnchor.UpperCenter;
        return container;
    }
}
