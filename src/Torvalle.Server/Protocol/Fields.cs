/*
 * Reads typed values from a JSON object that comes from a body, a query string or a member of
 * another object. Readers test the node's type through Is and throw the refusal made by Bad, which
 * names the member; Or gives a fallback instead. Nothing is converted between texts and numbers
 * except by IntText.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Unicode;
using System.Web;

namespace Torvalle.Server.Protocol;

/// <summary>The members of a request. Asking for one that is missing, mistyped or out of range refuses the request.</summary>
internal sealed class Fields(JsonObject json)
{
    /// <summary>
    /// With duplicates refused, {"a":1,"a":2} is an error rather than a choice between two values.
    /// </summary>
    private static readonly JsonDocumentOptions Strict = new() { MaxDepth = 32, AllowDuplicateProperties = false };

    public static Fields Parse(byte[] utf8)
    {
        try
        {
            // Invalid UTF-8, a bare null, an array or a scalar fails this test without an
            // exception and meets the refusal after the try block.
            if (Utf8.IsValid(utf8) && JsonNode.Parse(utf8, documentOptions: Strict) is JsonObject json)
            {
                // Texts are decoded lazily; writing them out finds a broken escape now rather than inside an endpoint.
                json.ToJsonString();
                return new Fields(json);
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new Refusal(Fault.Malformed, "The body is not valid JSON.");
        }
        throw new Refusal(Fault.Malformed, "The body is not a JSON object.");
    }

    public static Fields FromQuery(string query)
    {
        // Repeated names are joined, so a=1&a=2 gives "1,2", which IntText refuses. A part without
        // "=" has a null name and is dropped below. Values are texts, so Int refuses them.
        var pairs = HttpUtility.ParseQueryString(query);
        return new Fields(new JsonObject(pairs.AllKeys.OfType<string>().Select(
            name => KeyValuePair.Create(name, (JsonNode?)pairs[name]))));
    }

    /// <summary>
    /// A member that is present but null counts here, though the typed readers then refuse it.
    /// </summary>
    public bool Has(string name) => json.ContainsKey(name);

    public int Int(string name, int min = int.MinValue, int max = int.MaxValue) =>
        Is(json[name], out int value) && value >= min && value <= max ? value : throw Bad(name);

    public long Long(string name) => Is(json[name], out long value) ? value : throw Bad(name);

    /// <summary>
    /// A number too large for a float, such as 1e39, can be read as infinity, which the upper bound
    /// refuses.
    /// </summary>
    public float Amount(string name) =>
        Is(json[name], out float value) && value is >= 0 and <= float.MaxValue ? value : throw Bad(name);

    /// <summary>An integer that is sent as decimal text.</summary>
    public int IntText(string name) =>
        int.TryParse(Text(name), CultureInfo.InvariantCulture, out var value) ? value : throw Bad(name);

    /// <summary>
    /// Lengths are in UTF-16 units, so an emoji outside the basic plane counts as two. By default
    /// an empty text is refused.
    /// </summary>
    public string Text(string name, int minLength = 1, int maxLength = 256) =>
        Is(json[name], out string? text) && text!.Length >= minLength && text.Length <= maxLength ? text : throw Bad(name);

    /// <summary>
    /// One bad item refuses the whole list; an empty list is accepted.
    /// </summary>
    public List<int> Ints(string name, int maxCount) => json[name] is JsonArray items && items.Count <= maxCount
        ? [.. items.Select(item => Is(item, out int value) ? value : throw Bad(name))]
        : throw Bad(name);

    public Fields Object(string name) => json[name] is JsonObject member ? new Fields(member) : throw Bad(name);

    /// <summary>A member that the request can do without.</summary>
    public T Or<T>(string name, T fallback) => Is(json[name], out T? value) ? value! : fallback;

    /// <summary>Sets a member in the request's place.</summary>
    public Fields With(string name, string value)
    {
        // This overwrites a member that the request sent itself, which is how the router makes the
        // header's author code prevail over one in the body.
        json[name] = value;
        return this;
    }

    public string ToJson() => json.ToJsonString();

    public static Refusal Bad(string name) => new(Fault.Malformed, $"\"{name}\" is missing or not valid.");

    /// <summary>
    /// A JSON null arrives as a null node, so it is treated like a missing member.
    /// </summary>
    private static bool Is<T>(JsonNode? node, out T? value)
    {
        value = default;
        return node is JsonValue scalar && scalar.TryGetValue(out value);
    }
}
