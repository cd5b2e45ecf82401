namespace Velto.Model.UserData;

/// <summary>
/// The owned foods: food id to count, published after each change through its observable model base
/// (FoodModel.Observable.cs).
/// </summary>
public sealed partial class FoodModel
{
    private readonly Dictionary<string, int> _idWithCount = new(StringComparer.Ordinal);

    /// <summary>Food id to count, read-only.</summary>
    public IReadOnlyDictionary<string, int> IdWithCount => _idWithCount;

    internal void Merge(IReadOnlyDictionary<string, int> foods)
    {
        foreach (var (id, count) in foods)
        {
            _idWithCount[id] = count;
        }

        Publish();
    }

    internal void Add(string id, int count)
    {
        _idWithCount[id] = _idWithCount.GetValueOrDefault(id) + count;
        Publish();
    }

    internal void Set(string id, int count)
    {
        _idWithCount[id] = count;
        Publish();
    }

    internal void ClearWithoutPublishing() => _idWithCount.Clear();

    // Implemented by the observable model base: publishes this model to its subscribers.
    partial void Publish();
}
