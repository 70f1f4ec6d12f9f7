using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillorant.Game;

/// <summary>
/// The services' records as JSON text. Unknown keys are ignored, and absent ones keep their defaults.
/// </summary>
public static partial class RecordJson
{
    /// <summary>Null when the text is no such record.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        try
        {
            return text is null ? null : (T?)JsonSerializer.Deserialize(text, typeof(T), Known.Default);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static JsonTypeInfo<T> TypeOf<T>() => (JsonTypeInfo<T>)Known.Default.GetTypeInfo(typeof(T))!;

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, typeof(T), Known.Default);

    [JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(BaseData))]
    [JsonSerializable(typeof(CommonData))]
    [JsonSerializable(typeof(GameData))]
    [JsonSerializable(typeof(ServiceSettings))]
    private sealed partial class Known : JsonSerializerContext;
}
