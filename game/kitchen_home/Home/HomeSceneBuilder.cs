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
using Velto.Tutorials.SceneData;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// "Home": the room filling the screen with the characters' spots over its floor, the four buttons down
/// the right edge under the header, and above the shell the special chat panel and the windows' root.
/// </summary>
public sealed class HomeSceneBuilder : GameSceneBuilder
{
    /// <summary>The default room's background.</summary>
    public const string DefaultBgPath = AssetManagePresenter.SHOP_BG_BASE + "/default_bg";

    /// <summary>The default room's music.</summary>
    public const string DefaultBgmPath = AssetManagePresenter.SHOP_AUDIO_BASE + "/default_bgm";

    /// <summary>Between the shell and its windows: the chat panel covers header and footer alike.</summary>
    private const int OverlaySortingOrder = CommonSceneBuilder.SortingOrder + 5;

    private static readonly Color RoomColor = Color.FromBytes(250, 240, 222);

    // The right-hand button column, in canvas units: discs and their captions, one row under another.
    private const float ColumnInset = 110;
    private const float FirstRowTop = 120;
    private const float RowSpacing = 230;
    private const float DiscSide = 170;
    private const float CaptionWidth = 220;
    private const float CaptionBelow = 105;
    private const float CaptionHeight = 50;
    private const int ButtonRows = 4;
    private const float CanvasWidth = 1125;

    /// <summary>
    /// Where the button column covers the room, in canvas units from its top-left corner: the discs' width
    /// (their captions are no wider) from the first disc's top to the last caption's foot. The room's art keeps
    /// this strip bare wall, so no picture shows through a disc or cuts a caption.
    /// </summary>
    public static (float Left, float Top, float Bottom) ButtonColumnArea => (
        CanvasWidth - ColumnInset - (DiscSide / 2),
        CommonSceneBuilder.HeaderHeight + FirstRowTop - (DiscSide / 2),
        CommonSceneBuilder.HeaderHeight + FirstRowTop + ((ButtonRows - 1) * RowSpacing) + CaptionBelow + (CaptionHeight / 2));

    /// <inheritdoc />
    public override string Name => SceneNames.Home;

    /// <inheritdoc />
    public override IInstaller CreateInstaller() => new HomeInstaller();

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var presenter = new GameObject(nameof(HomePresenter)).AddComponent<HomePresenter>();
        var canvas = UiFactory.Canvas("HomeCanvas", 0);
        var room = canvas.transform;
        var background = UiFactory.FullScreenImage("Background", room, DefaultBgPath, RoomColor);
        background.raycastTarget = false;
        var cameraOwner = new GameObject("HomeWebCam");

        // The spots are fractions of this band over the floor, so every character stands on it.
        var charaRoot = RectTransform.Create("CharaRoot", room, Vector2.Zero, Vector2.Zero);
        charaRoot.anchorMin = new Vector2(0.05f, 0.14f);
        charaRoot.anchorMax = new Vector2(0.95f, 0.58f);
        charaRoot.sizeDelta = Vector2.Zero;

        // The camera picture lies between the background and the characters; the controls above them all.
        var controls = RectTransform.Create("HomeControls", room, Vector2.Zero, Vector2.Zero);
        controls.Stretch();
        var webCam = HomeWebCamPanelBuilder.Build(cameraOwner, room, controls);
        webCam.rawImageRectTr!.SetSiblingIndex(background.transform.GetSiblingIndex() + 1);

        var assets = canvas.gameObject.AddComponent<HomeAssetsView>();
        assets.bgImage = background;
        assets.charaRootTr = charaRoot;
        assets.homeCharaTemplate = Resources.Load<Template>(HomeCharaTemplate.Path);

        var overlay = UiFactory.Canvas("HomeOverlayCanvas", OverlaySortingOrder);
        var chatPlayer = SpecialChatPanelBuilder.Build(overlay.transform);
        var windows = UiFactory.Canvas("HomeWindowCanvas", CommonSceneBuilder.WindowSortingOrder).transform;

        presenter._homeAssetsView = assets;
        presenter._homeButtonView = BuildButtons(canvas.gameObject, controls);
        presenter._homeWebCamView = webCam;
        presenter._homeSpecialChatPlayerView = chatPlayer;
        presenter.windowCanvasRootTr = windows;
        presenter.defaultBg = Resources.Load<Sprite>(DefaultBgPath);
        presenter.defaultBgm = Resources.Load<AudioClip>(DefaultBgmPath);
        presenter.tutorialTemplate = Resources.Load<Template>(TutorialHomeTemplate.Path);
    }

    private static HomeButtonView BuildButtons(GameObject owner, Transform controls)
    {
        var view = owner.AddComponent<HomeButtonView>();
        view.settingButton = RoundButton(controls, "SettingButton", ButtonColumnAt(0), DiscSide, "button_settings", "せってい");
        view.ownedItemViewButton = RoundButton(controls, "OwnedItemButton", ButtonColumnAt(1), DiscSide, "icon_items", "もちもの");
        view.albumButton = RoundButton(controls, "AlbumButton", ButtonColumnAt(2), DiscSide, "icon_album", "アルバム");
        view.recipeBookButton = RoundButton(controls, "RecipeBookButton", ButtonColumnAt(3), DiscSide, "icon_recipe", "レシピ");
        return view;
    }

    /// <summary>Row <paramref name="row"/> of the button column down the right edge, under the header (from the top right corner).</summary>
    internal static Vector2 ButtonColumnAt(int row) => new(-ColumnInset, -CommonSceneBuilder.HeaderHeight - FirstRowTop - (row * RowSpacing));

    /// <summary>
    /// A cream disc of <paramref name="side"/> with the icon and its name under it, at <paramref name="position"/>
    /// from the parent's top right corner (set other anchors afterwards).
    /// </summary>
    internal static CommonButton RoundButton(Transform parent, string name, Vector2 position, float side, string icon, string label)
    {
        var disc = UiFactory.Image(name, parent, position, new Vector2(side, side), "Image/UI/Common/panel", Color.FromBytes(255, 244, 222));
        disc.rectTransform.anchorMin = disc.rectTransform.anchorMax = new Vector2(1, 1);
        UiFactory.Image("Icon", disc.transform, new Vector2(0, side * 0.05f), new Vector2(side * 0.76f, side * 0.76f), "Image/UI/Common/" + icon, Color.white).raycastTarget = false;
        var caption = UiFactory.Label("Name", disc.transform, new Vector2(0, -CaptionBelow * side / DiscSide), new Vector2(CaptionWidth, CaptionHeight), label, 36, CommonSceneBuilder.Ink);
        caption.alignment = TextAnchor.MiddleCenter;
        var button = disc.gameObject.AddComponent<CommonButton>();
        button.Button.targetGraphic = disc;
        return button;
    }
}
