using Engine.Objects;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.UI;

/// <summary>What a content size fitter sizes an axis to.</summary>
public enum FitMode
{
    /// <summary>The axis keeps its size.</summary>
    Unconstrained,

    /// <summary>The smallest size of the layout group (or text) on the object.</summary>
    MinSize,

    /// <summary>The preferred size of the layout group (or text) on the object.</summary>
    PreferredSize,
}

/// <summary>
/// Sizes its object to what the layout group or text on it needs: a scroll view's content grows
/// with the rows it holds. Runs in the layout pass, after the groups measured and before they arrange.
/// </summary>
public sealed class ContentSizeFitter : Behaviour
{
    private FitMode _horizontalFit = FitMode.Unconstrained;
    private FitMode _verticalFit = FitMode.Unconstrained;

    /// <summary>How the width is fitted.</summary>
    public FitMode horizontalFit
    {
        get => _horizontalFit;
        set => LayoutProperty.Set(this, ref _horizontalFit, value);
    }

    /// <summary>How the height is fitted.</summary>
    public FitMode verticalFit
    {
        get => _verticalFit;
        set => LayoutProperty.Set(this, ref _verticalFit, value);
    }

    internal void Fit()
    {
        if (transform is not RectTransform rect)
        {
            return;
        }
        for (var axis = 0; axis < 2; axis++)
        {
            var mode = axis == 0 ? horizontalFit : verticalFit;
            if (mode != FitMode.Unconstrained)
            {
                var size = LayoutSizes.Of(rect, axis, controlled: true);
                rect.SetSizeWithCurrentAnchors(axis, mode == FitMode.MinSize ? size.Min : size.Preferred);
            }
        }
    }
}
