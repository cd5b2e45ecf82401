using StillRivers.Model;
using Velto.Model.Master;
using Velto.Presenter;

namespace Velto.Model;

/// <summary>The owned backgrounds and music in the order owned, each once, then the two built-in ones.</summary>
public sealed class OwnedItemListModel : BaseModel<OwnedItemListModel>
{
    public List<ShopInfo> OwnedItemList { get; private set; } = [];

    public override void SetParameters(OwnedItemListModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        OwnedItemList = model.OwnedItemList;
    }

    /// <summary>
    /// Makes the list afresh from <paramref name="ids"/>: each shop good once, in order (ids the shop
    /// master lacks are left out), then the built-in background and music; then publishes it. A list
    /// made again from the same ids is the same list, so a repeated fetch never doubles a cell.
    /// </summary>
    public void LoadDataByIds(IEnumerable<string> ids)
    {
        ArgumentNullException.ThrowIfNull(ids);
        var masters = MasterDataPresenter.Instance;
        var shop = masters == null ? null : masters.ShopInfos;
        var list = new List<ShopInfo>();
        foreach (var id in ids.Distinct(StringComparer.Ordinal))
        {
            if (shop?.SearchById(id) is { } row)
            {
                list.Add(row);
            }
        }
        list.Add(ShopMasterModel.DefaultBg);
        list.Add(ShopMasterModel.DefaultBgm);
        OwnedItemList = list;
        NotifyMe();
    }
}
