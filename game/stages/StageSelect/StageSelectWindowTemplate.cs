using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.Presenter;
using Velto.Presenter.Window;
using Velto.Presenter.Window.Content;
using Velto.View.Window;
using Velto.View.Window.Content;
using EngineResources = Engine.Resources.Resources;

namespace Velto.SceneData;

/// <summary>
/// The stage select's templates: the window (the shared frame with a horizontal scroll view of stage
/// icons between its title and its Cancel button; it starts closed) and the stage icon it fills in.
/// </summary>
internal static class StageSelectWindowTemplate
{
    /// <summary>The stage icon's template.</summary>
    public const string IconTemplatePath = AssetManagePresenter.WINDOW_TEMPLATE_BASE + "/Content/SelectStage";

    /// <summary>The window's size in canvas units.</summary>
    public static readonly Vector2 Size = new(1040, 1000);

    /// <summary>A stage icon's side in canvas units: the stage pictures are drawn at 512 pixels.</summary>
    public const float IconSide = 480;

    private const float IconSpacing = 40;

    // A shade under the paper, so the row reads as a tray the icons slide in.
    private static readonly Color Tray = Color.FromBytes(246, 214, 170);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(AssetManagePresenter.WINDOW_TEMPLATE_BASE + "/" + StageSelectWindowPresenter.TemplateName, BuildWindow);
        templates.Register(IconTemplatePath, BuildIcon);
    }

    private static GameObject BuildWindow()
    {
        var window = ErrorWindowTemplate.CreateFrame("StageSelectWindow", Size, out var root, out var title);
        var scroll = UiWidgets.ScrollView(root, Vector2.Zero, Vector2.Zero, Tray, vertical: false);
        ErrorWindowTemplate.Place((RectTransform)scroll.transform, new Vector2(0.07f, 0.25f), new Vector2(0.93f, 0.78f));
        var content = scroll.content!;
        var row = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.childAlignment = TextAnchor.MiddleLeft;
        row.spacing = IconSpacing;
        row.padding = new RectOffset((int)IconSpacing, (int)IconSpacing, 0, 0);
        row.childControlWidth = false;
        row.childControlHeight = false;
        row.childForceExpandWidth = false;
        row.childForceExpandHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = FitMode.PreferredSize;

        var view = ErrorWindowTemplate.AddView<StageSelectWindowView>(window, root, title);
        view.stageSelectTemplate = EngineResources.Load<Template>(IconTemplatePath);
        view.scrollViewContainer = content;
        view.scrollRect = scroll;
        var presenter = window.AddComponent<StageSelectWindowPresenter>();
        presenter.view = view;
        presenter.baseWindowView = view;
        return window;
    }

    private static GameObject BuildIcon()
    {
        var icon = new GameObject("SelectStage", typeof(RectTransform));
        ((RectTransform)icon.transform).sizeDelta = new Vector2(IconSide, IconSide);
        var image = icon.AddComponent<Image>();
        var button = image.gameObject.AddComponent<CommonButton>();
        button.m_ButtonType = CommonButton.ButtonType.OK;
        button.Button.targetGraphic = image;
        var view = icon.AddComponent<SelectStageView>();
        view.stageIconBtn = button;
        icon.AddComponent<SelectStagePresenter>().view = view;
        return icon;
    }
}
