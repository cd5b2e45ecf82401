/*
 * Builds the panel on which a conversation between two characters is played and returns its view
 * in the hidden state. Build creates the object tree from the panel down, attaches the animator
 * and then hands the pictures, text, group and animator to HomeSpecialChatPlayView. The view and
 * the animator share the panel object, and the clips reach the two pictures by child name. The
 * bools IsCharaTalk and IsPairTalk drive the animator: setting one starts that side's looping hop,
 * clearing it returns to Idle.
 */
using System.Numerics;
using Common.UI;
using Engine.Animation;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// The special chat panel: a dimmer over the whole screen that takes every touch, the two speakers side
/// by side above a paper box with the line, and an animator that bobs the speaking side's picture.
/// The panel starts inactive and transparent.
/// </summary>
internal static class SpecialChatPanelBuilder
{
    /// <summary>
    /// These names serve twice, as the names of the picture objects and as the clip paths in Hop. A
    /// picture named differently from its path would not be moved by its clip.
    /// </summary>
    private const string CharaImage = "CharaImage";
    private const string PairImage = "PairImage";
    private static readonly Color Dimmer = Color.FromBytes(40, 28, 20, 150);
    private static readonly Color Ink = Color.FromBytes(58, 36, 24);

    public static HomeSpecialChatPlayView Build(Transform overlay)
    {
        var panel = RectTransform.Create("SpecialChatPanel", overlay, Vector2.Zero, Vector2.Zero);
        panel.Stretch();
        panel.gameObject.AddComponent<Image>().color = Dimmer;
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        // Activating the panel is not enough to make it visible; the alpha has to be raised as
        // well.
        group.alpha = 0f;

        var chara = Speaker(panel, CharaImage, -250);
        var pair = Speaker(panel, PairImage, 250);
        var box = UiFactory.Image("SerifBox", panel, new Vector2(0, -360), new Vector2(980, 520), "Image/UI/Common/panel_paper", Color.FromBytes(255, 230, 191));
        box.raycastTarget = false;
        var line = UiFactory.Label("SerifText", box.transform, Vector2.Zero, Vector2.Zero, string.Empty, 52, Ink);
        ErrorWindowTemplate.Place(line.rectTransform, new Vector2(0.08f, 0.22f), new Vector2(0.92f, 0.9f));
        line.alignment = TextAnchor.UpperLeft;
        line.lineSpacing = 1.25f;
        var hint = UiFactory.Label("TapHint", box.transform, new Vector2(0, -200), new Vector2(800, 60), "タップでつぎへ", 36, Color.FromBytes(150, 110, 80));
        hint.alignment = TextAnchor.MiddleRight;

        var animator = panel.gameObject.AddComponent<Animator>();
        animator.controller = TalkAnimations();

        var view = panel.gameObject.AddComponent<HomeSpecialChatPlayView>();
        view.canvas = panel.gameObject;
        view.canvasGroup = group;
        view.charaImage = chara;
        view.pairImage = pair;
        view.serifText = line.gameObject.AddComponent<CommonText>();
        view._specialChatAnimator = animator;
        // Comes last, once the components are attached and the view's fields are filled, so the
        // caller receives a complete but inactive panel.
        panel.gameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// The height 220 is also the resting height in Hop; change both together, or the picture jumps
    /// when its clip starts.
    /// </summary>
    private static Image Speaker(RectTransform panel, string name, float x)
    {
        var picture = RectTransform.Create(name, panel, new Vector2(x, 220), new Vector2(420, 420)).gameObject.AddComponent<Image>();
        picture.raycastTarget = false;
        return picture;
    }

    // The speaking side hops a little and breathes; the silent side stands still.
    private static AnimatorController TalkAnimations() => new AnimatorControllerBuilder()
        .Bool("IsCharaTalk").Bool("IsPairTalk")
        .State("Idle", new AnimationClipBuilder("Idle", 0f).Build())
        .State("CharaTalk", Hop("CharaTalk", CharaImage))
        .State("PairTalk", Hop("PairTalk", PairImage))
        .Default("Idle")
        .TransitionFromAny("CharaTalk", w => w.IsTrue("IsCharaTalk"))
        .TransitionFromAny("PairTalk", w => w.IsTrue("IsPairTalk"))
        .Transition("CharaTalk", "Idle", w => w.IsFalse("IsCharaTalk"))
        .Transition("PairTalk", "Idle", w => w.IsFalse("IsPairTalk"))
        .Build();

    /// <summary>
    /// One 0.6 second loop: the picture rises 30 units by 0.15, is back at 220 by 0.3 and rests
    /// there, while its scale swells to 1.06 at 0.3 and shrinks back. First and last keys are
    /// equal, so the loop repeats without a jump.
    /// </summary>
    private static AnimationClip Hop(string name, string path) => new AnimationClipBuilder(name, 0.6f).Loop()
        .LocalY(path, (0f, 220f), (0.15f, 250f), (0.3f, 220f), (0.6f, 220f))
        .Scale(path, (0f, 1f), (0.3f, 1.06f), (0.6f, 1f))
        .Build();
}
