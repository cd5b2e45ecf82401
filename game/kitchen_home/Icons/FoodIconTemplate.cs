/*
 * Builds the template object for the small food icon, which IconTemplates registers under its
 * FoodIcon path and instantiates for each new icon. Build makes a clickable root, lays the two
 * pictures and the count under it, and connects them to the root's FoodIconView, which fills them
 * in later.
 */
using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Velto.View;
using EngineResources = Engine.Resources.Resources;

namespace Velto.SceneData;

/// <summary>The small food icon: the rarity background over the square, the food inside it, the count below.</summary>
internal static class FoodIconTemplate
{
    public const float Side = 160;

    private static readonly Color Ink = Color.FromBytes(92, 58, 38);

    public static GameObject Build()
    {
        var root = (RectTransform)new GameObject("FoodIcon", typeof(RectTransform)).transform;
        root.sizeDelta = new Vector2(Side, Side);
        // An invisible graphic over the full square takes the touches, since the pictures and the
        // count have raycastTarget off.
        root.gameObject.AddComponent<Image>().color = Color.clear;
        var button = root.gameObject.AddComponent<CommonButton>();
        var background = Inset("RarityBg", root, 0);
        // Inset by 22 on each side, the food gets 160 - 44 = 116 units of the square.
        var food = Inset("FoodIcon", root, 22);
        // Under the square, clear of the frame's border.
        var count = RectTransform.Create("Count", root, new Vector2(0, -4), new Vector2(Side, 48));
        // Anchored to the bottom centre with the pivot on its own top edge, the count hangs from 4
        // to 52 units below the square.
        count.anchorMin = count.anchorMax = new Vector2(0.5f, 0);
        count.pivot = new Vector2(0.5f, 1);
        var text = count.gameObject.AddComponent<Text>();
        text.font = EngineResources.Load<Font>(UiFactory.BasicFont);
        text.fontSize = 34;
        text.color = Ink;
        text.alignment = TextAnchor.MiddleCenter;
        text.raycastTarget = false;
        button.Button.targetGraphic = background;

        var view = root.gameObject.AddComponent<FoodIconView>();
        view.m_Button = button;
        view.m_RarityBg = background;
        view.m_FoodIcon = food;
        view.m_CountText = text;
        return root.gameObject;
    }

    private static Image Inset(string name, Transform parent, float inset)
    {
        var rect = RectTransform.Create(name, parent, Vector2.Zero, Vector2.Zero);
        rect.Stretch();
        rect.SetOffsets(new Vector2(inset, inset), new Vector2(-inset, -inset));
        var image = rect.gameObject.AddComponent<Image>();
        image.raycastTarget = false;
        // Disabled until a sprite is shown, so a fresh icon does not draw blank pictures.
        image.enabled = false;
        return image;
    }
}
