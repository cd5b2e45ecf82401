/*
 * Builds the popup that a click on the dropdown opens: a full-canvas blocker holding a scroll view
 * with one button per option. `_list` keeps the blocker, the popup's root, so `Hide` removes
 * everything by destroying that one object. An option's click runs `Choose`, which hides the list
 * before setting the value; a click on the blocker reaches `Hide` through `Closer`.
 */
using System.Numerics;
using Engine.Objects;

namespace Engine.UI;

public sealed partial class Dropdown
{
    /// <summary>Opens the list of options over the canvas.</summary>
    public void Show()
    {
        var canvas = RectTransformUtility.RootCanvas(transform);
        // A second popup would overwrite `_list`, leaving the first one beyond the reach of
        // `Hide`.
        if (IsExpanded || canvas is null || options.Count == 0)
        {
            return;
        }
        // A clear full-canvas blocker under the list: a click beside the list closes it and reaches nothing below.
        var blocker = RectTransform.Create("Dropdown List", canvas.transform, Vector2.Zero, Vector2.Zero);
        blocker.Stretch();
        blocker.SetAsLastSibling();
        blocker.gameObject.AddComponent<Image>().color = Rendering.Color.clear;
        blocker.gameObject.AddComponent<Closer>().Owner = this;
        _list = blocker.gameObject;

        var own = ((RectTransform)transform).GetWorldRect();
        var shown = Math.Min(options.Count, Math.Max(1, maxVisibleItems));
        var height = shown * itemHeight;
        // The panel's top edge, y up. With the dropdown from 200 to 296 and a height of 576, 200 -
        // 576 is negative, so the top is 296 + 576 = 872.
        var top = own.yMin - height >= 0 ? own.yMin : own.yMax + height;
        var panel = UiWidgets.ScrollView(blocker, Vector2.Zero, new Vector2(own.width, height), listColor, vertical: true);
        var panelRect = (RectTransform)panel.transform;
        panelRect.anchorMin = Vector2.Zero;
        panelRect.anchorMax = Vector2.Zero;
        panelRect.pivot = new Vector2(0, 1);
        panelRect.anchoredPosition = new Vector2(own.xMin, top);
        var column = panel.content!.gameObject.AddComponent<VerticalLayoutGroup>();
        column.childForceExpandHeight = false;
        // Thin gaps of the list colour between options; the padding takes up the gap the last one leaves.
        column.spacing = 4;
        column.padding = new RectOffset(0, 0, 2, 2);
        panel.content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        for (var i = 0; i < options.Count; i++)
        {
            AddItem(panel.content, i);
        }
        LayoutRebuilder.ForceRebuildLayoutImmediate(panelRect);
        // 1 is the top, 0 the bottom: index 3 of 10 gives 1 - 3/9, about 0.67. The first case also
        // keeps a single option from dividing by zero.
        panel.verticalNormalizedPosition = options.Count <= shown ? 1f : 1f - ((float)_value / (options.Count - 1));
    }

    private void AddItem(RectTransform content, int index)
    {
        var option = options[index];
        var button = UiWidgets.Button(content, Vector2.Zero, new Vector2(0, itemHeight), index == _value ? selectedItemColor : itemColor, option.text, captionText?.font, itemTextColor);
        button.name = "Item " + index;
        // Six rows of 96 take 6 * 92 + 5 * 4 + 4 = 576, exactly `shown * itemHeight`; change the 4
        // together with the column's spacing and padding.
        button.gameObject.AddComponent<LayoutElement>().preferredHeight = itemHeight - 4;
        button.onClick.AddListener(() => Choose(index));
    }

    /// <summary>The blocker's click: closes the list.</summary>
    private sealed class Closer : Behaviour, IPointerClickHandler
    {
        public Dropdown? Owner { get; set; }

        void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
        {
            if (Owner is not null && Owner.IsAlive())
            {
                Owner.Hide();
            }
        }
    }
}
