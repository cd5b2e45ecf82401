/*
 * Checks the links between the master tables, since a misspelt id in JSON would otherwise surface
 * only in play. Most tests gather the known ids of a table into a set and look up the ids that
 * other rows name. Comparison is ordinal throughout, so ids that differ only in case are different
 * ids. Chat conditions may be left empty; the other references may not.
 */
namespace Content.Tests;

/// <summary>Ids are unique in their table and every id a row names exists where the game looks for it.</summary>
public sealed class ReferenceTests
{
    public static TheoryData<string, string[]> IdColumns => new()
    {
        { "foods", MasterFiles.Foods.Select(r => r.Id).ToArray() },
        { "dishes", MasterFiles.Dishes.Select(r => r.Id).ToArray() },
        { "recipes", MasterFiles.Recipes.Select(r => r.Id).ToArray() },
        { "characters", MasterFiles.Charas.Select(r => r.Id).ToArray() },
        { "shop", MasterFiles.Shop.Select(r => r.Id).ToArray() },
        { "items", MasterFiles.Items.Select(r => r.Id).ToArray() },
    };

    [Theory]
    [MemberData(nameof(IdColumns))]
    public void Ids_are_unique_and_not_empty(string table, string[] ids)
    {
        Assert.All(ids, id => Assert.False(string.IsNullOrWhiteSpace(id), $"{table}: an empty id"));
        // Grouping keeps the repeated ids themselves, so a failure names them instead of only
        // reporting a count.
        var repeated = ids.GroupBy(id => id, StringComparer.Ordinal).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(repeated);
    }

    [Fact]
    public void Recipes_name_existing_foods_and_dishes()
    {
        var foods = MasterFiles.Foods.Select(f => f.Id).ToHashSet(StringComparer.Ordinal);
        var dishes = MasterFiles.Dishes.Select(d => d.Id).ToHashSet(StringComparer.Ordinal);
        Assert.All(MasterFiles.Recipes, r =>
        {
            // FoodIds leaves out an empty third food, so two-food recipes pass without a special
            // case here.
            Assert.All(r.FoodIds, id => Assert.Contains(id, foods));
            Assert.Contains(r.DishId, dishes);
        });
    }

    [Fact]
    public void Dishes_name_existing_characters_each_their_own()
    {
        var charas = MasterFiles.Charas.Select(c => c.Id).ToHashSet(StringComparer.Ordinal);
        Assert.All(MasterFiles.Dishes, d => Assert.Contains(d.CharaId, charas));
        // Fewer distinct characters than dishes means two dishes share one.
        Assert.Equal(MasterFiles.Dishes.Count, MasterFiles.Dishes.Select(d => d.CharaId).Distinct(StringComparer.Ordinal).Count());
        // Goes the other way as well: a character without a dish makes the left side longer. With
        // the check above, dishes and characters pair off one to one.
        Assert.Equal(charas.Order(StringComparer.Ordinal), MasterFiles.Dishes.Select(d => d.CharaId).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_shop_row_is_an_item_of_the_same_type_and_every_item_is_sold()
    {
        // Building the dictionary throws on a repeated item id, so this test fails as well when
        // the item ids are not unique.
        var items = MasterFiles.Items.ToDictionary(i => i.Id, StringComparer.Ordinal);
        Assert.All(MasterFiles.Shop, s =>
        {
            Assert.True(items.TryGetValue(s.Id, out var item), $"{s.Id} is not in the item table");
            Assert.Equal(s.ItemType, item!.ItemType);
        });
        // Compares sequences without sorting, so the two tables must list the same ids in the same
        // order. A new shop row needs its item row at the same position.
        Assert.Equal(MasterFiles.Items.Select(i => i.Id), MasterFiles.Shop.Select(s => s.Id));
    }

    [Fact]
    public void Chat_conditions_name_existing_characters_backgrounds_and_music()
    {
        var charas = MasterFiles.Charas.Select(c => c.Id).ToHashSet(StringComparer.Ordinal);
        // The built-in rooms are not shop rows, so their ids are added by hand; otherwise a chat
        // tied to the default background or music would be rejected.
        var backgrounds = RoomIds(ItemTypes.BackgroundImage, MasterFiles.DefaultBgId);
        var music = RoomIds(ItemTypes.Bgm, MasterFiles.DefaultBgmId);

        Assert.All(MasterFiles.HomeChats, c =>
        {
            Assert.Contains(c.CharaId, charas);
            AssertEmptyOrIn(c.WithChara, charas);
            AssertEmptyOrIn(c.WithBg, backgrounds);
            AssertEmptyOrIn(c.WithBgm, music);
        });
        Assert.All(MasterFiles.SpecialChats, c =>
        {
            Assert.Contains(c.CharaId, charas);
            Assert.Contains(c.PairId, charas);
            AssertEmptyOrIn(c.WithBg, backgrounds);
            AssertEmptyOrIn(c.WithBgm, music);
        });
    }

    // The home screen compares a chat's room conditions with the ids of the room's shop rows.
    private static HashSet<string> RoomIds(int itemType, string defaultId) =>
        MasterFiles.Shop.Where(s => s.ItemType == itemType).Select(s => s.Id).Append(defaultId).ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// An empty condition is let through as naming nothing; a filled one must be a known id.
    /// </summary>
    private static void AssertEmptyOrIn(string id, HashSet<string> known)
    {
        if (!string.IsNullOrEmpty(id))
        {
            Assert.Contains(id, known);
        }
    }
}
