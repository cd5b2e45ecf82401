/*
 * Builds the book screen's object tree in code and hands the pieces to the components that run it.
 * BuildScene makes the canvases and the BookPresenter, then fills the presenter's fields from
 * Slots, Grid and Zoom, each of which builds its part, adds a view component and sets that view's
 * fields. The room and grid views both sit on the base canvas object, the zoom view on its own
 * overlay root. Grid makes no dish icons itself: DishBookView.AddDish adds them later from the
 * template and container set here.
 */
using System.Numerics;
using Config;
using Engine.Audio;
using Engine.Injection;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.Presenter;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// "Book": under the shell's header the room board with its three places, under it every dish in a
/// scrolling four-column grid on paper. The dish window opens above the shell, and the zoom above it.
/// </summary>
public sealed class BookSceneBuilder : GameSceneBuilder
{
    /// <summary>The room's places' centres on the canvas.</summary>
    public static readonly Vector2[] SlotCentres = [new(-320, 730), new(0, 730), new(320, 730)];

    private const string BookFolder = "Image/UI/Book/";
    private static readonly Color PaperColor = Color.FromBytes(255, 244, 222);
    private static readonly Color Ink = Color.FromBytes(92, 58, 38);

    /// <inheritdoc />
    public override string Name => SceneNames.Book;

    /// <inheritdoc />
    public override IInstaller CreateInstaller() => new BookInstaller();

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var canvas = UiFactory.Canvas("BookCanvas", 0);
        var root = canvas.transform;
        UiFactory.FullScreenImage("Background", root, "Image/UI/Background/book", Color.FromBytes(250, 232, 205)).raycastTarget = false;

        var presenter = new GameObject(nameof(BookPresenter)).AddComponent<BookPresenter>();
        presenter._slotView = Slots(root);
        presenter._dishBookView = Grid(root);
        presenter.canvasTr = UiFactory.Canvas("BookWindowCanvas", CommonSceneBuilder.WindowSortingOrder).transform;
        // One order above the window canvas, because the zoom is asked for from the dish window
        // while that is still open and has to cover it.
        presenter._bookDishDetailView = Zoom(UiFactory.Canvas("BookZoomCanvas", CommonSceneBuilder.WindowSortingOrder + 1).transform);
        presenter.bgm = Resources.Load<AudioClip>("Audio/BGM/book_bgm");
    }

    private static BookCharaSlotView Slots(Transform root)
    {
        UiFactory.Image("RoomBoard", root, new Vector2(0, 760), new Vector2(1060, 420), BookFolder + "room_board", PaperColor).raycastTarget = false;
        UiFactory.Label("RoomCaption", root, new Vector2(0, 916), new Vector2(400, 64), "おへや", 46, Ink);
        var view = root.gameObject.AddComponent<BookCharaSlotView>();
        // ToList runs the lazy Select once, here, so the icons are made in SlotCentres order and
        // list index i matches "Slot" + i. Centres 320 apart with 250-wide backings leave gaps of
        // 70.
        view.slotCharaIcons = SlotCentres.Select((centre, i) =>
        {
            var backing = UiFactory.Image("Slot" + i, root, centre, new Vector2(250, 250), "Image/UI/Common/slot_empty", PaperColor);
            backing.raycastTarget = false;
            return IconTemplates.CreateCharaIcon(backing.transform);
        }).ToList();
        return view;
    }

    private static DishBookView Grid(Transform root)
    {
        // Centre -190 and height 1440 put the panel's top edge at 530, just under the room board's
        // bottom edge at 760 - 210 = 550.
        var content = CollectionLayout.PaperGrid(root, "DishPanel", new Vector2(0, -190), new Vector2(1040, 1440), BookFolder + "paper_book", 70, 60);
        var view = root.gameObject.AddComponent<DishBookView>();
        // AddDish throws while this template or the container is unset, so both are assigned
        // before the view is returned.
        view.dishIconWithRarityFrameTemplate = Resources.Load<Template>(IconTemplates.DishIconWithRarityFrame);
        view.bookContainer = content;
        return view;
    }

    // Folded flat until a big icon is tapped: a dimmer, the glow, the rarity frame and the picture.
    private static BookDishDetailView Zoom(Transform canvas)
    {
        var zoomRoot = CollectionLayout.FoldedOverlay(canvas, "ZoomRoot");
        UiFactory.Image("Glow", zoomRoot, Vector2.Zero, new Vector2(1500, 1500), BookFolder + "zoom_glow", Color.clear).raycastTarget = false;
        var frame = UiFactory.Image("RarityFrame", zoomRoot, Vector2.Zero, new Vector2(900, 900), string.Empty, Color.white);
        frame.raycastTarget = false;
        // At 760 inside the 900 frame, the picture leaves 70 of the frame showing on each side.
        var icon = UiFactory.Image("Icon", zoomRoot, Vector2.Zero, new Vector2(760, 760), string.Empty, Color.white);
        icon.raycastTarget = false;
        var view = zoomRoot.gameObject.AddComponent<BookDishDetailView>();
        view.detailViewRootTr = zoomRoot;
        view.dishIcon = icon;
        view.rarityFrame = frame;
        // Select keeps the order of the names: index 0 holds Normal and index 3 UltraRare, so
        // reordering them changes the frame behind each index.
        view.rarityFrameSprites = new[] { "Normal", "Rare", "SuperRare", "UltraRare" }
            .Select(n => Resources.Load<Sprite>(AssetManagePresenter.ICON_FRAME_BASE + "/" + n)).ToArray();
        view.scaleAnimDuration = 0.3f;
        return view;
    }
}
