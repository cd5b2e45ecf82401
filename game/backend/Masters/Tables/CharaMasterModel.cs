using System.Text.Json.Serialization;

namespace Velto.Model.Master;

/// <summary>The characters, in master order.</summary>
public sealed class CharaMasterModel : IJsonOnDeserialized
{
    public List<Chara> Charas = [];

    /// <summary>The first character with this id; an id that no row has raises an argument error.</summary>
    public Chara SearchCharaById(string id) =>
        Charas.Find(c => string.Equals(c.Id, id, StringComparison.Ordinal))
        ?? throw new ArgumentException("IDに該当するCharaが存在しません");

    void IJsonOnDeserialized.OnDeserialized() => Charas ??= [];
}
