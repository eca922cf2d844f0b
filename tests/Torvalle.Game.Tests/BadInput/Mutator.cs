/*
 * Makes one random change to a file or reply per call and notes it in the Done list. The public
 * Mutate chooses between damage within the parsed JSON, by Smear or Change, and damage to the raw
 * bytes by InBytes, which also serves when the text doesn't parse. Odd values are kept as ready
 * JSON text: the tree gets a marker in their place, and Fill swaps it once the tree has been
 * written out. All choices come from the one Random, so the same seed and the same order of calls
 * repeat the same damage.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Torvalle.Game.XOREncryption;

namespace Torvalle.Game.Tests;

/// <summary>Damages files and replies, either as bytes or within the JSON that they hold.</summary>
internal sealed class Mutator(Random random)
{
    /// <summary>Holds the place of an odd value, which goes in as text, since no tree could hold the deepest of them.</summary>
    private const string Mark = "the place of the odd value";

    /// <summary>
    /// Kept as text, so that a number that fits no int, long or double, such as 1e400, reaches the
    /// output digit for digit.
    /// </summary>
    private static readonly string[] oddNumbers =
    [
        "0", "-1", "1", "2", "7", "26", "99", "6000", "6001", "100000", "0.5", "2147483647", "2147483646", "-2147483648",
        "253402300799", "-62135596800", "9223372036854775807", "-9223372036854775808", "1e400", "20269999",
    ];

    /// <summary>
    /// ToJsonString adds the quotes and escapes, because Fill replaces the marker together with its
    /// quotes.
    /// </summary>
    private static readonly string[] oddTexts =
    [
        .. new[]
        {
            "", " ", "a", "-1", "2147483647", "{0}{9}{", "<color=#zz><size=99999><b", @"\u12\ud83d\", "../../x", "\0\n\t\u202e", "🥟字é",
            "cat:0", "QQQ", "http://[", new string('w', 20_000), string.Concat(Enumerable.Repeat("long text ", 1000)),
        }.Select(text => JsonValue.Create(text).ToJsonString()),
    ];

    private static readonly string[] oddShapes =
        ["null", "true", "false", "[]", "{}", "[null]", "[[]]", "[{}]", """{"":null,"1":{}}""", Nested(25), Nested(58), Nested(3000)];

    /// <summary>What has been done so far: to which file or reply, and how.</summary>
    public List<(string Target, string Change)> Done { get; } = [];

    /// <param name="keepJson">More changes are to follow, which would be lost on something that no longer parses.</param>
    public byte[] Mutate(string target, byte[] bytes, bool isScrambled = false, bool keepJson = false)
    {
        // XOR undoes itself, so the same call unscrambles here and scrambles again in InJson. The
        // byte order mark has to go first, or it would stand before the JSON.
        var text = Scramble(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
        // Three in four calls try the JSON; keepJson makes it certain, though text that doesn't
        // parse still ends up in InBytes.
        var isInJson = keepJson || random.Next(4) > 0;
        var (changed, change) = isInJson && JsonTree.Parse(text) is { } tree ? InJson(tree) : InBytes([.. bytes]);
        Done.Add((target, change));
        return changed;

        string Scramble(string plain) => isScrambled ? EncryptorDecryptor.EncryptDecrypt(plain, FileUtilEx.XorKey) : plain;

        (byte[], string) InJson(JsonNode tree)
        {
            var (json, what) = random.Next(6) == 0 ? Smear(tree) : Change(tree);
            return (Encoding.UTF8.GetBytes(Scramble(json)), what);
        }
    }

    /// <summary>
    /// Bytes that are no longer valid UTF-8 after the damage come back as replacement characters.
    /// </summary>
    public string Mutate(string target, string text) => Encoding.UTF8.GetString(Mutate(target, Encoding.UTF8.GetBytes(text)));

    private static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    /// <summary>
    /// Works only while Mark holds no character that JSON escapes. Each place that holds the marker
    /// gets the same odd value.
    /// </summary>
    private static string Fill(JsonNode tree, string odd) => tree.ToJsonString().Replace($"\"{Mark}\"", odd);

    private static string Brief(string value) => value.Length > 30 ? $"{value[..20]}… ({value.Length} long)" : value;

    /// <summary>
    /// JSON nulls are null references in the tree, and OfType drops them, so a null member or item
    /// is never chosen for damage. A plain value has no children.
    /// </summary>
    private static IEnumerable<JsonNode> Children(JsonNode parent) =>
        (parent is JsonObject members ? members.Select(member => member.Value) : parent as JsonArray ?? []).OfType<JsonNode>();

    private static IEnumerable<JsonNode> Descendants(JsonNode parent) =>
        Children(parent).SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>
    /// Damages the bytes as they were given, so a scrambled file is hit in its scrambled form.
    /// </summary>
    private (byte[], string) InBytes(List<byte> bytes)
    {
        // Next(0) gives 0, so empty input gets position 0 and length 0, and may only take noise.
        // Otherwise the length is cut to what is left: at 7 of 10 bytes, it is at most 3.
        var at = random.Next(bytes.Count);
        var length = Math.Min(random.Next(1, 40), bytes.Count - at);
        var kind = bytes.Count == 0 ? "noise" : Any(["flip", "flip", "flip", "cut", "gap", "echo", "noise"]);
        switch (kind)
        {
            // Toggling a single bit is sure to change the byte.
            case "flip": bytes[at] ^= (byte)(1 << random.Next(8)); break;
            case "cut": bytes.RemoveRange(at, bytes.Count - at); break;
            case "gap": bytes.RemoveRange(at, length); break;
            case "echo": bytes.InsertRange(at, bytes.GetRange(at, length)); break;
            default: bytes.InsertRange(at, Enumerable.Range(0, 8).Select(_ => (byte)random.Next(256))); break;
        }

        return ([.. bytes], $"{kind} at byte {at}");
    }

    /// <summary>Gives a third of all numbers, or of all texts, the same odd value.</summary>
    private (string Json, string Change) Smear(JsonNode tree)
    {
        var (kind, odd) = random.Next(4) == 0 ? (JsonValueKind.String, Any(oddTexts)) : (JsonValueKind.Number, Any(oddNumbers));
        // The list is complete before the first replacement, since changing the tree during the
        // lazy walk would break the enumeration. The root isn't among its own descendants, so a
        // lone value stays as it is.
        foreach (var node in Descendants(tree).Where(node => node.GetValueKind() == kind && random.Next(3) == 0).ToList())
            node.ReplaceWith(JsonValue.Create(Mark));
        return (Fill(tree, odd), $"many = {Brief(odd)}");
    }

    private (string Json, string Change) Change(JsonNode tree)
    {
        // The path must be read before the change, as a node that has been taken out no longer
        // knows its place.
        var node = Pick(tree);
        var path = node.GetPath();
        // Two in three numbers and texts get an odd value of their own kind, which gets past a
        // mere type check. The rest draw a list first and then a value; shapes are listed twice
        // and so make up half of these.
        var odd = (node.GetValueKind(), random.Next(3)) switch
        {
            (JsonValueKind.Number, > 0) => Any(oddNumbers),
            (JsonValueKind.String, > 0) => Any(oddTexts),
            _ => Any(Any([oddNumbers, oddTexts, oddShapes, oddShapes])),
        };
        switch (node.Parent, random.Next(8))
        {
            // The root has no parent to be replaced in, so the odd value becomes the whole text.
            case (null, _):
                return (odd, $"all = {Brief(odd)}");
            case (JsonObject owner, 0):
                owner.Remove(node.GetPropertyName());
                return (tree.ToJsonString(), $"{path} removed");
            case (JsonObject owner, 1):
                var key = Any(oddNumbers);
                // A node can have only one parent, hence the clone. A member that already has this
                // key is overwritten.
                owner[key] = node.DeepClone();
                return (tree.ToJsonString(), $"{path} copied to {key}");
            case (JsonArray list, 0):
                list.Remove(node);
                return (tree.ToJsonString(), $"{path} removed");
            case (JsonArray list, 1 or 2):
                for (var copies = Any([1, 300]); copies > 0; copies--)
                    list.Add(node.DeepClone());
                return (tree.ToJsonString(), $"{path} repeated");
            default:
                node.ReplaceWith(JsonValue.Create(Mark));
                return (Fill(tree, odd), $"{path} = {Brief(odd)}");
        }
    }

    /// <summary>Walks down, favouring large branches, but not so much that a long list draws all the damage.</summary>
    private JsonNode Pick(JsonNode node)
    {
        // A child is entered once per child of its own, from 1 to 6 times. Beside a single number,
        // a list of 50 gets 6 chances in 7, not 50 in 51.
        var children = Children(node)
            .SelectMany(child => Enumerable.Repeat(child, Math.Clamp(Children(child).Count(), 1, 6))).ToArray();
        // Stops at a node without children, or by chance: 1 in 40 at the root, where the whole
        // text would be lost, and 1 in 10 below it.
        return children.Length == 0 || random.Next(node.Parent is null ? 40 : 10) == 0 ? node : Pick(Any(children));
    }

    /// <summary>
    /// The array must not be empty, or the index is out of range.
    /// </summary>
    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
}
