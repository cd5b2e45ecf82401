/*
 * Holds the food table, the JSON records in FarmData and the Foods enum to one another. The first
 * test walks from the farm foods to their records and pictures; the second goes back from the
 * record files and enum values to the foods, so leftovers on either side show up.
 */
using System.Text.Json;
using Velto.Model.InGameFarm;

namespace Content.Tests;

/// <summary>The farm's crop records: one per farm food, each naming its own food and three pictures that exist.</summary>
public sealed class CropRecordTests
{
    private static string Folder => Path.Combine(ContentPaths.Resources, "FarmData");

    private static IEnumerable<string> FarmFoods => MasterFiles.Foods.Where(f => f.StageId == "Farm").Select(f => f.Id);

    [Fact]
    public void Every_farm_food_has_a_record_of_its_own_crop_with_its_three_pictures()
    {
        Assert.All(FarmFoods, id =>
        {
            var file = Path.Combine(Folder, id + ".json");
            Assert.True(File.Exists(file), $"no crop record for {id}");
            using var record = JsonDocument.Parse(File.ReadAllText(file));
            var crop = Enum.Parse<Foods>(record.RootElement.GetProperty("food").GetString()!);
            // The file name alone proves nothing about the content: a record copied from another
            // crop parses well and is caught only here.
            Assert.Equal(id, FarmModel.IdOf(crop));
            foreach (var phase in new[] { "Phase1CropSprite", "Phase2CropSprite", "Phase3CropSprite" })
            {
                var picture = record.RootElement.GetProperty(phase).GetString()!;
                Assert.True(File.Exists(ContentPaths.File(picture, ".png")), $"{id}: {phase} {picture}");
            }
        });
    }

    [Fact]
    public void Every_record_and_every_crop_names_a_farm_food()
    {
        var farm = FarmFoods.ToHashSet(StringComparer.Ordinal);
        Assert.All(Directory.EnumerateFiles(Folder), file => Assert.Contains(Path.GetFileNameWithoutExtension(file), farm));
        // Sorted sequences are compared, so a food without a crop, a crop without a food and two
        // crops sharing an id all fail.
        Assert.Equal(farm.Order(), Enum.GetValues<Foods>().Select(FarmModel.IdOf).Order());
    }
}
