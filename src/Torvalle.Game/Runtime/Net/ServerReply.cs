using System.Text.Json.Nodes;
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>A reply of the form {"code", "data"}. One that is missing or malformed is simply not <see cref="IsOk"/>.</summary>
public sealed class ServerReply
{
    public ServerReply(bool arrived, string text)
    {
        (Arrived, Text) = (arrived, text);
        Json = arrived ? JsonTree.ParseObject(text) : null;
        Code = Json?["code"] is JsonValue value && value.TryGetValue(out int code) ? code : null;
    }

    /// <summary>False after a network failure, a time-out or an HTTP error.</summary>
    public bool Arrived { get; }

    /// <summary>The reply as it came, or else what went wrong.</summary>
    public string Text { get; }

    public JsonObject? Json { get; }

    /// <summary>Null when the reply has none.</summary>
    public int? Code { get; }

    public bool IsOk => Code == 0;

    /// <summary>Null unless the call succeeded.</summary>
    public JsonNode? Data => IsOk ? Json!["data"] : null;

    /// <summary>The data as a record; null unless the call succeeded and the data is an object.</summary>
    public T? Read<T>() where T : class, new() => Data is JsonObject json ? Parse<T>(json) : null;

    /// <summary>The data's objects as records; null unless the call succeeded and the data is an array.</summary>
    public List<T>? ReadList<T>() where T : class, new() =>
        Data is JsonArray items ? [.. items.OfType<JsonObject>().Select(Parse<T>)] : null;

    private static T Parse<T>(JsonObject json) where T : class, new()
    {
        var record = new T();
        if (record is IJSONSerializable serializable)
            serializable.FromJSON(json);
        else
            JSDUtils.ParseFromJSON(json, record);
        return record;
    }
}
