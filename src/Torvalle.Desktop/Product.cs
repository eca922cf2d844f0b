namespace Torvalle.Desktop;

internal static class Product
{
    public const string Name = "Torvalle";

    /// <summary>The name in file names and to the window manager.</summary>
    public const string Id = "torvalle";
}
