namespace Torvalle.Game.DebugEvents;

public sealed class DebugSetValue : GameEventBase<DebugSetValue>
{
    public string key = "", value = "";
    public bool printToConsole;

    public static DebugSetValue Create(string key, string value, bool printToConsole) =>
        Fill((key, value, printToConsole), (e, v) => (e.key, e.value, e.printToConsole) = v);
}

public sealed class DebugClearValue : GameEventBase<DebugClearValue>
{
    public string key = "";

    public static DebugClearValue Create(string key) => Fill(key, (e, v) => e.key = v);
}

public sealed class DebugException : GameEventBase<DebugException>
{
    public string value = "";

    public static DebugException Create(string value) => Fill(value, (e, v) => e.value = v);
}
