using Common.Scene;
using Velto.Model;
using Velto.Model.Master;
using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Presenter;

/// <summary>
/// What the kitchen hands to the cooking animation: the foods of its three slots (none for an empty
/// slot). The dish and its flavour are decided and written in while the animation's screen loads.
/// </summary>
public sealed class CookAnimationSceneParameter : ISceneParameter
{
    /// <summary>Keeps a copy of <paramref name="foodModels"/>, so a slot changed later does not change what was cooked.</summary>
    public CookAnimationSceneParameter(FoodModel?[] foodModels)
    {
        ArgumentNullException.ThrowIfNull(foodModels);
        FoodModels = [.. foodModels];
    }

    /// <summary>The slots' foods in slot order, none for an empty slot.</summary>
    public List<FoodModel?> FoodModels { get; }

    /// <summary>The decided dish; none until the animation's screen has loaded.</summary>
    public Dish? ResultDish { get; set; }

    /// <summary>The decided flavour; <see cref="FlavorType.Sweet"/> until the animation's screen has loaded.</summary>
    public FlavorType FlavorType { get; set; }
}
