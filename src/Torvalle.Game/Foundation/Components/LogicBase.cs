namespace Torvalle.Game;

/// <summary>A long-lived part of the game's rules, driven by events.</summary>
public abstract class LogicBase : ComponentBase
{
    protected override void OnCreate() => registerEvents();

    /// <summary>Subscribes the logic's handlers and starts its routines.</summary>
    protected virtual void registerEvents() { }
}
