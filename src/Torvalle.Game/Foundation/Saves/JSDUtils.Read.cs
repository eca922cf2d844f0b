using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Torvalle.Game.Nimbrel;

public static partial class JSDUtils
{
    /// <summary>
    /// Fills an existing record. A missing key leaves its member alone; lists and maps are replaced whole, and nested
    /// records are filled member by member, so all three must have been constructed with their owner.
    /// </summary>
    public static void ParseFromJSON(JsonNode? root, object obj)
    {
        if (root is not JsonObject fields)
            return;

        foreach (var member in StoredMember.Of(obj.GetType()))
        {
            var value = member.Get(obj);
            FromJSON(fields[member.Key], member.Type, ref value);
            member.Set?.Invoke(obj, value);
        }
    }

    /// <summary>
    /// Reads one value over <paramref name="obj"/>. A JSON null counts as missing; a scalar of any other wrong kind reads as
    /// false, 0 or empty.
    /// </summary>
    public static void FromJSON(JsonNode? root, Type type, ref object? obj)
    {
        if (root is null)
            return;

        obj = type.IsEnum ? ReadEnum(root, type) : Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => root.BoolValue,
            TypeCode.Int16 => short.CreateSaturating(root.LongValue),
            TypeCode.UInt16 => ushort.CreateSaturating(root.LongValue),
            TypeCode.Int32 => root.IntValue,
            TypeCode.UInt32 => uint.CreateSaturating(root.LongValue),
            TypeCode.Int64 => root.LongValue,
            TypeCode.UInt64 => (ulong)root.LongValue,
            TypeCode.Single => root.FloatValue,
            TypeCode.Double => (double)root.FloatValue,
            TypeCode.DateTime => ReadDate(root),
            TypeCode.String => root.TextValue,
            TypeCode.Object => ReadInto(root, type, obj),
            _ => Unsupported(type, obj),
        };
    }

    private static object ReadEnum(JsonNode node, Type type) =>
        Enum.TryParse(type, node.TextValue, out var named) ? named : Enum.ToObject(type, node.LongValue);

    private static DateTime ReadDate(JsonNode node) => epochStart.AddSeconds(
        Math.Clamp(node.LongValue, GameUtils.ToUnixTimestamp(DateTime.MinValue), GameUtils.LatestTimestamp));

    private static object? ReadInto(JsonNode node, Type type, object? target)
    {
        switch (node, target)
        {
            case (JsonObject entries, IDictionary map) when map.GetType().GenericTypeArguments is [var keyType, var valueType]:
                map.Clear();
                foreach (var (text, value) in entries)
                {
                    if (ReadKey(text, keyType) is { } key)
                        map[key] = ReadFresh(value, valueType);
                }

                break;
            case (JsonArray items, IList list) when list.GetType().GenericTypeArguments is [var itemType]:
                list.Clear();
                foreach (var item in items)
                    list.Add(ReadFresh(item, itemType));
                break;
            case (JsonObject, not null):
                ParseFromJSON(node, target);
                break;
            case (JsonObject or JsonArray, _):
                return Unsupported(type, target);
        }

        return target;
    }

    private static object? ReadFresh(JsonNode? node, Type type)
    {
        var value = type == typeof(string) ? "" : Activator.CreateInstance(type, nonPublic: true);
        FromJSON(node, type, ref value);
        return value;
    }

    /// <summary>Null for a key that is not of the map's kind: one bad entry must not cost the whole save.</summary>
    private static object? ReadKey(string text, Type type)
    {
        try
        {
            return type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            return Unsupported<object>(type, null);
        }
    }
}
