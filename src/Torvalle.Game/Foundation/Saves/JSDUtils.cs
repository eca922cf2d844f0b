using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Torvalle.Game.Nimbrel;

/// <summary>
/// Turns the <see cref="JSD"/> members of a record into JSON and back. Dates are whole Unix seconds, enumerations their
/// numbers, and every fraction has single precision.
/// </summary>
public static partial class JSDUtils
{
    public static readonly DateTime epochStart = DateTime.UnixEpoch;

    public static JSD GetJSD(MemberInfo info) =>
        info.GetCustomAttribute<JSD>() is { key.Length: > 0 } jsd ? jsd : new JSD(info.Name);

    /// <summary>
    /// Writes a record, map or list into <paramref name="root"/>, or into a new tree. Null values are left out.
    /// </summary>
    public static JsonNode SerializeToJSON(object obj, JsonNode? root = null)
    {
        root ??= obj is IList ? new JsonArray() : new JsonObject();
        switch (obj)
        {
            case IDictionary map:
                foreach (DictionaryEntry entry in map)
                    Put(root, Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!, entry.Value);
                break;
            case IList list:
                foreach (var item in list.Cast<object?>().Select(ToJSON).OfType<JsonNode>())
                    root.AsArray().Add(item);
                break;
            default:
                foreach (var member in StoredMember.Of(obj.GetType()))
                {
                    var value = member.Get(obj);
                    if (value is null)
                        Log.Warning($"JSD {(member.Info is FieldInfo ? "field" : "property")} is null {member.Info}");
                    Put(root, member.Key, value);
                }

                break;
        }

        return root;
    }

    /// <summary>Null for null, and for a kind that is not stored.</summary>
    public static JsonNode? ToJSON(object? value) => value switch
    {
        null => null,
        bool flag => flag,
        string text => text,
        ulong bits => (long)bits,
        Enum or short or ushort or int or uint or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        float or double => Finite(Convert.ToSingle(value, CultureInfo.InvariantCulture)),
        DateTime date => GameUtils.ToUnixTimestamp(date),
        _ when Type.GetTypeCode(value.GetType()) == TypeCode.Object => SerializeToJSON(value),
        _ => Unsupported<JsonNode>(value.GetType(), null),
    };

    /// <summary>JSON has no way to write an infinity or a NaN.</summary>
    private static float Finite(float number) => float.IsFinite(number) ? number : 0;

    private static void Put(JsonNode root, string key, object? value)
    {
        if (ToJSON(value) is { } node)
            root[key] = node;
    }

    private static T? Unsupported<T>(Type type, T? result)
    {
        Log.Warning($"JSDUtils unsupported data {type}");
        return result;
    }
}
