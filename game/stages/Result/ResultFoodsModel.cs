using StillRivers.Model;
using Velto.Presenter;

namespace Velto.Model;

/// <summary>The foods a play gathered, food id to count, in the order the stage listed them.</summary>
public sealed class ResultFoodsModel : BaseModel<ResultFoodsModel>
{
    /// <summary>The gathered foods; empty until the result's parameter is read.</summary>
    public IDictionary<string, int> AcquiredFoods { get; private set; } = new Dictionary<string, int>();

    /// <summary>Takes the parameter's own map (not a copy) and publishes.</summary>
    public void SetAcquiredFoods(ResultSceneParameter sceneParameter)
    {
        ArgumentNullException.ThrowIfNull(sceneParameter);
        AcquiredFoods = sceneParameter.AcquiredFoodsList;
        NotifyMe();
    }

    /// <summary>Shares <paramref name="model"/>'s map.</summary>
    public override void SetParameters(ResultFoodsModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        AcquiredFoods = model.AcquiredFoods;
    }
}
