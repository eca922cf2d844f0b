namespace Torvalle.Engine;

/// <summary>The named numbers that tune how a graphic is drawn, each bound to what it changes.</summary>
public sealed class Material(params (string Name, Action<float> Apply)[] properties)
{
    /// <summary>The width of a blur, in units.</summary>
    public const string BlurSize = "_Size";

    public static Material Blurring(Image image) => new((BlurSize, size => image.Blur = size));

    /// <summary>A name that the material does not have is ignored.</summary>
    public void SetFloat(string name, float value)
    {
        foreach (var property in properties)
        {
            if (property.Name == name)
                property.Apply(value);
        }
    }
}
