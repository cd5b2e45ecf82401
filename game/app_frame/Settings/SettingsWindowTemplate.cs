using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.Presenter;
using Velto.Presenter.Window;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// The settings window's template: the shared frame with the main panel (a slider each for music and
/// effects, the licence, contact, terms and privacy buttons and the user-id copy) and the licence panel
/// (the notices scrolled in a paper box, and a button back to the main panel), OK and Cancel below.
/// </summary>
internal static class SettingsWindowTemplate
{
    /// <summary>The window's size in canvas units.</summary>
    public static readonly Vector2 Size = new(1000, 1800);

    /// <summary>The slider values of the quietest and of the full volume.</summary>
    public const float SliderMin = -40f;

    private const string Folder = "Image/UI/Settings/";
    private const string NoticesPath = "Licence/notices";
    private const float TrackLength = 640;
    private static readonly Vector2 WideButton = new(600, 120);
    private static readonly Color Paper = Color.FromBytes(255, 236, 206);
    private static readonly Color Ink = Color.FromBytes(58, 36, 24);

    public static void Register(TemplateRegistry templates) =>
        templates.Register(AssetManagePresenter.WINDOW_TEMPLATE_BASE + "/" + SettingsWindowPresenter.TemplateName, Build);

    private static GameObject Build()
    {
        var window = ErrorWindowTemplate.CreateFrame("SettingsWindow", Size, out var root, out var title);
        var main = Panel("MainPanel", root);
        var licence = Panel("LicencePanel", root);

        var view = ErrorWindowTemplate.AddView<SettingsWindowView>(window, root, title);
        view.bgmVolumeSlider = VolumeRow(main, "Bgm", 470, "BGM", Folder + "icon_music");
        view.seVolumeSlider = VolumeRow(main, "Se", 280, "SE", Folder + "icon_effect");
        view.licenceButton = Button(main, "LicenceButton", 60, "ライセンス", CommonButtonFactory.Look.Green);
        view.contactButton = Button(main, "ContactButton", -75, "お問い合わせ", CommonButtonFactory.Look.Blue);
        view.termsOfServiceButton = Button(main, "TermsOfServiceButton", -210, "利用規約", CommonButtonFactory.Look.Blue);
        view.privacyPolicyButton = Button(main, "PrivacyPolicyButton", -345, "プライバシーポリシー", CommonButtonFactory.Look.Blue);
        view.userIdCopyButton = Button(main, "UserIdCopyButton", -480, "ユーザーIDをコピー", CommonButtonFactory.Look.Pink);
        BuildLicencePanel(licence, view);
        view.settingPanels = [main.gameObject, licence.gameObject];
        licence.gameObject.SetActive(false);

        var presenter = window.AddComponent<SettingsWindowPresenter>();
        presenter.windowView = view;
        presenter.baseWindowView = view;
        return window;
    }

    // The band between the title and the OK and Cancel row.
    private static RectTransform Panel(string name, RectTransform root)
    {
        var panel = RectTransform.Create(name, root, Vector2.Zero, Vector2.Zero);
        ErrorWindowTemplate.Place(panel, new Vector2(0.05f, 0.14f), new Vector2(0.95f, 0.77f));
        return panel;
    }

    private static Slider VolumeRow(Transform panel, string name, float y, string label, string iconPath)
    {
        UiFactory.Image(name + "Icon", panel, new Vector2(-360, y + 40), new Vector2(84, 84), iconPath, Ink).raycastTarget = false;
        var caption = UiFactory.Label(name + "Label", panel, new Vector2(-180, y + 40), new Vector2(260, 80), label, 52, Ink);
        caption.alignment = TextAnchor.MiddleLeft;

        // A clear face over the whole row lets a press anywhere on it move the knob, not only on the thin track.
        var row = RectTransform.Create(name + "VolumeSlider", panel, new Vector2(0, y - 60), new Vector2(760, 100));
        row.gameObject.AddComponent<Image>().color = Color.clear;
        var track = UiFactory.Image("Track", row, Vector2.Zero, new Vector2(TrackLength, 40), Folder + "slider_track", Color.FromBytes(239, 226, 207));
        track.raycastTarget = false;
        var fillArea = RectTransform.Create("FillArea", track.transform, Vector2.Zero, Vector2.Zero);
        fillArea.Stretch();
        var fill = UiFactory.FullScreenImage("Fill", fillArea, Folder + "slider_fill", Color.FromBytes(255, 159, 67));
        fill.raycastTarget = false;
        var handleArea = RectTransform.Create("HandleArea", row, Vector2.Zero, new Vector2(TrackLength, 0));
        handleArea.anchorMin = new Vector2(0.5f, 0);
        handleArea.anchorMax = new Vector2(0.5f, 1);
        var knob = UiFactory.Image("Knob", handleArea, Vector2.Zero, new Vector2(96, 96), Folder + "slider_knob", Color.FromBytes(255, 244, 222));

        var slider = row.gameObject.AddComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        slider.handleRect = knob.rectTransform;
        slider.targetGraphic = knob;
        slider.minValue = SliderMin;
        slider.maxValue = 0f;
        slider.SetValueWithoutNotify(0f);
        return slider;
    }

    private static CommonButton Button(Transform panel, string name, float y, string label, CommonButtonFactory.Look look)
    {
        var button = CommonButtonFactory.Create(name, panel, new Vector2(0, y), label, CommonButton.ButtonType.OK, look);
        ((RectTransform)button.transform).sizeDelta = WideButton;
        return button;
    }

    private static void BuildLicencePanel(RectTransform panel, SettingsWindowView view)
    {
        // A plain sheet: the notices scroll inside it with a margin on every side.
        var paper = RectTransform.Create("Paper", panel, new Vector2(0, 90), new Vector2(860, 960)).gameObject.AddComponent<Image>();
        paper.color = Paper;
        var scroll = UiWidgets.ScrollView(paper.transform, Vector2.Zero, new Vector2(800, 900), Color.clear);
        var content = scroll.content!;
        content.gameObject.AddComponent<VerticalLayoutGroup>().childForceExpandHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var notices = UiFactory.Label("Notices", content, Vector2.Zero, Vector2.Zero, Resources.Load<TextAsset>(NoticesPath)?.text ?? string.Empty, 30, Ink);
        notices.alignment = TextAnchor.UpperLeft;
        notices.lineSpacing = 1.2f;
        view.licenceBackButton = Button(panel, "LicenceBackButton", -465, "もどる", CommonButtonFactory.Look.Blue);
    }
}
