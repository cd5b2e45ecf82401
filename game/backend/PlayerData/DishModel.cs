namespace Velto.Model.UserData;

/// <summary>
/// The owned dish ids, in the order received; duplicates are kept. It publishes itself after each change
/// through its observable model base (DishModel.Observable.cs).
/// </summary>
public sealed partial class DishModel
{
    private readonly List<string> _ids = [];

    /// <summary>The dish ids, read-only.</summary>
    public IReadOnlyList<string> Ids => _ids;

    internal void Append(IEnumerable<string> ids)
    {
        _ids.AddRange(ids);
        Publish();
    }

    internal void ClearWithoutPublishing() => _ids.Clear();

    // Implemented by the observable model base: publishes this model to its subscribers.
    partial void Publish();
}
