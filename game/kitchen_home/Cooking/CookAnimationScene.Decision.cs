using Common.Scene;
using Velto.Model;
using Velto.Model.Master;
using Velto.Presenter;
using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Scene;

// The dish is decided again here, from the same recipe search the kitchen made, so the animation and
// the result show what the selection cooks whichever way the kitchen got here.
public sealed partial class CookAnimationScene
{
    private static readonly FlavorType[] FlavorOrder = [FlavorType.Sweet, FlavorType.Bitter, FlavorType.Sour, FlavorType.Hot, FlavorType.Good];

    private CookAnimationSceneParameter? _sceneParameter;

    /// <summary>Loads the screen's scene, then writes the decided dish and flavour into the kitchen's parameter.</summary>
    public override async Task LoadSceneAsync(List<string>? noNeedToLoadScenes)
    {
        await base.LoadSceneAsync(noNeedToLoadScenes);
        // Without the kitchen's parameter there is nothing to decide; the presenter leaves for Home.
        if (GetFoodModels() is not { } foods)
        {
            return;
        }
        _sceneParameter!.ResultDish = DecideResult(foods);
        _sceneParameter.FlavorType = GetFlavorType(foods);
    }

    /// <summary>The foods of the first <see cref="CookAnimationSceneParameter"/> among the scene parameters, or none.</summary>
    public List<FoodModel?>? GetFoodModels()
    {
        _sceneParameter = SceneChanger.Instance!.GetAllSceneParameters().OfType<CookAnimationSceneParameter>().FirstOrDefault();
        return _sceneParameter?.FoodModels;
    }

    /// <summary>
    /// The recipe's dish from the dish master for the foods given (a food in two slots counts twice), or
    /// the failed dish when they match no recipe.
    /// </summary>
    public static Dish? DecideResult(List<FoodModel?> foodModels)
    {
        ArgumentNullException.ThrowIfNull(foodModels);
        var ids = foodModels.OfType<FoodModel>().Select(f => f.Id).ToList();
        var master = MasterDataPresenter.Instance!;
        var dishId = master.Recipe?.SearchRecipe(ids);
        if (string.IsNullOrEmpty(dishId))
        {
            return CreateFailedDish();
        }
        return master.Dishes?.SearchDishById(dishId)?.CalcProbability();
    }

    /// <summary>
    /// The flavour at least two of the foods share; with none shared, <see cref="FlavorType.Sweet"/> for
    /// two foods and <see cref="FlavorType.Good"/> for any other number.
    /// </summary>
    public static FlavorType GetFlavorType(List<FoodModel?> foodModels)
    {
        ArgumentNullException.ThrowIfNull(foodModels);
        var foods = foodModels.OfType<FoodModel>().ToList();
        var counts = FlavorOrder.ToDictionary(f => f, _ => 0);
        foreach (var food in foods)
        {
            counts[food.Flavor]++;
        }
        foreach (var flavor in FlavorOrder)
        {
            if (counts[flavor] >= 2)
            {
                return flavor;
            }
        }
        return foods.Count == 2 ? FlavorType.Sweet : FlavorType.Good;
    }

    /// <summary>The dish of a selection that matches no recipe: no master row, no texts, rarity none.</summary>
    public static Dish CreateFailedDish() => new()
    {
        Id = Dish.FailedDishId,
        Rarity = Rarity.None,
        Name = string.Empty,
        Description = string.Empty,
        CharaId = string.Empty,
        ResourceKey = string.Empty,
    };
}
