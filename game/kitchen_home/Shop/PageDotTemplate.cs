/*
 * Builds the page dot's template as a 60-unit slot with the dot image inside it, and wires both to
 * a PageDotView so that the dot can change while the slot stays its parent.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.View;

namespace Velto.SceneData;

/// <summary>One page dot: a round dot whose size, colour and share of the row its view sets.</summary>
internal static class PageDotTemplate
{
    public const string Path = "Prefabs/UI/PageDot";

    public static void Register(TemplateRegistry templates) => templates.Register(Path, Build);

    private static GameObject Build()
    {
        var slot = new GameObject("PageDot", typeof(RectTransform));
        ((RectTransform)slot.transform).sizeDelta = new Vector2(60, 60);
        var layout = slot.AddComponent<LayoutElement>();
        var dot = UiFactory.Image("Dot", slot.transform, Vector2.Zero, PageDotView.UnFocusSizeDelta, "Image/UI/Common/page_dot_on", Color.white);
        dot.raycastTarget = false;
        var view = slot.AddComponent<PageDotView>();
        view.dotRectTr = dot.rectTransform;
        view.dotImage = dot;
        view.layoutElement = layout;
        // Runs after the view's fields are set, so the template, and with it each clone, starts
        // out unfocused.
        view.SetState(false);
        return slot;
    }
}
