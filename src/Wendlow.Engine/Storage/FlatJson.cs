/*
 * Turns a JSON object into a dictionary of strings, doubles and untouched elements, and back into
 * indented bytes.
 */
using System.Buffers;
using System.Text.Json;

namespace Wendlow.Engine.Storage;

/// <summary>One JSON object of numbers and texts. Members of other kinds are carried along untouched.</summary>
static class FlatJson
{
    /// <summary>None for bytes that are not such an object.</summary>
    public static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            Dictionary<string, object> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // A name that comes twice keeps its last value. A number too large for a double,
                // such as 1e999, stays an element, and elements are cloned because the document is
                // disposed on return.
                values[member.Name] = member.Value.ValueKind switch
                {
                    JsonValueKind.String => member.Value.GetString()!,
                    JsonValueKind.Number when member.Value.GetDouble() is var n && double.IsFinite(n) => n,
                    _ => member.Value.Clone(),
                };
            }
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            // Empty or malformed bytes end here, as does a root that is an array or a bare value.
            return null;
        }
    }

    public static byte[] Format(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            // Sorted, so that equal values give equal bytes whatever order they were set in.
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                if (value is string text)
                    writer.WriteStringValue(text);
                else if (value is double number)
                    writer.WriteNumberValue(number);
                else
                    ((JsonElement)value).WriteTo(writer);
            }
            writer.WriteEndObject();
        }
        // Read only after the writer is disposed, which flushes its last bytes into the buffer.
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// 3.0 gives 3, while 3.5 and 1e12 give null, since neither survives the cast unchanged.
    /// </summary>
    public static int? AsInt(object? value) => value is double number && number == (int)number ? (int)number : null;
}
