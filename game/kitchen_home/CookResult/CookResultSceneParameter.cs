using Common.Scene;
using Velto.Model.Master;
using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Presenter;

/// <summary>What the cooking animation hands to the result: the dish (or the failed dish) and its flavour.</summary>
public sealed class CookResultSceneParameter : ISceneParameter
{
    /// <summary>Keeps the dish; the caller sets <see cref="FlavorType"/> afterwards.</summary>
    public CookResultSceneParameter(Dish? dish) => Dish = dish;

    /// <summary>The cooked dish, or the failed dish (id "999_", rarity none).</summary>
    public Dish? Dish { get; }

    /// <summary>The flavour; it picks the failed dish's icon. <see cref="FlavorType.Sweet"/> until set.</summary>
    public FlavorType FlavorType { get; set; }
}
