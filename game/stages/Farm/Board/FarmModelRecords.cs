using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Logging;
using Engine.Rendering;
using Engine.Resources;

#pragma warning disable IDE1006 // Record field names as the crop records spell them.

namespace Velto.Model.InGameFarm;

/// <summary>
/// Reads the crop records "FarmData/&lt;food id&gt;": a JSON object naming the crop and the resource paths of
/// its three pictures, e.g. {"food": "Tomato", "Phase1CropSprite": "Image/InGame/Farm/Crop/..."}.
/// </summary>
public static class FarmModelRecords
{
    /// <summary>Where the records are, by food id.</summary>
    public const string Folder = "FarmData/";

    private static readonly JsonSerializerOptions Options = new()
    {
        Converters = { new JsonStringEnumConverter<Foods>(allowIntegerValues: false) },
    };

    /// <summary>
    /// The record of <paramref name="foodId"/>, or none (logged) when it is missing, unreadable or names a
    /// crop other than its own file's.
    /// </summary>
    public static FarmModel? Load(string foodId)
    {
        ArgumentNullException.ThrowIfNull(foodId);
        var asset = Resources.Load<TextAsset>(Folder + foodId);
        if (asset is null)
        {
            Log.Error($"The farm has no crop record for the food \"{foodId}\"; its tiles stay empty.");
            return null;
        }
        try
        {
            var record = JsonSerializer.Deserialize<Record>(asset.text, Options) ?? throw new JsonException("The record is empty.");
            var model = new FarmModel
            {
                food = record.food,
                Phase1CropSprite = Picture(record.Phase1CropSprite),
                Phase2CropSprite = Picture(record.Phase2CropSprite),
                Phase3CropSprite = Picture(record.Phase3CropSprite),
            };
            // The harvest counts by the record's crop, so a record filed under another food would pay the wrong one.
            if (model.Id != foodId)
            {
                Log.Error($"The crop record \"{Folder}{foodId}\" is for \"{model.Id}\"; its tiles stay empty.");
                return null;
            }
            return model;
        }
        catch (Exception error) when (error is JsonException or ArgumentOutOfRangeException)
        {
            Log.Error($"The crop record \"{Folder}{foodId}\" cannot be read; its tiles stay empty.", error);
            return null;
        }
    }

    private static Sprite? Picture(string? path) => string.IsNullOrEmpty(path) ? null : Resources.Load<Sprite>(path);

    private sealed class Record
    {
        [JsonRequired]
        public Foods food { get; set; }

        public string? Phase1CropSprite { get; set; }

        public string? Phase2CropSprite { get; set; }

        public string? Phase3CropSprite { get; set; }
    }
}
