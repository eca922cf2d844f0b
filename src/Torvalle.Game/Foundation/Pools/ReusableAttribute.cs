using System.Reflection;

namespace Torvalle.Game;

/// <summary>Makes a component the template of a pool that <see cref="ReusableObjectManager"/> fills at start-up.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ReusableAttribute : Attribute
{
    private static readonly Lazy<(Type View, ReusableAttribute Mark)[]> marked = new(() =>
    [
        .. from type in typeof(ReusableAttribute).Assembly.GetTypes()
           from mark in type.GetCustomAttributes<ReusableAttribute>()
           select (type, mark),
    ]);

    private readonly Func<ReusableObjectManager.PooledObject> createEntry;

    public ReusableAttribute(ReusableObjectType kind) => createEntry = () => new ReusableObjectManager.Reusable(kind);

    public ReusableAttribute(ItemType kind) => createEntry = () => new ReusableObjectManager.Item(kind);

    /// <summary>How many idle copies start-up makes.</summary>
    public int InitCount { get; set; }

    public string SoundName { get; set; } = "";

    /// <summary>The entries of every marked class of the game.</summary>
    internal static IEnumerable<ReusableObjectManager.PooledObject> Entries() =>
        marked.Value.Select(it => it.Mark.createEntry() with
        {
            template = new Template(() => new SceneObject(it.View.Name).AddComponent(it.View)),
            initCount = it.Mark.InitCount,
            soundName = it.Mark.SoundName,
        });
}
