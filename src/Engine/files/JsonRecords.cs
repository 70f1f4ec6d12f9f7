using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Quillorant.Engine;

/// <summary>
/// Reads a file of JSON text into a record, leaving out only the entries that do not fit it. A text that is no JSON,
/// or of which no such record is left, throws.
/// </summary>
public static class JsonRecords
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>The text of a file; some editors begin it with a byte-order mark when it is saved by hand.</summary>
    public static ReadOnlyMemory<byte> Text(byte[] file) =>
        file.AsMemory(file.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0);

    /// <param name="depth">
    /// How deep the entries lie that may be left out one by one: 1 for the members of a record or the items of a list,
    /// 2 for the entries of a record's tables as well.
    /// </param>
    /// <param name="secret">The file holds keys, so the log names what was left out without showing it.</param>
    public static T Read<T>(byte[] file, JsonTypeInfo<T> type, int depth, LeftOut leftOut, bool secret = false)
    {
        var why = secret ? (Func<JsonNode?, string>)(_ => "holds what it cannot hold")
            : value => $"holds {LeftOut.Shown(value?.ToJsonString() ?? "null")}, which it cannot hold";
        using var document = JsonDocument.Parse(ReadableJson.Of(file, depth, leftOut));
        if (Fits(document.RootElement, type, out var whole))
            return whole ?? throw new InvalidDataException("It holds nothing.");

        var root = Node(document.RootElement) ?? throw new InvalidDataException("It holds nothing.");
        if (root is JsonObject or JsonArray)
            LeaveOut(root, "", depth, child => child, type, leftOut, why);
        return root.Deserialize(type) ?? throw new InvalidDataException("It holds nothing.");
    }

    /// <summary>A value as a tree that can be taken apart; of a key written twice, the last counts, as in a read.</summary>
    private static JsonNode? Node(JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                var record = new JsonObject();
                foreach (var entry in value.EnumerateObject())
                    record[entry.Name] = Node(entry.Value);
                return record;
            case JsonValueKind.Array:
                return new JsonArray([.. value.EnumerateArray().Select(Node)]);
            default:
                return JsonValue.Create(value);
        }
    }

    /// <summary>Leaves out those entries of a table that a record holding it alone could not take.</summary>
    /// <param name="within">Puts a copy of this table in the place it has in the whole record.</param>
    private static void LeaveOut<T>(
        JsonNode table,
        string path,
        int depth,
        Func<JsonNode, JsonNode> within,
        JsonTypeInfo<T> type,
        LeftOut leftOut,
        Func<JsonNode?, string> why)
    {
        var entries = table is JsonObject record
            ? [.. record.Select(entry => (entry.Key, entry.Value))]
            : table.AsArray().Select((item, i) => (Key: i.ToString(CultureInfo.InvariantCulture), Value: item)).ToList();
        var kept = new List<(string Key, JsonNode? Value)>();
        foreach (var (key, value) in entries)
        {
            JsonNode Alone(JsonNode? entry) => within(Holding(table, key, entry));
            var place = table is JsonArray ? $"{path}[{key}]" : path == "" ? key : $"{path}.{key}";
            var deeper = depth > 1 && value is JsonObject or JsonArray;

            // A table of the wrong kind goes whole, so that its entries are not tried one by one in vain.
            if (deeper && Fits(Alone(Emptied(value!)), type))
                LeaveOut(value!, place, depth - 1, inner => Alone(inner), type, leftOut, why);
            else if (deeper || !Fits(Alone(value?.DeepClone()), type))
            {
                leftOut.Add(place, why(value));
                continue;
            }

            kept.Add((key, value));
        }

        Refill(table, kept);
    }

    private static bool Fits<T>(JsonNode node, JsonTypeInfo<T> type) => Fits(() => node.Deserialize(type), type, out _);

    private static bool Fits<T>(JsonElement value, JsonTypeInfo<T> type, out T? read) =>
        Fits(() => value.Deserialize(type), type, out read);

    /// <summary>
    /// Whether the record can be read and written again: a number too large for JSON's own, such as 1e400, reads as
    /// an infinity, which no write can hold.
    /// </summary>
    private static bool Fits<T>(Func<T?> read, JsonTypeInfo<T> type, out T? value)
    {
        try
        {
            value = read();
            JsonSerializer.SerializeToUtf8Bytes(value!, type);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException
                                              or NotSupportedException or ArgumentException or OverflowException)
        {
            value = default;
            return false;
        }
    }

    private static JsonNode Holding(JsonNode table, string key, JsonNode? entry) =>
        table is JsonArray ? new JsonArray(entry) : new JsonObject { [key] = entry };

    private static JsonNode Emptied(JsonNode table) => table is JsonArray ? new JsonArray() : new JsonObject();

    private static void Refill(JsonNode table, List<(string Key, JsonNode? Value)> kept)
    {
        if (table is JsonObject record)
        {
            record.Clear();
            foreach (var (key, value) in kept)
                record[key] = value;
        }
        else
        {
            var list = table.AsArray();
            list.Clear();
            foreach (var (_, value) in kept)
                list.Add(value);
        }
    }
}
