using Engine.Rendering;
using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Presenter;

/// <summary>The frame sprite an icon of a given rarity stands in.</summary>
public static class IconFrame
{
    /// <summary>
    /// The frame of <paramref name="rarity"/> from the resource loader; none for a rarity outside
    /// <see cref="Rarity.Normal"/> to <see cref="Rarity.UltraRare"/> (the failed dish, an unknown id), so
    /// such an icon stands without a frame, and none outside a running game.
    /// </summary>
    public static Sprite? ForRarity(int rarity)
    {
        var assets = AssetManagePresenter.Instance;
        if (rarity < (int)Rarity.Normal || rarity > (int)Rarity.UltraRare || assets == null)
        {
            return null;
        }
        return assets.LoadIconFrame((Rarity)rarity);
    }
}
