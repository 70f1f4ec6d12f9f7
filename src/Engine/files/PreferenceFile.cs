using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillorant.Engine;

/// <summary>The preference store on disk: one JSON object, sorted by key.</summary>
internal sealed class PreferenceFile
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly DataFolder folder;
    private readonly Dictionary<string, object> values;
    private bool changed;

    /// <summary>
    /// A file that is not a JSON object is set aside whole. Of one that is, every entry that holds a whole number, however
    /// it is written, or a text is kept; should any other be dropped, a copy of the file as it was stays beside it.
    /// </summary>
    public PreferenceFile(DataFolder folder)
    {
        this.folder = folder;
        values = folder.Read(Preferences.FileName, Parse, out var copied) ?? [];

        // Once the copy is safe, the file is written again without what was left out, so that it is copied only once.
        changed = copied;
    }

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

    private static Dictionary<string, object> Parse(byte[] bytes, LeftOut leftOut)
    {
        using var document = JsonDocument.Parse(ReadableJson.Of(bytes, depth: 1, leftOut));
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (Value(entry.Value) is { } value)
            {
                values[entry.Name] = value;
                continue;
            }

            leftOut.Add(entry.Name, $"holds {LeftOut.Shown(entry.Value.GetRawText())}, which is neither a whole number nor a text");
        }

        return values;
    }

    private static object? Value(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        JsonValueKind.Number when WholeNumber(value) is { } number => number,
        _ => null,
    };

    // A hand edit may write a whole number as 41000.0 or 4.1e4; it is still that number.
    private static int? WholeNumber(JsonElement value) =>
        value.TryGetDouble(out var number) && number == Math.Floor(number) && number >= int.MinValue && number <= int.MaxValue
            ? (int)number
            : null;
}
