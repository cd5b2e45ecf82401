using R3;
using StillRivers.Model;

namespace Velto.Model;

/// <summary>
/// The kitchen's own foods with the counts left while foods sit in the slots: a food put in a slot
/// counts one fewer, one taken back one more. Each count change is published on <see cref="CountChangedObservable"/>.
/// </summary>
public sealed class CookModel : BaseModel<CookModel>
{
    private readonly Subject<CookModel> _countChangedObservable = new();

    public CookModel()
        : this([])
    {
    }

    public CookModel(List<FoodModel> foods)
    {
        OwnFoods = new OwnFoods(foods ?? throw new ArgumentNullException(nameof(foods)));
        NotifyMe();
    }

    public OwnFoods OwnFoods { get; private set; }

    /// <summary>This model, each time a count has changed.</summary>
    public Observable<CookModel> CountChangedObservable => _countChangedObservable;

    /// <summary>Takes <paramref name="model"/>'s foods (the same list, not a copy).</summary>
    public override void SetParameters(CookModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        OwnFoods = model.OwnFoods;
    }

    /// <summary>One of the food taken for a slot: false, changing nothing, when none is left.</summary>
    public bool UseFood(FoodModel foodModel)
    {
        var own = Find(foodModel);
        if (own is null || own.Count <= 0)
        {
            return false;
        }
        own.Count--;
        _countChangedObservable.OnNext(this);
        return true;
    }

    /// <summary>One of the food given back from a slot.</summary>
    public void UnUseFood(FoodModel foodModel)
    {
        if (Find(foodModel) is not { } own)
        {
            return;
        }
        own.Count++;
        _countChangedObservable.OnNext(this);
    }

    /// <summary>A new list of the foods whose count is not 0, in order; this model is unchanged.</summary>
    public OwnFoods RemoveCountZeroFood() => new(OwnFoods.Foods.Where(f => f.Count != 0));

    private FoodModel? Find(FoodModel? foodModel) =>
        foodModel is null ? null : Array.Find(OwnFoods.Foods, f => f.Equals(foodModel));
}
