using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Logging;
using Engine.Rendering;

namespace Velto.Model;

/// <summary>One photo of the album: the PNG file of a full-screen capture.</summary>
public sealed class ScreenShotModel
{
    /// <summary>The photo's PNG bytes, stored as an array of numbers.</summary>
    [JsonConverter(typeof(BytesAsNumbers))]
    public byte[] Data;

    /// <summary>A photo of <paramref name="data"/> (none reads as no bytes).</summary>
    [JsonConstructor]
    public ScreenShotModel(byte[]? data) => Data = data ?? [];

    /// <summary>
    /// A new texture of the photo at its own pixel size; none, with an error in the log, when the photo
    /// holds no bytes or they are not a PNG. The caller releases it.
    /// </summary>
    public Texture2D? GenerateTexture()
    {
        if (Data is not { Length: > 0 })
        {
            Log.Error("ScreenShotModel.Data is empty.");
            return null;
        }
        var texture = new Texture2D(1, 1);
        if (!texture.LoadImage(Data))
        {
            Log.Error("ScreenShotModel.Data is not a PNG picture.");
            return null;
        }
        return texture;
    }

    // The stored album writes each photo's bytes as a JSON array of numbers, as earlier albums do.
    private sealed class BytesAsNumbers : JsonConverter<byte[]>
    {
        public override byte[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
            {
                throw new JsonException("A photo's bytes are an array of numbers.");
            }
            var bytes = new List<byte>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                bytes.Add(reader.GetByte());
            }
            return [.. bytes];
        }

        public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            foreach (var b in value)
            {
                writer.WriteNumberValue(b);
            }
            writer.WriteEndArray();
        }
    }
}
