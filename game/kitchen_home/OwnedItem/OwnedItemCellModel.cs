/*
 * Carries the ShopInfo that a list cell shows and reports when tapped.
 */
using StillRivers.Model;
using Velto.Model.Master;

namespace Velto.Model;

/// <summary>The good one list cell stands for.</summary>
public sealed class OwnedItemCellModel : BaseModel<OwnedItemCellModel>
{
    public ShopInfo? ItemInfo { get; set; }

    /// <summary>
    /// Only the reference is copied, so both models then share one ShopInfo.
    /// </summary>
    public override void SetParameters(OwnedItemCellModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        ItemInfo = model.ItemInfo;
    }
}
