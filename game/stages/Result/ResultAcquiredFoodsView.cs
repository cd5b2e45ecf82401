using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the result scene's builder sets them.

namespace Velto.View;

/// <summary>A table of small food icons with their counts, each grown into view as it is added.</summary>
public sealed class ResultAcquiredFoodsView : Behaviour
{
    /// <summary>Where the icons go (scene data).</summary>
    public Transform? containerGetFoodsTableView;

    /// <summary>The small food icon's template (scene data).</summary>
    public Template? foodTemplate;

    /// <summary>Adds the food <paramref name="foodIcon"/> on <paramref name="bgIcon"/> with its count and grows it into view.</summary>
    public void AddFoodIcon(Sprite? foodIcon, Sprite? bgIcon, int count)
    {
        if (foodTemplate is null || containerGetFoodsTableView == null)
        {
            throw new InvalidOperationException("The foods table needs its container and its food icon template: the scene sets containerGetFoodsTableView and foodTemplate.");
        }
        var icon = Instantiate(foodTemplate, containerGetFoodsTableView).GetComponent<FoodIconView>();
        if (icon == null)
        {
            throw new InvalidOperationException("The foods table's template holds no FoodIconView.");
        }
        _ = icon.ShowIcon();
        icon.SetupFoodIcon(foodIcon, bgIcon, count);
    }
}
