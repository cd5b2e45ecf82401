namespace Velto.Model.UserData;

/// <summary>The owned shop goods' ids.</summary>
public sealed class OwnedShopItemsModel : IdListModel<OwnedShopItemsModel>
{
    /// <summary>The owned goods' ids, read-only.</summary>
    public IReadOnlyList<string> Ids => IdList;
}
