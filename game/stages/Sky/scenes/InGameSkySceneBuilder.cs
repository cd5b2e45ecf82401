/*
 * Assembles the sky stage in code: BuildScene makes the backdrop, the character and the layered
 * canvases first, then creates the presenter and hands it each of them through its public fields.
 * The presenter checks the views it needs only when it uses them, so a field left out here shows
 * up as an exception during binding or play. Pictures and templates come from Resources by path,
 * and those that fail to load are left out of their arrays.
 */
using System.Numerics;
using Config;
using Engine.Audio;
using Engine.Injection;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.Installer;
using Velto.Presenter;
using Velto.SceneData;
using Velto.View;

namespace Velto.Stages.SceneData;

/// <summary>
/// "InGameSky": the scrolling sky behind the world, the character, the hearts, the distance and the fly
/// button over it, the how-to slide, the layer of the end's error window above the loading panel, and
/// the stage presenter with its enemies, trees and sounds.
/// </summary>
public sealed partial class InGameSkySceneBuilder : GameSceneBuilder
{

    /// <summary>The sky's panels slide a sixteenth of a screen a second: far behind the drifting trees.</summary>
    public const float SkyScrollSpeed = 0.0625f;

    /// <summary>
    /// Pictures are numbered from 0, so five trees are tree_0 to tree_4. FoodRangeOf picks the
    /// food's height by the index in the array, so a change of count or order has to be matched
    /// there.
    /// </summary>
    private const int TreeSpriteCount = 5;
    private const int SkySpriteCount = 3;
    private static readonly Color Ink = Color.FromBytes(92, 58, 38);

    /// <inheritdoc />
    public override string Name => SceneNames.InGameSky;

    /// <inheritdoc />
    public override IInstaller CreateInstaller() => new IngameInstaller();

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var background = BuildBackground();
        var player = PlayerBuilder.Build();
        var hud = UiFactory.Canvas("StageHud", StageLayers.Hud).transform;
        var hearts = StageControlsBuilder.BuildHearts(hud);
        // The same text the presenter writes for zero metres, so the read-out does not jump when
        // play begins.
        var distance = StageControlsBuilder.BuildDistance(hud, StageControlsBuilder.Folder + "distance_plate", "0m", 84, Ink);
        var flyButton = StageControlsBuilder.BuildFlyButton(hud);
        var slideCanvas = UiFactory.Canvas("HowToSlide", StageLayers.Slide).transform;
        var slideView = BuildSlide(slideCanvas);
        var errorLayer = UiFactory.Canvas("ErrorWindowLayer", StageLayers.ErrorWindow).transform;

        var presenter = new GameObject(nameof(InGameSkyPresenter)).AddComponent<InGameSkyPresenter>();
        presenter._playerInputView = flyButton;
        presenter._playerMoveView = player.Move;
        presenter._bgView = background;
        presenter._playerAnimationView = player.Animation;
        presenter._playerLifeView = hearts;
        // The hit sound is built on the presenter's own object, so the presenter has to exist
        // first.
        presenter._seView = StageControlsBuilder.BuildHitSound(presenter.gameObject);
        presenter._infoView = distance;
        presenter._tutorialSlideView = slideView;
        presenter.slide = SlidePicture();
        presenter.bgm = Resources.Load<AudioClip>("Audio/BGM/stage1_bgm");
        presenter.foodGetSe = Resources.Load<AudioClip>("Audio/SE/food_get");
        // A template that does not load is dropped, so a random pick falls on the remaining ones;
        // with none left, SpawnEnemy makes nothing.
        presenter.enemyTemplates = [.. new[] { SkyTemplates.CrowPath, SkyTemplates.MeteoPath }.Select(Resources.Load<Template>).Where(t => t is not null).Select(t => t!)];
        presenter.foodTemplate = Resources.Load<Template>(SkyTemplates.TreePath);
        presenter.treeSprites = Sprites("tree_", TreeSpriteCount);
        presenter.errorWindowTr = errorLayer;
    }

    internal static InGameBgView BuildBackground()
    {
        var canvas = UiFactory.Canvas("SkyBackdrop", StageLayers.Backdrop);
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        var view = canvas.gameObject.AddComponent<InGameBgView>();
        // At 0.0625 of a screen a second, a panel needs 16 seconds to move by its own width.
        view.animWidth = SkyScrollSpeed;
        view.bgSprites = Sprites("bg_", SkySpriteCount);
        var (first, firstPicture) = Panel(canvas.transform, "StageContainer1", 0);
        var (second, secondPicture) = Panel(canvas.transform, "StageContainer2", 1);
        view.stageContainer1 = first;
        view.stageContainer2 = second;
        // The order must match the panels: ResetContainer1 changes the picture at index 0,
        // ResetContainer2 the one at index 1.
        view.bgImage = [firstPicture, secondPicture];
        return view;
    }

    // A screen-wide panel at screen offset <paramref name="offset"/>, with its picture filling it.
    private static (RectTransform Panel, Image Picture) Panel(Transform parent, string name, int offset)
    {
        var panel = RectTransform.Create(name, parent, Vector2.Zero, Vector2.Zero);
        // Anchors are fractions of the parent: offset 0 spans 0 to 1 and fills the screen, offset
        // 1 spans 1 to 2 and waits just beyond the right edge.
        panel.anchorMin = new Vector2(offset, 0);
        panel.anchorMax = new Vector2(offset + 1, 1);
        var picture = UiFactory.FullScreenImage("Picture", panel, SkyTemplates.Folder + "bg_0", Color.FromBytes(142, 209, 242));
        // The sky is only decoration and must not catch touches.
        picture.raycastTarget = false;
        return (panel, picture);
    }

    /// <summary>
    /// The result can be shorter than count, or empty, but holds no null.
    /// </summary>
    private static Sprite[] Sprites(string stem, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Resources.Load<Sprite>(SkyTemplates.Folder + stem + i)).Where(s => s is not null).Select(s => s!)];
}
