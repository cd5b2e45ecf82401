using Engine.Objects;
using Engine.Resources;
using Velto.Presenter;
using Velto.SceneData;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the book scene's builder sets them.

namespace Velto.View;

/// <summary>The book's grid of dish icons.</summary>
public sealed class DishBookView : Behaviour
{
    /// <summary>The dish icon's template (scene data).</summary>
    public Template? dishIconWithRarityFrameTemplate;

    /// <summary>The grid (scene data).</summary>
    public Transform? bookContainer;

    /// <summary>A new dish icon at the end of the grid.</summary>
    public DishIconWithRarityFramePresenter AddDish()
    {
        if (dishIconWithRarityFrameTemplate is null || bookContainer == null)
        {
            throw new InvalidOperationException("The book scene sets the dish icon's template and the grid (DishBookView.dishIconWithRarityFrameTemplate, bookContainer).");
        }
        return IconTemplates.Create<DishIconWithRarityFramePresenter>(dishIconWithRarityFrameTemplate.path, bookContainer);
    }
}
