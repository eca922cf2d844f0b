using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Torvalle.Game;

/// <summary>Parses, prints and reads JSON that may come from anywhere, without ever throwing.</summary>
public static partial class JsonTree
{
    private static readonly JsonDocumentOptions lenient = new()
    {
        MaxDepth = 64,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private static readonly JsonSerializerOptions compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly JsonSerializerOptions indented = new(compact) { WriteIndented = true };

    /// <summary>Null when the text is not JSON, or is nested too deeply.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            return JsonNode.Parse(WithWholeCharacters(text ?? ""), documentOptions: lenient);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Null when the text is not a JSON object.</summary>
    public static JsonObject? ParseObject(string? text) => Parse(text) as JsonObject;

    public static string Print(JsonNode tree, bool indent = false) => tree.ToJsonString(indent ? indented : compact);

    /// <summary>Half a surrogate pair, as in a name cut short, would throw when read, so it becomes U+FFFD.</summary>
    private static string WithWholeCharacters(string json) =>
        Escape().Replace(json, escape => escape.Groups["half"].Success ? @"\ufffd" : escape.Value);

    [GeneratedRegex(@"\\(ud[89ab]..\\ud[c-f]..|(?<half>ud[89a-f][0-9a-f]{2})|\\)", RegexOptions.IgnoreCase)]
    private static partial Regex Escape();

    // A value that is missing or of another kind reads as false, 0 or empty.
    extension(JsonNode? node)
    {
        public bool BoolValue => node?.GetValueKind() == JsonValueKind.True;

        public int IntValue => int.CreateSaturating(node.LongValue);

        public long LongValue => long.TryParse(node.Digits, CultureInfo.InvariantCulture, out var whole)
            ? whole
            : long.CreateSaturating(node.DoubleValue);

        public float FloatValue => float.Parse(node.Digits, CultureInfo.InvariantCulture);

        public double DoubleValue => double.Parse(node.Digits, CultureInfo.InvariantCulture);

        public string TextValue => node?.GetValueKind() == JsonValueKind.String ? node.ToString() : "";

        private string Digits => node?.GetValueKind() == JsonValueKind.Number ? node.ToJsonString() : "0";
    }
}
