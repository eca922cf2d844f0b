using System.Diagnostics.CodeAnalysis;

namespace Torvalle.Engine;

/// <summary>A scene object or one of its components, so that either can be placed, animated or asked whether it lives.</summary>
public interface ISceneElement
{
    SceneObject SceneObject { get; }
}

public static class SceneElementExtensions
{
    /// <summary>False for null and for anything destroyed: the question to ask in a callback that may come late.</summary>
    public static bool IsAlive([NotNullWhen(true)] this ISceneElement? element) => element?.SceneObject is { IsDestroyed: false };

    public static void SetActive(this ISceneElement element, bool active) => element.SceneObject.IsActive = active;

    public static T? GetComponent<T>(this ISceneElement element) where T : class
    {
        var components = element.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T found)
                return found;
        }

        return null;
    }

    public static T GetOrAddComponent<T>(this ISceneElement element) where T : Component, new() =>
        element.GetComponent<T>() ?? element.SceneObject.AddComponent<T>();

    /// <summary>The nearest component of that kind on this object or above it.</summary>
    public static T? GetComponentInParent<T>(this ISceneElement element) where T : class =>
        element.GetComponent<T>() ?? element.SceneObject.Parent?.GetComponentInParent<T>();

    /// <summary>The components of that kind on this object and below it, parents first.</summary>
    public static IEnumerable<T> GetComponentsInChildren<T>(this ISceneElement element, bool includeInactive = false)
        where T : class =>
        element.SceneObject.SelfAndDescendants(includeInactive).SelectMany(found => found.Components.OfType<T>());
}
