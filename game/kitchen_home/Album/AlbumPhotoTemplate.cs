/*
 * Registers a build function under a path and, when that function runs, assembles one album
 * thumbnail. The picture, the button and the view all hang together through the card's presenter,
 * which AlbumPhotosView fetches from each instance to set its photo and index.
 */
using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.Presenter;
using Velto.View;

namespace Velto.SceneData;

/// <summary>An album thumbnail: the photo on a paper card, the whole card a button.</summary>
internal static class AlbumPhotoTemplate
{
    public const string Path = "Prefabs/Album/AlbumPhoto";

    /// <summary>A grid cell: a portrait card that a full-screen photo fills.</summary>
    public static readonly Vector2 CellSize = new(300, 600);

    private const float Border = 14;

    public static void Register(TemplateRegistry templates) => templates.Register(Path, Build);

    private static GameObject Build()
    {
        var card = (RectTransform)new GameObject("AlbumPhoto", typeof(RectTransform)).transform;
        card.sizeDelta = CellSize;
        var paper = UiFactory.FullScreenImage("Card", card, "Image/UI/Common/panel_paper", Color.white);
        var picture = RectTransform.Create("Photo", card, Vector2.Zero, Vector2.Zero);
        picture.Stretch();
        // Stretched to the card, the picture takes sizeDelta as a difference from the card's size:
        // 300 x 600 less 28 each way gives 272 x 572.
        picture.sizeDelta = new Vector2(-2 * Border, -2 * Border);
        var image = picture.gameObject.AddComponent<RawImage>();
        // The picture covers most of the paper, so it ignores raycasts and leaves the tap to the
        // button's target graphic below.
        image.raycastTarget = false;
        var button = card.gameObject.AddComponent<CommonButton>();
        button.Button.targetGraphic = paper;

        var view = card.gameObject.AddComponent<AlbumPhotoIconView>();
        view.rawImage = image;
        view.commonButton = button;
        card.gameObject.AddComponent<AlbumPhotoIconPresenter>().view = view;
        return card.gameObject;
    }
}
