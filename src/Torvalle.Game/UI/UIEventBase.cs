namespace Torvalle.Game;

/// <summary>The base of the interface and navigation events that have fields.</summary>
public abstract class UIEventBase<T> : GameEventBase<T> where T : UIEventBase<T>, new()
{
    /// <summary>An event with empty values, never those of an earlier send.</summary>
    public static new T Create() => new();
}
