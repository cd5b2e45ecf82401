/*
 * Builds the shop screen's object tree in code and hands the shop presenter the scene data it
 * works with. BuildScene lays a background on one canvas, adds the shopkeeper and the showcase
 * under that canvas's root, and stores the two views they return in the presenter. A second canvas
 * holds the windows. The builder only creates and wires objects: goods, spoken lines and page
 * changes come later, when the presenter binds its models to these views.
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
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// "Shop": under the shell's header the shopkeeper with the speech balloon over its head, then the
/// showcase with three goods, each with its price tag and buy button, and under it the back and next
/// buttons around the page dots. Error windows open above the shell.
/// </summary>
public sealed class ShopSceneBuilder : GameSceneBuilder
{
    /// <summary>The cells' centres on the canvas.</summary>
    public static readonly Vector2[] CellCentres = [new(-350, -130), new(0, -130), new(350, -130)];

    // The page buttons and dots, between the showcase and the coins painted on the counter's left end:
    // the board ends at -560 and the coins' tops stand at about -700.
    private const float ControlsY = -630;
    /// <summary>
    /// With ControlsY at -630, an arrow spans -690 to -570, which keeps it inside the gap between
    /// -560 and -700; a side above 140 would not fit.
    /// </summary>
    private const float ArrowSide = 120;

    private static readonly Color Ink = Color.FromBytes(92, 58, 38);
    private static readonly Color Cream = Color.FromBytes(255, 244, 222);

    /// <inheritdoc />
    public override string Name => SceneNames.Shop;

    /// <inheritdoc />
    public override IInstaller CreateInstaller() => new ShopInstaller();

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var canvas = UiFactory.Canvas("ShopCanvas", 0);
        var root = canvas.transform;
        UiFactory.FullScreenImage("Background", root, IconShopItemCellBuilder.ShopFolder + "bg", Color.FromBytes(255, 235, 208)).raycastTarget = false;

        var presenter = new GameObject(nameof(ShopPresenter)).AddComponent<ShopPresenter>();
        // Both views must be assigned before the presenter binds, because its accessors throw on
        // an unset view.
        presenter._shopVeltoView = Shopkeeper(root);
        presenter._itemView = Showcase(root);
        // A canvas of its own, with the window sorting order, lets windows stack apart from the
        // shop's canvas at order 0.
        presenter.windowRoot = UiFactory.Canvas("ShopWindowCanvas", CommonSceneBuilder.WindowSortingOrder).transform;
    }

    private static ShopVeltoView Shopkeeper(Transform root)
    {
        UiFactory.Image("Shopkeeper", root, new Vector2(0, 330), new Vector2(440, 440), IconShopItemCellBuilder.ShopFolder + "velto", Cream).raycastTarget = false;
        // The balloon spans y 560 to 960 and the shopkeeper's picture ends at 550, so moving or
        // resizing either can make them overlap.
        var balloon = UiFactory.Image("Balloon", root, new Vector2(0, 760), new Vector2(1000, 400), "Image/UI/Common/balloon", Color.white);
        balloon.raycastTarget = false;
        var label = UiFactory.Label("Serif", balloon.transform, new Vector2(0, 20), new Vector2(860, 300), string.Empty, 48, Ink);
        label.alignment = TextAnchor.MiddleLeft;
        label.lineSpacing = 1.3f;
        var serif = label.gameObject.AddComponent<CommonText>();

        var view = root.gameObject.AddComponent<ShopVeltoView>();
        // ShowSerif throws on the first non-empty line if this stays unset.
        view.serifText = serif;
        view.shopBgm = Resources.Load<AudioClip>("Audio/BGM/shop_bgm");
        view.voiceClip = Resources.Load<AudioClip>("Audio/VOICE/velto");
        view.buySe = Resources.Load<AudioClip>("Audio/SE/buy");
        return view;
    }

    private static ShopItemView Showcase(Transform root)
    {
        UiFactory.Image("ShowcaseBoard", root, new Vector2(0, -260), new Vector2(1100, 600), IconShopItemCellBuilder.ShopFolder + "showcase", Color.FromBytes(190, 130, 80)).raycastTarget = false;
        var view = root.gameObject.AddComponent<ShopItemView>();
        // The presenter fills cell i with good i of the page, so the order of CellCentres decides
        // where each good appears.
        view.iconShopItemPresenters = CellCentres.Select((centre, i) => IconShopItemCellBuilder.Build("Cell" + i, root, centre)).ToArray();
        view.backPageButton = ArrowButton(root, "BackPageButton", -400, "arrow_left");
        view.nextPageButton = ArrowButton(root, "NextPageButton", 400, "arrow_right");

        // The row spans x -260 to 260 and the arrows' inner edges stand at ±340, leaving 80 on
        // each side.
        var dots = RectTransform.Create("PageDots", root, new Vector2(0, ControlsY), new Vector2(520, 70));
        var row = dots.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.childAlignment = TextAnchor.MiddleCenter;
        row.spacing = 16;
        // The layout only centres and spaces the dots; with control and expansion off, each keeps
        // its own size.
        row.childControlWidth = false;
        row.childControlHeight = false;
        row.childForceExpandWidth = false;
        row.childForceExpandHeight = false;
        var indicator = dots.gameObject.AddComponent<PageDotIndicatorView>();
        indicator.pageDotTemplate = Resources.Load<Template>(PageDotTemplate.Path);
        indicator.dotsContainer = dots;
        view.pageDotIndicatorView = indicator;
        return view;
    }

    private static CommonButton ArrowButton(Transform root, string name, float x, string sprite)
    {
        // Unlike the decorative pictures, this image keeps its raycast target, since the button
        // receives its taps through it.
        var image = UiFactory.Image(name, root, new Vector2(x, ControlsY), new Vector2(ArrowSide, ArrowSide), "Image/UI/Common/" + sprite, Cream);
        var button = image.gameObject.AddComponent<CommonButton>();
        button.Button.targetGraphic = image;
        return button;
    }
}
