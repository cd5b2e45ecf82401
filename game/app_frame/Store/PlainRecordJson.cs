using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Common;

/// <summary>
/// JSON of plain records: public fields and fields marked <c>[JsonInclude]</c>, never properties, so that
/// computed views (cached icons, decoded credentials) never reach a stored file or a master table.
/// Enumerations are integers, absent keys keep the field's default, unknown keys are ignored, and the
/// output has no indentation, so the same record always gives the same text.
/// </summary>
internal static class PlainRecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads <paramref name="json"/> as a <typeparamref name="T"/>; a malformed text raises <see cref="JsonException"/>.</summary>
    public static T? Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    private static void KeepFieldsOnly(JsonTypeInfo typeInfo)
    {
        if (typeInfo.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        for (var i = typeInfo.Properties.Count - 1; i >= 0; i--)
        {
            if (typeInfo.Properties[i].AttributeProvider is not FieldInfo)
            {
                typeInfo.Properties.RemoveAt(i);
            }
        }
    }
}
