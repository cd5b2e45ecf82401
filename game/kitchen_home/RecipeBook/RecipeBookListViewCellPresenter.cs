using Size = Velto.View.IconWithRarityFrameView.Size;

#pragma warning disable IDE1006, CA1051 // Template field names as the row's template sets them.

namespace Velto.Presenter;

/// <summary>One recipe row: two or three foods and the dish they make, in colour or as placeholders.</summary>
public sealed class RecipeBookListViewCellPresenter : BasePresenter
{
    /// <summary>The food places, left to right (template data).</summary>
    public FoodIconWithRarityFramePresenter[] foodIconsPresenter = [];

    /// <summary>The dish (template data).</summary>
    public DishIconWithRarityFramePresenter? dishIconWithRarityFramePresenter;

    /// <summary>The foods and the dish in colour with their stars.</summary>
    public void Setup(string[] foodIds, string dishId) => Show(foodIds, dishId, released: true);

    /// <summary>The foods and the dish as placeholders.</summary>
    public void SetupUnreleased(string[] foodIds, string dishId) => Show(foodIds, dishId, released: false);

    private void Show(string[] foodIds, string dishId, bool released)
    {
        ArgumentNullException.ThrowIfNull(foodIds);
        for (var i = 0; i < foodIconsPresenter.Length; i++)
        {
            var slot = foodIconsPresenter[i];
            // The food's place holds the plus before it, so a two-food row hides both.
            var place = slot.transform.parent == null ? slot.gameObject : slot.transform.parent.gameObject;
            place.SetActive(i < foodIds.Length);
            if (i >= foodIds.Length)
            {
                continue;
            }
            if (released)
            {
                slot.Setup(foodIds[i], Size.S);
            }
            else
            {
                slot.SetupUnreleased(foodIds[i], Size.S);
            }
        }
        var dish = dishIconWithRarityFramePresenter != null
            ? dishIconWithRarityFramePresenter
            : throw new InvalidOperationException($"The recipe row '{gameObject.name}' has no dish icon: its template sets {nameof(dishIconWithRarityFramePresenter)}.");
        if (released)
        {
            dish.Setup(dishId, Size.S);
        }
        else
        {
            dish.SetupUnreleased(dishId, Size.S);
        }
    }
}
