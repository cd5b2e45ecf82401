using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Model.Master;

/// <summary>A character. Its icon accessor is in Chara.Icon.cs.</summary>
public sealed partial class Chara
{
    public string Id = string.Empty;
    public string Name = string.Empty;
    public string Description = string.Empty;
    public Rarity Rarity;

    /// <summary>The icon's resource name.</summary>
    public string ResourceKey = string.Empty;
}
