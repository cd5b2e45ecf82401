using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.Presenter;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// A home character: its picture (held, it shows the pose; dragged, it walks the room), the balloon
/// above it, closed until it speaks, and the chat badge at its shoulder, flattened until shown.
/// </summary>
internal static class HomeCharaTemplate
{
    public const string Path = "Prefabs/Home/HomeChara";

    /// <summary>The picture's side in canvas units.</summary>
    public const float Side = 320;

    // Drawn at the view's open scale of 0.6, so this is 1 / 0.6 of the balloon as seen.
    private static readonly Vector2 BalloonSize = new(820, 450);
    private static readonly Color Ink = Color.FromBytes(92, 58, 38);

    public static void Register(TemplateRegistry templates) => templates.Register(Path, Build);

    private static GameObject Build()
    {
        var picture = (RectTransform)new GameObject("HomeChara", typeof(RectTransform)).transform;
        picture.sizeDelta = new Vector2(Side, Side);
        var icon = picture.gameObject.AddComponent<Image>();
        var drag = picture.gameObject.AddComponent<DragableUI>();
        drag.rectTr = picture;
        drag.restrictInsideScreen = true;
        drag.restrictInsidePaddingHorizontal = new Vector2(Side / 2, Side / 2);
        drag.restrictInsidePaddingVertical = new Vector2(Side / 2 + 300, Side / 2 + 250);

        // Its tail in the middle of its lower edge points down at the character's head.
        var balloon = RectTransform.Create("TalkBalloon", picture, new Vector2(0, (Side / 2) - 40), BalloonSize);
        balloon.pivot = new Vector2(0.5f, 0f);
        balloon.localScale = Vector3.Zero;
        var balloonImage = UiFactory.FullScreenImage("Balloon", balloon, "Image/UI/Common/balloon", Color.white);
        balloonImage.raycastTarget = false;
        var line = UiFactory.Label("TalkText", balloon, Vector2.Zero, Vector2.Zero, string.Empty, 52, Ink);
        ErrorWindowTemplate.Place(line.rectTransform, new Vector2(0.08f, 0.22f), new Vector2(0.92f, 0.92f));
        line.lineSpacing = 1.15f;
        var talkText = line.gameObject.AddComponent<CommonText>();

        var badge = UiFactory.Image("SpecialChatBadge", picture, new Vector2(Side / 2 - 30, Side / 2 - 40), new Vector2(120, 120), "Image/UI/Common/badge_chat", Color.FromBytes(255, 212, 92));
        badge.rectTransform.localScale = new Vector3(1, 0, 1);
        var badgeButton = badge.gameObject.AddComponent<CommonButton>();
        badgeButton.Button.targetGraphic = badge;

        var view = picture.gameObject.AddComponent<HomeCharaView>();
        view.charaIcon = icon;
        view.talkBalloonTr = balloon;
        view.talkText = talkText;
        view.specialChatButton = badgeButton;
        var presenter = picture.gameObject.AddComponent<HomeCharaPresenter>();
        presenter.view = view;
        presenter.draggableView = drag;
        return picture.gameObject;
    }
}
