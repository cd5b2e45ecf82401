/*
 * Assembles the kitchen screen's object tree in code and wires it to a CookPresenter. BuildScene
 * makes the canvas and the presenter, then calls one helper per region; each builds under the
 * canvas root and returns the view or container that goes into the presenter's field. The views of
 * the slots and the cook button sit on the root object itself, while the hint board's view sits on
 * the board. Nothing lays the regions out against each other: they stay apart only through the
 * coordinates written here, in which y grows upwards.
 */
using System.Numerics;
using Common.UI;
using Config;
using Engine.Audio;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.Presenter;
using Velto.Tutorials.SceneData;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// "Cook": between the shell's header and footer, the hint board with the three slots and its line of
/// guidance, the cook and help buttons under it, and the owned foods in a scrolling grid on paper.
/// The help slide unfolds over the top half.
/// </summary>
public sealed partial class CookSceneBuilder : GameSceneBuilder
{
    /// <summary>The slots' centres on the canvas.</summary>
    public static readonly Vector2[] SlotCentres = [new(-320, 730), new(0, 730), new(320, 730)];

    /// <summary>The hint board's centre and size on the canvas (its art's shape, twice over).</summary>
    public static readonly Vector2 BoardCentre = new(0, 700);

    /// <summary>
    /// Around its centre the board covers x -500 to 500 and y 440 to 960, so the 250-unit slots at
    /// y 730 (605 to 855) lie inside it.
    /// </summary>
    public static readonly Vector2 BoardSize = new(1000, 520);

    private const string HintFolder = "Image/UI/Cook/";
    private const string Guidance = "食材を2つか3つえらんでね";
    private static readonly Color Ink = Color.FromBytes(92, 58, 38);
    private static readonly Color PaperColor = Color.FromBytes(255, 244, 222);

    /// <inheritdoc />
    public override string Name => SceneNames.Cook;

    /// <inheritdoc />
    public override Engine.Injection.IInstaller CreateInstaller() => new CookInstaller();

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var canvas = UiFactory.Canvas("CookCanvas", 0);
        var root = canvas.transform;
        UiFactory.FullScreenImage("Background", root, "Image/UI/Background/kitchen", Color.FromBytes(250, 232, 205)).raycastTarget = false;

        var presenter = new GameObject(nameof(CookPresenter)).AddComponent<CookPresenter>();
        // Built before the slots, which are siblings under the same root and so draw over the
        // board.
        presenter._bgView = HintBoard(root);
        presenter._selectedFoodsView = Slots(root);
        presenter._cookExecButtonView = CookButton(root);
        presenter.foodIconContainer = FoodList(root);
        presenter._helpView = HelpSlide(root);
        presenter.foodIconWithRarityFrameTemplate = Resources.Load<Template>(IconTemplates.FoodIconWithRarityFrame);
        presenter.bgm = Resources.Load<AudioClip>("Audio/BGM/cook_bgm");
        presenter.tutorialTemplate = Resources.Load<Template>(ScreenTutorialTemplates.CookPath);
    }

    private static CookBgView HintBoard(Transform root)
    {
        var board = UiFactory.Image("HintBoard", root, BoardCentre, BoardSize, HintFolder + "hint_normal", PaperColor);
        board.raycastTarget = false;
        // Placed relative to the board: -185 from its centre is canvas y 515, so the 70-unit line
        // fills 480 to 550, below the slots' lower edge at 605.
        UiFactory.Label("Guidance", board.transform, new Vector2(0, -185), new Vector2(900, 70), Guidance, 44, Ink);
        var view = board.gameObject.AddComponent<CookBgView>();
        view.bgImage = board;
        // The order is the index: 0 normal, 1 failed, 2 success. Each name is joined to the
        // folder, as in "Image/UI/Cook/hint_failed".
        view.resultBgSprites = new[] { "hint_normal", "hint_failed", "hint_success" }.Select(n => Resources.Load<Sprite>(HintFolder + n)).ToArray();
        return view;
    }

    private static SelectedFoodsView Slots(Transform root)
    {
        var view = root.gameObject.AddComponent<SelectedFoodsView>();
        // ToArray runs the lambda once per centre, in order, so position i in the array is the idx
        // SetFoodIcon takes. Left as a lazy sequence, each enumeration would create the slots
        // again.
        view.selectedFoods = SlotCentres.Select((centre, i) =>
        {
            var backing = UiFactory.Image("Slot" + i, root, centre, new Vector2(250, 250), "Image/UI/Common/slot_empty", PaperColor);
            backing.raycastTarget = false;
            var icon = IconTemplates.CreateFoodIcon(backing.transform);
            // The slot starts empty. SetFoodIcon switches the icon on and off, and the backing
            // stays visible because it is the icon's parent.
            icon.gameObject.SetActive(false);
            return icon;
        }).ToArray();
        return view;
    }

    private static CookExecButtonView CookButton(Transform root)
    {
        var view = root.gameObject.AddComponent<CookExecButtonView>();
        // Centred at y 330, between the board's lower edge (440) and the food panel's upper edge
        // (210).
        view.execButton = CommonButtonFactory.Create("CookButton", root, new Vector2(0, 330), "料理する", CommonButton.ButtonType.OK, CommonButtonFactory.Look.Orange);
        return view;
    }

    // The owned foods: a four-column grid that scrolls on a paper panel above the footer.
    private static Transform FoodList(Transform root)
    {
        var paper = UiFactory.Image("FoodPanel", root, new Vector2(0, -345), new Vector2(1040, 1110), "Image/UI/Common/panel_paper", PaperColor).transform;
        var scroll = UiWidgets.ScrollView(paper, Vector2.Zero, new Vector2(980, 1050), Color.clear);
        var content = scroll.content!;
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        // Four cells and three gaps take 4 × 200 + 3 × 40 = 920, and 20 of side padding makes 940,
        // within the 980-wide scroll view. A wider cell or gap has to keep to that limit.
        grid.cellSize = new Vector2(200, 200);
        grid.spacing = new Vector2(40, 56);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 4;
        grid.padding = new RectOffset(10, 10, 56, 40);
        grid.childAlignment = TextAnchor.UpperCenter;
        // Lets the content grow with its rows so that there is something to scroll: five foods
        // make two rows, 56 + 200 + 56 + 200 + 40 = 552 high.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        return content;
    }
}
