using Engine.Objects;

namespace Engine.UI;

/// <summary>Whether a control may react to the pointer now.</summary>
internal static class Interaction
{
    /// <summary>True when the control is interactable, active and every enabled canvas group above it allows interaction.</summary>
    public static bool Allowed(Behaviour control, bool interactable)
    {
        if (!interactable || !control.isActiveAndEnabled)
        {
            return false;
        }
        for (var t = control.transform; t is not null; t = t.parent)
        {
            var group = t.gameObject.GetComponent<CanvasGroup>();
            if (group is not null && group.enabled && !group.interactable)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The tint a control's graphic shows for its state.</summary>
    public static Rendering.Color Tint(ColorBlock colors, bool allowed, bool pressed) =>
        !allowed ? colors.disabledColor : pressed ? colors.pressedColor : colors.normalColor;
}
