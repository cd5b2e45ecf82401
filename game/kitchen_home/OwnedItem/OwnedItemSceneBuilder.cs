/*
 * Builds the owned-items screen in code and the template its list cells are copied from. Register
 * ties CellTemplatePath to BuildCell, and BuildScene loads the template by that same path, so
 * registration has to come first. BuildScene fills a main canvas and a separate pop-up canvas, and
 * hands the resulting views to one OwnedItemPresenter. That presenter makes the cells at run time,
 * so the grid is built empty.
 */
using System.Numerics;
using Common.UI;
using Config;
using Engine.Injection;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.Presenter;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// "OwnedItem", without the shell: the title, the good last tapped large on a card with its name, the
/// owned goods in a scrolling grid on paper, Home and Save at the bottom, and the background pop-up above it all.
/// </summary>
public sealed class OwnedItemSceneBuilder : GameSceneBuilder
{
    /// <summary>The list cell's template.</summary>
    public const string CellTemplatePath = "Prefabs/UI/OwnedItemCell";

    private static readonly Color Cream = CollectionLayout.Cream;
    private static readonly Color Ink = CollectionLayout.Ink;

    /// <inheritdoc />
    public override string Name => SceneNames.OwnedItem;

    /// <inheritdoc />
    public override IInstaller CreateInstaller() => new OwnedItemInstaller();

    /// <summary>Registers the list cell's template.</summary>
    public static void Register(TemplateRegistry templates) => templates.Register(CellTemplatePath, BuildCell);

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var canvas = UiFactory.Canvas("OwnedItemCanvas", 0);
        var root = canvas.transform;
        UiFactory.FullScreenImage("Background", root, "Image/UI/Background/plain", Color.FromBytes(250, 240, 222)).raycastTarget = false;
        CollectionLayout.TitlePlate(root, "もちもの");

        var presenter = new GameObject(nameof(OwnedItemPresenter)).AddComponent<OwnedItemPresenter>();
        var detail = root.gameObject.AddComponent<ItemDetailView>();
        // The presenter's Bind listens to this cell's OnClickIcon to start a preview, and a tap in
        // the list decides which good it shows.
        detail.iconShopItemPresenter = IconShopItemCellBuilder.Build("DetailCell", root, new Vector2(0, 560));
        UiFactory.Label("PreviewHint", root, new Vector2(0, 110), new Vector2(1040, 60), "アイテムをタップすると、ためしに見たり聞いたりできるよ", 34, Ink);
        presenter._itemDetailView = detail;
        presenter._ownedItemListView = List(root);
        presenter._buttonView = Buttons(root);
        // With a canvas of its own, the pop-up's place above the main one (order 0) comes from the
        // sorting order, not from the order of siblings.
        presenter._itemBgPopupView = Popup(UiFactory.Canvas("OwnedItemPopupCanvas", CommonSceneBuilder.WindowSortingOrder).transform);
        // A template missing here goes unnoticed until BuildList needs it and throws.
        presenter.ownedItemCellPresenterTemplate = Resources.Load<Template>(CellTemplatePath);
    }

    private static OwnedItemListView List(Transform root)
    {
        var content = CollectionLayout.PaperGrid(root, "ListPanel", new Vector2(0, -450), new Vector2(1040, 1000), "Image/UI/Book/paper_items", 40, 30);
        var view = root.gameObject.AddComponent<OwnedItemListView>();
        // BuildList instantiates cells directly under this transform, so it has to be the grid's
        // content and not the panel around it.
        view.listContainer = content;
        return view;
    }

    private static OwnedItemButtonView Buttons(Transform root)
    {
        // Both fields must be set: ClicksOf turns a null button into a stream that never fires, so
        // a forgotten one shows up only as a button that does nothing.
        var view = root.gameObject.AddComponent<OwnedItemButtonView>();
        view.goToHomeButton = CommonButtonFactory.Create("HomeButton", root, new Vector2(-240, -1080), "ホーム", CommonButton.ButtonType.CANCEL, CommonButtonFactory.Look.Blue);
        view.saveButton = CommonButtonFactory.Create("SaveButton", root, new Vector2(240, -1080), "セット", CommonButton.ButtonType.OK, CommonButtonFactory.Look.Orange);
        return view;
    }

    // Folded flat until a background is previewed: a dimmer and the picture on a cream mat.
    private static ItemBgPopupView Popup(Transform canvas)
    {
        var popupRoot = CollectionLayout.FoldedOverlay(canvas, "PopupRoot");
        // The mat is 48 larger than the picture in both directions (868 against 820, 1822 against
        // 1774), which leaves a 24-unit border on each side. It is created first so that the
        // picture draws over it.
        var mat = RectTransform.Create("Mat", popupRoot, Vector2.Zero, new Vector2(868, 1822)).gameObject.AddComponent<Image>();
        mat.color = Cream;
        mat.raycastTarget = false;
        var picture = UiFactory.Image("Picture", popupRoot, Vector2.Zero, new Vector2(820, 1774), string.Empty, Color.white);
        picture.raycastTarget = false;
        var view = popupRoot.gameObject.AddComponent<ItemBgPopupView>();
        // The view folds the very object it sits on. Mat and picture are children of it, so they
        // scale along with its height.
        view.canvasTr = popupRoot;
        // Made without a picture of its own; ShowImage puts the previewed background in before the
        // unfolding starts.
        view.detailImage = picture;
        view.showDuration = 0.3f;
        return view;
    }

    private static GameObject BuildCell()
    {
        var cell = new GameObject("OwnedItemCell", typeof(RectTransform));
        ((RectTransform)cell.transform).sizeDelta = new Vector2(200, 200);
        var card = UiFactory.FullScreenImage("Card", cell.transform, "Image/UI/Book/list_card", Cream);
        var icon = UiFactory.Image("ItemIcon", card.transform, Vector2.Zero, new Vector2(150, 150), string.Empty, Color.white);
        // The icon lies over the card, so it must let touches through for the card's button to get
        // them.
        icon.raycastTarget = false;
        var button = card.gameObject.AddComponent<CommonButton>();
        button.Button.targetGraphic = card;
        var view = cell.AddComponent<OwnedItemCellView>();
        view.cellButton = button;
        view.itemIcon = icon;
        // The presenter belongs on the cell's root, because BuildList calls GetComponent on the
        // instantiated object itself and throws when it finds none there.
        cell.AddComponent<OwnedItemCellPresenter>().ownedItemCellView = view;
        return cell;
    }
}
