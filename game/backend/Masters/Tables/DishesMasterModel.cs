using System.Text.Json.Serialization;

namespace Velto.Model.Master;

/// <summary>The dishes, in master order.</summary>
public sealed class DishesMasterModel : IJsonOnDeserialized
{
    public List<Dish> Dishes = [];

    /// <summary>
    /// The first dish with this id; none for the failed dish's id. An id that no row has is a broken
    /// reference and raises an argument error.
    /// </summary>
    public Dish? SearchDishById(string id)
    {
        if (string.Equals(id, Dish.FailedDishId, StringComparison.Ordinal))
        {
            return null;
        }

        return Dishes.Find(d => string.Equals(d.Id, id, StringComparison.Ordinal))
            ?? throw new ArgumentException("ID" + id + "に該当するDishが存在しません");
    }

    void IJsonOnDeserialized.OnDeserialized() => Dishes ??= [];
}
