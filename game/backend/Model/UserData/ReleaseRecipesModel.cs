namespace Velto.Model.UserData;

/// <summary>The released recipes' ids. Its observable model base joins with the framework's model class.</summary>
public sealed partial class ReleaseRecipesModel
{
    private readonly List<string> _ids = [];

    /// <summary>The released recipes' ids: the list itself.</summary>
    public List<string> Ids => _ids;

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
