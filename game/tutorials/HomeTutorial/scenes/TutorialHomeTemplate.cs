using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.SceneData;
using Velto.View;
using EngineResources = Engine.Resources.Resources;

namespace Velto.Tutorials.SceneData;

/// <summary>
/// The home tutorial: the dialogue over a veil across the home screen, and a footer of its own laid over
/// the resident one, cell for cell, so the player finds the tab where the real footer has it. Its
/// kitchen, dish book and play cells are the tutorial's three buttons; home and shop only show.
/// </summary>
public static class TutorialHomeTemplate
{
    public const string Path = "Prefabs/Tutorial/TutorialHome";

    private const string TabFolder = "Image/UI/Footer/";
    private const float TabWidth = 1125f / 5;
    private static readonly Color Faded = new(1f, 1f, 1f, 0.35f);

    /// <summary>Registers the template on a host's registry.</summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.Register(Path, Build);
    }

    private static GameObject Build()
    {
        var (canvas, line) = TutorialSerifViewBuilder.BuildDialogue(null, coversScreen: true);
        var view = canvas.gameObject.AddComponent<TutorialHomeView>();
        view.serifTextView = line;
        view.serifSe = EngineResources.Load<Engine.Audio.AudioClip>(TutorialSerifViewBuilder.VoicePath);

        var footer = CommonSceneBuilder.Band("TutorialFooter", canvas.transform, top: false, CommonSceneBuilder.FooterHeight);
        UiFactory.FullScreenImage("Bar", footer, CommonSceneBuilder.UiFolder + "footer_bar", Color.FromBytes(255, 246, 228));
        Tab(footer, 3, "home", "ホーム").Icon.color = Faded;
        Tab(footer, 4, "shop", "ショップ").Icon.color = Faded;
        var group = RectTransform.Create("Buttons", footer, Vector2.Zero, Vector2.Zero);
        group.Stretch();
        view.footerButtons =
        [
            Button(Tab(group, 0, "cook", "キッチン")),
            Button(Tab(group, 2, "play", "あそぶ")),
            Button(Tab(group, 1, "book", "ずかん")),
        ];
        view.footerView = footer.gameObject;
        return canvas.gameObject;
    }

    // A cell of the footer at <paramref name="index"/>: a clear hit area with the tab's icon and name.
    private static (Image Cell, Image Icon) Tab(Transform footer, int index, string key, string name)
    {
        var cellRect = RectTransform.Create(key + "Tab", footer, new Vector2((index + 0.5f) * TabWidth, 0), new Vector2(TabWidth, CommonSceneBuilder.FooterHeight));
        cellRect.anchorMin = cellRect.anchorMax = new Vector2(0, 0.5f);
        var cell = cellRect.gameObject.AddComponent<Image>();
        cell.color = Color.FromBytes(255, 255, 255, 0);
        var icon = UiFactory.Image("Icon", cell.transform, new Vector2(0, 30), new Vector2(190, 190), TabFolder + "tab_" + key, Color.white);
        icon.raycastTarget = false;
        var label = UiFactory.Label("Name", cell.transform, new Vector2(0, -100), new Vector2(TabWidth, 60), name, 40, CommonSceneBuilder.Ink);
        label.alignment = TextAnchor.MiddleCenter;
        return (cell, icon);
    }

    // The whole cell takes the touch; the icon shows, by its tint, whether the tab can be pressed.
    private static CommonButton Button((Image Cell, Image Icon) tab)
    {
        var button = tab.Cell.gameObject.AddComponent<CommonButton>();
        button.Button.targetGraphic = tab.Icon;
        return button;
    }
}
