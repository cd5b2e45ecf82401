using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Model.Master;

/// <summary>A dish; cooking it brings its character. Its icon accessor is in Dish.Icon.cs.</summary>
public sealed partial class Dish
{
    /// <summary>The id of the failed dish, the result of a selection that matches no recipe; no row has it.</summary>
    public const string FailedDishId = "999_";

    public string Id = string.Empty;
    public string Name = string.Empty;
    public string Description = string.Empty;
    public Rarity Rarity;

    /// <summary>The character that comes with the dish.</summary>
    public string CharaId = string.Empty;

    /// <summary>The icon's resource name.</summary>
    public string ResourceKey = string.Empty;

    /// <summary>The dish that the cooking decides on: this very dish, unchanged.</summary>
    public Dish CalcProbability() => this;
}
