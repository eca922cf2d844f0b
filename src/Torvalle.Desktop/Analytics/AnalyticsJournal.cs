using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Torvalle.Desktop;

/// <summary>
/// Keeps what an analytics SDK would have sent, as JSON lines in the data folder. Nothing leaves the machine. Common values
/// are written without the serializer, which stalls a frame for each new type that it meets.
/// </summary>
internal sealed class AnalyticsJournal(string fileName)
{
    private const long MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions rareValues =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private BoundedFile? file;

    /// <summary>The account that the lines from now on belong to.</summary>
    public string? User { get; set; }

    public void Write(string name) => Write<object>(name, null);

    public void Write(string name, string key, string value) => Write(name, new Dictionary<string, string> { [key] = value });

    public void Write<T>(string name, IEnumerable<KeyValuePair<string, T>>? values) where T : class?
    {
        var line = new ArrayBufferWriter<byte>();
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

        file ??= new BoundedFile(Storage.PathOf(fileName), MaxBytes);
        file.AppendLine(Encoding.UTF8.GetString(line.WrittenSpan));
    }

    private static void WriteValue(Utf8JsonWriter json, string key, object? value)
    {
        json.WritePropertyName(key);
        switch (value)
        {
            case string text:
                json.WriteStringValue(text);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int or long:
                json.WriteNumberValue(Convert.ToInt64(value));
                break;
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case DateTime time:
                json.WriteStringValue(time);
                break;
            case JsonNode node:
                node.WriteTo(json);
                break;
            case null:
                json.WriteNullValue();
                break;
            default:
                JsonSerializer.Serialize(json, value, rareValues);
                break;
        }
    }
}
