namespace Torvalle.Game;

public sealed class CommonDebugLayer
{
    public static void Load() { }
}
