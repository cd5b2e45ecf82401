using System.Numerics;
using Common.UI;
using Config;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Velto.Presenter;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// "Common": the shell's canvas above the screens' own, with the header across the top (coin, hearts,
/// countdown, video button) and the footer across the bottom (five tabs, Home selected). The presenter
/// is the scene's first presenter, so screens that ask "Common" for its presenter find the shell's.
/// </summary>
public sealed class CommonSceneBuilder : GameSceneBuilder
{
    /// <summary>Above the screens' canvases, below their windows (<see cref="WindowSortingOrder"/>).</summary>
    public const int SortingOrder = 10;

    /// <summary>The sorting order of the screens' window canvases: over the shell.</summary>
    public const int WindowSortingOrder = 20;

    /// <summary>The number of hearts.</summary>
    public const int HeartCount = 5;

    /// <summary>The header's height in canvas units.</summary>
    public const float HeaderHeight = 230;

    /// <summary>The footer's height in canvas units.</summary>
    public const float FooterHeight = 290;

    internal const string UiFolder = "Image/UI/Common/";
    internal static readonly Color Ink = Color.FromBytes(92, 58, 38);

    /// <inheritdoc />
    public override string Name => SceneNames.Common;

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var presenter = new GameObject(nameof(CommonPresenter)).AddComponent<CommonPresenter>();
        var canvas = UiFactory.Canvas("CommonCanvas", SortingOrder);
        var root = canvas.transform;

        var header = Band("Header", root, top: true, HeaderHeight);
        presenter.headerCanvasGroup = header.gameObject.AddComponent<CanvasGroup>();
        presenter._headerView = HeaderBuilder.Build(header);

        var footer = Band("Footer", root, top: false, FooterHeight);
        presenter.footerCanvasGroup = footer.gameObject.AddComponent<CanvasGroup>();
        presenter._footerView = FooterBuilder.Build(footer);

        // The stage-select window opens over header and footer alike.
        var windows = RectTransform.Create("WindowRoot", root, Vector2.Zero, Vector2.Zero);
        windows.Stretch();
        presenter.canvasTr = windows;
    }

    /// <summary>A full-width band of <paramref name="height"/> on the top or bottom edge of <paramref name="parent"/>.</summary>
    internal static RectTransform Band(string name, Transform parent, bool top, float height)
    {
        var band = RectTransform.Create(name, parent, Vector2.Zero, new Vector2(0, height));
        var edge = top ? 1f : 0f;
        band.anchorMin = new Vector2(0, edge);
        band.anchorMax = new Vector2(1, edge);
        band.pivot = new Vector2(0.5f, edge);
        return band;
    }

    /// <summary>A label in the number font for counts.</summary>
    internal static CommonText NumberLabel(string name, Transform parent, Vector2 position, Vector2 size, int fontSize, TextAnchor alignment)
    {
        var label = UiFactory.Label(name, parent, position, size, string.Empty, fontSize, Ink);
        label.alignment = alignment;
        var text = label.gameObject.AddComponent<CommonText>();
        text.textType = TextType.NUMBER;
        return text;
    }
}
