using System.Numerics;
using Common.UI;
using Config;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// The how-to page of a stage scene: a dimmer over the play, a paper panel with the page's picture, the
/// do-not-show-again toggle and the close button. It starts closed (height scale 0).
/// </summary>
public static class InGameTutorialSlideBuilder
{
    /// <summary>The picture's size on the canvas; the pictures are drawn at half of it.</summary>
    public static readonly Vector2 SlideSize = new(960, 1280);

    private static readonly Vector2 ControlsSize = new(800, 360);
    private static readonly Color Paper = Color.FromBytes(255, 230, 191);
    private static readonly Color Ink = Color.FromBytes(58, 36, 24);
    private static readonly Color Dimmer = Color.FromBytes(40, 28, 20, 150);

    /// <summary>The how-to picture of a stage, by the stages' numbering (1 the sky, 2 the sea, 3 the farm).</summary>
    public static string SlidePath(InGameParams.StageType stage) => stage switch
    {
        InGameParams.StageType.Stage1 => "Image/UI/Stage/Tutorial/slide_sky",
        InGameParams.StageType.Stage2 => "Image/UI/Stage/Tutorial/slide_sea",
        InGameParams.StageType.Stage3 => "Image/UI/Stage/Tutorial/slide_farm",
        _ => throw new ArgumentOutOfRangeException(nameof(stage), stage, "There are three stages."),
    };

    /// <summary>Builds the closed page under <paramref name="canvas"/>, stretched over it, and returns its view.</summary>
    public static InGameTutorialSlideView Build(Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var root = RectTransform.Create(nameof(InGameTutorialSlideView), canvas, Vector2.Zero, Vector2.Zero);
        root.Stretch();
        root.localScale = new Vector3(1, 0, 1);
        // The dimmer takes the touches meant for the play beneath while the page is open.
        root.gameObject.AddComponent<Image>().color = Dimmer;

        // The picture is a card of its own; the toggle and the close button sit on a paper strip under it.
        var slide = RectTransform.Create("Slide", root, new Vector2(0, 200), SlideSize).gameObject.AddComponent<Image>();
        slide.raycastTarget = false;
        var controls = UiFactory.Image("Controls", root, new Vector2(0, -690), ControlsSize, "Image/UI/Common/panel_paper", Paper).transform;
        var toggle = UiWidgets.Toggle(controls, new Vector2(0, 75), new Vector2(620, 90), "次回から表示しない", font: Resources.Load<Font>(UiFactory.BasicFont));
        SetLabelColour(toggle, Ink);
        var close = CommonButtonFactory.Create("CloseButton", controls, new Vector2(0, -75), "とじる", CommonButton.ButtonType.CANCEL, CommonButtonFactory.Look.Orange);

        var view = root.gameObject.AddComponent<InGameTutorialSlideView>();
        view.slideImage = slide;
        view.closeButton = close;
        view.toggle = toggle;
        return view;
    }

    private static void SetLabelColour(Toggle toggle, Color colour)
    {
        var label = toggle.gameObject.GetComponentInChildren<Text>();
        if (label != null)
        {
            label!.color = colour;
        }
    }
}
