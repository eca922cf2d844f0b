namespace Torvalle.Game;

/// <summary>Puts lines on the debug overlays.</summary>
public static class DEBUG
{
    public static void INFO(string key, string value, bool print = false) =>
        DebugEvents.DebugSetValue.Create(key, value, print).Send();

    public static void CLEAR(string key) => DebugEvents.DebugClearValue.Create(key).Send();

    public static void ERROR(string value) => DebugEvents.DebugException.Create(value).Send();
}
