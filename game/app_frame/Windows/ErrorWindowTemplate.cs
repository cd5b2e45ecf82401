using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Velto.Presenter.Window;
using Velto.View.Window;

namespace Velto.SceneData;

/// <summary>
/// The error window's template: a dimmer over the screen and the art's window frame, centred, with the
/// title in the frame's band, the message below it and the buttons at the bottom (Cancel left, OK right;
/// one shown button stands in the middle). The window starts closed.
/// </summary>
internal static class ErrorWindowTemplate
{
    /// <summary>The window's size in canvas units.</summary>
    public static readonly Vector2 Size = new(920, 780);

    // The art's lettering colour, on the orange band and on the paper alike; cream where the frame is missing.
    private static readonly Color Cream = Color.FromBytes(255, 244, 222);
    private static readonly Color Ink = Color.FromBytes(58, 36, 24);
    private static readonly Color Dimmer = Color.FromBytes(40, 28, 20, 140);

    // The frame is sliced with its borders drawn a third larger than the art, so the orange title band
    // (104 px of the art) holds the title at any window size.
    private const float FrameBorderScale = 0.75f;
    private const float TitleBand = 104 / FrameBorderScale;

    public static GameObject Build()
    {
        var window = CreateFrame("ErrorWindow", Size, out var root, out var title);
        var message = UiFactory.Label("Message", root, Vector2.Zero, Vector2.Zero, string.Empty, 44, Ink);
        Place(message.rectTransform, new Vector2(0.09f, 0.30f), new Vector2(0.91f, 0.74f));
        message.lineSpacing = 1.25f;

        var view = AddView<ErrorWindowView>(window, root, title);
        view.messageText = Styled(message, TextType.NORMAL);
        var presenter = window.AddComponent<ErrorWindowPresenter>();
        presenter.view = view;
        presenter.baseWindowView = view;
        return window;
    }

    /// <summary>
    /// A closed window of <paramref name="size"/>: the dimmer and the art's frame under a root whose height
    /// scale opens it, with the title line in the frame's band.
    /// </summary>
    internal static GameObject CreateFrame(string name, Vector2 size, out RectTransform root, out Text title)
    {
        var window = new GameObject(name, typeof(RectTransform));
        ((RectTransform)window.transform).sizeDelta = size;

        root = RectTransform.Create("WindowRoot", window.transform, Vector2.Zero, Vector2.Zero);
        root.Stretch();
        root.localScale = new Vector3(1, 0, 1);
        // Under the root, so a closed window (at zero height) blocks nothing; larger than any screen.
        var dimmer = RectTransform.Create("Dimmer", root, Vector2.Zero, new Vector2(6000, 8000)).gameObject.AddComponent<Image>();
        dimmer.color = Dimmer;
        UiFactory.FullScreenImage("Frame", root, "Image/UI/Common/window_frame", Cream).pixelsPerUnitMultiplier = FrameBorderScale;

        title = UiFactory.Label("Title", root, Vector2.Zero, Vector2.Zero, string.Empty, 64, Ink);
        var titleRect = title.rectTransform;
        titleRect.anchorMin = new Vector2(0.06f, 1);
        titleRect.anchorMax = new Vector2(0.94f, 1);
        titleRect.sizeDelta = new Vector2(0, TitleBand - 12);
        titleRect.anchoredPosition = new Vector2(0, -TitleBand / 2);
        return window;
    }

    /// <summary>
    /// The window's view on <paramref name="window"/>, given the frame's root and title and the OK and Cancel
    /// row at the bottom, which every window of the game shares.
    /// </summary>
    internal static TView AddView<TView>(GameObject window, RectTransform root, Text title)
        where TView : BaseWindowView, new()
    {
        var (ok, cancel) = CreateOkCancelRow(root);
        var view = window.AddComponent<TView>();
        view.titleText = Styled(title, TextType.STRONG);
        view.yesButton = ok;
        view.noButton = cancel;
        view.windowRootTr = root;
        return view;
    }

    /// <summary>Cancel left and OK right at the bottom of the window; one shown button stands in the middle.</summary>
    private static (CommonButton Ok, CommonButton Cancel) CreateOkCancelRow(RectTransform root)
    {
        var row = RectTransform.Create("Buttons", root, Vector2.Zero, Vector2.Zero);
        Place(row, new Vector2(0.05f, 0.07f), new Vector2(0.95f, 0.07f));
        row.sizeDelta = new Vector2(0, CommonButtonFactory.ButtonSize.Y);
        row.anchoredPosition = new Vector2(0, CommonButtonFactory.ButtonSize.Y / 2);
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.spacing = 60;
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        var cancel = CommonButtonFactory.Create("CancelButton", row, Vector2.Zero, "キャンセル", CommonButton.ButtonType.CANCEL, CommonButtonFactory.Look.Blue);
        var ok = CommonButtonFactory.Create("OkButton", row, Vector2.Zero, "OK", CommonButton.ButtonType.OK, CommonButtonFactory.Look.Orange);
        return (ok, cancel);
    }

    /// <summary>The game's text over a label: the font comes from its kind when it first shows.</summary>
    private static CommonText Styled(Text label, TextType kind)
    {
        var styled = label.gameObject.GetOrAddComponent<CommonText>();
        styled.textType = kind;
        return styled;
    }

    internal static void Place(RectTransform rect, Vector2 anchorMin, Vector2 anchorMax)
    {
        rect.anchorMin = anchorMin;
        rect.anchorMax = anchorMax;
        rect.anchoredPosition = Vector2.Zero;
        rect.sizeDelta = Vector2.Zero;
    }
}
