using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillorant.Device;

/// <summary>The JSON files that the device's services keep in the data folder.</summary>
internal static partial class DeviceFiles
{
    public static T? Read<T>(string name) where T : class =>
        DataFolder.Current.Read(name, file => (T?)JsonSerializer.Deserialize(file, typeof(T), Known.Default));

    public static void Write<T>(string name, T contents) =>
        DataFolder.Current.Write(name, JsonSerializer.SerializeToUtf8Bytes(contents, typeof(T), Known.Default));

    [JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(List<Reminder>))]
    [JsonSerializable(typeof(Profile))]
    private sealed partial class Known : JsonSerializerContext;
}
