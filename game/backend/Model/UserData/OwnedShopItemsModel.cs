namespace Velto.Model.UserData;

/// <summary>The owned shop goods' ids. Its observable model base joins with the framework's model class.</summary>
public sealed partial class OwnedShopItemsModel
{
    private readonly List<string> _ids = [];

    /// <summary>The owned goods' ids, read-only.</summary>
    public IReadOnlyList<string> Ids => _ids;

    internal void Replace(IEnumerable<string> ids)
    {
        IdList.Replace(_ids, ids);
        Publish();
    }

    internal void Append(string id)
    {
        _ids.Add(id);
        Publish();
    }

    // Implemented by the observable model base: publishes this model to its subscribers.
    partial void Publish();
}
