using System.Reflection;

namespace Torvalle.Game.Tests;

/// <summary>
/// Marks a method of <see cref="Gallery"/> that starts a game with the given options, brings one dialog on screen filled with
/// typical data, and returns the game.
/// </summary>
/// <param name="name">The dialog's resource name; a further state of it is named like "Main_Dialog.energy".</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PictureAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The picture catches a moment at which the dialog's buttons are covered on purpose.</summary>
    public bool Covered { get; init; }
}

/// <summary>Every screen of the game; each feature adds its own in a file of its own.</summary>
public static partial class Gallery
{
    private static readonly Dictionary<string, MethodInfo> pictures = typeof(Gallery)
        .GetMethods(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
        .Where(method => method.IsDefined(typeof(PictureAttribute)))
        .ToDictionary(method => method.GetCustomAttribute<PictureAttribute>()!.Name);

    public static IEnumerable<string> Names => pictures.Keys.Order();

    public static Play Open(string name, PlayOptions options) => pictures[name].CreateDelegate<Func<PlayOptions, Play>>()(options);

    public static bool IsCovered(string name) => pictures[name].GetCustomAttribute<PictureAttribute>()!.Covered;
}
