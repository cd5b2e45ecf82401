using Config;
using Engine.Objects;
using Engine.Physics;
using R3;
using Velto.Model;
using Velto.Model.Food;
using Velto.View;
using Velto.View.Food;

#pragma warning disable IDE1006 // Scene-data field names as the sea food's template sets them.

namespace Velto.Presenter.Food;

/// <summary>A sea food: taken once when the character touches it, gone once taken or past the top of the screen.</summary>
public sealed class SeaRewardFoodPresenter : BaseItemPresenter
{
    /// <summary>The height from which a food is gone, untaken.</summary>
    public const float TopLimit = 7f;

    /// <summary>The food's picture and rise (template data).</summary>
    public SeaRewardFoodView? rewardFoodView;

    private SeaRewardFoodModel? _rewardFoodModel;

    /// <summary>The food, once set up.</summary>
    public SeaRewardFoodModel? Model => _rewardFoodModel;

    private SeaRewardFoodView View => SceneDataCheck.Required(rewardFoodView, "The sea food's template sets its view.");

    /// <summary>Shows <paramref name="foodModel"/>'s icon and starts its rise; the stage calls it right after making the food.</summary>
    public void Setup(FoodModel foodModel)
    {
        ArgumentNullException.ThrowIfNull(foodModel, nameof(foodModel));
        View.Setup(foodModel.FoodIcon);
        _rewardFoodModel = new SeaRewardFoodModel(foodModel);
    }

    /// <inheritdoc />
    public override void Bind()
    {
        base.Bind();
        View.PosObservable
            .Where(static position => position.Y >= TopLimit)
            .Take(1)
            .Subscribe(_ => Destroy())
            .AddTo(this);
        _rewardFoodModel?.HasAcquired
            .Where(static taken => taken)
            .Subscribe(_ => Destroy())
            .AddTo(this);
    }

    /// <inheritdoc />
    public override void OnContactEnterAction(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (_rewardFoodModel is null || _rewardFoodModel.HasAcquired.CurrentValue || other.gameObject.tag != TagNames.Player)
        {
            return;
        }
        Take(_rewardFoodModel);
    }

    /// <inheritdoc />
    public override void AcquiredFood()
    {
        if (_rewardFoodModel is not null)
        {
            Take(_rewardFoodModel);
        }
    }

    /// <summary>Removes the food's object.</summary>
    public void Destroy() => Destroy(gameObject);

    private void Take(SeaRewardFoodModel model)
    {
        IGetFood?.GetFood(model.FoodModel);
        model.SetAcquiredFlag(true);
    }
}
