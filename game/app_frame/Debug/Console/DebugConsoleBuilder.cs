using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.Settings;
using Engine.UI;
using Velto.Common;
using Velto.Platform.DebugConsole;

namespace Velto.SceneData;

/// <summary>
/// The debug console of "Setup": a canvas above everything, holding the hidden overlay with its title,
/// close button and the options tab that <see cref="VeltoOptionsTabController"/> fills. When the start may
/// not have it, a <see cref="DebugMenuManager"/> removes it before its first frame.
/// </summary>
public static class DebugConsoleBuilder
{
    /// <summary>Above the loading panel and the advertisement, so the options stay reachable whatever covers the game.</summary>
    public const int SortingOrder = 2000;

    private static readonly Color Shade = new(0.05f, 0.05f, 0.08f, 0.88f);
    private static readonly Color Card = Color.FromBytes(44, 38, 52);
    private static readonly Color Light = Color.FromBytes(255, 244, 222);

    public static void Build()
    {
        var canvas = UiFactory.Canvas(nameof(DebugConsole), SortingOrder);
        var console = canvas.gameObject.AddComponent<DebugConsole>();
        if (!DebugConsoleGate.IsEnabled(SettingsStore.Current, DebugConsoleGate.IsDevelopmentBuild))
        {
            canvas.gameObject.AddComponent<DebugMenuManager>();
            return;
        }

        var panel = RectTransform.Create("Overlay", canvas.transform, Vector2.Zero, Vector2.Zero);
        panel.Stretch();
        panel.gameObject.AddComponent<Image>().color = Shade;
        var card = RectTransform.Create("Card", panel, Vector2.Zero, new Vector2(1000, 1560));
        card.gameObject.AddComponent<Image>().color = Card;
        var font = Resources.Load<Font>(UiFactory.BasicFont);
        var title = UiFactory.Label("Title", card, new Vector2(-120, 670), new Vector2(700, 120), "デバッグメニュー", 64, Light);
        title.alignment = TextAnchor.MiddleLeft;
        var close = UiWidgets.Button(card, new Vector2(340, 670), new Vector2(240, 120), Light, "閉じる", font, fontSize: 48);
        close.onClick.AddListener(() => console.SetOpen(false));

        var content = RectTransform.Create("Options", card, new Vector2(0, -90), new Vector2(880, 1260));
        var tab = content.gameObject.AddComponent<DebugOptionsTab>();
        tab.content = content;
        var notice = UiFactory.Label("NoOptions", content, Vector2.Zero, new Vector2(880, 200), "オプションがありません", 48, Light);
        tab.noOptionsNotice = notice.gameObject;
        content.gameObject.AddComponent<VeltoOptionsTabController>().tab = tab;

        console.panel = panel.gameObject;
        panel.gameObject.SetActive(false);
    }
}
