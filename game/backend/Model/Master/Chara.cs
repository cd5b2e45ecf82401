using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Model.Master;

/// <summary>A character. The icon accessor joins with the resource loader.</summary>
public sealed partial class Chara
{
    public string Id = string.Empty;
    public string Name = string.Empty;
    public string Description = string.Empty;
    public Rarity Rarity;

    /// <summary>The icon's resource name.</summary>
    public string ResourceKey = string.Empty;
}
