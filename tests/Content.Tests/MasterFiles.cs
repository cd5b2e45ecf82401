/*
 * Loads the master tables from their JSON files into typed rows that the content tests share. The
 * static fields are filled through Read when the class is first initialised, so a table that
 * cannot be read fails the tests that touch them, not just one.
 */
using System.Text.Json;

namespace Content.Tests;

/// <summary>Reads the eight tables once per test run.</summary>
internal static class MasterFiles
{
    public static readonly IReadOnlyList<FoodRow> Foods = Read<FoodRow>("foods_master", "Foods");
    public static readonly IReadOnlyList<DishRow> Dishes = Read<DishRow>("dishes_master", "Dishes");
    public static readonly IReadOnlyList<RecipeRow> Recipes = Read<RecipeRow>("recipe_master", "Recipes");
    public static readonly IReadOnlyList<CharaRow> Charas = Read<CharaRow>("chara_master", "Charas");
    public static readonly IReadOnlyList<ShopRow> Shop = Read<ShopRow>("shop_master", "ShopInfos");
    public static readonly IReadOnlyList<HomeChatRow> HomeChats = Read<HomeChatRow>("home_chat_master", "HomeChat");
    public static readonly IReadOnlyList<ItemRow> Items = Read<ItemRow>("item_master", "Items");
    public static readonly IReadOnlyList<SpecialChatRow> SpecialChats = Read<SpecialChatRow>("special_chat_master", "SpecialChatTemp");

    // The two rooms every player owns; they are built into the game, not rows of the shop table.
    public const string DefaultBgId = "default_bg";
    /// <summary>
    /// A constant, like the one above, because ShopTests uses both in a pattern, which accepts only
    /// constants.
    /// </summary>
    public const string DefaultBgmId = "default_bgm";

    public static string PathOf(string resourceName) => Path.Combine(ContentPaths.Master, resourceName + ".json");

    public static JsonDocument Document(string resourceName) => JsonDocument.Parse(File.ReadAllText(PathOf(resourceName)));

    /// <summary>
    /// The rows are the array under listKey in the root object. A missing key throws, and a JSON
    /// null ends in the InvalidDataException; an empty array passes as an empty list.
    /// </summary>
    private static List<T> Read<T>(string resourceName, string listKey)
    {
        using var document = Document(resourceName);
        return document.RootElement.GetProperty(listKey).Deserialize<List<T>>()
            ?? throw new InvalidDataException($"{resourceName}: no rows");
    }
}
