using System.Text.Json.Serialization;

namespace Velto.Model.Master;

/// <summary>The foods of all stages, in master order.</summary>
public sealed class FoodMasterModel : IJsonOnDeserialized
{
    public List<Food> Foods = [];

    /// <summary>The first food with this id, or none.</summary>
    public Food? SearchById(string? id) => Foods.Find(f => string.Equals(f.Id, id, StringComparison.Ordinal));

    void IJsonOnDeserialized.OnDeserialized() => Foods ??= [];
}
