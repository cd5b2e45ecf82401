using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

namespace Velto.View;

/// <summary>One dot of a page indicator: large and white on the shown page, small and grey elsewhere.</summary>
public sealed class PageDotView : Behaviour
{
    /// <summary>Size of the focused dot.</summary>
    public static readonly Vector2 FocusSizeDelta = new(50, 50);

    /// <summary>Size of the other dots.</summary>
    public static readonly Vector2 UnFocusSizeDelta = new(25, 25);

    /// <summary>Colour of the focused dot.</summary>
    public static readonly Color FocusDotColor = Color.FromBytes(255, 255, 255, 255);

    /// <summary>Colour of the other dots.</summary>
    public static readonly Color UnFocusDotColor = Color.FromBytes(100, 100, 100, 255);

    /// <summary>Flexible size of the focused dot; its x is the flexible width.</summary>
    public static readonly Vector2 FocusFlexibleSize = new(1.5f, 1);

    /// <summary>Flexible size of the other dots; its x is the flexible width.</summary>
    public static readonly Vector2 UnFocusFlexibleSize = new(0.5f, 1);

    private bool _shownBefore;
    private bool _styled;

    /// <summary>The dot's rectangle (scene data).</summary>
    public RectTransform? dotRectTr;

    /// <summary>The dot's image (scene data).</summary>
    public Image? dotImage;

    /// <summary>The dot's share of the row (scene data).</summary>
    public LayoutElement? layoutElement;

    /// <summary>Shows the dot focused or not: its size, colour and share of the row.</summary>
    public void SetState(bool isFocuses)
    {
        _styled = true;
        if (IsAlive(dotRectTr))
        {
            dotRectTr.sizeDelta = isFocuses ? FocusSizeDelta : UnFocusSizeDelta;
        }
        if (IsAlive(dotImage))
        {
            dotImage.color = isFocuses ? FocusDotColor : UnFocusDotColor;
        }
        if (IsAlive(layoutElement))
        {
            layoutElement.flexibleWidth = (isFocuses ? FocusFlexibleSize : UnFocusFlexibleSize).X;
        }
    }

    /// <summary>
    /// Each time the dot becomes enabled it turns grey; its size and share stay as they were. The one
    /// exception is a dot made inside a scene build: its first enable comes after the indicator has
    /// already styled it, and that look stays.
    /// </summary>
    protected override void OnEnable()
    {
        if ((_shownBefore || !_styled) && IsAlive(dotImage))
        {
            dotImage.color = UnFocusDotColor;
        }
        _shownBefore = true;
    }
}
