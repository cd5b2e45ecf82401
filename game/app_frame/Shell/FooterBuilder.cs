/*
 * Builds the footer's object tree under a given band and returns the FooterView wired to it. Build
 * lays down the bar, adds the view to the band itself, then calls Tab once per tab and stores the
 * returned button and two icons in the view's matching fields. Both icons of a tab are created
 * here; FooterView decides which one shows and scales the button's cell.
 */
using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// The footer's objects: the cream bar and five equal tabs, each a button with its plain icon, its
/// selected icon (the icon with the chef, hidden unless selected) and its name under them.
/// </summary>
internal static class FooterBuilder
{
    private const string TabFolder = "Image/UI/Footer/";
    /// <summary>
    /// A fifth of 1125 canvas units, so 225 for each tab.
    /// </summary>
    private const float TabWidth = 1125f / 5;
    private const float IconSide = 190;

    public static FooterView Build(RectTransform footer)
    {
        // Created before the tabs so that it lies behind them.
        UiFactory.FullScreenImage("Bar", footer, CommonSceneBuilder.UiFolder + "footer_bar", Color.FromBytes(255, 246, 228)).raycastTarget = false;
        var view = footer.gameObject.AddComponent<FooterView>();
        (view.m_CookButton, view.cookIcon, view.cookIconWithChara) = Tab(footer, 0, "cook", "キッチン");
        (view.m_BookButton, view.bookIcon, view.bookIconWithChara) = Tab(footer, 1, "book", "ずかん");
        (view.m_PlayButton, view.playIcon, view.playIconWithChara) = Tab(footer, 2, "play", "あそぶ");
        (view.m_HomeButton, view.homeIcon, view.homeIconWithChara) = Tab(footer, 3, "home", "ホーム");
        (view.shopButton, view.shopIcon, view.shopIconWithChara) = Tab(footer, 4, "shop", "ショップ");
        return view;
    }

    /// <summary>
    /// The index sets only the place from the left, while the key names the cell and picks both
    /// icon images, so "cook" loads tab_cook and tab_cook_selected.
    /// </summary>
    private static (CommonButton Button, Image Plain, Image WithChara) Tab(RectTransform footer, int index, string key, string name)
    {
        // The whole cell takes the touch; the icons and the name only show.
        var cellRect = RectTransform.Create(key + "Tab", footer, new Vector2((index + 0.5f) * TabWidth, 0), new Vector2(TabWidth, CommonSceneBuilder.FooterHeight));
        // Positions count from the footer's left edge at mid-height: index 0 centres at 112.5 and
        // index 4 at 1012.5.
        cellRect.anchorMin = cellRect.anchorMax = new Vector2(0, 0.5f);
        var cell = cellRect.gameObject.AddComponent<Image>();
        cell.color = Color.FromBytes(255, 255, 255, 0);
        var button = cell.gameObject.AddComponent<CommonButton>();
        button.Button.targetGraphic = cell;
        var plain = Icon("Icon", cell.transform, TabFolder + "tab_" + key);
        var withChara = Icon("IconWithChara", cell.transform, TabFolder + "tab_" + key + "_selected");
        var label = UiFactory.Label("Name", cell.transform, new Vector2(0, -100), new Vector2(TabWidth, 60), name, 40, CommonSceneBuilder.Ink);
        label.alignment = TextAnchor.MiddleCenter;
        return (button, plain, withChara);
    }

    private static Image Icon(string name, Transform cell, string path)
    {
        // Raised by 30, the icon spans -65 to 125 and clears the name, which spans -130 to -70.
        var icon = UiFactory.Image(name, cell, new Vector2(0, 30), new Vector2(IconSide, IconSide), path, Color.white);
        icon.raycastTarget = false;
        return icon;
    }
}
