/*
 * Builds the help button and the slide with its text and close button, and hands their references
 * to a CookHelpView. CookPresenter listens to that view's clicks to unfold and fold the slide; a
 * reference left unset gives no clicks or no movement, not an error.
 */
using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Velto.View;

namespace Velto.SceneData;

// The help slide: a paper sheet hanging from under the header, folded away until the "?" is pressed.
public sealed partial class CookSceneBuilder
{
    /// <summary>
    /// The two or three foods named here mirror CookPresenter.MinFoods and CookInstaller.SlotCount,
    /// so change them together.
    /// </summary>
    private const string HelpText =
        "もっている食材をタップすると、上のわくに入るよ。\n" +
        "2つか3つえらんで「料理する」をおしてね。\n\n" +
        "わくが金色にかがやいたらレシピどおり！\n" +
        "新しい料理とキャラクターに会えるよ。\n" +
        "レシピにない組み合わせは失敗料理になって、\n" +
        "食材はなくなっちゃうので気をつけてね。\n\n" +
        "わくの食材をタップすると、もとにもどせるよ。";

    private static CookHelpView HelpSlide(Transform root)
    {
        var view = root.gameObject.AddComponent<CookHelpView>();
        var help = UiFactory.Image("HelpButton", root, new Vector2(400, 330), new Vector2(140, 140), "Image/UI/Frame/question", Ink);
        view.helpButton = help.gameObject.AddComponent<CommonButton>();
        view.helpButton.Button.targetGraphic = help;

        var slide = UiFactory.Image("HelpSlide", root, new Vector2(0, 975), new Vector2(1040, 900), "Image/UI/Common/panel_paper", PaperColor);
        var rect = slide.rectTransform;
        // Scaling works from the pivot: placed on the top edge, it holds that edge still while the
        // lower one moves, so the slide opens downwards.
        rect.pivot = new Vector2(0.5f, 1f);
        // A height of 0 is the folded state CloseHelpSlide returns to; OpenHelpSlide scales it to
        // 1.
        rect.localScale = new Vector3(1f, 0f, 1f);
        UiFactory.Label("Heading", rect, new Vector2(0, 360), new Vector2(900, 90), "料理のしかた", 60, Ink);
        var body = UiFactory.Label("Body", rect, new Vector2(0, 10), new Vector2(940, 560), HelpText, 40, Ink);
        body.alignment = Engine.UI.TextAnchor.MiddleLeft;
        view.closeHelpButton = CommonButtonFactory.Create("CloseHelpButton", rect, new Vector2(0, -350), "とじる", CommonButton.ButtonType.CANCEL, CommonButtonFactory.Look.Blue);
        view.helpSlideTr = rect;
        return view;
    }
}
