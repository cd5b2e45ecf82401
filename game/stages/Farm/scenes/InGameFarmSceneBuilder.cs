/*
 * Assembles the farm stage's scene in code: BuildScene creates the world objects and the canvases,
 * then a presenter whose public fields receive the finished views, sounds and pictures. The
 * presenter comes last because it refers to the other parts. World sprites are stacked by the
 * order constants here and in FarmTemplates, while the canvases are stacked by StageSceneLayers.
 * The nine tiles and the presenter's per-tile models both follow from the board's mapInfo, so the
 * board's size is set in one place.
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
using Velto.Installer;
using Velto.Model.InGameFarm;
using Velto.Presenter;
using Velto.SceneData;
using Velto.View;
using Velto.View.InGameFarm;

namespace Velto.Stages.SceneData;

/// <summary>
/// "InGameFarm": the meadow behind the world, the fenced board of nine tiles, the character below it, the
/// announcement panel and the strike's sparks over it, the how-to slide, the layer of the end's error window
/// above the loading panel, and the stage presenter with its sounds.
/// </summary>
public sealed partial class InGameFarmSceneBuilder : GameSceneBuilder
{
    /// <summary>Where the character waits for the first tap: under the board's middle column.</summary>
    public static readonly Vector3 PlayerPosition = new(0, -2.1f, 0);

    /// <summary>
    /// Sorting orders of the world sprites, back to front: fence bed, soil, crop, then the
    /// character. The gap between 2 and 40 holds the bomb at 25 and the enemies from 30 up.
    /// </summary>
    private const int BoardOrder = 0;
    private const int SoilOrder = 1;
    private const int CropOrder = 2;
    private const int PlayerOrder = 40;
    private const float TileScale = 0.5f;
    private const float CropScale = 0.36f;
    private static readonly Color Ink = Color.FromBytes(92, 58, 38);

    /// <inheritdoc />
    public override string Name => SceneNames.InGameFarm;

    /// <inheritdoc />
    public override IInstaller CreateInstaller() => new InGameFarmInstaller();

    /// <inheritdoc />
    protected override void BuildScene()
    {
        BuildBackdrop();
        var board = BuildBoard();
        var player = BuildPlayer();
        // The sparks and the announcement are both parented to this canvas, so it is made before
        // either of them.
        var hud = UiFactory.Canvas("StageHud", StageSceneLayers.Hud).transform;
        var effect = BuildStrikeEffect(hud);
        var info = BuildAnnouncement(hud);
        var slideCanvas = UiFactory.Canvas("HowToSlide", StageSceneLayers.Slide).transform;
        var slideView = InGameTutorialSlideBuilder.Build(slideCanvas);
        // A canvas of its own lets the failed end's window be layered apart from the HUD; only its
        // transform is passed on, as the window's parent.
        var errorLayer = UiFactory.Canvas("ErrorWindowLayer", StageSceneLayers.ErrorWindow).transform;

        // The presenter passes the board, the slide and the error layer through its Required check
        // when it uses them, so a field left unset here shows up during play and not while the
        // scene is built.
        var presenter = new GameObject(nameof(InGameFarmPresenter)).AddComponent<InGameFarmPresenter>();
        var audio = presenter.gameObject.AddComponent<InGameFarmAudioView>();
        audio.attackSe = Resources.Load<AudioClip>("Audio/SE/farm_attack");
        audio.finishSe = Resources.Load<AudioClip>("Audio/SE/stage_finish");
        presenter._farmStageCreateView = board;
        presenter._playerMoveView = player.Move;
        presenter._stateInfoView = info;
        presenter._playerAnimView = player.Animation;
        presenter._audioView = audio;
        presenter._playerAttackEffectView = effect;
        presenter._tutorialSlideView = slideView;
        presenter.bgm = Resources.Load<AudioClip>("Audio/BGM/stage3_bgm");
        presenter.slide = Resources.Load<Sprite>(InGameTutorialSlideBuilder.SlidePath(InGameParams.StageType.Stage3));
        presenter.bombAttackSe = Resources.Load<AudioClip>("Audio/SE/bomb_attack");
        presenter.errorWindowTr = errorLayer;
    }

    private static void BuildBackdrop()
    {
        var canvas = UiFactory.Canvas("FarmBackdrop", StageSceneLayers.Backdrop);
        // Drawn through the camera, the meadow can lie behind the world's sprites; an overlay
        // canvas would cover them.
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        // The image fills the screen, so it must not take taps meant for the enemies and the bomb.
        UiFactory.FullScreenImage("Meadow", canvas.transform, FarmTemplates.Folder + "bg", Color.FromBytes(143, 207, 110)).raycastTarget = false;
    }

    private static InGameFarmStageCreateView BuildBoard()
    {
        var root = new GameObject("Board");
        var bed = Renderer(root, "Bed", FarmTemplates.Folder + "board", BoardOrder, 1f);
        bed.transform.localPosition = new Vector3(0, -0.03f, 0);
        var view = root.AddComponent<InGameFarmStageCreateView>();
        // Set before farmViews, whose length is read from TileCount: 3 x 3 gives nine tiles with
        // indices 0 to 8. The presenter adds one FarmViewModel per tile from the same count.
        view.mapInfo = new InGameFarmStageMapInfo { Yoko = 3, Tate = 3 };
        view.initSproutSprite = Resources.Load<Sprite>(FarmTemplates.Folder + "sprout");
        view.farmViews = [.. Enumerable.Range(0, view.mapInfo.TileCount).Select(i => BuildTile(root.transform, i))];
        return view;
    }

    /// <summary>
    /// Soil and crop are separate renderers so that each can change its picture alone. The tile
    /// gets no position here and starts at the board's origin; the index only goes into its name.
    /// </summary>
    private static FarmView BuildTile(Transform board, int index)
    {
        var tile = new GameObject("Tile " + index);
        tile.transform.SetParent(board, worldPositionStays: false);
        var soil = Renderer(tile, "Soil", FarmTemplates.Folder + "tile", SoilOrder, TileScale);
        // The crop stands on the lower half of its tile, so its leaves reach over the furrows above.
        var crop = Renderer(tile, "Crop", null, CropOrder, CropScale);
        crop.transform.localPosition = new Vector3(0, 0.08f, 0);
        var view = tile.AddComponent<FarmView>();
        view.farmRenderer = soil;
        view.cropRenderer = crop;
        return view;
    }

    /// <summary>
    /// Puts the sprite on a new child, so the scale affects the picture and not the owner or its
    /// other children. The name matters where clips look it up, as with the character's "Visual". A
    /// null sprite, as for the crop, gives a renderer with nothing to draw until a view sets one.
    /// </summary>
    private static SpriteRenderer Renderer(GameObject owner, string name, string? sprite, int order, float scale)
    {
        var child = new GameObject(name);
        child.transform.SetParent(owner.transform, worldPositionStays: false);
        child.transform.localScale = new Vector3(scale, scale, 1);
        var renderer = child.AddComponent<SpriteRenderer>();
        renderer.sprite = sprite is null ? null : Resources.Load<Sprite>(sprite);
        renderer.sortingOrder = order;
        return renderer;
    }

    private static InGameStateInfoView BuildAnnouncement(Transform hud)
    {
        var panel = UiFactory.Image("AnnouncementPanel", hud, new Vector2(0, 760), new Vector2(900, 360), FarmTemplates.Folder + "announce_panel", Color.FromBytes(255, 244, 222));
        panel.raycastTarget = false;
        // Height scale 0 keeps the panel hidden until ShowTimerPanel opens it. One announcement
        // then takes 0.5 + 3 + 0.5 = 4 s and ends at 0 again.
        panel.transform.localScale = new Vector3(1, 0, 1);
        // The label is a child of the panel, so it opens and closes with the panel's height and
        // needs no tween of its own.
        var label = UiFactory.Label("AnnouncementText", panel.transform, new Vector2(0, -6), new Vector2(780, 240), string.Empty, 78, Ink);
        label.lineSpacing = 1.15f;
        var text = label.gameObject.AddComponent<CommonText>();
        text.textType = TextType.STRONG;
        var view = panel.gameObject.AddComponent<InGameStateInfoView>();
        view.timerText = text;
        // This must be the same transform that was flattened above, since the view scales only
        // this one.
        view.timerPanelTransform = panel.transform;
        return view;
    }
}
