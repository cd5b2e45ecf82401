namespace Velto.Model;

/// <summary>The player's foods with their counts as the kitchen shows them.</summary>
public sealed class OwnFoods
{
    private readonly List<FoodModel> foods;

    public OwnFoods(IEnumerable<FoodModel> foods)
    {
        ArgumentNullException.ThrowIfNull(foods);
        this.foods = [.. foods];
    }

    /// <summary>A new array over the list; the entries themselves are shared.</summary>
    public FoodModel[] Foods => [.. foods];

    /// <summary>Adds <paramref name="food"/>, or its count to the entry of the same food already listed.</summary>
    public void AppendFood(FoodModel food)
    {
        ArgumentNullException.ThrowIfNull(food);
        var listed = foods.Find(f => f.Equals(food));
        if (listed is null)
        {
            foods.Add(food);
            return;
        }
        listed.Count += food.Count;
    }
}
