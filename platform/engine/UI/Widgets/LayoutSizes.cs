using Engine.Objects;

namespace Engine.UI;

/// <summary>The minimum, preferred and flexible size of one layout child along one axis.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible);

/// <summary>Reads what a child asks for: its layout element first, then a nested group, then its text, then its own size.</summary>
internal static class LayoutSizes
{
    public static LayoutSize Of(RectTransform child, int axis, bool controlled)
    {
        var current = axis == 0 ? child.size.X : child.size.Y;
        if (!controlled)
        {
            return new LayoutSize(current, current, 0);
        }
        var element = child.gameObject.GetComponent<LayoutElement>();
        if (element is not null && !element.enabled)
        {
            element = null;
        }
        var group = child.gameObject.GetComponent<LayoutGroup>();
        var fitted = group is not null && group.enabled
            ? (axis == 0 ? (group.MinSize.X, group.PreferredSize.X) : (group.MinSize.Y, group.PreferredSize.Y))
            : ((float Min, float Preferred)?)null;
        var text = child.gameObject.GetComponent<Text>();
        var textSize = text is not null && text.enabled ? (axis == 0 ? text.preferredWidth : text.preferredHeight) : (float?)null;

        var min = Set(axis == 0 ? element?.minWidth : element?.minHeight) ?? fitted?.Min ?? 0f;
        var preferred = Set(axis == 0 ? element?.preferredWidth : element?.preferredHeight) ?? fitted?.Preferred ?? textSize ?? current;
        var flexible = Set(axis == 0 ? element?.flexibleWidth : element?.flexibleHeight) ?? 0f;
        return new LayoutSize(min, Math.Max(min, preferred), flexible);
    }

    private static float? Set(float? value) => value is >= 0 ? value : null;
}
