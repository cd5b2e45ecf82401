using System.Text.Json.Serialization;
using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Model.Master;

/// <summary>
/// What each entry of the backend's item dictionary is: an owned entry of type <see cref="ItemType.Recipe"/>
/// releases a recipe, any other is an owned shop good.
/// </summary>
public sealed class ItemMaster : IJsonOnDeserialized
{
    // A table without its list reads as an empty table, not as a trap for the fetch that walks it.
    public List<Item> Items = [];

    void IJsonOnDeserialized.OnDeserialized() => Items ??= [];

    /// <summary>One entry of the item dictionary.</summary>
    public sealed class Item
    {
        public string Id = string.Empty;
        public string Name = string.Empty;
        public ItemType ItemType;
    }
}
