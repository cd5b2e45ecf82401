using R3;
using StillRivers.Model;

namespace Velto.Model.Food;

/// <summary>A food to pick up in a stage and whether it has been taken.</summary>
public abstract class BaseItemModel : BaseModel<BaseItemModel>
{
    private ReactiveProperty<bool> _hasAcquired = new(false);

    /// <summary>The food.</summary>
    public abstract FoodModel FoodModel { get; set; }

    /// <summary>True once taken; publishes each change.</summary>
    public ReadOnlyReactiveProperty<bool> HasAcquired => _hasAcquired;

    /// <inheritdoc />
    public override void SetParameters(BaseItemModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        FoodModel = model.FoodModel;
        _hasAcquired = model._hasAcquired;
    }

    /// <summary>Sets whether the food has been taken.</summary>
    public void SetAcquiredFlag(bool flag) => _hasAcquired.Value = flag;
}
