using System.Text.Json.Serialization;
using StillRivers.Model;

#pragma warning disable IDE1006 // Stored field name: the record's JSON key.

namespace Velto.Model;

/// <summary>A set of shop good ids with its stored form, bound for the shop screen's lifetime.</summary>
public sealed class OwnedShopItemModel : BaseModel<OwnedShopItemModel>, IJsonOnSerializing, IJsonOnDeserialized
{
    /// <summary>The stored form of <see cref="ItemIds"/>: filled before writing, emptied after reading.</summary>
    public string[]? itemIds;

    [JsonIgnore]
    public HashSet<string> ItemIds { get; private set; } = new(StringComparer.Ordinal);

    [JsonIgnore]
    public string FileName => nameof(OwnedShopItemModel);

    public override void SetParameters(OwnedShopItemModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        ItemIds = model.ItemIds;
    }

    /// <summary>Adds one id and publishes.</summary>
    public void AddItem(string id)
    {
        ItemIds.Add(id);
        NotifyMe();
    }

    public void OnBeforeSerialize() => itemIds = [.. ItemIds];

    public void OnAfterDeserialize()
    {
        ItemIds = new HashSet<string>(itemIds ?? [], StringComparer.Ordinal);
        itemIds = null;
    }

    void IJsonOnSerializing.OnSerializing() => OnBeforeSerialize();

    void IJsonOnDeserialized.OnDeserialized() => OnAfterDeserialize();
}
