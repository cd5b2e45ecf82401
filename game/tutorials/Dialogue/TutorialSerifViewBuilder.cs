using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Velto.View;
using EngineResources = Engine.Resources.Resources;

namespace Velto.SceneData;

/// <summary>
/// The dialogue of a tutorial piece: its own canvas over the screen, the guide character over the box's
/// left end, the box across the lower screen with the typed line, and optionally the done button below.
/// </summary>
public static class TutorialSerifViewBuilder
{
    /// <summary>Draws over the screens and their header and footer, below windows.</summary>
    public const int SortingOrder = 50;

    /// <summary>The voice of the guide character.</summary>
    public const string VoicePath = "Audio/VOICE/velto";

    public static readonly Vector2 BoxPosition = new(0, -620);
    public static readonly Vector2 BoxSize = new(1040, 400);

    /// <summary>The done button sits on the box's upper right edge, clear of the buttons a screen keeps at its bottom.</summary>
    public static readonly Vector2 DoneButtonPosition = BoxPosition + new Vector2(300, 250);

    private static readonly Color Ink = Color.FromBytes(58, 36, 24);
    private static readonly Color Paper = Color.FromBytes(255, 244, 222);

    /// <summary>The veil over the screen while a covering dialogue shows: the screen stays visible behind it.</summary>
    public static readonly Color Veil = new(0.12f, 0.08f, 0.05f, 0.28f);

    /// <summary>
    /// Builds the dialogue under <paramref name="parent"/> (a scene root when none) and returns its view. A
    /// dialogue that covers the screen takes every touch, so the screen's own controls wait for its lines.
    /// </summary>
    public static TutorialSerifView Build(Transform? parent, string? doneLabel = null, bool coversScreen = false)
    {
        var (canvas, line) = BuildDialogue(parent, coversScreen);
        var root = canvas.transform;
        var view = canvas.gameObject.AddComponent<TutorialSerifView>();
        view.serifTextView = line;
        view.serifSe = EngineResources.Load<Engine.Audio.AudioClip>(VoicePath);
        view.canvas = canvas;
        if (doneLabel is not null)
        {
            view.doneButton = CommonButtonFactory.Create("DoneButton", root, DoneButtonPosition, doneLabel, CommonButton.ButtonType.OK, CommonButtonFactory.Look.Orange);
            view.doneButton.gameObject.SetActive(false);
        }
        return view;
    }

    /// <summary>The dialogue's canvas with the veil (when it covers the screen), the guide, the box and its text box.</summary>
    public static (Canvas Canvas, CommonText Line) BuildDialogue(Transform? parent, bool coversScreen)
    {
        var canvas = UiFactory.Canvas("TutorialSerifCanvas", SortingOrder);
        if (parent != null)
        {
            canvas.transform.SetParent(parent, worldPositionStays: false);
        }
        var root = canvas.transform;
        if (coversScreen)
        {
            UiFactory.FullScreenImage("Veil", root, string.Empty, Veil);
        }
        var guide = UiFactory.Image("Guide", root, BoxPosition + new Vector2(-330, 330), new Vector2(340, 340), "Image/UI/Title/chara", Color.white);
        guide.raycastTarget = false;
        var box = UiFactory.Image("SerifBox", root, BoxPosition, BoxSize, "Image/UI/Tutorial/serif_box", Paper);
        box.raycastTarget = false;
        var line = UiFactory.Label("Serif", box.transform, Vector2.Zero, Vector2.Zero, string.Empty, 50, Ink);
        line.rectTransform.Stretch();
        line.rectTransform.SetOffsets(new Vector2(70, 60), new Vector2(-70, -60));
        line.alignment = TextAnchor.MiddleLeft;
        line.lineSpacing = 1.3f;
        return (canvas, line.gameObject.AddComponent<CommonText>());
    }
}
