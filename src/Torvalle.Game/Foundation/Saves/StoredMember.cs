using System.Collections.Concurrent;
using System.Reflection;

namespace Torvalle.Game.Nimbrel;

/// <summary>A field or property that carries <see cref="JSD"/>.</summary>
internal sealed record StoredMember(MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?>? Set)
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    private static readonly ConcurrentDictionary<Type, StoredMember[]> byType = [];

    public string Key { get; } = JSDUtils.GetJSD(Info).key;

    /// <summary>The type's public properties, then its fields, the private ones of its bases excepted.</summary>
    public static StoredMember[] Of(Type type) => byType.GetOrAdd(type, static type =>
    [
        .. type.GetProperties(Public).Where(IsMarked)
            .Select(it => new StoredMember(it, it.PropertyType, it.GetValue, it.CanWrite ? it.SetValue : null)),
        .. type.GetFields(Public | BindingFlags.NonPublic).Where(IsMarked)
            .Select(it => new StoredMember(it, it.FieldType, it.GetValue, it.SetValue)),
    ]);

    private static bool IsMarked(MemberInfo info) => Attribute.IsDefined(info, typeof(JSD));
}
