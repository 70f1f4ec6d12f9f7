using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillorant.Engine;

/// <summary>The preference store on disk: one JSON object, sorted by key.</summary>
internal sealed class PreferenceFile(DataFolder folder)
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<string, object> values = folder.Read(Preferences.FileName, Parse) ?? [];
    private bool changed;

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object? value)
    {
        if (Equals(Get(key), value))
            return;

        changed = true;
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
    }

    public void Flush()
    {
        if (!changed)
            return;

        // After a failed write the values stay in memory and go out with the next change.
        changed = false;
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        folder.Write(Preferences.FileName, buffer.WrittenSpan);
    }

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                ? entry.Value.GetString()!
                : entry.Value.GetInt32();
        }

        return values;
    }
}
