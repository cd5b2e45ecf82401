using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;

namespace Velto.SceneData;

/// <summary>The loading panel of "Setup": a canvas above every screen, one background per look, and the hopping icon.</summary>
internal static class LoadingPanelBuilder
{
    /// <summary>Above every screen's canvas and window.</summary>
    public const int SortingOrder = 1000;

    private const string Folder = "Image/UI/Loading/";
    private const int IconFrames = 4;

    // Plain colours stand in where the art is missing: a warm cream cover and a dark see-through veil.
    private static readonly Color CoverColor = Color.FromBytes(255, 244, 226);
    private static readonly Color VeilColor = Color.FromBytes(40, 28, 20, 110);

    public static LoadingPanelManager Build()
    {
        var canvas = UiFactory.Canvas("LoadingPanel", SortingOrder);
        var root = canvas.transform;
        var allHide = UiFactory.FullScreenImage("Bg_AllHide", root, Folder + "bg_allhide", CoverColor);
        var alpha = UiFactory.FullScreenImage("Bg_Alpha", root, Folder + "bg_alpha", VeilColor);
        // Without its frames the icon draws nothing rather than a bare block.
        var icon = UiFactory.Image("LoadingIcon", root, new Vector2(0, -120), new Vector2(320, 320), Folder + "icon_0", Color.clear);
        icon.raycastTarget = false;
        icon.enabled = false;
        allHide.enabled = false;
        alpha.enabled = false;
        // Hidden until the first Show; a second copy of "Setup" therefore adds no visible cover.
        canvas.enabled = false;

        var panel = canvas.gameObject.AddComponent<LoadingPanelManager>();
        panel.m_Canvas = canvas;
        panel.loadingBg = [allHide, alpha];
        panel.loadingIconImage = allHide;
        panel.loadingAnimationImage = icon;
        panel.loadingIcons = Enumerable.Range(0, IconFrames)
            .Select(i => Resources.Load<Sprite>(Folder + "icon_" + i))
            .OfType<Sprite>()
            .ToArray();
        return panel;
    }
}
