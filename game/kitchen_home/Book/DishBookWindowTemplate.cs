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
/// The dish window's template: the shared frame around two pages that slide inside a clipped band (the
/// dish, then its character: the big icon, the description on paper and the set-home button), the page
/// arrows at the sides, the notice line under the pages and the close button at the bottom.
/// </summary>
internal static class DishBookWindowTemplate
{
    public static readonly Vector2 Size = new(1000, 1900);

    private static readonly Color Paper = Color.FromBytes(255, 236, 206);
    private static readonly Color Ink = Color.FromBytes(58, 36, 24);
    private static readonly Color Warn = Color.FromBytes(200, 60, 50);

    public static void Register(TemplateRegistry templates) =>
        templates.Register(AssetManagePresenter.WINDOW_TEMPLATE_BASE + "/" + DishBookWindowPresenter.TemplateName, Build);

    private static GameObject Build()
    {
        var window = ErrorWindowTemplate.CreateFrame("DishBookWindow", Size, out var root, out var title);
        var pages = RectTransform.Create("Pages", root, Vector2.Zero, Vector2.Zero);
        ErrorWindowTemplate.Place(pages, new Vector2(0.04f, 0.19f), new Vector2(0.96f, 0.82f));
        pages.gameObject.AddComponent<Mask>();

        var dishPage = Page(pages, "DishPage");
        var charaPage = Page(pages, "CharaPage");
        var view = ErrorWindowTemplate.AddView<DishBookWindowView>(window, root, title);
        // The window shows only the shared row's Cancel, which here just closes it.
        var closeLabel = view.noButton!.GetComponentInChildren<Text>();
        if (closeLabel != null)
        {
            closeLabel.text = "とじる";
        }
        view.dishIconWithRarityFramePresenter = IconTemplates.CreateDishIcon(BigIconSpot(dishPage));
        view.charaIconWithRarityFramePresenter = IconTemplates.CreateCharaIcon(BigIconSpot(charaPage));
        view.iconButton = view.dishIconWithRarityFramePresenter.view!.iconButton;
        view.charaIconButton = view.charaIconWithRarityFramePresenter.view!.iconButton;
        view.descriptionText = Description(dishPage);
        view.charaDescriptionText = Description(charaPage);
        view.setHomeButton = SetHomeButton(dishPage);
        view.setHomeButtonFromChara = SetHomeButton(charaPage);

        var notice = UiFactory.Label("Notice", root, Vector2.Zero, Vector2.Zero, string.Empty, 38, Warn);
        ErrorWindowTemplate.Place(notice.rectTransform, new Vector2(0.05f, 0.145f), new Vector2(0.95f, 0.19f));
        view.noticeText = notice;

        var slide = pages.gameObject.AddComponent<SlideView>();
        slide.slides = [dishPage, charaPage];
        PageArrow(root, "PrevPageButton", -440, "arrow_left").AddListener(slide.OnChangeSlideToLeftClicked);
        PageArrow(root, "NextPageButton", 440, "arrow_right").AddListener(slide.OnChangeSlideToRightClicked);

        var presenter = window.AddComponent<DishBookWindowPresenter>();
        presenter.dishBookWindowView = view;
        presenter.baseWindowView = view;
        presenter.slideView = slide;
        return window;
    }

    private static RectTransform Page(RectTransform pages, string name)
    {
        var page = RectTransform.Create(name, pages, Vector2.Zero, Vector2.Zero);
        page.Stretch();
        return page;
    }

    // The big icon's place at the top of a page, its stars just inside the page's mask; the icon sizes
    // itself. The description paper and the button sit under its frame, each clear of the next.
    private static Transform BigIconSpot(RectTransform page)
    {
        var spot = RectTransform.Create("BigIcon", page, Vector2.Zero, new Vector2(650, 650));
        spot.anchorMin = spot.anchorMax = new Vector2(0.5f, 1);
        spot.anchoredPosition = new Vector2(0, -385);
        return spot;
    }

    private static Text Description(RectTransform page)
    {
        var paper = UiFactory.Image("DescriptionPaper", page, new Vector2(0, -275), new Vector2(860, 270), "Image/UI/Common/panel_paper", Paper);
        paper.raycastTarget = false;
        var text = UiFactory.Label("Description", paper.transform, Vector2.Zero, new Vector2(780, 230), string.Empty, 40, Ink);
        text.alignment = TextAnchor.MiddleLeft;
        text.lineSpacing = 1.3f;
        return text;
    }

    private static CommonButton SetHomeButton(RectTransform page)
    {
        var button = CommonButtonFactory.Create("SetHomeButton", page, new Vector2(0, -500), "おへやにおく", CommonButton.ButtonType.OK, CommonButtonFactory.Look.Pink);
        ((RectTransform)button.transform).sizeDelta = new Vector2(520, 140);
        return button;
    }

    private static UIEvent PageArrow(RectTransform root, string name, float x, string sprite)
    {
        var image = UiFactory.Image(name, root, new Vector2(x, 180), new Vector2(110, 110), "Image/UI/Common/" + sprite, Color.FromBytes(255, 244, 222));
        var button = image.gameObject.AddComponent<CommonButton>();
        button.Button.targetGraphic = image;
        return button.onClick;
    }
}
