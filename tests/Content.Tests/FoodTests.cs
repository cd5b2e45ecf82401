namespace Content.Tests;

/// <summary>The foods: eight per stage across the rarities, ids that the quest rewards can be matched by.</summary>
public sealed class FoodTests
{
    public static TheoryData<string> Stages => ["Sky", "Sea", "Farm"];

    [Fact]
    public void No_food_id_occurs_inside_another_food_id_or_the_coin_reward()
    {
        // Quest rewards are mapped to foods by the first food id found anywhere inside the reward's item id.
        var ids = MasterFiles.Foods.Select(f => f.Id).ToList();
        var clashes = ids
            .SelectMany(a => ids.Where(b => b != a).Append("Coin").Where(b => b.Contains(a, StringComparison.Ordinal)).Select(b => $"{a} in {b}"))
            .ToList();
        Assert.Empty(clashes);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Each_stage_has_eight_foods_covering_every_rarity(string stage)
    {
        var foods = MasterFiles.Foods.Where(f => f.StageId == stage).ToList();
        Assert.Equal(8, foods.Count);
        Assert.Equal([0, 1, 2, 3], foods.Select(f => f.Rarity).Distinct().Order());
        // Rarer foods are fewer: a stage never has more ultra-rare foods than normal ones.
        Assert.True(foods.Count(f => f.Rarity == 3) <= foods.Count(f => f.Rarity == 0), stage);
    }

    [Fact]
    public void Every_food_belongs_to_a_stage_and_has_a_known_flavour_and_rarity()
    {
        Assert.All(MasterFiles.Foods, f =>
        {
            Assert.Contains(f.StageId, (string[])["Sky", "Sea", "Farm"]);
            Assert.InRange(f.FlavorType, 0, 4);
            Assert.InRange(f.Rarity, 0, 3);
            Assert.False(string.IsNullOrWhiteSpace(f.Name), f.Id);
            Assert.False(string.IsNullOrWhiteSpace(f.ResourceKey), f.Id);
        });
        Assert.Equal([0, 1, 2, 3, 4], MasterFiles.Foods.Select(f => f.FlavorType).Distinct().Order());
    }

    [Fact]
    public void Every_food_is_used_by_some_recipe()
    {
        var used = MasterFiles.Recipes.SelectMany(r => r.FoodIds).ToHashSet(StringComparer.Ordinal);
        Assert.DoesNotContain(MasterFiles.Foods, f => !used.Contains(f.Id));
    }
}
