using System.Text;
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

    /// <summary>
    /// Of a record whose text is JSON, keeps every member that fits and names the others in the log as entries of
    /// <paramref name="source"/>. Null when the text is no such record.
    /// </summary>
    public static T? ReadInPart<T>(string text, string source) where T : class
    {
        try
        {
            return JsonRecords.Read(Encoding.UTF8.GetBytes(text), TypeOf<T>(), depth: 1, new LeftOut(source));
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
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
