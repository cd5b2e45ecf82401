using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

namespace Velto.SceneData;

/// <summary>The pieces the collection screens share: a titled plate, a scrolling grid on paper and a folded overlay.</summary>
internal static class CollectionLayout
{
    public static readonly Color Cream = Color.FromBytes(255, 244, 222);
    public static readonly Color Ink = Color.FromBytes(92, 58, 38);
    private static readonly Color Dimmer = Color.FromBytes(40, 28, 20, 170);

    /// <summary>The screen's title on a cream plate at the top, for the screens without the shell's header.</summary>
    public static void TitlePlate(Transform root, string title)
    {
        UiFactory.Image("TitlePlate", root, new Vector2(0, 1060), new Vector2(620, 140), "Image/UI/Common/header_plate", Cream).raycastTarget = false;
        UiFactory.Label("Title", root, new Vector2(0, 1060), new Vector2(600, 120), title, 64, Ink);
    }

    /// <summary>
    /// A paper panel of <paramref name="size"/> at <paramref name="centre"/> (drawn by <paramref name="paperSprite"/>) holding a four-column grid of
    /// 200-unit cells that scrolls; the grid's content, where the cells go.
    /// </summary>
    public static Transform PaperGrid(Transform root, string name, Vector2 centre, Vector2 size, string paperSprite, float rowSpacing, int topPadding)
    {
        var paper = UiFactory.Image(name, root, centre, size, paperSprite, Cream).transform;
        var scroll = UiWidgets.ScrollView(paper, Vector2.Zero, size - new Vector2(60, 60), Color.clear);
        var content = scroll.content!;
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(200, 200);
        grid.spacing = new Vector2(40, rowSpacing);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 4;
        grid.padding = new RectOffset(10, 10, topPadding, 40);
        grid.childAlignment = TextAnchor.UpperCenter;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        return content;
    }

    /// <summary>A full-screen root folded to zero height, with a dimmer under what it will show.</summary>
    public static RectTransform FoldedOverlay(Transform canvas, string name)
    {
        var root = RectTransform.Create(name, canvas, Vector2.Zero, Vector2.Zero);
        root.Stretch();
        root.localScale = new Vector3(1, 0, 1);
        // Under the root, so the folded overlay blocks nothing; larger than any screen.
        var dimmer = RectTransform.Create("Dimmer", root, Vector2.Zero, new Vector2(6000, 8000)).gameObject.AddComponent<Image>();
        dimmer.color = Dimmer;
        return root;
    }
}
