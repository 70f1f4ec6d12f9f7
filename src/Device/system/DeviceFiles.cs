using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillorant.Device;

/// <summary>The JSON files that the device's services keep in the data folder.</summary>
internal static partial class DeviceFiles
{
    /// <summary>
    /// Null when the file is absent or is no such record. Of one that is, the entries that do not fit are left out;
    /// once a copy of it as it was is safe, it is written again without them, so that it is copied aside only once.
    /// </summary>
    /// <param name="depth">How deep its entries lie, as <see cref="JsonRecords.Read"/> takes it.</param>
    public static T? Read<T>(string name, int depth) where T : class
    {
        var type = (JsonTypeInfo<T>)Known.Default.GetTypeInfo(typeof(T))!;
        var contents = DataFolder.Current.Read(name, (file, leftOut) => JsonRecords.Read(file, type, depth, leftOut), out var copied);
        if (copied)
            Write(name, contents);
        return contents;
    }

    public static void Write<T>(string name, T contents) =>
        DataFolder.Current.Write(name, JsonSerializer.SerializeToUtf8Bytes(contents, typeof(T), Known.Default));

    [JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(List<Reminder>))]
    [JsonSerializable(typeof(Profile))]
    private sealed partial class Known : JsonSerializerContext;
}
