using StillRivers.Model;

namespace Velto.Model.UserData;

/// <summary>
/// A player-data list of ids (owned goods, released recipes): replaced whole by a fetch, grown by a purchase,
/// published to its subscribers after each change.
/// </summary>
public abstract class IdListModel<TSelf> : BaseModel<TSelf>
    where TSelf : IdListModel<TSelf>
{
    /// <summary>The ids, in the order the backend or the purchases gave them.</summary>
    protected List<string> IdList { get; } = [];

    internal void Replace(IEnumerable<string> ids)
    {
        // Read before clearing: the new ids may be this very list.
        var fresh = ids.ToList();
        IdList.Clear();
        IdList.AddRange(fresh);
        NotifyMe();
    }

    internal void Append(string id)
    {
        IdList.Add(id);
        NotifyMe();
    }
}
