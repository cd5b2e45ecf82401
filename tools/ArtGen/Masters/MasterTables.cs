using System.Text.Json;

namespace ArtGen.Masters;

/// <summary>The rows of the master tables that get pictures, read from game/Resources/Master.</summary>
internal sealed class MasterTables
{
    // The shop rows' item types, as the tables store them.
    public const int BackgroundImage = 0;
    public const int Bgm = 1;

    public IReadOnlyList<FoodRow> Foods { get; private init; } = [];

    public IReadOnlyList<DishRow> Dishes { get; private init; } = [];

    public IReadOnlyList<CharaRow> Charas { get; private init; } = [];

    public IReadOnlyList<ShopRow> ShopRows { get; private init; } = [];

    /// <summary>Reads the tables; a table that is not there yet reads as empty, so the UI art can still be drawn.</summary>
    public static MasterTables Load(string masterFolder) => new()
    {
        Foods = Read<FoodRow>(masterFolder, "foods_master", "Foods"),
        Dishes = Read<DishRow>(masterFolder, "dishes_master", "Dishes"),
        Charas = Read<CharaRow>(masterFolder, "chara_master", "Charas"),
        ShopRows = Read<ShopRow>(masterFolder, "shop_master", "ShopInfos"),
    };

    private static List<T> Read<T>(string folder, string name, string listKey)
    {
        var file = Path.Combine(folder, name + ".json");
        if (!File.Exists(file))
        {
            return [];
        }

        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        if (!doc.RootElement.TryGetProperty(listKey, out var list))
        {
            throw new InvalidDataException($"{file}: no \"{listKey}\" list");
        }

        return list.Deserialize<List<T>>() ?? [];
    }
}
