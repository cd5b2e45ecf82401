/*
 * Checks the JSON master tables in two passes. A theory takes its cases from Tables, opens the
 * named file through MasterFiles and walks from the root object to the list and then to the rows.
 * A separate fact reads the raw bytes of the .json files directly in the master folder, because a
 * parsed document no longer shows how its file was encoded.
 */
using System.Text.Json;

namespace Content.Tests;

/// <summary>Each table is one object with one key holding an array of rows, and every row has exactly the
/// fields of its kind, in order, texts as strings and numbers as integers.</summary>
public sealed class TableShapeTests
{
    private const JsonValueKind Text = JsonValueKind.String;
    private const JsonValueKind Number = JsonValueKind.Number;

    /// <summary>
    /// The last two arrays of a case are parallel: the kind at index i belongs to the field at
    /// index i. A new column therefore needs an entry in both, at the position it has in the file.
    /// </summary>
    public static TheoryData<string, string, string[], JsonValueKind[]> Tables => new()
    {
        { "recipe_master", "Recipes", ["Id", "Food1Id", "Food2Id", "Food3Id", "DishId"], [Text, Text, Text, Text, Text] },
        { "foods_master", "Foods", ["Id", "StageId", "Name", "ResourceKey", "FlavorType", "Rarity"], [Text, Text, Text, Text, Number, Number] },
        { "dishes_master", "Dishes", ["Id", "Name", "Description", "Rarity", "CharaId", "ResourceKey"], [Text, Text, Text, Number, Text, Text] },
        { "shop_master", "ShopInfos", ["Id", "Name", "Description", "IconKey", "ResourceKey", "Price", "ItemType"], [Text, Text, Text, Text, Text, Number, Number] },
        { "chara_master", "Charas", ["Id", "Name", "Description", "Rarity", "ResourceKey"], [Text, Text, Text, Number, Text] },
        { "home_chat_master", "HomeChat", ["CharaId", "Talk", "WithChara", "WithBg", "WithBgm"], [Text, Text, Text, Text, Text] },
        { "item_master", "Items", ["Id", "Name", "ItemType"], [Text, Text, Number] },
        {
            "special_chat_master", "SpecialChatTemp",
            ["ChatId", "CharaId", "PairId", "WithBg", "WithBgm", "TalkCharaId", "Serif", "Sequence"],
            [Text, Text, Text, Text, Text, Text, Text, Number]
        },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Table_has_one_list_of_rows_with_exactly_its_fields(string resource, string listKey, string[] fields, JsonValueKind[] kinds)
    {
        using var document = MasterFiles.Document(resource);
        var root = document.RootElement;
        Assert.Equal(JsonValueKind.Object, root.ValueKind);
        Assert.Equal([listKey], root.EnumerateObject().Select(p => p.Name));

        var rows = root.GetProperty(listKey);
        Assert.Equal(JsonValueKind.Array, rows.ValueKind);
        Assert.NotEqual(0, rows.GetArrayLength());
        var index = 0;
        foreach (var row in rows.EnumerateArray())
        {
            var where = $"{resource} row {index++}";
            var properties = row.EnumerateObject().ToList();
            // This comparison must come before the loop below: it proves the row has as many
            // properties as there are fields, so properties[f] stays in range.
            Assert.True(fields.SequenceEqual(properties.Select(p => p.Name)), $"{where}: fields {string.Join(",", properties.Select(p => p.Name))}");
            for (var f = 0; f < fields.Length; f++)
            {
                var value = properties[f].Value;
                Assert.True(kinds[f] == value.ValueKind, $"{where}: {fields[f]} is {value.ValueKind}");
                // JSON has a single number kind, so the kind check alone would let 1.5 or
                // 3000000000 through; TryGetInt32 refuses both.
                Assert.True(kinds[f] != Number || value.TryGetInt32(out _), $"{where}: {fields[f]} is no 32-bit integer");
            }
        }
    }

    [Fact]
    public void Tables_are_utf8_without_a_byte_order_mark()
    {
        // A failed decode throws and ends the test, as the strict decoder does not put replacement
        // characters in place of bad bytes.
        foreach (var file in Directory.GetFiles(ContentPaths.Master, "*.json"))
        {
            var bytes = File.ReadAllBytes(file);
            Assert.False(bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF, file);
            _ = new System.Text.UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
        }
    }
}
