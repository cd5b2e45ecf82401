/*
 * Builds the Album scene on two canvases, one for the title, grid and home button and a separate
 * one for the preview, and wires their views into an AlbumPresenter. The grid starts empty:
 * AlbumPhotosView later fills it from the thumbnail template. The preview starts with zero height
 * scale, and AlbumPhotoPreviewView animates that scale to open and close it.
 */
using System.Numerics;
using Common.UI;
using Config;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.Presenter;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// "Album": the title plate at the top, the thumbnails in a scrolling grid of three columns, the home
/// button at the bottom, and over everything the preview, flat until a photo opens in it.
/// </summary>
public sealed class AlbumSceneBuilder : GameSceneBuilder
{
    private const float TitleBand = 300;
    private const float ButtonBand = 300;
    private const float PreviewFrame = 16;
    private static readonly Color PaperColor = Color.FromBytes(255, 244, 222);

    /// <inheritdoc />
    public override string Name => SceneNames.Album;

    /// <inheritdoc />
    protected override void BuildScene()
    {
        // The presenter's three view fields are filled in below; its Bind throws if one of them is
        // still unset.
        var presenter = new GameObject(nameof(AlbumPresenter)).AddComponent<AlbumPresenter>();
        var canvas = UiFactory.Canvas("AlbumCanvas", 0);
        var root = canvas.transform;
        UiFactory.FullScreenImage("Background", root, "Image/UI/Background/book", PaperColor).raycastTarget = false;

        var plate = UiFactory.Image("TitlePlate", root, new Vector2(0, -TitleBand / 2), new Vector2(620, 150), "Image/UI/Common/panel", PaperColor);
        // Anchored to the top edge, the offset of -150 centres the plate in the 300-high title
        // band.
        plate.rectTransform.anchorMin = plate.rectTransform.anchorMax = new Vector2(0.5f, 1);
        plate.raycastTarget = false;
        UiFactory.Label("Title", plate.transform, Vector2.Zero, new Vector2(560, 110), "アルバム", 72, CommonSceneBuilder.Ink);

        presenter._albumPhotosView = BuildGrid(canvas.gameObject, root);

        var ui = canvas.gameObject.AddComponent<AlbumSceneUiView>();
        var home = CommonButtonFactory.Create("GoToHomeButton", root, new Vector2(0, ButtonBand / 2), "ホームへ", CommonButton.ButtonType.CANCEL, CommonButtonFactory.Look.Blue);
        ((RectTransform)home.transform).anchorMin = ((RectTransform)home.transform).anchorMax = new Vector2(0.5f, 0);
        ui.goToHomeButton = home;
        presenter._uiView = ui;

        presenter._previewView = BuildPreview(UiFactory.Canvas("AlbumPreviewCanvas", 5));
    }

    private static AlbumPhotosView BuildGrid(GameObject owner, Transform root)
    {
        var viewport = RectTransform.Create("PhotoViewport", root, Vector2.Zero, Vector2.Zero);
        viewport.anchorMin = Vector2.Zero;
        viewport.anchorMax = Vector2.One;
        // With the anchors on the parent's corners this is an inset: 60 at each side and 600 in
        // height for the two bands together.
        viewport.sizeDelta = new Vector2(-120, -(ButtonBand + TitleBand));
        // Moves the viewport by half the difference of the bands, so each end clears its own band.
        // Equal bands give 0; a button band of 400 would give 50 upwards.
        viewport.anchoredPosition = new Vector2(0, (ButtonBand - TitleBand) / 2);
        viewport.gameObject.AddComponent<Mask>();
        var content = RectTransform.Create("Photos", viewport, Vector2.Zero, Vector2.Zero);
        // Pinned to the viewport's top edge with a top pivot, so the content grows downwards as
        // rows are added.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1);
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = AlbumPhotoTemplate.CellSize;
        grid.spacing = new Vector2(40, 40);
        grid.constraint = GridConstraint.FixedColumnCount;
        // Three cells of 300 and two gaps of 40 need a width of 980; a wider cell or gap must
        // still fit the viewport.
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.UpperCenter;
        // The height follows the grid's rows, which gives the ScrollRect its scrolling range.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        scroll.horizontal = false;

        var view = owner.AddComponent<AlbumPhotosView>();
        view.rootTr = content;
        // Uses the same path constant as the template's registration; without a template,
        // AlbumPhotosView throws as soon as it has a thumbnail to create.
        view.photoTemplate = Resources.Load<Template>(AlbumPhotoTemplate.Path);
        return view;
    }

    // Centred, flat until opened; a paper frame around the photo unfolds with it.
    private static AlbumPhotoPreviewView BuildPreview(Canvas canvas)
    {
        var rect = RectTransform.Create("Preview", canvas.transform, Vector2.Zero, Vector2.Zero);
        // Only the height is flattened, because AlbumPhotoPreviewView tweens ScaleY alone, to 1
        // and back to 0.
        rect.localScale = new Vector3(1, 0, 1);
        var frame = UiFactory.FullScreenImage("Frame", rect, "Image/UI/Common/panel_paper", Color.white);
        // The frame stretches with the preview and adds 16 on each side, so an 800 x 600 photo
        // gets a frame of 832 x 632.
        frame.rectTransform.sizeDelta = new Vector2(2 * PreviewFrame, 2 * PreviewFrame);
        frame.raycastTarget = false;
        var picture = RectTransform.Create("Photo", rect, Vector2.Zero, Vector2.Zero);
        picture.Stretch();
        var image = picture.gameObject.AddComponent<RawImage>();
        image.raycastTarget = false;
        var view = canvas.gameObject.AddComponent<AlbumPhotoPreviewView>();
        view.rawImage = image;
        view.rectTr = rect;
        return view;
    }
}
