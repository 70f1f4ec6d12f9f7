using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Quillorant.Engine;

/// <summary>
/// The JSON text of a file without the entries that a reader could not take at all, so that one of them does not
/// cost the rest: a text that is not Unicode (bytes that are not UTF-8, as an editor saving in another code page
/// leaves, or half of a UTF-16 pair escaped alone), in a key or a value, and a value nested deeper than the readers go.
/// </summary>
public static class ReadableJson
{
    /// <summary>How deep the readers that take the text go, as they come.</summary>
    private const int Deepest = 64;

    private const string NotUnicode = "holds text that is not Unicode";

    private static readonly string TooDeep = $"is nested deeper than {Deepest} levels";

    private static readonly JsonReaderOptions Unbounded = new() { MaxDepth = int.MaxValue };

    private static readonly JsonWriterOptions AsWritten =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, SkipValidation = true };

    /// <summary>
    /// The text to read: as it stands when nothing is wrong with it, or else without the entries at fault, each named
    /// as it is left out.
    /// </summary>
    /// <param name="depth">How deep the entries lie that may be left out one by one, as <see cref="JsonRecords.Read"/> takes it.</param>
    /// <exception cref="JsonException">The text is no JSON.</exception>
    /// <exception cref="InvalidDataException">The whole text is at fault.</exception>
    public static ReadOnlyMemory<byte> Of(byte[] file, int depth, LeftOut leftOut)
    {
        var text = JsonRecords.Text(file);
        var reader = new Utf8JsonReader(text.Span, Unbounded);
        reader.Read();
        var probe = reader;
        if (Fault(ref probe) is not { } fault)
            return text;
        if (depth < 1 || reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray))
            throw new InvalidDataException($"It {fault}.");

        var kept = new ArrayBufferWriter<byte>(text.Length);
        using (var json = new Utf8JsonWriter(kept, AsWritten))
            Table(ref reader, text.Span, json, "", depth, leftOut);

        // Whatever follows the root is still read, so that a text with more after it is no JSON here either.
        reader.Read();
        return kept.WrittenMemory;
    }

    /// <summary>Copies a table from its first token to its last, leaving out the entries at fault.</summary>
    private static void Table(ref Utf8JsonReader reader, ReadOnlySpan<byte> text, Utf8JsonWriter json, string path, int depth, LeftOut leftOut)
    {
        var record = reader.TokenType == JsonTokenType.StartObject;
        if (record)
            json.WriteStartObject();
        else
            json.WriteStartArray();

        for (var i = 0; reader.Read() && reader.TokenType is not (JsonTokenType.EndObject or JsonTokenType.EndArray); i++)
        {
            string? name = null, fault = null;
            if (record)
            {
                fault = IsUnicode(ref reader) ? null : NotUnicode;
                name = fault is null ? reader.GetString()! : Encoding.UTF8.GetString(reader.ValueSpan);
                reader.Read();
            }

            var place = name is null ? $"{path}[{i}]" : path == "" ? name : $"{path}.{name}";
            if (fault is null && depth > 1 && reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
            {
                Name(json, name);
                Table(ref reader, text, json, place, depth - 1, leftOut);
                continue;
            }

            var probe = reader;
            fault = Fault(ref probe) ?? fault;
            if (fault is not null)
                leftOut.Add(place, fault);
            else
            {
                Name(json, name);
                json.WriteRawValue(text[(int)reader.TokenStartIndex..(int)probe.BytesConsumed], skipInputValidation: true);
            }

            reader = probe;
        }

        if (record)
            json.WriteEndObject();
        else
            json.WriteEndArray();
    }

    private static void Name(Utf8JsonWriter json, string? name)
    {
        if (name is not null)
            json.WritePropertyName(name);
    }

    /// <summary>What is wrong with the value that begins at the reader, which is left at its last token.</summary>
    private static string? Fault(ref Utf8JsonReader reader)
    {
        var fault = TokenFault(ref reader);
        if (reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray))
            return fault;

        var start = reader.CurrentDepth;
        while (reader.Read() && reader.CurrentDepth > start)
            fault ??= TokenFault(ref reader);
        return fault;
    }

    private static string? TokenFault(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.StartObject or JsonTokenType.StartArray when reader.CurrentDepth >= Deepest => TooDeep,
        JsonTokenType.String or JsonTokenType.PropertyName when !IsUnicode(ref reader) => NotUnicode,
        _ => null,
    };

    private static bool IsUnicode(ref Utf8JsonReader reader)
    {
        if (!reader.ValueIsEscaped)
            return Utf8.IsValid(reader.ValueSpan);

        try
        {
            reader.GetString();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
