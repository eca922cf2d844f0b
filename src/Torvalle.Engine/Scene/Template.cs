namespace Torvalle.Engine;

/// <summary>A recipe for an object tree; every copy is built afresh.</summary>
public sealed class Template(Func<ISceneElement> build)
{
    /// <summary>The template of an object that carries a <typeparamref name="T"/>, which builds the rest.</summary>
    public static Template Of<T>() where T : Component, new() => new(() => new T().Spawn());

    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = build().SceneObject;
        if (parent is not null)
            copy.SetParent(parent);
        return copy;
    }

    /// <summary>Makes a copy and returns the <typeparamref name="T"/> that its root must carry.</summary>
    public T Instantiate<T>(SceneObject? parent = null) where T : class =>
        Instantiate(parent).GetComponent<T>() ?? throw new InvalidOperationException($"The template has no {typeof(T).Name}.");
}
