namespace Torvalle.Game;

/// <summary>The root under which the logic components live.</summary>
public abstract class GameRuntimeBase<T> : Singleton<T> where T : GameRuntimeBase<T>, new()
{
    /// <summary>The logics that a runtime chooses to offer through <see cref="GetLogic"/>.</summary>
    protected readonly Dictionary<Type, LogicBase> _logics = [];

    /// <summary>Adds the logic on a child object of its own; it has subscribed to its events when this returns.</summary>
    public TLogic AddLogic<TLogic>() where TLogic : LogicBase, new()
    {
        var holder = new SceneObject(typeof(TLogic).Name);
        holder.SetParent(SceneObject);
        return holder.AddComponent<TLogic>();
    }

    public TLogic? GetLogic<TLogic>() where TLogic : LogicBase => _logics.GetValueOrDefault(typeof(TLogic)) as TLogic;
}
