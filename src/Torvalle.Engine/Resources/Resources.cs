using System.Reflection;

namespace Torvalle.Engine;

/// <summary>
/// Gives a class a resource path. A component loads as a <see cref="Template"/>, any other class as one shared instance.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>
/// Finds things by path: classes marked with <see cref="ResourceAttribute"/>, and the files of the content folder.
/// </summary>
public static class Resources
{
    private static readonly RunLocal<Dictionary<string, Lazy<object>>> registered = new(() => []);
    private static readonly RunLocal<Action<string>?> missing = new();

    /// <summary>Tells of every picture, sound or animation clip that was asked for and does not exist.</summary>
    public static event Action<string> Missing
    {
        add => missing.Value += value;
        remove => missing.Value -= value;
    }

    /// <summary>Every registered resource path.</summary>
    public static IEnumerable<string> Paths => registered.Value.Keys;

    public static void Register(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            foreach (var resource in type.GetCustomAttributes<ResourceAttribute>())
                registered.Value[resource.Path] = new Lazy<object>(() => Create(type, resource.Path));
        }
    }

    /// <summary>The registered resource of that path, or null when there is none of that kind.</summary>
    public static T? Load<T>(string path) where T : class => registered.Value.GetValueOrDefault(path)?.Value as T;

    /// <summary>Where a file of the read-only content folder lies.</summary>
    public static string PathOf(string name) => Path.Join(App.Current.Options.ContentFolder, name);

    /// <summary>The text of a content file, or null when there is no such file.</summary>
    public static string? LoadText(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    internal static void ReportMissing(string what) => missing.Value?.Invoke(what);

    private static object Create(Type type, string path) => type.IsAssignableTo(typeof(Component))
        ? new Template(() => new SceneObject(Path.GetFileName(path)).AddComponent(type))
        : Activator.CreateInstance(type)!;
}
