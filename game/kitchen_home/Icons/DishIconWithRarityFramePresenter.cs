using Engine.Rendering;
using Velto.Model.Master;
using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Presenter;

/// <summary>
/// The icon of a dish. An id that no row has (the failed dish among them) shows the failed dish of
/// <see cref="FlavorType"/> without frame or stars, so a screen never stops on a dish it cannot find.
/// </summary>
public sealed class DishIconWithRarityFramePresenter : BaseIconWithRarityFramePresenter
{
    /// <summary>The flavour whose failed dish stands in for an id that is not in the dish table; set before a set-up.</summary>
    public FlavorType FlavorType { get; set; } = FlavorType.Sweet;

    /// <inheritdoc />
    protected override int GetRarity(string masterId) => Dish(masterId) is { } dish ? (int)dish.Rarity : (int)Rarity.None;

    /// <inheritdoc />
    protected override Sprite? LoadIconByMasterId(string masterId)
    {
        if (Dish(masterId) is { } dish)
        {
            return dish.DishIcon;
        }
        var assets = Assets;
        return assets == null ? null : assets.LoadFailedDishIcon(FlavorType);
    }

    // The table's own look-up throws for an unknown id; an icon looks it up without throwing.
    private static Dish? Dish(string masterId)
    {
        var masters = Masters;
        var table = masters == null ? null : masters.Dishes;
        return table is null ? null : table.Dishes.Find(d => string.Equals(d.Id, masterId, StringComparison.Ordinal));
    }
}
