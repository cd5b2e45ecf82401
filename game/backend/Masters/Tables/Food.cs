using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Model.Master;

/// <summary>A food of a stage.</summary>
public sealed class Food
{
    public string Id = string.Empty;

    /// <summary>The stage the food belongs to.</summary>
    public string StageId = string.Empty;

    public string Name = string.Empty;

    /// <summary>The icon's resource name.</summary>
    public string ResourceKey = string.Empty;

    public FlavorType FlavorType;
    public Rarity Rarity;
}
