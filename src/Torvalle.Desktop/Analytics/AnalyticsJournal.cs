/*
 * Turns each analytics call into one JSON object on a line of its own and appends it to a bounded
 * file. The public Write overloads all end in the generic one, which writes the time, the user if
 * one is set, the name and the optional values. WriteValue picks the JSON form from the runtime
 * type of each value and calls itself for nested maps and lists. User is the only state that
 * carries over from one line to the next.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Torvalle.Desktop;

/// <summary>
/// Keeps what an analytics SDK would have sent, as JSON lines in the data folder. Nothing leaves the machine. Common values
/// Values are written without the serializer, which stalls a frame for each new type that it meets, and which a download
/// refuses to run by reflection.
/// </summary>
internal sealed class AnalyticsJournal(string fileName)
{
    private const long MaxBytes = 256 * 1024;

    private BoundedFile? file;

    /// <summary>The account that the lines from now on belong to.</summary>
    public string? User { get; set; }

    /// <summary>
    /// The type argument is spelled out because it cannot be inferred from null.
    /// </summary>
    public void Write(string name) => Write<object>(name, null);

    public void Write(string name, string key, string value) => Write(name, new Dictionary<string, string> { [key] = value });

    /// <summary>
    /// Generic because KeyValuePair is a struct and so has no variance: a string-valued dictionary
    /// could not be passed as pairs of string and object. Null values leave "values" out of the
    /// line, while an empty set writes it as {}.
    /// </summary>
    public void Write<T>(string name, IEnumerable<KeyValuePair<string, T>>? values) where T : class?
    {
        var line = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it into the buffer, so the block must end before
        // WrittenSpan is read.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Time.UtcNow);
            if (User is not null)
                json.WriteString("user", User);
            json.WriteString("name", name);
            if (values is not null)
            {
                json.WriteStartObject("values");
                foreach (var (key, value) in values)
                    WriteValue(json, key, value);
                json.WriteEndObject();
            }

            json.WriteEndObject();
        }

        // The path is resolved at the first write, not when the journal is constructed.
        file ??= new BoundedFile(Storage.PathOf(fileName), MaxBytes);
        file.AppendLine(Encoding.UTF8.GetString(line.WrittenSpan));
    }

    private static void WriteValue(Utf8JsonWriter json, string key, object? value)
    {
        json.WritePropertyName(key);
        WriteValue(json, value);
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        // The order of cases matters: string, JsonNode and IDictionary values can be enumerable
        // too, so they must come before IEnumerable. Otherwise "ab" would become an array of two
        // characters and a JsonObject an array of pairs.
        switch (value)
        {
            case string text:
                json.WriteStringValue(text);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            // Enums are written as their number, not their name.
            case int or long or short or sbyte or byte or ushort or uint or Enum:
                json.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            // Kept apart from the other integers, as a value above long.MaxValue would overflow in
            // Convert.ToInt64.
            case ulong number:
                json.WriteNumberValue(number);
                break;
            case decimal number:
                json.WriteNumberValue(number);
                break;
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            // NaN and the infinities have no JSON number: they are named, as the serializer names them.
            case float or double:
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            case DateTime time:
                json.WriteStringValue(time);
                break;
            case DateTimeOffset time:
                json.WriteStringValue(time);
                break;
            case JsonNode node:
                node.WriteTo(json);
                break;
            case null:
                json.WriteNullValue();
                break;
            case IDictionary map:
                json.WriteStartObject();
                foreach (DictionaryEntry entry in map)
                    WriteValue(json, Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "", entry.Value);
                json.WriteEndObject();
                break;
            case IEnumerable items:
                json.WriteStartArray();
                foreach (var item in items)
                    WriteValue(json, item);
                json.WriteEndArray();
                break;
            // Whatever is left becomes text, such as a Guid or a char, in the invariant culture so
            // that the machine's region does not change the line.
            default:
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
