using System.Numerics;
using Config;
using Engine.Audio;
using Engine.Injection;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Velto.Installer;
using Velto.Presenter;
using Velto.SceneData;
using Velto.View;
using Velto.View.InGameSea;

namespace Velto.Stages.SceneData;

/// <summary>
/// "InGameSea": the rising sea behind the world with its bubbles, the diving character, the octopus and
/// its ink, the hearts and the distance over it, the how-to slide, the layer of the end's error window
/// above the loading panel, and the stage presenter with its urchin, food and sounds.
/// </summary>
public sealed partial class InGameSeaSceneBuilder : GameSceneBuilder
{
    /// <summary>The sea rises a fifth of a screen a second: slower than the urchins, so they seem to come up at the diver.</summary>
    public const float SeaScrollSpeed = 0.2f;

    // Over the world, under the hearts and the distance: the ink hides the play, not the read-outs.
    private const int InkSortingOrder = 5;
    private static readonly Color Ink = Color.FromBytes(40, 70, 110);

    /// <inheritdoc />
    public override string Name => SceneNames.InGameSea;

    /// <inheritdoc />
    public override IInstaller CreateInstaller() => new InGameSeaInstaller();

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var background = BuildBackground();
        BuildBubbles();
        var player = SeaPlayerBuilder.Build();
        var octopus = BuildOctopus(UiFactory.Canvas("Ink", InkSortingOrder).transform);
        var hud = UiFactory.Canvas("StageHud", StageLayers.Hud).transform;
        var hearts = StageControlsBuilder.BuildHearts(hud);
        var distance = StageControlsBuilder.BuildDistance(hud, SeaTemplates.Folder + "depth_plate", InGameSeaPresenter.DistanceText(0), 76, Ink);
        var slideView = InGameTutorialSlideBuilder.Build(UiFactory.Canvas("HowToSlide", StageLayers.Slide).transform);
        var errorLayer = UiFactory.Canvas("ErrorWindowLayer", StageLayers.ErrorWindow).transform;

        var presenter = new GameObject(nameof(InGameSeaPresenter)).AddComponent<InGameSeaPresenter>();
        presenter._playerInputViewInSea = presenter.gameObject.AddComponent<PlayerInputViewInSea>();
        presenter._playerMoveView = player;
        presenter._lifeView = hearts;
        presenter._takoGimmickView = octopus;
        presenter._slideView = slideView;
        presenter._infoView = distance;
        presenter._bgView = background;
        presenter.enemyTemplate = Resources.Load<Template>(SeaTemplates.UrchinPath);
        presenter.foodTemplate = Resources.Load<Template>(SeaTemplates.FoodPath);
        presenter.bgm = Resources.Load<AudioClip>("Audio/BGM/stage2_bgm");
        presenter.foodGetSe = Resources.Load<AudioClip>("Audio/SE/food_get");
        presenter.damagedSe = Resources.Load<AudioClip>("Audio/SE/damage");
        presenter.tutorialSlide = Resources.Load<Sprite>(InGameTutorialSlideBuilder.SlidePath(InGameParams.StageType.Stage2));
        presenter.errorWindowTr = errorLayer;
    }
}
